/*
 * Gives a boy character his head, quiff, hoodie and wardrobe through overrides on Character, using
 * the shared child build. The three shape methods do not call one another; what ties them together
 * is the pair of colours, Hair for scalp, brows and quiff, and Hoodie for body and forearms.
 * Outfits are dressed from scratch, so the collar and star belong to the default look alone.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A boy in a hoodie with a quiff that no comb has beaten; always first out of the door.</summary>
internal sealed class Milo() : Character(EActor.Boy, Build.Child, new Color(0xFFCFA3))
{
    private static readonly Color Hair = new(0x7B4526);
    private static readonly Color Hoodie = new(0xFF7A45);

    public override Gesture Gesture => Gestures.Wave;

    /// <summary>
    /// The second figure in the hairline pairs climbs from 52 to 144 except at 90, where it dips
    /// from 96 to 84 before rising to 120. Keep the first figures in ascending order when adding a
    /// pair.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Hair, 1.08f, (0, 52), (54, 60), (72, 96), (90, 84), (108, 120), (144, 138), (180, 144)), Skull.Ears(Skin),
        Skull.Nose(Skin),
        new Features(new Color(0x2FA6A0)) { Brows = Hair, Frown = 0.1f, Cheeks = new Color(0xFFA98F), Mouth = Mouth.Grin }.OnSkull());

    /// <summary>
    /// Five uneven locks, deliberately unmirrored, are grouped so that one Paint and one Swaying
    /// cover them. Their roots lie between heights 0.28 and 0.32, close to the pivot at 0.3, so the
    /// tips travel much further than the roots.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Lock(0.17f, V(-0.04f, 0.31f, 0.12f), V(0.02f, 0.38f, 0.36f), V(0.1f, 0.56f, 0.48f)),
        Lock(0.14f, V(-0.18f, 0.29f, 0.1f), V(-0.24f, 0.36f, 0.28f), V(-0.3f, 0.5f, 0.34f)),
        Lock(0.14f, V(0.14f, 0.29f, 0.08f), V(0.27f, 0.34f, 0.24f), V(0.39f, 0.45f, 0.28f)),
        Lock(0.14f, V(0, 0.32f, 0.02f), V(-0.03f, 0.48f, -0.04f), V(-0.08f, 0.62f, 0.02f)),
        Lock(0.11f, V(0, 0.28f, -0.2f), V(0.04f, 0.38f, -0.34f), V(0.08f, 0.5f, -0.42f))).Paint(Hair, Hair.Paled(0.2f)).Swaying(Bone.Head,
        Bone.Crest, V(0, 0.3f, 0), 0.9f);

    protected internal override Shape Body() => Group(
        Tailor.Dress(new Attire(Hoodie, Palette.Navy, Shoes.Trainer(Palette.Teal)) { Forearms = Hoodie }),
        Tailor.Collar(Palette.Cream),
        Tailor.Print(Fan(Outlines.Star(0.115f, 0.055f)).Paint(Palette.Cream), 0.57f));

    /// <summary>
    /// Factories are passed instead of finished shapes, so a shape is built only when its item's
    /// delegate is called.
    /// </summary>
    protected override Item[] Items() =>
    [
        new Hat(() => Hats.Cap(Palette.Blue, Palette.Lemon)),
        new Gear(() => Gadgets.Backpack(Palette.Green)),
        new Trinket(() => Trinkets.Sunglasses(Palette.Lemon)),
        new Outfit(() =>
            Tailor.Dress(new Attire(Palette.White, Palette.Teal, Shoes.Flipper(Palette.Blue)) { Stripes = Palette.Blue })
                + Tailor.Wear(Gadgets.DuckRing())),
        new Hat(Hats.Propeller),
        new Outfit(() => Group(
            Tailor.Dress(new Attire(Palette.White, Palette.White, Shoes.Boot(Palette.Orange)) { Gloves = Palette.Orange }.Long()),
            Tailor.Wear(Gadgets.Rockets(Palette.Orange)))),
    ];
}
