/*
 * Shapes a tall, thin ranger with a brimmed helmet and a light bulb on top. The suit comes from
 * the inherited Body, while the first outfit in Items dresses the figure directly to get stripes
 * and bare hands. In Topper the bulb bends towards the crest bone, and the brim and socket are
 * left for Figure to tie to the head.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The electrician: a beanpole in a hard hat, with a bright idea on top.</summary>
internal sealed class RangerZest() : Ranger(EActor.Superranger_Yellow, Beanpole, new Color(0x9C6240), new Color(0xFFDB3D), Palette.Teal)
{
    private static readonly Build Beanpole = new(1.014f, 0.6f, 0.2f, 0.19f)
    {
        HeadScale = 0.88f, Arm = 0.5f, ArmRadius = 0.068f, LegRadius = 0.078f, Stance = 0.125f,
    };

    public override Gesture Gesture => Gestures.Dance;

    protected internal override Shape Head() => Group(
        Helmet(58, 100), Skull.Nose(Skin, 1.2f),
        new Features(Palette.Bark) { Lids = 0.06f, Brows = Palette.Night, Frown = -0.1f, Mouth = Mouth.Grin }.OnSkull());

    /// <summary>
    /// The brim is tilted after it is lifted, so it swings about the middle of the skull. The bulb
    /// sways from y = 0.5 over a reach of 0.4, so its top at 0.9 follows the crest fully.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Lathe(16, (0.4f, -0.03f), (0.58f, -0.04f), (0.58f, 0), (0.4f, 0.08f)).At(0, 0.2f, 0.03f).Turn(-13, 0, 0).Paint(Color),
        Cylinder(0.08f, 0.15f, 7).At(0, 0.42f, 0).Paint(Palette.Steel),
        Lathe(8, (0.07f, 0.55f), (0.17f, 0.7f), (0.16f, 0.8f), (0.09f, 0.88f), (0, 0.9f)).Paint(Palette.Lemon, Palette.White)
            .Swaying(Bone.Head, Bone.Crest, V(0, 0.5f, 0), 0.4f));

    /// <summary>
    /// Gear is narrowed to 0.2 / 0.25 = 0.8 on this build, and the guitar's 1.15 brings its width
    /// back to 0.92.
    /// </summary>
    protected override Item[] Items() =>
    [
        new Hat(() => Novelties.Feelers(Palette.Night, Palette.Lemon)),
        new Outfit(() => Tailor.Dress(new Attire(Color, Palette.Night, Shoes.Boot(Palette.Night)) { Stripes = Palette.Night }.Long())
            + Tailor.Wings(WingShapes.Butterfly(Palette.Sky.Paled(0.5f), Palette.White))),
        new Trinket(() => Trinkets.StarGlasses(Palette.Pink)),
        new Gear(() => Gadgets.Guitar(Palette.Berry).Scale(1.15f, 1.1f, 1.05f)),
        new Hat(Novelties.RoadCone),
        new Outfit(() => Uniform(Palette.Orange, Palette.White) + Tailor.Wear(Gadgets.Rockets(Palette.Lemon).Scale(1.2f))),
    ];
}
