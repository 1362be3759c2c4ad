namespace Quorvantelis.Content.Modelling;

/// <summary>An immutable piece of painted geometry; every operation gives a new one, so a shape can be placed many times.</summary>
public sealed class Shape
{
    public static readonly Shape Empty = new([], [], []);

    internal Shape(ShapePoint[] points, int[] indices, int[] pieceEnds)
    {
        Points = points;
        Indices = indices;
        PieceEnds = pieceEnds;
    }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Min => Points.Aggregate(new Vector3(float.MaxValue), (least, point) => Vector3.Min(least, point.Position));

    public Vector3 Max => Points.Aggregate(new Vector3(float.MinValue), (most, point) => Vector3.Max(most, point.Position));

    internal ShapePoint[] Points { get; }

    internal int[] Indices { get; }

    /// <summary>Where the points of each primitive end; creases are shaded between primitives, never within one.</summary>
    internal int[] PieceEnds { get; }

    public static Shape operator +(Shape first, Shape second) => Shapes.Group(first, second);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(point => point with { Position = point.Position + offset });

    /// <summary>Turns about the origin by degrees, applied z, then x, then y.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Euler.ToRotation(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape's up axis to a direction.</summary>
    public Shape Toward(Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, unit);
        axis = axis.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(axis);
        return Turn(Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(unit.Y, -1, 1))));
    }

    /// <summary>Turns an outline drawn in x and y to face the run's camera: its x then runs along the course.</summary>
    public Shape Sideways() => Turn(0, -90, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Scale(new Vector3(x, y, z));

    public Shape Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public Shape Transform(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be flattened to nothing.", nameof(matrix));

        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(point => point with
        {
            Position = Vector3.Transform(point.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(point.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The shape's reflection across x = 0, without the shape itself.</summary>
    public Shape FlipX() => Scale(-1, 1, 1);

    /// <summary>The shape together with its reflection across x = 0.</summary>
    public Shape MirrorX() => this + FlipX();

    /// <summary>The shape together with its reflection across z = 0.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies in a row, the first where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Shapes.Many(count, i => At(step * i));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Moves every point through a smooth function, such as a taper or a bend; the normals follow.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(point =>
    {
        const float step = 0.002f;
        var across = Shapes.Perpendicular(point.Normal);
        var along = Vector3.Cross(point.Normal, across);
        var moved = move(point.Position);
        var normal = Vector3.Cross(move(point.Position + across * step) - moved, move(point.Position + along * step) - moved);
        return point with { Position = moved, Normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : point.Normal };
    });

    /// <summary>Adds the back of every face, for flags, leaves and open shells.</summary>
    public Shape TwoSided() => this + Map(point => point with { Normal = -point.Normal }).Rewound();

    /// <summary>Drops the faces that look squarely in a direction, because no camera ever sees them.</summary>
    public Shape Without(Vector3 facing) => Keep((a, b, c) => Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), facing) < 0.6f);

    /// <summary>Keeps the triangles whose middle passes a test.</summary>
    public Shape Where(Func<Vector3, bool> keep) => Keep((a, b, c) => keep((a + b + c) / 3));

    /// <summary>Makes the whole shape follow one bone of a skinned mesh.</summary>
    public Shape Bind(int bone) => Map(point => point with { Weight = new BoneWeight(bone, bone) });

    /// <summary>Shares each point between two bones; the function gives the second one's share, from 0 to 1.</summary>
    public Shape Bind(int bone, int secondBone, Func<Vector3, float> share) =>
        Map(point => point with { Weight = new BoneWeight(bone, secondBone, Math.Clamp(share(point.Position), 0, 1)) });

    /// <summary>Gives each point its place on the material's texture.</summary>
    public Shape Uv(Func<Vector3, Vector2> at) => Map(point => point with { Uv = at(point.Position) });

    /// <summary>Points the whole shape at one spot of the material's texture, such as a swatch.</summary>
    public Shape Uv(Vector2 spot) => Uv(_ => spot);

    /// <summary>Makes one mesh of everything, skinned when bind poses are given. Equal points are shared and unused ones dropped.</summary>
    public Mesh ToMesh(string name = "", Matrix4x4[]? bindPoses = null)
    {
        var numbers = new Dictionary<ShapePoint, int>();
        var used = new List<ShapePoint>();
        var indices = Array.ConvertAll(Indices, index =>
        {
            if (numbers.TryAdd(Points[index], used.Count))
                used.Add(Points[index]);
            return numbers[Points[index]];
        });
        return new Mesh
        {
            Name = name,
            Positions = [.. used.Select(point => point.Position)],
            Normals = [.. used.Select(point => point.Normal)],
            Colors = [.. used.Select(point => (Color32)point.Color)],
            Uvs = used.Exists(point => point.Uv != default) ? [.. used.Select(point => point.Uv)] : null,
            Indices = indices,
            BoneWeights = bindPoses is null ? null : [.. used.Select(point => point.Weight)],
            BindPoses = bindPoses,
        };
    }

    internal Shape Map(Func<ShapePoint, ShapePoint> change) => new(Array.ConvertAll(Points, point => change(point)), Indices, PieceEnds);

    private Shape Keep(Func<Vector3, Vector3, Vector3, bool> test)
    {
        var kept = Indices.Chunk(3).Where(t => test(Points[t[0]].Position, Points[t[1]].Position, Points[t[2]].Position));
        return new Shape(Points, [.. kept.SelectMany(triangle => triangle)], PieceEnds);
    }

    private Shape Rewound()
    {
        var reversed = (int[])Indices.Clone();
        Array.Reverse(reversed);
        return new Shape(Points, reversed, PieceEnds);
    }
}
