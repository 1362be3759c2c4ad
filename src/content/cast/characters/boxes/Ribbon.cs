/*
 * Models a gift box as a BoxFolk: Head stacks a wider lid on the box and runs ribbon over it, and
 * Topper adds the bow, which gives way to a hat. The ribbon goes down the two sides only, as the
 * face takes up the front.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A wide, spotted present on ballet legs, bursting to be opened.</summary>
internal sealed class Ribbon() : BoxFolk(EActor.Box_1, Carrying(0.52f, 0.56f, 0.045f, 0.11f), Palette.Cream, 0.32f, 0.34f)
{
    private static readonly Color Paper = new(0xFF9CC6);

    public override Gesture Gesture => Gestures.Twirl;

    protected override Attire Legwear => new(Palette.Teal, Palette.Teal, Shoes.Slipper(Palette.Teal).Scale(0.8f, 1, 0.9f)) { Thighs = null };

    /// <summary>
    /// The two ribbons over the lid end 0.008 and 0.012 above Top, so that they do not share a
    /// plane where they cross. In the side drawing MirrorX applies to the dots alone, which makes
    /// four of them on each side.
    /// </summary>
    protected internal override Shape Head() => Group(
        Box(V(-0.52f, Bottom, -0.38f), V(0.52f, 0.2f, 0.38f), 0.04f).Paint(Paper),
        Box(V(-0.57f, 0.16f, -0.43f), V(0.57f, Top, 0.43f), 0.04f).Paint(Paper.Paled(0.35f)),
        Box(V(-0.58f, 0.15f, -0.08f), V(0.58f, Top + 0.008f, 0.08f)).Paint(Palette.Teal),
        Box(V(-0.08f, 0.15f, -0.44f), V(0.08f, Top + 0.012f, 0.44f)).Paint(Palette.Teal),
        OnSides(0.52f, Flat(Outlines.Rectangle(0.16f, 0.54f)).At(0, -0.1f, 0).Paint(Palette.Teal)
            + Many(2, i => Flat(Outlines.Circle(0.055f, 8)).At(0.2f + 0.05f * i, -0.25f * i, 0)).MirrorX()),
        FaceOn(0.38f, -0.05f, new Features(Palette.Teal)
        {
            Lashes = true, EyeSize = 1.08f, Spacing = 0.23f, Cheeks = new Color(0xF56FA5),
        }));

    /// <summary>
    /// The ring is stretched while it lies flat, so the factor 2.2 becomes the width of the ribbon
    /// once it stands up. The last turn follows the mirroring, so both loops and the knot swing
    /// round as one bow.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Torus(0.16f, 0.055f, 10, 4).Scale(1.25f, 2.2f, 0.85f).Turn(90, 0, 0).Turn(0, 0, 32).At(0.22f, Top + 0.2f, 0).MirrorX(),
        Sphere(0.11f, 7).At(0, Top + 0.08f, 0)).Turn(0, 25, 0).Paint(Palette.Teal, Palette.Mint);

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Party(Palette.Blue, Palette.Lemon).Turn(0, 0, 28).Scale(1.4f)),
        new Outfit(() => Body() + RoundWaist(Gadgets.Tutu(Palette.Mint))),
        new Hat(() => Novelties.BunnyEars(Palette.White)),
        new Outfit(() => Body() + Gadgets.Balloon(Palette.Lemon).At(-0.18f, 0.85f, -0.25f).On(Bone.Head)),
        new Hat(Novelties.Cake),
        new Outfit(() => Shod(Shoes.Skate(Palette.White)) + WingsBehind(WingShapes.Butterfly(Palette.Lemon, Palette.Pink).Scale(0.9f), 0.42f)),
    ];
}
