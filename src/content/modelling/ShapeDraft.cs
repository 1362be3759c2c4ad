namespace Quorvantelis.Content.Modelling;

/// <summary>One vertex of a <see cref="Shape"/>.</summary>
public readonly record struct ShapePoint(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, BoneWeight Weight = default);

/// <summary>Collects the points of one primitive, and winds each triangle to face the way its normals point.</summary>
internal sealed class ShapeDraft
{
    private readonly List<ShapePoint> _points = [];
    private readonly List<int> _indices = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        _points.Add(new ShapePoint(position, Vector3.Normalize(normal), Color.White));
        return _points.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(_points[b].Position - _points[a].Position, _points[c].Position - _points[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var outward = Vector3.Dot(facing, _points[a].Normal + _points[b].Normal + _points[c].Normal) >= 0;
        _indices.AddRange(outward ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins all points added so far, read as rows of equal length, into one skin.</summary>
    public ShapeDraft Stitch(int rowLength, bool closed = true)
    {
        for (var row = 0; row + rowLength < _points.Count; row += rowLength)
        {
            for (var i = 0; i < (closed ? rowLength : rowLength - 1); i++)
            {
                var next = (i + 1) % rowLength;
                Quad(row + i, row + next, row + rowLength + next, row + rowLength + i);
            }
        }

        return this;
    }

    public Shape ToShape() => new([.. _points], [.. _indices], [_points.Count]);
}
