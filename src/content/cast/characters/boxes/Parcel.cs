/*
 * Models a cardboard parcel as a BoxFolk. Head is a closed box with tape, printed arrows, a
 * sticker and a face; Topper lays a dark panel and two raised flaps on it, which makes it look
 * open, with a duck inside. A hat replaces the Topper and so finds the closed box beneath.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A cardboard parcel that got tired of waiting and is delivering itself.</summary>
internal sealed class Parcel() : BoxFolk(EActor.Box, Carrying(0.46f, 0.52f, 0.055f, 0.15f), Palette.Ink, 0.43f, 0.38f)
{
    private static readonly Color Card = new(0xDDAA6A);

    public override Gesture Gesture => Gestures.Wave;

    protected override Attire Legwear => new(Palette.Blue, Palette.Blue, Shoes.Trainer(Palette.Berry)) { Thighs = null };

    /// <summary>
    /// OnSides turns a drawing's depth outwards, so the heart's 0.004 lifts it off the star on both
    /// sides. On the front, the tape at 0.405 and the face at 0.406 clear the box at 0.4.
    /// </summary>
    protected internal override Shape Head() => Group(
        Box(V(-0.46f, Bottom, -0.4f), V(0.46f, Top, 0.4f), 0.04f).Paint(Card.Shaded(0.08f), Card.Paled(0.1f)),
        Flat(Outlines.Symmetric((0, 0.27f), (0.035f, 0.24f), (0.075f, 0.27f), (0.075f, 0.4f))).At(0, 0, 0.405f).Paint(Palette.Sand),
        OnSides(0.46f, Flat(Outlines.Symmetric((0.025f, 0), (0.025f, 0.12f), (0.07f, 0.12f), (0, 0.22f))).At(0.08f, 0.1f, 0)
            .Row(2, V(0.16f, 0, 0)).Paint(Palette.Bark)),
        OnSides(0.46f, Flat(Outlines.Star(0.14f, 0.12f, 10)).At(-0.18f, 0.2f, 0)
            + Flat(Outlines.Heart(0.07f)).At(-0.18f, 0.2f, 0.004f).Paint(Palette.Berry)),
        FaceOn(0.4f, 0.02f, new Features(Palette.Blue)
        {
            Eyes = Eyes.Bead, EyeSize = 1.2f, Brows = Palette.Bark, Cheeks = new Color(0xEE9468), Mouth = Mouth.Grin,
        }));

    /// <summary>
    /// Each flap is shifted by half its width before it is turned, so it swings about its edge like
    /// a hinge and not about its middle. The duck is lowered by 0.52 - 0.43 = 0.09, and what falls
    /// below the panel is hidden in the box.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Box(0.36f, 0.035f, 0.76f, 0.015f).At(0.18f, 0, 0).Turn(0, 0, 38).At(0.43f, Top - 0.02f, 0).MirrorX().Paint(Card.Paled(0.12f)),
        Box(0.8f, 0.02f, 0.68f).At(0, Top, 0).Paint(Card.Shaded(0.5f)),
        Novelties.Duck().At(0, Top - 0.52f, 0).On(Bone.Crest));

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Cap(Palette.Navy, Palette.Lemon)),
        new Outfit(() => Shod(Shoes.Skate(Palette.Blue))),
        new Hat(Novelties.RoadCone),
        new Outfit(() => Body() + WingsBehind(WingShapes.Feathered(Palette.White), 0.42f)),
        new Glazed(new Color(1.15f, 1.2f, 0.6f), new Hat(() => Hats.Royal(Palette.Berry))),
        new Outfit(() => Shod(Shoes.Boot(Palette.Steel)) + Gadgets.Rockets(Palette.Berry).Scale(1.3f).At(0, 0.98f, -0.2f).On(Bone.Head)),
    ];
}
