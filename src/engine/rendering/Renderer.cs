namespace Quorvantelis.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly Material Plain = new("plain");

    private Material? _ownMaterial;

    /// <summary>Shared with whoever else was given it: to change it for this renderer alone, use <see cref="OwnMaterial"/>.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's private copy of its material, made on first use and put in the shared one's place.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != SharedMaterial)
            {
                SharedMaterial = _ownMaterial = MaterialOrPlain.Clone();
            }

            return _ownMaterial;
        }
    }

    /// <summary>Multiplies the material's tint, at no cost in draws.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Only lit, opaque meshes cast.</summary>
    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Among the opaque renderers, and among the others, a lower order draws first whatever the distance.</summary>
    public sbyte SortOrder { get; set; }

    /// <summary>A world box around all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The mesh it draws if that hides what is behind it; everything else is drawn afterwards, from far to near.</summary>
    internal virtual Mesh? OpaqueMesh => null;

    internal Material MaterialOrPlain => SharedMaterial ?? Plain;

    public abstract void Draw(DrawList list);

    private protected override void OnLiveChanged() => Runtime.Active<Renderer>().Set(this, IsLive);
}
