/*
 * Builds a zombie character with ragged hair, a stitched scar, mismatched eyes and a flower on the
 * head. Head(), Topper() and Body() each make one part without sharing anything but the class's
 * settings. Items() adds hats, a balloon, a caped outfit and a guitar, the last wrapped in a
 * second item that tints it.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A drowsy zombie in pyjamas, with a daisy that took root while he lay still.</summary>
internal sealed class Mumbles() : Character(EActor.Zombie, Stumpy, new Color(0xA5D98F))
{
    private static readonly Color Pyjamas = new(0x7F72D8);
    private static readonly Build Stumpy = new(0.696f, 0.37f, 0.22f, 0.25f)
    {
        HeadScale = 1.08f, Arm = 0.46f, LegRadius = 0.075f, Centre = 0.78f,
    };

    public override Acting Acting => new ZombieActing(Build);

    public override Gesture Gesture => Gestures.NodOff;

    public override float MenuTurn => 24;

    /// <summary>
    /// The ragged fringe comes from pairs 18 apart whose second figure falls back at 36, 72, 126
    /// and 162, for instance 50 to 38 and then up to 62. The scar is laid out flat, its three
    /// stitches at x = -0.05, 0 and 0.05, then turned and placed. Warp has to come after that,
    /// since the flat position decides where on the skull it lands.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(
            Skin, new Color(0x55507A), 1.06f, (0, 34), (18, 50), (36, 38), (54, 62), (72, 52), (90, 84), (108, 104), (126, 100), (144, 126),
            (162, 114), (180, 132)), Skull.Ears(Skin),
        (Fan(Outlines.Rectangle(0.17f, 0.016f)) + Flat(Outlines.Rectangle(0.014f, 0.06f)).At(-0.05f, 0, 0).Row(3, V(0.05f, 0, 0)))
            .Turn(0, 0, 20).At(-0.22f, 0.15f, 0.004f).Warp(Skull.Wrap).Paint(0x4F7A58),
        new Features(Palette.Gold)
        {
            Eyes = Eyes.Keen, EyeSize = 1.25f, LeftEye = 0.7f, Lids = 0.16f, Frown = -0.15f, Cheeks = new Color(0x8BC48A),
            Mouth = Mouth.Goofy,
        }.OnSkull());

    protected internal override Shape Topper() => Novelties.Sprout(Palette.White).Scale(1.25f).At(0.05f, 0.4f, 0).On(Bone.Crest);

    protected internal override Shape Body() =>
        Tailor.Dress(new Attire(Pyjamas, Pyjamas, Shoes.Slipper(Palette.Pink)) { Stripes = Palette.Cream });

    /// <summary>
    /// Glazed takes a whole Gear as its second argument, so the guitar is an item inside an item.
    /// Its colour has components of 1.15 and 1.25, so code that handles it must not assume a range
    /// of 0 to 1.
    /// </summary>
    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Nightcap(Palette.Blue)),
        new Gear(() => Gadgets.Balloon(Palette.Lemon).Scale(1.15f, 1.5f, 1.15f).Turn(-16, 0, 16)),
        new Hat(Novelties.Pumpkin),
        new Outfit(() => Group(
            Tailor.Dress(new Attire(Palette.Night, Palette.Night, Shoes.Trainer(Palette.Ink)) { Gloves = Palette.White }.Long()),
            Tailor.Cape(Palette.Berry, 0.46f), Tailor.Buttons(Palette.White))),
        new Hat(() => Novelties.Toadstool(Palette.Plum.Paled(0.3f))),
        new Glazed(new Color(0.9f, 1.15f, 1.25f), new Gear(() => Gadgets.Guitar(Palette.Berry).Turn(0, 0, -26).At(0, -0.1f, 0))),
    ];
}
