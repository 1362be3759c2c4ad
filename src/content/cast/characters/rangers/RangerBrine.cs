/*
 * Shapes a pear-built ranger whose suit is put together here instead of by the shared Uniform.
 * Head starts from the inherited Helmet and adds a ring and a face, while Topper adds the fin,
 * which has no bone of its own and so moves rigidly with the head. Only the last outfit in Items
 * returns to Uniform, which brings boots and shoulder pads.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The lifeguard: unhurried, in flippers and a finned diving helmet.</summary>
internal sealed class RangerBrine() : Ranger(EActor.Superranger_Blue, Pear, new Color(0xD9A074), new Color(0x2F7FE0), Palette.Sky)
{
    /// <summary>
    /// The belly sets the girth of gear, 0.29 / 0.25 = 1.16 times a child's. A child's Hoop of 0.36
    /// grows to about 0.42 by that factor.
    /// </summary>
    private static readonly Build Pear = new(0.87f, 0.44f, 0.2f, 0.29f)
    {
        HeadScale = 1.04f, Stance = 0.16f, Shoulder = V(0.23f, 0.74f, 0), Centre = 0.84f, Hoop = 0.42f,
    };

    public override Gesture Gesture => Gestures.LookAround;

    /// <summary>
    /// The arc runs a full turn from the top, giving a closed ring from y = 0.23 down to -0.37. Its
    /// points are wrapped before the tube is swept, so the tube follows the skull without being
    /// squashed by the warp.
    /// </summary>
    protected internal override Shape Head() => Group(
        Helmet(60, 140), Skull.Nose(Skin),
        Tube([.. Outlines.Arc(1, 90, 450, 14).Select(point => Skull.Wrap(V(point.X * 0.45f, point.Y * 0.3f - 0.07f, 0.03f)))], 0.045f, 4)
            .Paint(Palette.Gold),
        new Features(Palette.Teal) { Eyes = Eyes.Keen, Lids = 0.38f, Frown = -0.12f, Mouth = Mouth.Smirk }.OnSkull());

    protected internal override Shape Topper() =>
        Extrude(
            Outlines.Polygon((0.26f, 0.34f), (0.14f, 0.6f), (-0.06f, 0.76f), (-0.3f, 0.8f), (-0.2f, 0.56f), (-0.28f, 0.32f)), 0.14f,
            0.05f).Sideways().Paint(Color, Palette.Navy);

    protected internal override Shape Body() =>
        Tailor.Dress(new Attire(Color, Palette.Navy, Shoes.Flipper(Palette.Lemon)) { Stripes = Trim, Gloves = Palette.Lemon }.Long())
            + Tailor.Belt(Palette.Ink, Palette.Gold);

    protected override Item[] Items() =>
    [
        new Hat(() => Novelties.Duck().Scale(0.88f).At(0, 0.06f, 0)),
        new Gear(() => Gadgets.SwimRing(Palette.Berry)),
        new Trinket(() => Trinkets.Snorkel(Palette.Orange)),
        new Gear(() => Gadgets.Lei(Palette.Pink)),
        new Hat(() => Hats.Captain(Palette.White)),
        new Outfit(() => Uniform(Palette.White, Palette.Navy) + Tailor.Cape(Palette.Orange, 0.52f)),
    ];
}
