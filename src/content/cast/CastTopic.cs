namespace Quorvantelis.Content.Cast;

/// <summary>The characters: their models, clips, behaviour operators and cosmetic parts.</summary>
public sealed class CastTopic : ContentTopic
{
    // PENDING(cast)
}
