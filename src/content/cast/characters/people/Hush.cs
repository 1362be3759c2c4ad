/*
 * Builds a ninja character whose default look and three outfits share one costume method. Suit()
 * turns a cloth and a belt colour into clothes, cuffs, shoulder pads and belt; callers then add
 * what sets them apart, such as a sword, scarf, scroll or wings. Head() and Topper() are built
 * apart from the suit, so a new suit colour does not recolour the mask or headband.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A lanky ninja who takes himself very seriously.</summary>
internal sealed class Hush() : Character(EActor.Ninja, Lanky, new Color(0xF6CBA0))
{
    private static readonly Color Cloth = new(0x434C8C);
    private static readonly Color Lime = new(0xB5E34D);
    private static readonly Build Lanky = new(1.072f, 0.6f, 0.21f, 0.185f)
    {
        HeadScale = 0.92f, Arm = 0.46f, ArmRadius = 0.078f, LegRadius = 0.098f, Stance = 0.115f,
    };

    public override Acting Acting => new NinjaActing(Build);

    public override Gesture Gesture => Gestures.Meditate;

    public override Manner Manner => Manner.Stealthy;

    /// <summary>
    /// The headband's tails are mirrored first and then sway together about a single pivot at x =
    /// 0, which shares the height and depth of their roots. Moving the roots means moving the
    /// pivot.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Cloth, 1.08f, (0, 66), (54, 68), (72, 118), (90, 150), (180, 160)), Skull.Mask(Cloth.Shaded(0.15f)),
        Skull.Headband(Lime, 0.055f),
        Lock(0.07f, V(0.03f, 0.1f, -0.46f), V(0.2f, -0.02f, -0.62f), V(0.34f, -0.42f, -0.7f)).MirrorX().Paint(Lime)
            .Swaying(Bone.Head, Bone.Hair, V(0, 0.1f, -0.46f), 0.25f),
        new Features(Palette.Slate) { Eyes = Eyes.Keen, Lids = 0.26f, Frown = 0.38f, EyeSize = 1.08f, Mouth = Mouth.None }.OnSkull());

    /// <summary>
    /// With i - 1 running -1, 0, 1 the tips fan out to x = -0.2, 0 and 0.2 at heights 0.70, 0.76
    /// and 0.70. Only the locks are put on the Crest bone; the lime tie beneath them is not.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Cylinder(0.075f, 0.12f, 7).At(0, 0.41f, -0.05f).Paint(Lime),
        Many(3, i =>
            Lock(
                0.075f, V(0, 0.5f, -0.05f), V(0.07f * (i - 1), 0.64f, -0.08f),
                V(0.2f * (i - 1), 0.76f - 0.06f * Math.Abs(i - 1), -0.18f))).Paint(Palette.Night).On(Bone.Crest));

    protected internal override Shape Body() => Suit(Cloth, Lime) + Tailor.Wear(Gadgets.WoodenSword());

    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Reed(Lime)),
        new Outfit(() => Suit(Palette.White, Palette.Sky) + Tailor.Scarf(Palette.Sky, 0.7f)),
        new Trinket(() => Trinkets.Headphones(Lime)),
        new Outfit(() => Suit(Palette.Bark, Palette.Sand) + Tailor.Wear(Gadgets.Scroll(Palette.Leaf))),
        new Hat(() => Novelties.FlowerPot(Palette.Pink)),
        new Outfit(() => Suit(Palette.Night, Palette.Pink) + Tailor.Wings(WingShapes.Leathery(Palette.Plum, Palette.Night))),
    ];

    /// <summary>
    /// Gloves, boots and shoulder pads keep fixed colours whatever is passed in. The belt's second
    /// colour is shaded from its first, so a caller picks only one.
    /// </summary>
    private Shape Suit(Color cloth, Color belt) =>
        Tailor.Dress(new Attire(cloth, cloth, Shoes.Boot(Palette.Night)) { Gloves = Palette.Night }.Long())
        + Tailor.Cuffs(belt) + Tailor.ShoulderPads(Palette.Slate) + Tailor.Belt(belt, belt.Shaded(0.25f));
}
