/*
 * Builds a skier whose skis and poles are part of his clothes. OnSkis() fixes each ski to a boot
 * and hands the result to Attire as footwear, then adds a pole through Tailor.InHands. Body() and
 * the three outfits differ only in the three colours they pass and the extra they add, so skis
 * stay on in any of them.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A round old skier who has not noticed that the snow has gone.</summary>
internal sealed class Nils() : Character(EActor.Ski, Stocky, new Color(0xFFC9AC))
{
    private static readonly Build Stocky = new(0.783f, 0.4f, 0.27f, 0.31f)
    {
        Arm = 0.38f, ArmRadius = 0.082f, Stance = 0.15f, Centre = 0.76f, Hoop = 0.44f,
    };

    public override Acting Acting => new SkiActing(Build);

    public override Gesture Gesture => Gestures.LookAround;

    public override Manner Manner => Manner.Skis;

    public override float MenuTurn => 28;

    /// <summary>
    /// The beard is tilted 18 degrees before it is moved, so it leans about its own centre and not
    /// about the middle of the head.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Palette.White, 1.06f, (0, 44), (60, 58), (76, 112), (180, 142)),
        Skull.Nose(Palette.Coral, 1.9f),
        Ellipsoid(0.38f, 0.19f, 0.3f, 12).Turn(18, 0, 0).At(0, -0.3f, 0.17f),
        Lock(0.065f, V(0.03f, -0.19f, 0.43f), V(0.15f, -0.22f, 0.41f), V(0.29f, -0.16f, 0.35f)).MirrorX().Paint(Palette.Cream),
        new Features(Palette.Blue)
        {
            Eyes = Eyes.Bead, EyeSize = 0.8f, Spacing = 0.17f, Cheeks = Palette.Coral.Paled(0.3f), Brows = Palette.White, BrowWeight = 2.2f,
            Mouth = Mouth.None,
        }.OnSkull());

    protected internal override Shape Topper() => Hats.Beanie(Palette.Teal, Palette.Cream);

    protected internal override Shape Body() => OnSkis(Palette.Blue, Palette.White, Palette.Orange) + Tailor.Scarf(Palette.Orange);

    protected override Item[] Items() =>
    [
        new Hat(Novelties.Antlers),
        new Gear(() => Gadgets.Medal(Palette.Berry).At(0, -0.08f, 0)),
        new Hat(() => Hats.Cowboy(Palette.Wood, Palette.Blue)),
        new Outfit(() => OnSkis(Palette.Lemon, Palette.Green, Palette.Pink) + Tailor.Wear(Gadgets.SwimRing(Palette.Pink))),
        new Hat(Hats.Viking),
        new Outfit(() => OnSkis(Palette.Slate, Palette.Bark, Palette.Wood) + Tailor.Cape(Palette.Berry, 0.5f)),
    ];

    private Shape OnSkis(Color jumper, Color stripes, Color skis)
    {
        // The path lies wholly on x = 0, so the scale of 3.4 widens only the tube: its half-width
        // grows from 0.03 to 0.102 while its thickness stays the same. The last two points lift
        // the tip from 0.025 to 0.1.
        var ski = Tube([V(0, 0.025f, -0.55f), V(0, 0.025f, 0.45f), V(0, 0.04f, 0.62f), V(0, 0.1f, 0.74f)], 0.03f, 4).Scale(3.4f, 1, 1)
            .Paint(skis);
        // Modelled about the hand at the origin, reaching 0.14 above it and 0.6 below. The basket
        // sits 0.08 short of the tip and takes the ski colour, as Paint(Palette.Ink) applies to
        // the rod alone.
        var pole = Rod(V(0, 0.14f, 0), V(0, -0.6f, 0), 0.02f, 4).Paint(Palette.Ink) + Cone(0.08f, 0.04f, 5).At(0, -0.52f, 0).Paint(skis);
        var boot = Shoes.Slipper(Palette.Ink).At(0, 0.03f, 0);
        return Tailor.Dress(new Attire(jumper, Palette.Navy, boot + ski) { Stripes = stripes, Gloves = skis }.Long()) + Tailor.InHands(pole);
    }
}
