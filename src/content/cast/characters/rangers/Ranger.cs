using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>One of the town's five volunteer rooftop rescuers. They share a badge; build and helmet are their own.</summary>
internal abstract class Ranger(EActor actor, Build build, Color skin, Color color, Color trim) : Character(actor, build, skin)
{
    protected Color Color => color;

    protected Color Trim => trim;

    protected internal override Shape Body() => Uniform(color, trim) + Tailor.Scarf(trim, 0.34f);

    protected Shape Uniform(Color suit, Color boots) => Group(
        Tailor.Dress(new Attire(suit, suit, Shoes.Boot(boots)) { Gloves = boots }.Long()),
        Tailor.ShoulderPads(boots),
        Tailor.Cuffs(boots),
        Tailor.Belt(Palette.Ink, Palette.Gold),
        Tailor.Print(Fan(Outlines.Symmetric((0, -0.06f), (0.07f, -0.06f), (0.07f, 0.01f), (0, 0.07f))).Paint(boots), 0.64f));

    /// <summary>A helmet that leaves the face open, with a round guard over each ear.</summary>
    protected Shape Helmet(float brow, float cheek) => Group(
        Skull.Covered(Skin, color, 1.1f, (0, brow), (54, brow + 6), (72, cheek), (180, 145)),
        Cone(0.15f, 0.08f, 8, 0.1f).Turn(0, 0, -90).At(0.48f, -0.04f, -0.04f).MirrorX().Paint(trim));
}
