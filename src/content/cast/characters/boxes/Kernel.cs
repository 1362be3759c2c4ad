/*
 * Models a striped popcorn box whose legs are coil springs. Head and Topper shape the box and its
 * contents in head space, while Body and two of the outfits go through OnSprings, which takes the
 * place of the usual Limbs so that the springs stay when the shoes change.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>A striped box of popcorn on springs, about to go off.</summary>
internal sealed class Kernel() : BoxFolk(EActor.Box_3, Carrying(0.37f, 0.54f, 0.02f, 0.15f), Palette.Slate, 0.42f, 0.52f)
{
    public override Gesture Gesture => Gestures.Hop;

    protected override Attire Legwear => new(Palette.Lemon, Palette.Lemon, Shoes.Trainer(Palette.Lemon)) { Thighs = null };

    /// <summary>
    /// The warp comes last, so stripes, badge and face slant together. It widens the box upwards:
    /// the half width of 0.4 becomes 0.33 at Bottom and 0.47 at Top. On the front, the depths 0.39,
    /// 0.394 and 0.401 keep the layers from sharing a plane.
    /// </summary>
    protected internal override Shape Head() => Group(
        Many(5, i =>
            Box(V(0.16f * i - 0.4f, Bottom, -0.39f), V(0.16f * i - 0.24f, Top, 0.39f)).Paint(i % 2 == 0 ? Palette.Berry : Palette.White)),
        OnSides(0.4f, Flat(Outlines.Rectangle(0.16f, Top - Bottom)).At(0.16f, (Top + Bottom) / 2, 0).MirrorX()),
        Fan(Outlines.Oval(0.385f, 0.33f, 16)).At(0, -0.01f, 0.394f).Paint(Palette.Lemon.Paled(0.5f)),
        FaceOn(0.395f, 0.04f, new Features(Palette.Orange)
        {
            Eyes = Eyes.Keen, EyeSize = 1.15f, Cheeks = Palette.Coral.Paled(0.3f), Spacing = 0.165f, Mouth = Mouth.Grin,
        }))
        .Warp(at => at * V(1 + 0.42f * at.Y, 1, 1 + 0.3f * at.Y));

    protected internal override Shape Topper() => Group(
        Sphere(0.17f, 6).At(0, Top + 0.06f, 0.3f).Around(8).Scale(1, 1, 0.92f), Sphere(0.18f, 6).At(0.17f, Top + 0.19f, 0).Around(3),
        Sphere(0.13f, 6).At(0.03f, Top + 0.38f, 0).On(Bone.Crest))
        .Paint(Palette.Lemon, Palette.White);

    protected internal override Shape Body() => OnSprings(Legwear.Shoe);

    protected override Item[] Items() =>
    [
        new Hat(Hats.Propeller),
        new Outfit(() => Body() + Trinkets.Bow(Palette.Blue).Scale(1.3f).At(0, 0.59f, 0.36f).On(Bone.Head)),
        new Hat(Hats.Chef),
        new Outfit(() => OnSprings(Shoes.Flipper(Palette.Green)) + RoundWaist(Gadgets.SwimRing(Palette.Green))),
        new Hat(() => Hats.TopHat(Palette.Berry, Palette.Gold)),
        new Outfit(() => OnSprings(Shoes.Boot(Palette.Steel)) + Gadgets.WindUpKey().Scale(1.6f).At(0, 1.05f, -0.1f).On(Bone.Head)),
    ];

    private Shape OnSprings(Shape shoe)
    {
        const int turns = 4;
        // The coil climbs from 0.12 by 0.4 over 24 steps, so point 12 lies at 0.32, and it ends
        // just below the hip height of 0.54.
        var coil = Tube(
            [.. Outlines.Arc(0.075f, 0, 360 * turns, 6 * turns).Select((point, i) => V(point.X, 0.12f + 0.4f * i / (6 * turns), point.Y))],
            0.022f, 4)
            .At(Build.Stance, 0, 0).Paint(Palette.Steel);
        return Group(
            Tailor.Torso(Legwear), Tailor.Arms(Legwear with { Sleeves = null, Gloves = Palette.White }), Tailor.Feet(shoe), Tie(coil, 0),
            Tie(coil.FlipX(), 1));

        // Blends each spring from its foot to the hips, so that it stretches with the leg: the
        // weight is 0 at height 0.12, 0.5 at 0.32 and 1 at 0.52. Both numbers must match those of
        // the coil, and adding side relies on the left foot following FootRight in Bone.
        static Shape Tie(Shape spring, int side) => spring.Bind((int)Bone.FootRight + side, (int)Bone.Hips, at => (at.Y - 0.12f) / 0.4f);
    }
}
