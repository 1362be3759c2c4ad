namespace Quorvantelis.Engine;

/// <summary>Takes over the drawing of the renderers beneath it, and lays them over the world in an order of its own.</summary>
public abstract class RenderGroup : Renderer
{
    /// <summary>A group is never culled.</summary>
    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(1e9f));
}
