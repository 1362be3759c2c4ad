/*
 * Shapes a slender ranger with a flower on the helmet and a tutu over the shared uniform. Petal
 * makes one petal, and Topper repeats it in two rings around a centre. No part of the flower is
 * tied to a bone here, so Figure.HeadMesh ties it whole to the head.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The gardener and first-aider: light on her feet, with a helmet that opens like a flower.</summary>
internal sealed class RangerPeony() : Ranger(EActor.Superranger_Pink, Graceful, new Color(0xF0BE98), Palette.Pink, Palette.White)
{
    /// <summary>
    /// Hoop is half the width of the tutu that Body wears. It is not computed from the tutu's
    /// scale, so adjust the two together.
    /// </summary>
    private static readonly Build Graceful = new(1.014f, 0.57f, 0.19f, 0.215f)
    {
        HeadScale = 0.94f, Arm = 0.44f, ArmRadius = 0.072f, LegRadius = 0.084f, Stance = 0.12f, Hoop = 0.35f,
    };

    public override Gesture Gesture => Gestures.Twirl;

    protected internal override Shape Head() => Group(
        Helmet(60, 126), Skull.Nose(Skin, 0.8f),
        new Features(Palette.Teal) { Lashes = true, EyeSize = 1.08f, Cheeks = new Color(0xFF9FA8) }.OnSkull());

    protected internal override Shape Topper() => Group(
        Petal(66).Around(6), Petal(30).Scale(0.9f).Around(5).Turn(0, 30, 0), Sphere(0.13f, 7).At(0, 0.24f, 0).Paint(Palette.Lemon)).At(0,
        0.38f, -0.03f);

    /// <summary>
    /// This replaces the inherited body, so the scarf is gone; the outfits in Items start from
    /// Uniform and carry neither scarf nor tutu.
    /// </summary>
    protected internal override Shape Body() =>
        Uniform(Color, Trim) + Tailor.Wear(Gadgets.Tutu(Palette.Green).Scale(0.78f, 0.85f, 0.85f).At(0, -0.085f, 0));

    protected override Item[] Items() =>
    [
        new Hat(() => Trinkets.Garland(Palette.White, Palette.Lemon)),
        new Gear(() => Gadgets.Lei(Palette.White)),
        new Trinket(Trinkets.HeartGlasses),
        new Outfit(() => Uniform(Palette.White, Palette.Teal) + Tailor.Wings(WingShapes.Feathered(Palette.White))),
        new Hat(() => Novelties.IceCream(Palette.Mint)),
        new Outfit(() => Uniform(Palette.Plum, Palette.Lemon) + Tailor.Wings(WingShapes.Butterfly(Palette.Orange, Palette.Cream))),
    ];

    /// <summary>
    /// The oval is lifted 0.22 so that its foot lies near the origin, and the turn then tips it
    /// about that foot. Only afterwards is it moved 0.1 out from the flower's axis.
    /// </summary>
    private static Shape Petal(float droop) =>
        Leaf(Outlines.Oval(0.17f, 0.21f, 10), 0.12f).Paint(new Color(0xF0509B), Palette.White).At(0, 0.22f, 0).Turn(droop, 0, 0)
            .At(0, 0, 0.1f);
}
