using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;

namespace Quorvantelis.Content.Cast;

/// <summary>A container that has grown legs and left the shop. The box is its head, and is modelled in head space.</summary>
internal abstract class BoxFolk(EActor actor, Build build, Color limbs, float top, float runLength) : Character(actor, build, limbs)
{
    protected const float Bottom = -0.39f;

    public override Acting Acting => new BoxActing(Build, runLength);

    public override Manner Manner => Manner.Cardboard;

    public override float MenuTurn => 22;

    protected float Top => top;

    /// <summary>What it stands on when it wears nothing else.</summary>
    protected abstract Attire Legwear { get; }

    public override Shape SeatHat(Shape hat)
    {
        // A peak or a drooping brim hangs over the edge, so the hat rests on its crown.
        var level = hat.Turn(11, 0, 0).Scale(0.9f);
        var rim = level.Points.Select(point => point.Position).Where(at => (at with { Y = 0 }).Length() < 0.5f).Min(at => at.Y);
        return level.At(0, top - 0.055f - rim, 0);
    }

    protected internal override Shape Body() => Limbs(Legwear);

    protected static Build Carrying(float halfWidth, float hip, float legRadius, float stance) => new(0.638f, hip, 0.2f, 0.22f)
    {
        Arm = 0.36f, ArmRadius = 0.05f, LegRadius = legRadius, Stance = stance, Shoulder = V(halfWidth, 0.86f, 0), Centre = 0.84f,
    };

    protected static Shape FaceOn(float front, float height, Features features) => features.Drawing().At(0, height, front + 0.006f);

    /// <summary>A flat drawing on both sides of a box.</summary>
    protected static Shape OnSides(float halfWidth, Shape drawing) => drawing.Turn(0, 90, 0).At(halfWidth + 0.005f, 0, 0).MirrorX();

    protected Shape Limbs(Attire attire) => Tailor.Dress(attire with { Sleeves = null, Gloves = Palette.White });

    protected Shape Shod(Shape shoe) => Limbs(Legwear with { Shoe = shoe });

    /// <summary>Wings that are rooted behind the box instead of behind the small torso under it.</summary>
    protected static Shape WingsBehind(Shape wing, float back) =>
        wing.Scale(1.2f).Turn(0, 30, 0).At(0.2f, 0.95f, -back).OnBoth(Bone.WingRight);

    /// <summary>Gear made for a waist, let out to show under the box.</summary>
    protected static Shape RoundWaist(Shape gear) => gear.Scale(1.15f).At(0, 0.68f, 0).On(Bone.Chest);
}
