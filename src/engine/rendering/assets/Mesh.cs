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
    internal (int Bone, Bounds Box)[] BoneBounds => field ??= BoundBones(BoneWeights!);

    /// <summary>Only groups equal meshes when draws are sorted.</summary>
    internal int SortId { get; } = Interlocked.Increment(ref _made);

    private (int Bone, Bounds Box)[] BoundBones(BoneWeight[] weights)
    {
        var boxes = new Dictionary<int, Bounds>();
        for (var i = 0; i < weights.Length; i++)
        {
            var point = Bounds.Around(Positions.AsSpan(i, 1));
            Include(weights[i].Bone, point);
            if (weights[i].OtherShare > 0)
            {
                Include(weights[i].OtherBone, point);
            }
        }

        return [.. boxes.Keys.Zip(boxes.Values)];

        void Include(int bone, Bounds point) => boxes[bone] = boxes.GetValueOrDefault(bone, point).Including(point);
    }
}
