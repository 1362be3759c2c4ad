/*
 * Stands in for a random choice: a plain figure with a question mark for a face and no wardrobe.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The unpainted peg doll that stands for a character picked at random.</summary>
internal sealed class Somebody() : Character(EActor.Random, Build.Child, new Color(0x8E9BD4))
{
    public override Gesture Gesture => Gestures.Shrug;

    /// <summary>
    /// FlipX swaps left and right while the mark is still flat, so QuestionMark() holds the mirror
    /// image of what lands on the skull.
    /// </summary>
    protected internal override Shape Head() => Skull.Bare(Skin) + QuestionMark().FlipX().Warp(Skull.Wrap).Paint(Palette.Cream);

    protected internal override Shape Topper() => Hats.Party(Palette.Pink, Palette.Lemon);

    protected internal override Shape Body() =>
        Tailor.Dress(new Attire(Skin, Skin, Shoes.Slipper(Palette.Cream)) { Gloves = Palette.Cream })
            + Tailor.Wear(Gadgets.BowTie(Palette.Lemon));

    protected override Item[] Items() => [];

    /// <summary>
    /// The dot's top is at -0.192, clear of the stroke's last point at -0.1.
    /// </summary>
    private static Shape QuestionMark() =>
        Tube(
            Spline(12, V(-0.13f, 0.1f, 0), V(-0.08f, 0.2f, 0), V(0.06f, 0.21f, 0), V(0.13f, 0.11f, 0), V(0.03f, 0, 0), V(0, -0.1f, 0)),
            0.048f)
        + Sphere(0.058f, 8).At(0, -0.25f, 0);
}
