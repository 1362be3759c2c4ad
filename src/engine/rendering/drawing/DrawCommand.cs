namespace Quorvantelis.Engine;

/// <summary>One draw: a run of sprite triangles, or one or more copies of a mesh.</summary>
public struct DrawCommand
{
    /// <summary>None for sprites.</summary>
    public Mesh? Mesh;

    /// <summary>Sprites take only their grey and chroma scales from it, and mostly have none.</summary>
    public Material? Material;

    public Texture? Texture;

    /// <summary>The range in the list's sprite indices, or in its instances for a mesh.</summary>
    public int First, Count;

    /// <summary>The range in the list's bone matrices; empty unless the mesh is skinned.</summary>
    public int FirstBone, BoneCount;

    /// <summary>Left, bottom, right and top as fractions of the view.</summary>
    public Vector4 Clip;

    /// <summary>A later tier covers an earlier one whatever their depths; the world is tier 0.</summary>
    public int Tier;

    /// <summary>Sprites of a <see cref="RenderGroup"/> cover all that came before them.</summary>
    public bool IgnoresDepth;

    /// <summary>A negative scale turns the winding round.</summary>
    public bool Mirrored;

    public bool ReceivesShadows;

    public BlobShadow? Blob;
}

/// <summary>Where one copy of a mesh stands, and its tint.</summary>
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Tint);
