/*
 * Assembles a strongman from a top-heavy build, a moustached head, a forelock and a striped
 * costume. Singlet() makes the clothes for Body() and both outfits, and leaves belts, capes and
 * the tutu to the caller. That is why the pink outfit has no belt: neither it nor Singlet() adds
 * one.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The fairground strongman: all chest and moustache, on very small legs.</summary>
internal sealed class Magnus() : Character(EActor.Madmuscleman, Mighty, new Color(0xF2B183))
{
    private static readonly Color Hair = new(0x4A2C22);

    /// <summary>
    /// The contrast lies in the limbs: an arm radius of 0.14 is nearly twice the leg radius of
    /// 0.075.
    /// </summary>
    private static readonly Build Mighty = new(0.812f, 0.36f, 0.44f, 0.25f)
    {
        HeadScale = 0.84f, Arm = 0.5f, ArmRadius = 0.14f, LegRadius = 0.075f, Collar = 0.92f, Shoulder = V(0.46f, 0.76f, 0), Centre = 0.74f,
        Hoop = 0.54f,
    };

    public override Gesture Gesture => Gestures.Flex;

    public override Manner Manner => Manner.Heavy;

    /// <summary>
    /// Half a moustache is drawn from x = 0.03 outwards, its end curling up from -0.21 to 0.02, and
    /// MirrorX supplies the other half. The features draw no mouth of their own.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Bare(Skin), Skull.Ears(Skin), Skull.Nose(Skin, 1.6f),
        Lock(0.08f, V(0.03f, -0.17f, 0.43f), V(0.22f, -0.21f, 0.42f), V(0.42f, -0.14f, 0.36f), V(0.44f, 0.02f, 0.34f)).MirrorX().Paint(Hair),
        new Features(Palette.Bark)
        {
            Eyes = Eyes.Bead, EyeSize = 0.85f, Spacing = 0.16f, Brows = Hair, BrowWeight = 2.4f, Frown = 0.5f, Mouth = Mouth.None,
        }.OnSkull());

    protected internal override Shape Topper() =>
        Lock(0.07f, V(0, 0.38f, 0.08f), V(-0.04f, 0.56f, 0.1f), V(0.1f, 0.64f, 0.14f), V(0.15f, 0.52f, 0.16f)).Paint(Hair).On(Bone.Crest);

    protected internal override Shape Body() => Singlet(Palette.Berry, Palette.Cream) + Tailor.Belt(Palette.Bark, Palette.Gold);

    /// <summary>
    /// The tutu is scaled before it is lowered, so the -0.06 drop is not shrunk along with it.
    /// </summary>
    protected override Item[] Items() =>
    [
        new Hat(() => Hats.TopHat(Palette.Night, Palette.Berry)),
        new Gear(() => Gadgets.Medal(Palette.Blue).At(0, -0.05f, 0)),
        new Hat(Hats.Chef),
        new Outfit(() =>
            Singlet(Palette.Pink, Palette.Pink.Paled(0.5f)) + Tailor.Wear(Gadgets.Tutu(Palette.Pink).Scale(0.6f, 0.7f, 0.62f).At(0, -0.06f, 0))),
        new Hat(Hats.Viking),
        new Outfit(() => Singlet(Palette.Gold, Palette.Cream) + Tailor.Cape(Palette.Plum) + Tailor.Belt(Palette.White, Palette.Gold)),
    ];

    /// <summary>
    /// Sleeves is null where other costumes may give a colour, so no sleeve colour reaches
    /// Tailor.Dress.
    /// </summary>
    private Shape Singlet(Color color, Color stripes) =>
        Tailor.Dress(new Attire(color, Palette.Night, Shoes.Slipper(Palette.Night)) { Stripes = stripes, Sleeves = null });
}
