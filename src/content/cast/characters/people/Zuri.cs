/*
 * Models a figure seated in a wheelchair, with the chair built into the body mesh. The base
 * constructor takes the Seated proportions, and InChair reads their axles back through Build to
 * place the wheels. Body and the outfits in Items both go through InChair, so a change of clothes
 * keeps the chair. Head and Topper are modelled about the middle of the skull, and Figure scales
 * and lifts them onto the neck.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A wheelchair racer who holds every record in town and means to keep them.</summary>
internal sealed class Zuri() : Character(EActor.Wheelchair, Seated, new Color(0xA9683F))
{
    private const float WheelRadius = 0.33f;
    private static readonly Color Hair = new(0x35233A);

    /// <summary>
    /// Each axle stands as high as its wheel's radius, 0.33 behind and 0.12 in front, so the wheels
    /// just reach the ground at y = 0. The front radius is written again in InChair, so change both
    /// together.
    /// </summary>
    private static readonly Build Seated = new(0.812f, 0.42f, 0.22f, 0.22f)
    {
        Stance = 0.1f, LegRadius = 0.075f, Centre = 0.74f, RearAxle = V(0, WheelRadius, -0.1f), FrontAxle = V(0, 0.12f, 0.64f),
    };

    /// <summary>
    /// Each read makes a new instance, and Figure.AddBones reads it twice, so no state carries over
    /// between reads.
    /// </summary>
    public override Acting Acting => new WheelchairActing(Build);

    public override Gesture Gesture => Gestures.Flex;

    public override Manner Manner => Manner.Wheels;

    public override float MenuTurn => 32;

    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Hair, 1.06f, (0, 54), (54, 64), (72, 90), (90, 84), (108, 118), (144, 136), (180, 142)), Skull.Ears(Skin),
        Skull.Nose(Skin),
        Sphere(0.035f, 5).At(Skull.Point(86, 112, 1.12f)).MirrorX().Paint(Palette.Gold),
        new Features(new Color(0x9A5A2A))
        {
            Lashes = true, Lids = 0.12f, Brows = Hair, Frown = 0.25f, Cheeks = new Color(0xC4704F), Mouth = Mouth.Grin,
        }.OnSkull());

    /// <summary>
    /// On ties only the sphere to the crest; the headband stays untied until Figure.HeadMesh gives
    /// it to Bone.Head.
    /// </summary>
    protected internal override Shape Topper() => Skull.Headband(Palette.Lemon)
        + Sphere(0.3f, 10).At(0, 0.53f, -0.2f).Paint(Hair, Hair.Paled(0.12f)).On(Bone.Crest);

    protected internal override Shape Body() => InChair(new Color(0xF0509B), Palette.Teal, Palette.Lemon);

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Cap(Palette.Teal, Palette.White)),
        new Gear(() => Gadgets.Medal(Palette.Blue)),
        new Hat(() => Trinkets.Garland(Palette.White, Palette.Pink)),
        new Outfit(() => InChair(Palette.White, Palette.Gold, Palette.Gold) + Tailor.Wings(WingShapes.Feathered(Palette.White))),
        new Hat(() => Hats.Royal(Palette.Plum)),
        new Outfit(() => InChair(Palette.Orange, Palette.Steel, Palette.Orange) + Pennant()),
    ];

    /// <summary>
    /// The pole's top and the flag share the point (0.3, 1.55, -0.8), so move them together.
    /// </summary>
    private static Shape Pennant() => Group(
        Rod(V(0.2f, 0.4f, -0.26f), V(0.3f, 1.55f, -0.8f), 0.02f, 4).Paint(Palette.Ink),
        Leaf(Outlines.Polygon((0, 0), (0.55f, 0.05f), (-0.12f, -0.3f)), 0.04f).Turn(0, 98, 0).At(0.3f, 1.55f, -0.8f)
            .Paint(Palette.Lemon)).On(Bone.Spin);

    private Shape InChair(Color jersey, Color frame, Color spokes) => Group(
        Tailor.Dress(
            new Attire(jersey, Palette.Navy, Shoes.Slipper(Palette.White).Scale(0.85f)) { Gloves = Palette.Lemon, Shins = Palette.Navy }),
        Group(
            Box(0.5f, 0.09f, 0.44f).At(0, 0.275f, -0.03f),
            Box(0.48f, 0.3f, 0.07f).At(0, 0.42f, -0.23f),
            Tube([V(0, 0.27f, 0.1f), V(0, 0.1f, 0.24f), V(0, 0.09f, 0.48f), Build.FrontAxle], 0.04f, 4)).Paint(frame).On(Bone.Spin),
        Wheels.Make(WheelRadius, 0.08f, spokes, 16).At(Build.RearAxle + V(0.31f, 0, 0)).MirrorX().On(Bone.RearWheels),
        Wheels.Make(0.12f, 0.08f, spokes, 8).At(Build.FrontAxle).On(Bone.FrontWheels));
}
