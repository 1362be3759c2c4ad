using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The round head that most of the cast share. Places on it are degrees around from the nose and down from the crown.</summary>
internal static class Skull
{
    private const int Columns = 20;
    private static readonly Vector3 Radii = new(0.46f, 0.41f, 0.43f);

    public static Vector3 Point(float around, float down, float puff = 1)
    {
        var (x, z) = MathF.SinCos(float.DegreesToRadians(around));
        var (outward, y) = MathF.SinCos(float.DegreesToRadians(down));
        return V(x * outward, y, z * outward) * Radii * puff;
    }

    public static Shape Bare(Color skin) => Ellipsoid(Radii.X, Radii.Y, Radii.Z, Columns).Paint(skin);

    /// <summary>A skull under hair, a hood or a helmet, whose edge is given by some places on it from brow to nape.</summary>
    public static Shape Covered(Color skin, Color cover, float puff, params (float Around, float Down)[] edge)
    {
        var showing = Bare(skin).Where(at => Depth(at, 14) > -6)
            .Recolor((color, at) => color.Shaded(0.13f * Math.Clamp(1 - Depth(at, 0) / 14, 0, 1)));
        return showing + Shell(puff, edge).Paint(cover.Shaded(0.18f), cover.Paled(0.1f));

        // How many degrees below the cover's edge a point lies, reading the edge some degrees nearer the nose.
        float Depth(Vector3 at, float slack)
        {
            var unit = Vector3.Normalize(at / Radii);
            return float.RadiansToDegrees(MathF.Acos(unit.Y)) - Reach(
                edge, MathF.Abs(float.RadiansToDegrees(MathF.Atan2(unit.X, unit.Z))) - slack);
        }
    }

    /// <summary>Wraps a drawing in x and y, whose origin is the tip of the nose, round the face; its z is height above the skin.</summary>
    public static Vector3 Wrap(Vector3 at) =>
        Point(float.RadiansToDegrees(at.X / 0.45f), 90 - float.RadiansToDegrees(at.Y / 0.42f), 1 + (at.Z + 0.006f) / Radii.Z);

    /// <summary>A cloth over the nose, mouth and chin.</summary>
    public static Shape Mask(Color color) =>
        Surface(12, 4, (u, v) => Point(float.Lerp(108, -108, u), float.Lerp(108 + 8 * MathF.Abs(2 * u - 1), 170, v), 1.055f)).Paint(color);

    public static Shape Ears(Color skin) => Ellipsoid(0.06f, 0.09f, 0.065f, 7).At(Point(90, 100, 1.03f)).MirrorX().Paint(skin.Shaded(0.06f));

    public static Shape Nose(Color skin, float size = 1) =>
        Ellipsoid(0.05f, 0.038f, 0.045f, 7).Scale(size).At(Point(0, 105)).Paint(Color.Lerp(skin, Palette.Coral, 0.35f));

    /// <summary>A ring round the head, higher at the brow than at the nape.</summary>
    public static Shape Headband(Color color, float thickness = 0.05f) =>
        Torus(0.445f, thickness, 16, 4).Scale(1.03f, 1.3f, 0.98f).At(0, 0.185f, 0).Turn(-12, 0, 0).Paint(color);

    /// <summary>A lock of hair lying on the head between two places.</summary>
    public static Shape Strand(float radius, (float Around, float Down) from, (float Around, float Down) to) => Sculpting.Lock(
        radius, Point(from.Around, from.Down), Point((from.Around + to.Around) / 2, (from.Down + to.Down) / 2, 1.06f),
        Point(to.Around, to.Down, 1.07f));

    private static Shape Shell(float puff, (float Around, float Down)[] edge)
    {
        const int rows = 6;
        return Surface(Columns, rows, (u, v) =>
        {
            // The last row turns in to meet the skin, which gives the cover its thickness.
            var around = 180 - 360 * u;
            var along = v * rows / (rows - 1);
            var turnedIn = MathF.Max(along - 1, 0) * (rows - 1);
            return Point(around, Reach(edge, around) * MathF.Min(along, 1) + 3 * turnedIn, float.Lerp(puff, 0.96f, turnedIn));
        });
    }

    private static float Reach((float Around, float Down)[] edge, float around)
    {
        around = MathF.Min(MathF.Abs(around), 180);
        var next = Math.Max(1, Array.FindIndex(edge, point => point.Around >= around));
        var (from, to) = (edge[next - 1], edge[next]);
        return float.Lerp(from.Down, to.Down, (around - from.Around) / (to.Around - from.Around));
    }
}
