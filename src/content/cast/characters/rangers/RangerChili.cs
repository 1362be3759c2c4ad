/*
 * Shapes a ranger who is wider at the belly than at the chest. Body is inherited, so the suit and
 * scarf come from Ranger in the two colours given to the constructor. Head and Topper are separate
 * meshes, which lets the flame sway on its own bone above a rigid helmet.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The firefighter: short, round and hot-headed, under a crest of flame.</summary>
internal sealed class RangerChili() : Ranger(EActor.Superranger_Red, Round, new Color(0xFFCBA4), new Color(0xDE3B4B), Palette.Gold)
{
    /// <summary>
    /// The shoulders are set by hand at 0.3, since the default would put them at the chest's half
    /// width of 0.27.
    /// </summary>
    private static readonly Build Round = new(0.812f, 0.38f, 0.27f, 0.34f)
    {
        Arm = 0.38f, ArmRadius = 0.085f, Stance = 0.16f, Shoulder = V(0.3f, 0.68f, 0), Centre = 0.78f,
    };

    public override Gesture Gesture => Gestures.Punch;

    protected internal override Shape Head() => Group(
        Helmet(55, 118), Skull.Nose(Skin, 1.3f),
        new Features(Palette.Orange)
        {
            Eyes = Eyes.Keen, EyeSize = 0.92f, Brows = Palette.Bark, BrowWeight = 1.9f, Frown = 0.45f, Lids = 0.12f,
            Cheeks = new Color(0xFF9C85), Mouth = Mouth.Grin,
        }.OnSkull());

    /// <summary>
    /// Odd locks curl the opposite way, and each is thinner, shorter and turned 27 degrees further,
    /// from 26 to -55. The turn keeps distances from the origin, so the first lock follows the
    /// crest by 0.38 / 1.6 = 0.24 at its root and about 0.52 at its tip.
    /// </summary>
    protected internal override Shape Topper() => Many(4, i =>
        Lock(0.135f - 0.012f * i, V(0, 0.38f, 0), V(0.03f - 0.06f * (i % 2), 0.6f, 0), V(0.1f - 0.2f * (i % 2), 0.82f - 0.05f * i, -0.14f))
            .Paint(Palette.Lemon, new Color(0xFF5A1F)).Turn(26 - 27 * i, 0, 0)).Swaying(Bone.Head, Bone.Crest, Vector3.Zero, 1.6f);

    protected override Item[] Items() =>
    [
        new Hat(() => Novelties.IceCream(Palette.Sky)),
        new Gear(() => Gadgets.Drum(Palette.Blue)),
        new Hat(Hats.Chef),
        new Outfit(() => Uniform(Palette.White, Color) + Tailor.Wear(Gadgets.BowTie(Color).At(0, -0.02f, -0.02f))),
        new Hat(() => Hats.Cowboy(Palette.Wood, Palette.Bark)),
        new Outfit(() => Uniform(Palette.Night, Palette.Orange) + Tailor.Wings(WingShapes.Feathered(Palette.Orange))),
    ];
}
