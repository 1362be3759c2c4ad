namespace Quorvantelis.Content.Scenery;

/// <summary>The scrolling background.</summary>
public sealed class SceneryTopic : ContentTopic
{
    // PENDING(world)
}
