/*
 * Builds a dragon character as overrides on Character: separate shapes for the head, the topper
 * and the body, plus a list of wearable items. Body() and both outfits go through Wearing(), which
 * joins clothes, tail and wings, so a change to the tail reaches them together. Nothing here holds
 * changing state; shapes are put together afresh from Skin, Palette and the Claws and Wing
 * properties when a method runs.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A pot-bellied young dragon who can manage steam, but not yet fire.</summary>
internal sealed class Kettle() : Character(EActor.Dragon, Plump, new Color(0x35C2B0))
{
    private static readonly Build Plump = new(0.957f, 0.4f, 0.22f, 0.35f)
    {
        Arm = 0.3f, LegRadius = 0.105f, Stance = 0.19f, Shoulder = V(0.25f, 0.78f, 0.05f), Centre = 0.86f,
    };

    public override Acting Acting => new DragonActing(Build);

    public override Gesture Gesture => Gestures.Hop;

    public override Manner Manner => Manner.Clawed;

    public override float MenuTurn => 28;

    /// <summary>
    /// Worked out on each read instead of stored, because Skin belongs to the instance and a static
    /// field could not reach it.
    /// </summary>
    private Shape Claws => Shoes.Claw(Skin, Palette.Cream);

    private Shape Wing => WingShapes.Leathery(Palette.Coral, Skin.Shaded(0.15f));

    // With no hair to perch on, a hat comes further down.
    public override Shape SeatHat(Shape hat) => hat.At(0, -0.04f, 0);

    protected internal override Shape Head() => Group(
        Skull.Bare(Skin),
        Ellipsoid(0.28f, 0.14f, 0.26f, 12).At(0, -0.19f, 0.36f).Paint(Skin.Paled(0.3f)),
        Ellipsoid(0.23f, 0.09f, 0.22f, 8).At(0, -0.29f, 0.33f).Paint(Palette.Lemon.Paled(0.3f)),
        Sphere(0.03f, 5).At(0.085f, -0.11f, 0.545f).MirrorX().Paint(Skin.Shaded(0.6f)),
        Cone(0.035f, 0.09f, 4).Turn(180, 0, 0).At(0.14f, -0.25f, 0.53f).MirrorX(),
        Leaf(Outlines.Polygon((0, -0.1f), (0.2f, -0.08f), (0.14f, 0), (0.26f, 0.12f), (0, 0.1f)), 0.06f).Turn(0, 35, 10)
            .At(0.42f, 0, -0.06f).MirrorX().Paint(Palette.Coral),
        new Features(Palette.Orange) { EyeSize = 1.1f, Spacing = 0.22f, Mouth = Mouth.None }.Drawing().At(0, 0.07f, 0).Warp(Skull.Wrap));

    /// <summary>
    /// The spike is lifted 0.39 before it is turned, so it swings over the skull instead of
    /// spinning in place: i = 0, 1, 2 gives 8, -24 and -56 degrees, a row from just ahead of the
    /// crown down the back.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Horn(0.09f, V(0.2f, 0.32f, 0), V(0.29f, 0.52f, -0.06f), V(0.28f, 0.66f, -0.24f)).MirrorX().Paint(Palette.Cream),
        Many(3, i => Spike().At(0, 0.39f, 0).Turn(8 - 32 * i, 0, 0)));

    protected internal override Shape Body() => Wearing(new Attire(Skin, Skin, Claws), Wing)
        + Ellipsoid(0.245f, 0.27f, 0.17f).Turn(-10, 0, 0).At(0, 0.6f, 0.16f).Paint(Palette.Lemon.Paled(0.3f)).On(Bone.Chest);

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Party(Palette.Berry, Palette.Lemon).At(0.01f, 0.035f, 0)),
        new Gear(() => Gadgets.BowTie(Palette.Berry).At(0, 0, -0.06f)),
        new Hat(Hats.Chef),
        new Outfit(() => Wearing(new Attire(Palette.Berry, Skin, Claws) { Stripes = Palette.Cream }, Wing) + Tailor.Scarf(Palette.Lemon)),
        new Hat(() => Hats.Royal(Palette.Berry)),
        new Outfit(() =>
            Wearing(new Attire(Palette.Steel, Palette.Slate, Shoes.Boot(Palette.Steel)), WingShapes.Feathered(Palette.Gold).Scale(1.2f))
            + Tailor.Belt(Palette.Berry, Palette.Gold)),
    ];

    private static Shape Spike() => Cone(0.1f, 0.18f, 5).Scale(0.5f, 1, 1).Paint(Palette.Coral);

    private Shape Wearing(Attire attire, Shape wing)
    {
        // Both the first point of the tail's curve and the pivot of its sway; if the two drift
        // apart, the tail swings loose from the body.
        var root = V(0, 0.46f, -0.18f);
        // The radius shrinks from 0.19 at along = 0 to 0.04 at along = 1. Paint(Skin) binds to the
        // tube only, so the spikes keep the coral given in Spike().
        var tail = Tube(Spline(5, root, V(0, 0.32f, -0.5f), V(0, 0.32f, -0.76f), V(0, 0.48f, -0.94f)), along => 0.19f - 0.15f * along, 7)
            .Paint(Skin)
            + Spike().Turn(-30, 0, 0).At(0, 0.46f, -0.48f) + Spike().Scale(0.8f).At(0, 0.4f, -0.68f)
            + Spike().Scale(1.3f).Turn(-40, 0, 0).At(0, 0.46f, -0.93f);
        return Tailor.Dress(attire) + tail.Swaying(Bone.Chest, Bone.Tail, root, 0.5f) + Tailor.Wings(wing);
    }
}
