/*
 * Builds a second ninja, who shares NinjaActing and the stealthy manner with Hush but has her own
 * build, hair and costume. Robe() makes the clothes from a cloth and a trim colour, and Body() and
 * the five outfits each add one accessory to it. Topper() holds the ponytail, bow and bell as one
 * group, in which only the ponytail sways.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A cheerful ninja who would be stealthier without the bell.</summary>
internal sealed class Suzu() : Character(EActor.Kunoichi, Small, new Color(0xFFDFC4))
{
    private static readonly Color Hair = new(0x343058);
    private static readonly Build Small = new(0.928f, 0.5f, 0.2f, 0.215f)
    {
        Arm = 0.39f, ArmRadius = 0.068f, LegRadius = 0.078f, Stance = 0.115f, Centre = 0.86f,
    };

    public override Acting Acting => new NinjaActing(Build);

    public override Gesture Gesture => Gestures.Punch;

    public override Manner Manner => Manner.Stealthy;

    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Hair, 1.09f, (0, 66), (54, 68), (72, 122), (180, 144)), Skull.Nose(Skin, 0.75f),
        Skull.Strand(0.075f, (60, 60), (62, 134)).MirrorX().Paint(Hair),
        new Features(new Color(0xD9558F))
        {
            Lashes = true, EyeSize = 1.08f, Lids = 0.1f, Frown = 0.18f, Cheeks = new Color(0xFFB0B0), Mouth = Mouth.Smirk,
        }.OnSkull());

    /// <summary>
    /// The ponytail pivots at the height and depth of its own root, 0.42 and -0.18, so it stays
    /// attached as it swings. The bow and the bell are outside Swaying and keep still on the head.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Lock(0.19f, V(0.04f, 0.42f, -0.18f), V(0.14f, 0.62f, -0.42f), V(0.24f, 0.3f, -0.68f), V(0.34f, -0.2f, -0.62f))
            .Paint(Hair, Hair.Paled(0.15f))
            .Swaying(Bone.Head, Bone.Hair, V(0, 0.42f, -0.18f), 0.9f),
        Trinkets.Bow(Palette.Pink).Scale(1.3f).Turn(-25, 0, 0).At(0.02f, 0.5f, -0.02f),
        Sphere(0.08f, 7).At(0.02f, 0.49f, 0.07f).Paint(Palette.Gold));

    protected internal override Shape Body() => Robe(new Color(0xB8478F), Palette.Gold) + Tailor.Scarf(Palette.Pink.Paled(0.4f), 0.62f);

    /// <summary>
    /// CatEars takes Hair, so the ears follow any change to her hair colour.
    /// </summary>
    protected override Item[] Items() =>
    [
        new Trinket(() => Trinkets.Flower(Palette.Pink)),
        new Outfit(() => Robe(Palette.Pink.Paled(0.4f), Palette.Berry) + Tailor.Wear(Gadgets.PaperFan(Palette.Berry))),
        new Hat(() => Hats.Reed(Palette.Leaf)),
        new Outfit(() => Robe(Palette.Leaf, Palette.Sand) + Tailor.Wear(Gadgets.Scroll(Palette.Bark))),
        new Trinket(Trinkets.FoxMask),
        new Outfit(() => Robe(Palette.White, Palette.Berry) + Tailor.Wear(Gadgets.Drum(Palette.Berry))),
        new Hat(() => Novelties.CatEars(Hair)),
        new Outfit(() => Robe(Palette.Night, Palette.Lemon) + Tailor.Wings(WingShapes.Leathery(Palette.Plum, Palette.Night))),
        new Hat(() => Hats.Royal(Palette.Sky)),
        new Outfit(() => Robe(Palette.Sky, Palette.Gold) + Tailor.Wings(WingShapes.Feathered(Palette.White))),
    ];

    /// <summary>
    /// The trim colour is used three times, for slippers, skirt edge and sash, while forearms and
    /// shins stay dark in any robe. The sash is a ring stretched 1.8 times in height, which takes
    /// its 0.07 thickness to 0.126, and drawn in to 0.9 in depth. It is scaled before it is
    /// lowered, so the -0.03 offset is not stretched.
    /// </summary>
    private Shape Robe(Color cloth, Color trim) => Group(
        Tailor.Dress(new Attire(cloth, Palette.Night, Shoes.Slipper(trim)) { Forearms = Palette.Night, Shins = Palette.Night }),
        Tailor.Skirt(cloth, trim, 0.15f),
        Tailor.Wear(Torus(0.255f, 0.035f, 10, 4).Scale(1, 1.8f, 0.9f).At(0, -0.03f, 0).Paint(trim)));
}
