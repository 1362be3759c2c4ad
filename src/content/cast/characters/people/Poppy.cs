/*
 * Builds a girl with swaying pigtails, a skirted dress and a wardrobe of bows, balloons and
 * outfits. Hair colours the scalp and pigtails, while Topper() paints its strands a slightly paler
 * shade of it. The dresses are assembled separately in Body() and Items(), with no shared costume
 * method, so a change to one leaves the others as they were.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A freckled girl in wellingtons whose pigtails never keep still.</summary>
internal sealed class Poppy() : Character(EActor.Girl_1, Build.Child, new Color(0xFFDDBF))
{
    private static readonly Color Hair = new(0xE8682C);

    /// <summary>
    /// Clips are named as Boy's although the identity given to the base is Girl_1.
    /// </summary>
    public override EActor ClipsFrom => EActor.Boy;

    public override Gesture Gesture => Gestures.Hop;

    /// <summary>
    /// One pigtail is finished, sway included, before MirrorX makes its twin, so the pivot needs to
    /// match only this side's root at x = 0.47. The yellow bobble stands outside Swaying and stays
    /// put while the hair moves.
    /// </summary>
    protected internal override Shape Head() => Group(
        Skull.Covered(Skin, Hair, 1.09f, (0, 46), (18, 58), (54, 72), (72, 108), (126, 136), (180, 146)), Skull.Nose(Skin, 0.85f),
        Group(
            Lock(0.15f, V(0.47f, 0.14f, -0.16f), V(0.68f, 0.06f, -0.24f), V(0.66f, -0.22f, -0.28f), V(0.76f, -0.38f, -0.3f)).Paint(Hair)
                .Swaying(Bone.Head, Bone.Hair, V(0.47f, 0.14f, -0.16f), 0.3f),
            Sphere(0.09f, 6).At(0.47f, 0.21f, -0.1f).Paint(Palette.Lemon)).MirrorX(),
        new Features(Palette.Leaf)
        {
            Lashes = true, EyeSize = 1.04f, Cheeks = new Color(0xFFB4A2), Freckles = true, Mouth = Mouth.Grin,
        }.OnSkull());

    /// <summary>
    /// On(Bone.Crest) covers the small lock alone, whereas the closing Paint covers the whole
    /// group, parting strands included.
    /// </summary>
    protected internal override Shape Topper() => Group(
        Skull.Strand(0.1f, (4, 22), (66, 80)).MirrorX(),
        Lock(0.05f, V(0, 0.42f, 0.05f), V(0.02f, 0.58f, 0.08f), V(0.15f, 0.6f, 0.14f)).On(Bone.Crest)).Paint(Hair.Paled(0.08f));

    /// <summary>
    /// Thighs is null, so no thigh colour is given beneath the skirt.
    /// </summary>
    protected internal override Shape Body() => Group(
        Tailor.Dress(new Attire(Palette.Green, Palette.Cream, Shoes.Boot(Palette.Lemon)) { Sleeves = Palette.Cream, Thighs = null }),
        Tailor.Skirt(Palette.Green, Palette.Cream, 0.2f),
        Tailor.Print(Fan(Outlines.Heart(0.085f)).Paint(Palette.Cream), 0.66f));

    protected override Item[] Items() =>
    [
        new Trinket(() => Trinkets.HairBow(Palette.Teal)),
        new Gear(() => Gadgets.Balloon(Palette.Pink).Turn(-6, 0, 4).At(0, 0.08f, 0)),
        new Hat(() => Hats.SunHat(Palette.Berry)),
        new Outfit(() =>
            Tailor.Dress(new Attire(Palette.Blue, Palette.Navy, Shoes.Skate(Palette.Pink)) { Stripes = Palette.White })
                + Tailor.Scarf(Palette.Lemon)),
        new Hat(() => Novelties.BunnyEars(Palette.White, splay: 60)),
        new Outfit(() => Group(
            Tailor.Dress(new Attire(Palette.Pink, Palette.White, Shoes.Slipper(Palette.Pink))),
            Tailor.Skirt(Palette.Pink, Palette.White, 0.16f), Tailor.Wings(WingShapes.Butterfly(Palette.Sky, Palette.White)))),
    ];
}
