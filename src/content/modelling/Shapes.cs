namespace Quorvantelis.Content.Modelling;

/// <summary>The primitives that all models are put together from. They are white, and `sides` is their level of detail.</summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        var points = new List<ShapePoint>();
        var indices = new List<int>();
        var pieceEnds = new List<int>();
        foreach (var shape in shapes)
        {
            foreach (var index in shape.Indices)
                indices.Add(points.Count + index);
            foreach (var end in shape.PieceEnds)
                pieceEnds.Add(points.Count + end);
            points.AddRange(shape.Points);
        }

        return new Shape([.. points], [.. indices], [.. pieceEnds]);
    }

    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A centred box with softly rounded edges: 12 triangles without a bevel, 44 with one step, 108 with two.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        var draft = new ShapeDraft();
        var perCorner = steps + 1;
        for (var row = 0; row < 2 * perCorner; row++)
        {
            var upper = row >= perCorner;
            var (up, outward) = MathF.SinCos(MathF.PI / 2 * ((upper ? row - 1f : row) / steps - 1));
            for (var column = 0; column < 4 * perCorner; column++)
            {
                var corner = column / perCorner;
                var (x, z) = MathF.SinCos(MathF.PI / 2 * (corner + column % perCorner / (float)steps));
                var normal = new Vector3(x * outward, up, z * outward);
                var side = new Vector3(corner < 2 ? 1 : -1, upper ? 1 : -1, corner is 0 or 3 ? 1 : -1);
                draft.Add(side * inner + normal * bevel, normal);
            }
        }

        draft.Stitch(4 * perCorner);
        foreach (var first in (int[])[0, (2 * perCorner - 1) * 4 * perCorner])
            draft.Quad(first, first + perCorner, first + 2 * perCorner, first + 3 * perCorner);
        return draft.ToShape();
    }

    /// <summary>A bevelled box between two opposite corners.</summary>
    public static Shape Box(Vector3 min, Vector3 max, float bevel = 0, int steps = 1) =>
        Box(max.X - min.X, max.Y - min.Y, max.Z - min.Z, bevel, steps).At((min + max) / 2);

    /// <summary>One flat convex face, such as a triangle or a quad, whose corners run clockwise seen from its front.</summary>
    public static Shape Face(params Vector3[] corners)
    {
        var draft = new ShapeDraft();
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        foreach (var corner in corners)
            draft.Add(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            draft.Triangle(0, i - 1, i);
        return draft.ToShape();
    }

    /// <summary>A smooth skin through a function of two numbers from 0 to 1; seen from its front, u runs right and v down.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> position)
    {
        const float step = 0.004f;
        var draft = new ShapeDraft();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = (column / (float)columns, row / (float)rows);

                // The slope is taken just inside the edge, where a skin may close to a point.
                var inside = Math.Clamp(v, 2 * step, 1 - 2 * step);
                var across = Vector3.Normalize(position(u + step, inside) - position(u - step, inside));
                var down = Vector3.Normalize(position(u, inside + step) - position(u, inside - step));
                draft.Add(position(u, v), Vector3.Cross(across, down));
            }
        }

        return draft.Stitch(columns + 1, closed: false).ToShape();
    }

    internal static Vector3 Perpendicular(Vector3 unit) =>
        Vector3.Normalize(Vector3.Cross(unit, MathF.Abs(unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
}
