/*
 * Builds a figure's body and clothes as shapes placed by the measures of one Build and tied to
 * bones. Dress joins torso, arms, legs and feet; the other methods make extras to add to it.
 * Pieces of the torso take their outline from RadiusAt and HeightOf, so that cloth, prints and
 * skirt fit each other. Limbs use the same formulas for their joints as Skeleton does, and the two
 * must stay equal or a piece would turn about the wrong point.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Cuts a body and its trimmings to one build. Heights on the torso run from 0 at the seat to 1 at the collar.</summary>
internal sealed class Tailor(Build build, Color skin)
{
    private const float Waist = 0.3f;
    private const int Sides = 12;
    /// <summary>
    /// Extra rings for the curve of the torso, closest together near the ends, where the radius
    /// changes fastest: it is 0 at height 0 but already 0.54 of the belly at 0.04.
    /// </summary>
    private static readonly float[] Seams = [0.04f, 0.14f, 0.5f, 0.72f, 0.88f, 0.97f];

    public Shape Dress(Attire attire) => Torso(attire) + Arms(attire) + Legs(attire) + Feet(attire.Shoe);

    public Shape Torso(Attire attire)
    {
        // Six stripes share the 0.7 above the waist, each about 0.117 high, with attire.Top on the
        // even ones. Only the last, from 0.883 to 1, needs a seam at 0.97 to round off towards the
        // collar.
        var top = attire.Stripes is { } stripes
            ? Many(
                6, i => Band(
                    Waist + i * 0.7f / 6, Waist + (i + 1) * 0.7f / 6, i % 2 == 0 ? attire.Top : stripes, 1.04f, i == 5 ? [0.97f] : []))
            : Band(Waist, 1, attire.Top, 1.04f, Seams);
        // The trousers run 0.02 up under the top, which is 1.04 times as wide, so no gap opens at
        // the waist.
        return top + Band(0, Waist + 0.02f, attire.Bottom, 1, Seams);
    }

    public Shape Arms(Attire attire)
    {
        // The upper arm ends at 1.04 of the radius and the forearm starts at 0.98, so the elbow
        // end covers the forearm's round top.
        var (shoulder, radius) = (build.Shoulder, build.ArmRadius);
        var (elbow, hand) = (shoulder - V(0, build.Arm / 2, 0), shoulder - V(0, build.Arm, 0));
        return Group(
            Limb(shoulder, elbow, radius * 1.12f, radius * 1.04f).Paint(attire.Sleeves ?? skin).OnBoth(Bone.ArmRight),
            Limb(elbow, hand, radius * 0.98f, radius * 0.9f).Paint(attire.Forearms ?? skin).OnBoth(Bone.ForearmRight),
            Sphere(build.HandRadius, 8).At(hand).Paint(attire.Gloves ?? skin).OnBoth(Bone.HandRight));
    }

    public Shape Legs(Attire attire)
    {
        var (hip, knee, ankle) = (
            V(build.Stance, build.Hip, 0), V(build.Stance, build.Hip - build.Leg / 2, 0), V(build.Stance, Build.Ankle, 0));
        return Limb(hip, knee, build.LegRadius * 1.18f, build.LegRadius * 1.08f).Paint(attire.Thighs ?? skin).OnBoth(Bone.ThighRight)
            + Limb(knee, ankle, build.LegRadius, build.LegRadius * 0.9f).Paint(attire.Shins ?? skin).OnBoth(Bone.ShinRight);
    }

    /// <summary>
    /// The left shoe is moved to the stance before it is mirrored, which carries it across to the
    /// other side.
    /// </summary>
    public Shape Feet(Shape shoe) => Foot(shoe, 0) + Foot(shoe, 1);

    /// <summary>A shoe on the right foot (0) or the left (1); the top of a boot follows the shin.</summary>
    public Shape Foot(Shape shoe, int side) =>
        shoe.At(build.Stance, 0, 0).Scale(1 - 2 * side, 1, 1)
            .Bind((int)Bone.FootRight + side, (int)Bone.ShinRight + side, at => (at.Y - 0.19f) / 0.06f);

    /// <summary>Something held in each hand, modelled about the right fist.</summary>
    public Shape InHands(Shape held) => held.At(build.Shoulder - V(0, build.Arm, 0)).OnBoth(Bone.HandRight);

    /// <summary>Gear worn as a part of the body.</summary>
    public Shape Wear(Shape gear) => gear.Transform(build.TorsoSpace).On(Bone.Chest);

    /// <summary>A flat drawing printed on the front of the torso.</summary>
    public Shape Print(Shape drawing, float height = 0.62f) => drawing.At(0, HeightOf(height), 0).Warp(at =>
    {
        // Finds the cloth's surface at this height and sideways place: with a radius of 0.2 and x
        // at 0.12, the root is 0.16 before Depth flattens it. Beyond the radius the root is held
        // at 0, as a negative one would give NaN. The drawing's own z is kept as height above the
        // cloth.
        var radius = RadiusAt((at.Y - build.Seat) / build.TorsoHeight) * 1.04f;
        return at with { Z = MathF.Sqrt(MathF.Max(radius * radius - at.X * at.X, 0)) * Build.Depth + at.Z + 0.012f };
    }).On(Bone.Chest);

    public Shape Buttons(Color color) => Print(Fan(Outlines.Circle(0.024f, 6)).Row(3, V(0, -0.085f, 0)).At(0, 0, 0.004f).Paint(color), 0.74f);

    /// <summary>
    /// The belt is puffed to 1.1 but Print reckons with 1.04, so the buckle needs its own lift of
    /// 0.016.
    /// </summary>
    public Shape Belt(Color color, Color buckle) =>
        Band(Waist - 0.05f, Waist + 0.08f, color, 1.1f, [])
            + Print(Fan(Outlines.Rectangle(0.11f, 0.09f)).At(0, 0, 0.016f).Paint(buckle), Waist + 0.015f);

    public Shape Collar(Color color, float thickness = 0.065f) =>
        Torus(MathF.Min(build.Chest * 0.8f, 0.22f), thickness, 10, 5).At(0, build.Collar - 0.025f, 0).Paint(color).On(Bone.Chest);

    public Shape ShoulderPads(Color color) =>
        Dome(build.ArmRadius * 1.55f, 7).Turn(0, 0, -12).At(build.Shoulder - V(0, 0.02f, 0)).Paint(color).OnBoth(Bone.ArmRight);

    /// <summary>
    /// Tied to the forearm, so the cuff stays put when the hand turns.
    /// </summary>
    public Shape Cuffs(Color color) => Lathe(7, (build.ArmRadius, 0.05f), (build.ArmRadius * 1.5f, 0.15f), (0, 0.15f))
        .At(build.Shoulder - V(0, build.Arm, 0)).Paint(color).OnBoth(Bone.ForearmRight);

    /// <summary>
    /// Length must be above 0, since the thigh's share is divided by it. That share grows from 0 at
    /// the waist to 0.35 at the top of the hem, and to about 0.43 at the edge for a length of 0.22.
    /// </summary>
    public Shape Skirt(Color color, Color hem, float length = 0.22f)
    {
        var (waist, top) = (RadiusAt(0.42f), HeightOf(0.42f));
        var (edge, above) = ((waist + 0.15f, top - length - 0.05f), (waist + 0.125f, top - length));
        var skirt = Lathe(Sides, above, (waist + 0.01f, top)).Paint(color) + Lathe(Sides, (0, top - length), edge, above).Paint(hem);

        // The hem rides up with the nearer thigh, so that a knee does not come through it.
        return skirt.Scale(1, 1, 0.92f).Map(point => point with
        {
            Weight = new BoneWeight(
                (int)Bone.Chest, (int)Bone.ThighRight + (point.Position.X < 0 ? 1 : 0), 0.35f * (top - point.Position.Y) / length),
        });
    }

    public Shape Scarf(Color color, float length = 0.5f)
    {
        var knot = V(0.05f, build.Collar - 0.04f, -build.Chest * 0.9f);
        var end = Tube(
            Spline(3, knot, knot + V(0.03f, -0.35f, -0.35f) * length, knot + V(0.07f, -0.9f, -0.5f) * length),
            along => 0.055f + 0.03f * along, 5);
        return Collar(color, 0.075f) + end.Paint(color).Swaying(Bone.Chest, Bone.Scarf, knot, length * 0.5f);
    }

    public Shape Cape(Color color, float length = 0.62f)
    {
        // The larger of chest and belly is used, so that the cloth also follows a body that is
        // widest below.
        var (top, back) = (build.Collar - 0.03f, MathF.Max(build.Chest, build.Belly) * Build.Depth);
        var cloth = Surface(6, 3, (u, v) =>
        {
            var (across, behind) = MathF.SinCos((u - 0.5f) * 2.1f);
            var spread = MathF.Sqrt(MathF.Abs(v));
            return V(across * (build.Chest * 0.85f + 0.24f * v), top - length * v, -behind * (back * 0.7f + 0.17f * spread) - 0.08f * v);
        });
        // The cape borrows the scarf's bone, whose share reaches 1 at five eighths of the length;
        // a scarf worn with it would move on the same bone.
        return Collar(color, 0.045f)
            + cloth.TwoSided().Paint(color.Shaded(0.12f), color).Bind((int)Bone.Chest, (int)Bone.Scarf, at => (top - at.Y) / length * 1.6f);
    }

    /// <summary>A pair of wings that beat, from the right one drawn in x and y with its root at the origin.</summary>
    public Shape Wings(Shape wing) =>
        wing.Turn(0, 42, 0).At(build.Chest * 0.5f, build.Collar - 0.2f, -build.Chest * 0.75f).OnBoth(Bone.WingRight);

    /// <summary>Half a limb, hanging straight down: round at the top, and blunt at the foot where the next piece covers it.</summary>
    private static Shape Limb(Vector3 top, Vector3 foot, float topRadius, float footRadius) => Lathe(
        7, (0, foot.Y - footRadius * 0.75f), (footRadius, foot.Y - footRadius * 0.15f), (topRadius, top.Y),
        (topRadius * 0.7f, top.Y + topRadius * 0.7f), (0, top.Y + topRadius))
        .At(top with { Y = 0 });

    private Shape Band(float from, float to, Color color, float puff, float[] seams)
    {
        // The lowest and highest rings are the band's own ends, and the seams strictly between
        // them add the curve. The cap at 1 catches a last stripe whose end is rounded past the
        // collar.
        float[] heights = [from, .. seams.Where(seam => seam > from && seam < to), MathF.Min(to, 1)];
        return Lathe(Sides, [.. heights.Select(height => (RadiusAt(height) * puff, HeightOf(height)))]).Scale(1, 1, Build.Depth)
            .Paint(color).On(Bone.Chest);
    }

    private float HeightOf(float height) => build.Seat + height * build.TorsoHeight;

    /// <summary>
    /// Belly width holds up to height 0.25, chest width from 0.75, with an even blend between. The
    /// power curve then closes both ends: the factor is 1 at 0.5 and 0 at 0 and 1.
    /// </summary>
    private float RadiusAt(float height) =>
        float.Lerp(build.Belly, build.Chest, Math.Clamp(height * 2 - 0.5f, 0, 1)) * MathF.Pow(
            MathF.Max(1 - MathF.Pow(MathF.Abs(2 * height - 1), 3.2f), 0), 0.42f);
}
