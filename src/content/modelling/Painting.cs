namespace Quorvantelis.Content.Modelling;

/// <summary>Colours shapes, and bakes soft shade into their vertices.</summary>
public static class Painting
{
    // Shade is cool rather than grey, as under a blue sky.
    private static readonly Color ShadeTint = new(0.1f, 0.06f, 0.3f);

    public static Shape Paint(this Shape shape, Color color) => shape.Map(point => point with { Color = color });

    public static Shape Paint(this Shape shape, uint rgb) => shape.Paint(new Color(rgb));

    /// <summary>Colours each point by where it is; colours blend across triangles.</summary>
    public static Shape Paint(this Shape shape, Func<Vector3, Color> colorAt) =>
        shape.Map(point => point with { Color = colorAt(point.Position) });

    /// <summary>Blends from the shape's foot to its top.</summary>
    public static Shape Paint(this Shape shape, Color foot, Color top)
    {
        var (low, high) = (shape.Min.Y, shape.Max.Y);
        return shape.Paint(position => Color.Lerp(foot, top, (position.Y - low) / MathF.Max(high - low, 1e-6f)));
    }

    /// <summary>Colours each triangle by where its middle is, for stripes and patches with crisp edges.</summary>
    public static Shape PaintFaces(this Shape shape, Func<Vector3, Color> colorAt)
    {
        var points = Array.ConvertAll(shape.Indices, index => shape.Points[index]);
        for (var first = 0; first < points.Length; first += 3)
        {
            var color = colorAt((points[first].Position + points[first + 1].Position + points[first + 2].Position) / 3);
            for (var i = first; i < first + 3; i++)
                points[i] = points[i] with { Color = color };
        }

        return new Shape(points, [.. Enumerable.Range(0, points.Length)], [points.Length]);
    }

    /// <summary>Changes the colours already there, given each with its position; haze is baked in this way.</summary>
    public static Shape Recolor(this Shape shape, Func<Color, Vector3, Color> change) =>
        shape.Map(point => point with { Color = change(point.Color, point.Position) });

    /// <summary>Darkens towards the shape's lowest point, over its whole height unless one is given.</summary>
    public static Shape ShadeFoot(this Shape shape, float strength = 0.2f, float? height = null)
    {
        var foot = shape.Min.Y;
        var reach = MathF.Max(height ?? shape.Max.Y - foot, 1e-6f);
        return shape.Recolor((color, position) => color.Shaded(strength * (1 - MathF.Min((position.Y - foot) / reach, 1))));
    }

    /// <summary>Darkens where the primitives of a group crowd each other. It costs points × primitives, so keep it to one model.</summary>
    public static Shape ShadeCreases(this Shape shape, float strength = 0.3f)
    {
        var ranges = shape.PieceEnds.Select((end, i) => (Start: i == 0 ? 0 : shape.PieceEnds[i - 1], End: end)).ToArray();
        var balls = Array.ConvertAll(ranges, range => BallOf(shape.Points.AsSpan(range.Start..range.End)));
        var points = (ShapePoint[])shape.Points.Clone();
        for (var piece = 0; piece < ranges.Length; piece++)
        {
            foreach (ref var point in points.AsSpan(ranges[piece].Start..ranges[piece].End))
            {
                var hidden = 0f;
                for (var other = 0; other < balls.Length; other++)
                    hidden += other == piece ? 0 : SkyHidden(point, balls[other].Centre, balls[other].Radius);
                point = point with { Color = point.Color.Shaded(strength * MathF.Min(hidden, 1)) };
            }
        }

        return new Shape(points, shape.Indices, shape.PieceEnds);
    }

    public static Color Shaded(this Color color, float amount) => color * Color.Lerp(Color.White, ShadeTint, amount);

    public static Color Paled(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>A ball of about the same bulk, which stands in for a primitive when it casts shade.</summary>
    private static (Vector3 Centre, float Radius) BallOf(ReadOnlySpan<ShapePoint> points)
    {
        var (min, max) = (points[0].Position, points[0].Position);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point.Position), Vector3.Max(max, point.Position));

        var half = (max - min) / 2;
        return (min + half, MathF.Cbrt(half.X * half.Y * half.Z));
    }

    private static float SkyHidden(in ShapePoint point, Vector3 centre, float radius)
    {
        var toBall = centre - point.Position;
        var distance = MathF.Max(toBall.Length(), 1e-4f);
        var size = MathF.Min(radius / distance, 1);
        return MathF.Max(Vector3.Dot(point.Normal, toBall) / distance, 0) * size * size;
    }
}
