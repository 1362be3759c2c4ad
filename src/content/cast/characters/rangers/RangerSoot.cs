/*
 * Shapes a broad ranger whose face is a mask with glowing eyes. The skin colour is itself dark, so
 * the features are painted in a bright colour to show up. Helmet, mask and band are layered in
 * Head, and Topper adds a pot with two puffs that move on the crest bone while the pot stays with
 * the head.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The night watch: broad, silent, and only a pair of eyes under a chimney-pot helm.</summary>
internal sealed class RangerSoot() : Ranger(EActor.Superranger_Black, Broad, Palette.Night, new Color(0x454A63), new Color(0xE9B45A))
{
    private static readonly Build Broad = new(0.87f, 0.44f, 0.34f, 0.26f)
    {
        HeadScale = 0.92f, Arm = 0.46f, ArmRadius = 0.1f, LegRadius = 0.1f, Stance = 0.16f, Centre = 0.82f,
    };

    public override Gesture Gesture => Gestures.Proud;

    public override Manner Manner => Manner.Heavy;

    /// <summary>
    /// The four slits run from x = -0.105 to 0.105 in steps of 0.07, centred on the face, and are
    /// warped after being laid out flat. Strokes is set because shut and dazed eyes would otherwise
    /// be drawn in a dark line. Mouth.None also leaves out the shouting mouth.
    /// </summary>
    protected internal override Shape Head() => Group(
        Helmet(64, 130), Skull.Mask(Palette.Steel), Skull.Headband(Trim, 0.06f),
        Fan(Outlines.Rectangle(0.024f, 0.1f)).At(-0.105f, -0.26f, 0.03f).Row(4, V(0.07f, 0, 0)).Warp(Skull.Wrap).Paint(Palette.Night),
        new Features(Palette.Lemon)
        {
            Strokes = Palette.Lemon, Eyes = Eyes.Glowing, Lids = 0.24f, Frown = 0.2f, Mouth = Mouth.None,
        }.OnSkull());

    /// <summary>
    /// The limit of 0.595 lies just below the rim's underside at 0.6, so the whole rim takes the
    /// trim and the wall beneath keeps the main colour.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Lathe(8, (0.24f, 0.36f), (0.19f, 0.6f), (0.25f, 0.6f), (0.25f, 0.69f), (0, 0.69f)).PaintFaces(at => at.Y > 0.595f ? Trim : Color),
        (Sphere(0.12f, 7).At(0, 0.75f, -0.03f) + Sphere(0.085f, 6).At(0.1f, 0.84f, -0.14f)).On(Bone.Crest));

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.TopHat(Palette.Night, Palette.Lemon)),
        new Outfit(() => Uniform(Color, Palette.Lemon) + Tailor.Cape(Palette.Berry)),
        new Hat(() => Novelties.Lantern(Palette.Teal)),
        new Gear(() => Gadgets.Medal(Palette.Teal)),
        new Hat(() => Novelties.BunnyEars(Palette.White)),
        new Outfit(() => Uniform(Palette.Steel, Palette.Gold) + Tailor.Wings(WingShapes.Feathered(Palette.Gold))),
    ];
}
