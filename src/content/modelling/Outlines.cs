/*
 * Makes outlines as arrays of points in x and y, and prepares them for filling and extruding. An
 * outline closes by itself, from its last point to its first, so the first is not repeated. Round
 * figures are built from Arc, angular ones from Polygon. EdgeNormals, Inset and Triangulate rely
 * on anticlockwise order, so pass an outline of unknown direction through Anticlockwise first.
 */
namespace Quorvantelis.Content.Modelling;

/// <summary>Closed flat figures to fill or extrude, centred on the origin.</summary>
public static class Outlines
{
    public static Vector2[] Polygon(params (float X, float Y)[] corners) =>
        Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y));

    /// <summary>A figure that is the same left and right, from the corners of its right half in order.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] rightHalf) =>
        Polygon([.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(corner => corner.X != 0).Select(corner => (-corner.X, corner.Y))]);

    public static Vector2[] Circle(float radius, int sides = 12) => Oval(radius, radius, sides);

    /// <summary>
    /// A full turn from 90 to 450 degrees gives sides + 1 points, the last on top of the first, so
    /// Take drops it. The first point is at the top.
    /// </summary>
    public static Vector2[] Oval(float radiusX, float radiusY, int sides = 12) =>
        [.. Arc(1, 90, 450, sides).Take(sides).Select(point => point * new Vector2(radiusX, radiusY))];

    public static Vector2[] Rectangle(float width, float height) => Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    /// <summary>
    /// Corners 0 to 3 are upper right, upper left, lower left and lower right. Keep the radius
    /// under half the shorter side: at exactly half, neighbouring arcs meet in duplicate points.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 2) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Arc(radius, 90 * corner, 90 * corner + 90, steps).Select(point =>
            point + new Vector2((width / 2 - radius) * (corner is 0 or 3 ? 1 : -1), (height / 2 - radius) * (corner < 2 ? 1 : -1)))),
    ];

    /// <summary>
    /// Circle starts at the top and even points get the outer radius, so one tip points straight
    /// up.
    /// </summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, 2 * points).Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Heart(float radius) =>
        [.. Symmetric((0, -1), (0.75f, -0.2f), (1, 0.35f), (0.85f, 0.75f), (0.5f, 0.9f), (0.2f, 0.78f), (0, 0.5f))
            .Select(point => point * radius)];

    /// <summary>A curved stripe, such as a smile or a rainbow.</summary>
    public static Vector2[] Band(float radius, float width, float from, float to, int steps = 6) =>
        [.. Arc(radius + width / 2, from, to, steps), .. Arc(radius - width / 2, to, from, steps)];

    /// <summary>Points on a circle between two angles in degrees, both ends included; 0 is +x and 90 is +y.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(from, to, step / (float)steps)))
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius),
    ];

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // This sum is twice the signed area, positive when anticlockwise; a unit square gives 2.
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        // An outline already in order comes back as the same array, not a copy.
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>
    /// Both normals point outwards: a bottom edge running along +x gives (0, -1). Neighbouring
    /// points must differ, as an edge of zero length has no direction.
    /// </summary>
    internal static (Vector2 Before, Vector2 After) EdgeNormals(Vector2[] outline, int corner)
    {
        // Adding the length first keeps the index from going negative at corner 0.
        var before = Vector2.Normalize(outline[corner] - outline[(corner + outline.Length - 1) % outline.Length]);
        var after = Vector2.Normalize(outline[(corner + 1) % outline.Length] - outline[corner]);
        return (new Vector2(before.Y, -before.X), new Vector2(after.Y, -after.X));
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var (before, after) = EdgeNormals(outline, i);
            // Dividing by 1 + dot moves both edges by the full distance. At a square corner the
            // dot is 0, so the point moves by the distance in x and in y. The floor of 0.3 limits
            // how far a very sharp corner can shoot.
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, the smallest ear first so that they stay compact.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // The score is the length of the new edge A to C. If no corner is an ear, all score
            // MaxValue and the first is taken, so the loop still ends after two fewer triangles
            // than points.
            var ear = Enumerable.Range(0, left.Count)
                .Select(i => (A: left[(i + left.Count - 1) % left.Count], B: left[i], C: left[(i + 1) % left.Count]))
                .MinBy(
                    corner => IsEar(corner.A, corner.B, corner.C) ? Vector2.Distance(outline[corner.A], outline[corner.C]) : float.MaxValue);
            left.Remove(ear.B);
            yield return ear;
        }

        // An ear must turn strictly left, which rules out straight corners, and hold no other
        // remaining point, not even on its edges.
        bool IsEar(int a, int b, int c) =>
            Vector2.Cross(outline[b] - outline[a], outline[c] - outline[b]) > 0
            && !left.Any(
                other => other != a && other != b && other != c && IsLeft(a, b, other) && IsLeft(b, c, other) && IsLeft(c, a, other));

        bool IsLeft(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
    }
}
