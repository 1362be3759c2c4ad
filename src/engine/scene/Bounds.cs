/*
 * An immutable box given by two corners, which nothing here puts in order: with Min above Max on
 * some axis it contains no point. Faces count as inside, so boxes that only touch do intersect.
 */
namespace Quorvantelis.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    /// <summary>No points give the empty box at the origin.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point rather than the default box keeps the origin out of the
        // result.
        var box = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            box = box.Including(point);
        return box;
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box along the axes that holds this one after it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Absolute values add up the worst case of all corners: half extents of 1 turned 45
        // degrees about z reach 0.707 + 0.707 = 1.414 along x. The translation row is left out, as
        // the centre carries it.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
