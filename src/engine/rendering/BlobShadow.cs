namespace Quorvantelis.Engine;

/// <summary>Projects a soft round shadow straight down from its object onto whatever faces up.</summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.8f;

    /// <summary>How far below the object the shadow reaches.</summary>
    public float Reach { get; set; } = 1.2f;

    /// <summary>How dark its middle is, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.45f;

    /// <summary>A mask of the layers it does not fall on, usually its caster's.</summary>
    public int IgnoredLayers { get; set; }

    internal bool FallsOn(Renderer renderer, Bounds bounds)
    {
        var extents = new Vector3(Radius, Reach / 2, Radius);
        return (IgnoredLayers & 1 << renderer.Owner.Layer) == 0
            && bounds.Intersects(Bounds.Around(Owner.Position - new Vector3(0, extents.Y, 0), extents));
    }

    private protected override void OnLiveChanged() => Runtime.Active<BlobShadow>().Set(this, IsLive);
}
