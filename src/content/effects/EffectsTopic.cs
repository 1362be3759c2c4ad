namespace Quorvantelis.Content.Effects;

/// <summary>The particle effects.</summary>
public sealed class EffectsTopic : ContentTopic
{
    // PENDING(sound)
}
