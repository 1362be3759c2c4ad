/*
 * Models a milk carton as a BoxFolk: Head gives the two-coloured box with its spots and face, and
 * Topper the gabled roof with a straw, both of which a hat replaces. The limbs come from the
 * inherited Body, which dresses them in Legwear.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A tall carton of milk in farm boots, anxious about its date.</summary>
internal sealed class Moo() : BoxFolk(EActor.Box_2, Carrying(0.35f, 0.5f, 0.075f, 0.15f), Palette.Pink.Paled(0.45f), 0.5f, 0.46f)
{
    public override Gesture Gesture => Gestures.Shrug;

    protected override Attire Legwear => new(Palette.Blue, Palette.Blue, Shoes.Boot(Palette.Leaf).Scale(1.15f, 1, 1.1f));

    /// <summary>
    /// The blue base overlaps the white box by 0.04 and is 0.005 larger all round, which hides the
    /// seam. The spots and the face lie just in front of the surface for the same reason that they
    /// must not share its plane.
    /// </summary>
    protected internal override Shape Head() => Group(
        Box(V(-0.35f, -0.24f, -0.33f), V(0.35f, Top, 0.33f), 0.03f),
        Box(V(-0.355f, Bottom, -0.335f), V(0.355f, -0.2f, 0.335f), 0.03f).Paint(Palette.Blue),
        OnSides(0.35f, Spot(0.15f).At(0.1f, 0.3f, 0) + Spot(0.11f).Turn(0, 0, 70).At(-0.16f, 0.04f, 0)),
        Spot(0.085f).At(-0.2f, 0.39f, 0.335f),
        FaceOn(0.33f, 0.11f, new Features(Palette.Blue)
        {
            Eyes = Eyes.Bead, Spacing = 0.15f, Brows = Palette.Ink, Frown = -0.4f, Cheeks = Palette.Pink.Paled(0.3f),
        }).Scale(0.94f, 1, 1));

    /// <summary>
    /// The roof's half depth of 0.33 matches the box. The straw's points are fixed heights that do
    /// not follow Top; it starts at 0.55, inside the roof, so its end is hidden.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Extrude(Outlines.Symmetric((0.33f, 0), (0.03f, 0.24f), (0.03f, 0.34f)), 0.69f, 0.012f).Sideways().At(0, Top - 0.01f, 0)
            .Paint(Palette.Blue),
        Tube([V(0.16f, 0.55f, 0.16f), V(0.2f, 0.88f, 0.2f), V(0.25f, 0.95f, 0.22f), V(0.42f, 0.99f, 0.26f)], 0.035f, 5).Paint(Palette.Pink));

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.SunHat(Palette.Leaf)),
        new Outfit(() => Shod(Shoes.Flipper(Palette.Orange)) + RoundWaist(Gadgets.SwimRing(Palette.Orange))),
        new Hat(() => Hats.Cowboy(Palette.Bark, Palette.Lemon)),
        new Outfit(() => Body() + Gadgets.Backpack(Palette.Orange).Scale(1.2f).At(0, 1.05f, -0.1f).On(Bone.Head)),
        new Glazed(new Color(0xFFC2D4), new Hat(() => Novelties.IceCream(Palette.Cream))),
        new Outfit(() => Shod(Shoes.Trainer(Palette.Gold)) + WingsBehind(WingShapes.Feathered(Palette.Lemon), 0.35f)),
    ];

    /// <summary>
    /// Bends a circle into a blot: the radius runs through the factors 1, 1.22, 1 and 0.78, and
    /// twelve points repeat that three times, so the outline closes evenly.
    /// </summary>
    private static Shape Spot(float size) =>
        Fan([.. Outlines.Circle(size, 12).Select((point, i) => point * (1 + 0.22f * MathF.Sin(i * MathF.PI / 2)))]).Paint(Palette.Ink);
}
