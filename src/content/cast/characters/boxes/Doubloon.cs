/*
 * Models a treasure chest as a BoxFolk: Head builds the box, its bands and the face in head space,
 * Topper the ornament that a hat replaces, and Body the limbs with one boot and one peg. The 0.44
 * given to the base class is the height of the lid, from which SeatHat and Topper take their
 * places.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A gruff old sea chest with one boot and a peg leg.</summary>
internal sealed class Doubloon() : BoxFolk(EActor.Box_4, Carrying(0.52f, 0.48f, 0.07f, 0.2f), Palette.Bark, 0.44f, 0.42f)
{
    private static readonly Color Planks = new(0xC47F48);

    public override Gesture Gesture => Gestures.Dance;

    /// <summary>
    /// Replaces the cardboard footsteps of the other boxes with heavy ones, and makes Cues add a
    /// shake to the hard landings.
    /// </summary>
    public override Manner Manner => Manner.Heavy;

    protected override Attire Legwear => new(Palette.Navy, Palette.Navy, Shoes.Boot(Palette.Night));

    protected internal override Shape Head() => Group(
        Box(V(-0.52f, Bottom, -0.36f), V(0.52f, 0.2f, 0.36f), 0.04f).Paint(Planks),
        Lid(0.36f, 1.04f).Paint(Planks.Paled(0.08f)),
        (Lid(0.385f, 0.11f) + Box(V(-0.055f, Bottom - 0.01f, -0.385f), V(0.055f, 0.2f, 0.385f), 0.015f)).At(0.44f, 0, 0).MirrorX()
            .Paint(Palette.Gold),
        Box(1.08f, 0.06f, 0.78f, 0.02f).At(0, 0.2f, 0).Paint(Palette.Gold),
        Box(0.15f, 0.17f, 0.05f, 0.02f).At(0, 0.19f, 0.4f).Paint(Palette.Gold),
        Flat(Outlines.Oval(0.022f, 0.04f, 6)).At(0, 0.18f, 0.43f).Paint(Palette.Night),
        FaceOn(0.36f, -0.05f, new Features(Palette.Green)
        {
            Eyes = Eyes.Keen, Tooth = Palette.Lemon, Lids = 0.2f, Frown = 0.3f, LeftEye = 0.8f, EyeSize = 1.12f, Brows = Palette.Night,
            BrowWeight = 1.8f, Mouth = Mouth.Goofy,
        }));

    /// <summary>
    /// Around spreads copies about the upright axis, so the arm is laid down first, and the
    /// finished star of five is then stood up to face forwards.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Capsule(Vector3.Zero, V(0, 0.2f, 0), 0.085f, 0.045f, 6).Paint(Palette.Coral).Turn(90, 0, 0).Around(5).Turn(-90, 0, 0),
        Sphere(0.02f, 4).At(0.04f, 0.02f, 0.08f).MirrorX().Paint(Palette.Night)).Turn(-10, 30, 0).At(0.12f, Top + 0.17f, 0).On(Bone.Crest);

    /// <summary>
    /// Dressing with an empty shoe leaves both feet bare; side 0 then gets the boot and the left
    /// shin the peg. Outfits that call Shod instead of Body therefore come without the peg.
    /// </summary>
    protected internal override Shape Body() => Group(
        Shod(Shape.Empty),
        Tailor.Foot(Legwear.Shoe, 0),
        Lathe(7, (0, 0), (0.05f, 0), (0.085f, 0.1f), (0.085f, 0.2f), (0.115f, 0.27f), (0, 0.28f)).At(-Build.Stance, 0, 0)
            .Paint(Palette.Wood).On(Bone.ShinLeft));

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Captain(Palette.Navy)),
        new Outfit(() => Shod(Shoes.Flipper(Palette.Teal))),
        new Hat(Novelties.Duck),
        new Outfit(() => Body() + RoundWaist(Gadgets.SwimRing(Palette.Berry).Scale(1.2f, 1, 1))),
        new Hat(() => Hats.Pirate(Palette.Night)),
        new Outfit(() => Shod(Shoes.Boot(Palette.Gold)) + WingsBehind(WingShapes.Leathery(Palette.Teal, Palette.Gold).Scale(0.7f), 0.4f)),
    ];

    /// <summary>
    /// The radius equals half the depth of the chest, so the lid meets its edges. Flattened, it
    /// peaks at 0.2 + 0.36 * 0.68 = 0.445, about Top; the bands use 0.385 to stand out from it.
    /// </summary>
    private static Shape Lid(float radius, float width) =>
        Extrude(Outlines.Arc(radius, 0, 180, 6), width).Sideways().Scale(1, 0.68f, 1).At(0, 0.2f, 0);
}
