/*
 * Builds a witch who is seated on her broom in whatever she wears. OnBroom() puts dress, skirt and
 * broom into one shape from three colours, and Body() and the three outfits all use it, adding
 * only capes or wings. An outfit made without it would have no broom, while BroomActing and the
 * Broom manner would still apply.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A young witch who has only just passed her broom test.</summary>
internal sealed class Thistle() : Character(EActor.Witch, Slight, new Color(0xFFE3D0))
{
    private static readonly Color Hair = new(0xC9B4F0);
    private static readonly Color Robe = new(0x5B3F8F);
    /// <summary>
    /// The with expression copies the child build and changes four values, so the characters that
    /// use Build.Child directly are not affected. Values not named here follow any later change to
    /// it.
    /// </summary>
    private static readonly Build Slight = Build.Child with { HeadScale = 0.94f, Chest = 0.2f, LegRadius = 0.072f, Hoop = 0 };

    public override Acting Acting => new BroomActing(Build);

    public override Gesture Gesture => Gestures.Giggle;

    public override Manner Manner => Manner.Broom;

    public override float MenuTurn => 32;

    /// <summary>
    /// The side locks are mirrored before Swaying, so both swing about one pivot on the centre
    /// line.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Hair, 1.09f, (0, 54), (18, 66), (36, 58), (54, 72), (72, 126), (180, 150)), Skull.Nose(Skin, 0.8f),
        Lock(0.15f, V(0.3f, 0.05f, -0.2f), V(0.43f, -0.28f, -0.24f), V(0.56f, -0.58f, -0.3f)).MirrorX().Paint(Hair)
            .Swaying(Bone.Head, Bone.Hair, V(0, 0.1f, -0.2f), 1),
        new Features(Palette.Orange)
        {
            Lashes = true, Lids = 0.16f, EyeSize = 1.08f, Cheeks = new Color(0xFFB8C4), Mouth = Mouth.Smirk,
        }.OnSkull());

    protected internal override Shape Topper() => Hats.WitchHat(Robe, Palette.Orange);

    protected internal override Shape Body() => OnBroom(Robe, Palette.Orange, Palette.Gold);

    protected override Item[] Items() =>
    [
        new Hat(() => Novelties.CatEars(Palette.Night)),
        new Outfit(() => OnBroom(Palette.Night, Palette.Lemon, Palette.Steel) + Tailor.Cape(Palette.Berry, 0.42f)),
        new Trinket(() => Trinkets.Spectacles(Palette.Gold)),
        new Outfit(() =>
            OnBroom(Palette.Orange, Palette.Night, Palette.Leaf) + Tailor.Wings(WingShapes.Leathery(Palette.Slate, Palette.Night))),
        new Hat(() => Novelties.Toadstool(Palette.Coral)),
        new Outfit(() =>
            OnBroom(Palette.White, Palette.Pink, Palette.Pink) + Tailor.Wings(WingShapes.Butterfly(Palette.Pink, Palette.Lemon))),
    ];

    /// <summary>
    /// Stick and bristles share a group on the Hips bone, so they move as one. The bristles are
    /// turned up around the vertical axis, then tipped back 86 degrees, which carries their 0.66
    /// length to about z = -1.0. They start at z = -0.34, ahead of the stick's end at -0.4, and
    /// that overlap hides the join. The eight wedges match the lathe's eight sides.
    /// </summary>
    private Shape OnBroom(Color dress, Color trim, Color bristles) => Group(
        Tailor.Dress(new Attire(dress, dress, Shoes.Slipper(Palette.Night)) { Forearms = dress, Thighs = trim, Shins = trim }),
        Tailor.Skirt(dress, trim, 0.15f),
        Group(
            Tube(Spline(3, V(0, 0.38f, -0.4f), V(0, 0.42f, 0.2f), V(0, 0.58f, 0.5f), V(0, 0.62f, 0.8f)), 0.042f, 5).Paint(Palette.Bark),
            Lathe(8, (0.05f, 0), (0.09f, 0.08f), (0.19f, 0.24f), (0.17f, 0.42f), (0, 0.66f)).Wedges(8, bristles, bristles.Shaded(0.16f))
                .Turn(-86, 0, 0).At(0, 0.38f, -0.34f)).On(Bone.Hips));
}
