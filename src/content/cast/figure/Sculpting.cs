using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The shorthand that figures are modelled in.</summary>
internal static class Sculpting
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Ties to a bone whatever in the shape is not tied to one yet.</summary>
    public static Shape On(this Shape shape, Bone bone) =>
        shape.Map(point => point.Weight == default ? point with { Weight = new BoneWeight((int)bone, (int)bone) } : point);

    /// <summary>A shape modelled on the right side, and its mirror image on the left bone.</summary>
    public static Shape OnBoth(this Shape shape, Bone right) => shape.On(right) + shape.FlipX().On(right + 1);

    /// <summary>Holds the shape to one bone at its root and lets it follow another more and more over a reach, so that it bends.</summary>
    public static Shape Swaying(this Shape shape, Bone held, Bone loose, Vector3 root, float reach) =>
        shape.Bind((int)held, (int)loose, position => Vector3.Distance(position, root) / reach);

    /// <summary>A curved, pointed piece that is fattest near its root: a lock of hair, a feather, a flame.</summary>
    public static Shape Lock(float radius, params Vector3[] through) =>
        Tube(Spline(through.Length > 3 ? 7 : 4, through), along => radius * (0.75f + 1.35f * along - 1.98f * along * along));

    /// <summary>A curved piece that narrows evenly: a horn, a tail.</summary>
    public static Shape Horn(float radius, params Vector3[] through) => Tube(Spline(4, through), along => radius * (1 - 0.82f * along));

    /// <summary>A flat piece with a soft rim, cheaper than a bevelled extrusion: a wing, an ear, a leaf.</summary>
    public static Shape Leaf(Vector2[] outline, float thickness)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return Fan(outline).Map(point => Swell(point, point.Position - new Vector3(middle, 0))).MirrorZ();

        ShapePoint Swell(ShapePoint point, Vector3 outward) => outward.Length() < 1e-4f
            ? point with { Position = point.Position with { Z = thickness / 2 } }
            : point with { Normal = Vector3.Normalize(Vector3.Normalize(outward) * 0.6f + Vector3.UnitZ) };
    }

    /// <summary>Paints a round shape in wedges about the y axis, like a beach ball.</summary>
    public static Shape Wedges(this Shape shape, int count, params Color[] colors) =>
        shape.PaintFaces(at => colors[(int)((MathF.Atan2(at.X, at.Z) / MathF.Tau + 1) * count) % colors.Length]);
}
