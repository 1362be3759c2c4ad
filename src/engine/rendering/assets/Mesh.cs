namespace Quorvantelis.Engine;

/// <summary>Triangles that never change once made; Cross(b - a, c - a) points out of a front face, which is clockwise on screen.</summary>
public sealed class Mesh
{
    /// <summary>As many bones as every OpenGL 3.3 device has room for.</summary>
    public const int MaxBones = 64;

    private static int _made;

    public string Name { get; init; } = "";

    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Around(value));
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>None means white.</summary>
    public Color32[]? Colors { get; init; }

    public Vector2[]? Uvs { get; init; }

    public required int[] Indices { get; init; }

    public BoneWeight[]? BoneWeights { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; private init; }

    /// <summary>For each bone in use, the box at rest around the vertices that it moves.</summary>
    internal (int Bone, Bounds Box)[] BoneBounds => field ??=
    [
        .. BoneWeights!
            .SelectMany((weight, i) => new[] { (weight.Bone, i), (Bone: weight.OtherShare > 0 ? weight.OtherBone : weight.Bone, i) })
            .GroupBy(tie => tie.Bone, tie => Positions[tie.i])
            .Select(moved => (moved.Key, Bounds.Around(moved.ToArray()))),
    ];

    /// <summary>Only groups equal meshes when draws are sorted.</summary>
    internal int SortId { get; } = Interlocked.Increment(ref _made);
}
