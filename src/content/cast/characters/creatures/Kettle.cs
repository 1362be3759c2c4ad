using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A pot-bellied young dragon who can manage steam, but not yet fire.</summary>
internal sealed class Kettle() : Character(EActor.Dragon, Plump, new Color(0x35C2B0))
{
    private static readonly Build Plump = new(0.957f, 0.4f, 0.22f, 0.35f) { Arm = 0.3f, LegRadius = 0.105f, Stance = 0.19f, Shoulder = V(0.25f, 0.78f, 0.05f), Centre = 0.86f };

    public override Acting Acting => new DragonActing(Build);

    public override Gesture Gesture => Gestures.Hop;

    public override Manner Manner => Manner.Clawed;

    public override float MenuTurn => 28;

    protected internal override Shape Head() => Group(
        Skull.Bare(Skin),
        Ellipsoid(0.28f, 0.14f, 0.26f, 12).At(0, -0.19f, 0.36f).Paint(Skin.Paled(0.3f)),
        Ellipsoid(0.23f, 0.09f, 0.22f, 8).At(0, -0.29f, 0.33f).Paint(Palette.Lemon.Paled(0.3f)),
        Sphere(0.03f, 5).At(0.085f, -0.11f, 0.545f).MirrorX().Paint(Skin.Shaded(0.6f)),
        Cone(0.035f, 0.09f, 4).Turn(180, 0, 0).At(0.14f, -0.25f, 0.53f).MirrorX(),
        Leaf(Outlines.Polygon((0, -0.1f), (0.2f, -0.08f), (0.14f, 0), (0.26f, 0.12f), (0, 0.1f)), 0.06f).Turn(0, 35, 10).At(0.42f, 0, -0.06f).MirrorX().Paint(Palette.Coral),
        new Features(Palette.Orange) { EyeSize = 1.1f, Spacing = 0.22f, Mouth = Mouth.None }.Drawing().At(0, 0.07f, 0).Warp(Skull.Wrap));

    protected internal override Shape Topper() => Group(
        Horn(0.09f, V(0.2f, 0.32f, 0), V(0.29f, 0.52f, -0.06f), V(0.28f, 0.66f, -0.24f)).MirrorX().Paint(Palette.Cream),
        Many(3, i => Spike().At(0, 0.39f, 0).Turn(8 - 32 * i, 0, 0)));

    protected internal override Shape Body() => Hide(Palette.Coral);

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Party(Palette.Berry, Palette.Lemon)),
        new Gear(() => Gadgets.BowTie(Palette.Berry).At(0, 0, -0.06f)),
        new Hat(Hats.Chef),
        new Outfit(() => Hide(Palette.Sky) + Tailor.Scarf(Palette.Berry)),
        new Hat(() => Hats.Royal(Palette.Berry)),
        new Outfit(() => Hide(Palette.Gold) + Tailor.Wear(Gadgets.Medal(Palette.Berry).At(0, 0, -0.02f)) + Tailor.Belt(Palette.Berry, Palette.Gold)),
    ];

    private static Shape Spike() => Cone(0.1f, 0.18f, 5).Scale(0.5f, 1, 1).Paint(Palette.Coral);

    private Shape Hide(Color wings)
    {
        var root = V(0, 0.46f, -0.18f);
        var tail = Tube(Spline(5, root, V(0, 0.32f, -0.5f), V(0, 0.32f, -0.76f), V(0, 0.48f, -0.94f)), along => 0.19f - 0.15f * along, 7).Paint(Skin)
            + Spike().Turn(-30, 0, 0).At(0, 0.46f, -0.48f) + Spike().Scale(0.8f).At(0, 0.4f, -0.68f) + Spike().Scale(1.3f).Turn(-40, 0, 0).At(0, 0.46f, -0.93f);
        return Group(
            Tailor.Dress(new Attire(Skin, Skin, Shoes.Claw(Skin, Palette.Cream))),
            Ellipsoid(0.245f, 0.27f, 0.17f).Turn(-10, 0, 0).At(0, 0.6f, 0.16f).Paint(Palette.Lemon.Paled(0.3f)).On(Bone.Chest),
            tail.Swaying(Bone.Chest, Bone.Tail, root, 0.5f),
            Tailor.Wings(WingShapes.Leathery(wings, Skin.Shaded(0.15f))));
    }
}
