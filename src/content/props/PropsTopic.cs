namespace Quorvantelis.Content.Props;

/// <summary>The items, traps and other objects that stand on a course.</summary>
public sealed class PropsTopic : ContentTopic
{
    // PENDING(world)
}
