namespace Quorvantelis.Content.Modelling;

// Shapes made from an outline or along a path.
public static partial class Shapes
{
    /// <summary>A filled outline in x and y that faces +z: a print, a sign's picture, an eye.</summary>
    public static Shape Flat(params Vector2[] outline)
    {
        var draft = new ShapeDraft();
        AddFace(draft, Outlines.Anticlockwise(outline), 0, Vector3.UnitZ);
        return draft.ToShape();
    }

    /// <summary>Like <see cref="Flat"/>, but cut like a cake from its middle, so that it can be warped onto a curved surface.</summary>
    public static Shape Fan(params Vector2[] outline)
    {
        var draft = new ShapeDraft();
        foreach (var point in outline)
            draft.Add(new Vector3(point, 0), Vector3.UnitZ);
        var middle = draft.Add(new Vector3(outline.Aggregate(Vector2.Add) / outline.Length, 0), Vector3.UnitZ);
        for (var i = 0; i < outline.Length; i++)
            draft.Triangle(middle, i, (i + 1) % outline.Length);
        return draft.ToShape();
    }

    /// <summary>An outline in x and y, which may be concave, given a depth centred on z = 0.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        outline = Outlines.Anticlockwise(outline);
        var face = Outlines.Inset(outline, bevel);
        var rim = Rim(outline);
        var draft = new ShapeDraft();
        (Vector2[] Points, float Z, float Facing)[] rows =
            [(face, -depth / 2, -1), (outline, bevel - depth / 2, 0), (outline, depth / 2 - bevel, 0), (face, depth / 2, 1)];
        foreach (var (points, z, facing) in rows)
        {
            foreach (var (index, normal) in rim)
                draft.Add(new Vector3(points[index], z), facing == 0 ? new Vector3(normal, 0) : Vector3.UnitZ * facing);
        }

        draft.Stitch(rim.Count);
        AddFace(draft, face, depth / 2, Vector3.UnitZ);
        AddFace(draft, face, -depth / 2, -Vector3.UnitZ);
        return draft.ToShape();
    }

    /// <summary>A tube of one thickness along a path, closed at both ends.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius is a function of the share of the path's points passed, from 0 to 1: a tail, a horn, a plait.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radius, int sides = 6)
    {
        var draft = new ShapeDraft();
        var last = path.Length - 1;
        var across = Perpendicular(Vector3.Normalize(path[1] - path[0]));
        for (var i = 0; i <= last; i++)
        {
            var forward = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            var size = radius(i / (float)last);
            across = Vector3.Normalize(across - forward * Vector3.Dot(across, forward));
            if (i == 0)
                AddTip(path[i] - forward * size * 0.6f, -forward);
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(forward, MathF.Tau * side / sides));
                draft.Add(path[i] + normal * size, normal);
            }

            if (i == last)
                AddTip(path[i] + forward * size * 0.6f, forward);
        }

        return draft.Stitch(sides).ToShape();

        void AddTip(Vector3 tip, Vector3 normal)
        {
            for (var side = 0; side < sides; side++)
                draft.Add(tip, normal);
        }
    }

    /// <summary>A smooth path through some points, cut into `steps` pieces in all.</summary>
    public static Vector3[] Spline(int steps, params Vector3[] through)
    {
        var last = through.Length - 1;
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var along = step * last / (float)steps;
            var i = Math.Min((int)along, last - 1);
            var t = along - i;
            var (a, b, c, d) = (through[Math.Max(i - 1, 0)], through[i], through[i + 1], through[Math.Min(i + 2, last)]);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];
    }

    /// <summary>The outline's points with their outward normals; a sharp corner appears twice, once for each edge.</summary>
    private static List<(int Index, Vector2 Normal)> Rim(Vector2[] outline)
    {
        var rim = new List<(int, Vector2)>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, after) = Outlines.EdgeNormals(outline, i);
            if (Vector2.Dot(before, after) > SmoothCornerCosine)
                rim.Add((i, before + after));
            else
                rim.AddRange((i, before), (i, after));
        }

        return rim;
    }

    private static void AddFace(ShapeDraft draft, Vector2[] outline, float z, Vector3 normal)
    {
        var added = Array.ConvertAll(outline, point => draft.Add(new Vector3(point, z), normal));
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            draft.Triangle(added[a], added[b], added[c]);
    }
}
