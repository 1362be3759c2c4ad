namespace Quorvantelis.Content.Modelling;

// Shapes that are round about the y axis. Balls, capsules and rings are centred; cylinders, cones and domes stand on y = 0.
public static partial class Shapes
{
    private const float SmoothCornerCosine = 0.55f;

    public static Shape Sphere(float radius, int sides = 10) =>
        Lathe(sides, Arc(radius, -90, 90, Math.Max(3, (sides * 3 + 2) / 5)), alwaysSmooth: true);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 10) =>
        Sphere(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 10) =>
        Lathe(sides, Arc(radius, 0, 90, Math.Max(2, (sides + 1) / 3)), alwaysSmooth: true);

    /// <summary>A pill whose height includes its round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8) =>
        Capsule(new Vector3(0, radius - height / 2, 0), new Vector3(0, height / 2 - radius, 0), radius, radius, sides);

    /// <summary>A pill between the centres of its two round ends, which may differ in size.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        var length = Vector3.Distance(from, to);
        var steps = Math.Max(2, sides / 4);
        var top = Arc(toRadius, 0, 90, steps).Select(point => (point.Radius, point.Y + length));
        var pill = Lathe(sides, [.. Arc(fromRadius, -90, 0, steps), .. length > 0 ? top : top.Skip(1)], alwaysSmooth: true);
        return (length > 0 ? pill.Toward(to - from) : pill).At(from);
    }

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height))
        : Cone(radius, height, sides, radius);

    /// <summary>A cone, cut off flat when it has a top radius.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0) => topRadius > 0
        ? Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height))
        : Lathe(sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A straight bar between two points, open at its ends.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Lathe(sides, (radius, 0), (radius, Vector3.Distance(from, to))).Toward(to - from).At(from);

    /// <summary>A ring lying flat; `thickness` is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 6)
    {
        var draft = new ShapeDraft();
        for (var row = 0; row <= tubeSides; row++)
        {
            var (up, outward) = MathF.SinCos(MathF.Tau * row / tubeSides);
            AddRing(draft, sides, new Vector2(radius + outward * thickness, up * thickness), new Vector2(outward, up));
        }

        return draft.Stitch(sides).ToShape();
    }

    /// <summary>Spins a profile, given from the foot upwards on the outside. Gentle corners are smooth and sharp ones stay sharp.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Lathe(sides, profile, alwaysSmooth: false);

    private static Shape Lathe(int sides, (float Radius, float Y)[] profile, bool alwaysSmooth)
    {
        var draft = new ShapeDraft();
        for (var i = 0; i < profile.Length; i++)
        {
            var point = new Vector2(profile[i].Radius, profile[i].Y);
            var below = SegmentNormal(profile, Math.Max(i - 1, 0));
            var above = SegmentNormal(profile, Math.Min(i, profile.Length - 2));
            if (point.X < 1e-5f && MathF.Abs(above.Y) > 0.8f)
            {
                AddRing(draft, sides, point, new Vector2(0, above.Y));
            }
            else if (alwaysSmooth || Vector2.Dot(below, above) > SmoothCornerCosine)
            {
                AddRing(draft, sides, point, below + above);
            }
            else
            {
                AddRing(draft, sides, point, below);
                AddRing(draft, sides, point, above);
            }
        }

        return draft.Stitch(sides).ToShape();
    }

    private static Vector2 SegmentNormal((float Radius, float Y)[] profile, int first) =>
        Vector2.Normalize(new Vector2(profile[first + 1].Y - profile[first].Y, profile[first].Radius - profile[first + 1].Radius));

    private static void AddRing(ShapeDraft draft, int sides, Vector2 point, Vector2 normal)
    {
        for (var i = 0; i < sides; i++)
        {
            var (x, z) = MathF.SinCos(MathF.Tau * i / sides);
            draft.Add(new Vector3(x * point.X, point.Y, z * point.X), new Vector3(x * normal.X, normal.Y, z * normal.X));
        }
    }

    private static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps) =>
        [.. Outlines.Arc(radius, from, to, steps).Select(point => (MathF.Max(0, point.X), point.Y))];
}
