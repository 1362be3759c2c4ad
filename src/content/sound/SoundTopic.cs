namespace Quorvantelis.Content.Sound;

/// <summary>The sound effects, interface sounds and music.</summary>
public sealed class SoundTopic : ContentTopic
{
    // PENDING(sound)
}
