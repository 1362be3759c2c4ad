/*
 * Hands its mesh to the draw list with the object's world matrix, and offers it as opaque only
 * when the material's blend mode is.
 */
namespace Quorvantelis.Engine;

/// <summary>Draws a mesh at its object.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh? mesh, Material? material)
    {
        SharedMesh = mesh;
        SharedMaterial = material;
    }

    /// <summary>None hides the renderer.</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>
    /// Without a mesh, a default box goes through the object's matrix instead.
    /// </summary>
    public override Bounds Bounds => (SharedMesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    internal override Mesh? OpaqueMesh => MaterialOrPlain.Blend == BlendMode.Opaque ? SharedMesh : null;

    public override void Draw(DrawList list)
    {
        if (SharedMesh is not null)
        {
            list.AddMesh(SharedMesh, MaterialOrPlain, Owner.WorldMatrix, Tint);
        }
    }
}
