using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The ways an open eye is painted.</summary>
internal enum Eyes
{
    /// <summary>Nearly all iris.</summary>
    Soft,

    /// <summary>One dab of paint, as on a peg doll.</summary>
    Bead,

    /// <summary>A small pupil in a large white.</summary>
    Keen,

    Glowing,
}

/// <summary>The ways a mouth at rest is painted.</summary>
internal enum Mouth
{
    None,
    Smile,
    Grin,
    Smirk,
    Goofy,
}

/// <summary>A painted face. It holds all that clips switch between: open, shut and dazed eyes, a resting and a shouting mouth.</summary>
internal sealed record Features(Color Iris)
{
    private const float Coat = 0.004f;
    private static readonly Color Line = new(0x2B2238);
    private static readonly Color Throat = new(0x7A2440);

    public Eyes Eyes { get; init; }

    public float EyeSize { get; init; } = 1;

    /// <summary>The left eye's size beside the right one's.</summary>
    public float LeftEye { get; init; } = 1;

    public float Spacing { get; init; } = 0.195f;

    /// <summary>How much of each eye the lid hides, from 0 to 1.</summary>
    public float Lids { get; init; }

    /// <summary>Above 0 the lids and brows dip towards the nose, which looks determined; below 0 they look worried.</summary>
    public float Frown { get; init; }

    public bool Lashes { get; init; }

    /// <summary>The colour of shut and dazed eyes, which must stand out from the skin.</summary>
    public Color Strokes { get; init; } = Line;

    public Color? Brows { get; init; }

    public float BrowWeight { get; init; } = 1;

    public Color? Cheeks { get; init; }

    public bool Freckles { get; init; }

    public Mouth Mouth { get; init; } = Mouth.Smile;

    /// <summary>The colour of the one tooth of a goofy mouth.</summary>
    public Color Tooth { get; init; } = Palette.White;

    public Shape OnSkull() => Drawing().Warp(Skull.Wrap);

    /// <summary>The face drawn flat, looking along +z.</summary>
    public Shape Drawing() => Side(1, EyeSize) + Side(-1, EyeSize * LeftEye) + Mouths().At(0, -0.2f, 0);

    private Shape Side(int side, float size)
    {
        var eye = Eye(side).On(Bone.Eyes) + Shut().On(Bone.ShutEyes) + Cross().On(Bone.DazedEyes);
        if (Brows is { } brows)
            eye += Flat(Outlines.Band(0.15f, 0.028f * BrowWeight, 62, 118, 3)).At(0, -0.15f, 0).Turn(0, 0, Frown * 40 - 6)
                .At(0, 0.175f - Lids * 0.16f, 0.012f).Paint(brows);

        var half = eye.Scale(size, size, 1).At(Spacing, -0.02f, Coat);
        if (Cheeks is { } cheeks)
            half += Fan(Outlines.Oval(0.068f, 0.042f, 8)).At(Spacing + 0.115f, -0.175f, 0).Paint(cheeks);
        if (Freckles)
            half += Many(
                3, i => Flat(Outlines.Circle(0.011f, 4)).At(Spacing + 0.075f + 0.036f * i, -0.165f - i % 2 * 0.03f, Coat).Paint(0xB8643C));
        return side > 0 ? half : half.FlipX();
    }

    private Shape Eye(int side)
    {
        var lid = 0.125f - 0.25f * Lids;
        var flick = Flat(Outlines.Polygon((0.08f, -0.045f), (0.145f, 0.035f), (0.04f, 0.02f))).Paint(Line);
        var lashes = Lashes ? flick.At(Eyes == Eyes.Bead ? -0.025f : 0, MathF.Min(0.07f, lid + 0.09f * Frown), 0) : Shape.Empty;
        return lashes + Eyes switch
        {
            Eyes.Bead => Oval(0.068f, 0.1f, 0, 0, lid, 12).At(0, 0, Coat).Paint(Color.Lerp(Iris, Line, 0.55f), Line)
                + Glint(0.024f, 0.018f, 0.042f),
            Eyes.Glowing => Oval(0.095f, 0.105f, 0, 0, lid, 12).Paint(Iris, Iris.Paled(0.6f)),
            Eyes.Keen => White() + Oval(0.05f, 0.062f, -0.018f, -0.008f, lid, 10).At(0, 0, 2 * Coat).Paint(Line)
                + Glint(0.016f, 0.014f, 0.018f),
            _ => White() + Oval(0.078f, 0.104f, -0.012f, 0, lid, 12).At(0, 0, 2 * Coat).Paint(Deepening) + Glint(0.029f, 0.024f, 0.042f),
        };

        // The line shows above the white only, as an upper lash.
        Shape White() => Oval(0.098f, 0.118f, 0.002f, 0.016f, lid + 0.022f, 12).Paint(Line)
            + Oval(0.095f, 0.114f, 0, -0.004f, lid, 12).At(0, 0, Coat).Paint(Palette.White);

        // Both glints sit on the same side, towards the sun.
        Shape Glint(float radius, float x, float y) =>
            Flat(Outlines.Circle(radius, 7)).At(x * side - 0.01f, MathF.Min(y, lid - radius - 0.012f), 3 * Coat);

        Color Deepening(Vector3 at) => Color.Lerp(Iris, Line, 0.8f + 8 * at.Y);
    }

    private Shape Oval(float width, float height, float x, float y, float lid, int sides)
    {
        var slant = Lids > 0 ? Frown : 0;
        var outline = Outlines.Oval(width, height, sides).Select(point => point + new Vector2(x, y));
        return Fan([.. outline.Select(point => point with { Y = MathF.Min(point.Y, lid + slant * point.X) })]);
    }

    private Shape Shut() => Flat(Outlines.Band(0.085f, 0.034f, 20, 160, 4)).At(0, -0.06f, Coat).Paint(Strokes);

    private Shape Cross() => Fan(Outlines.Rectangle(0.2f, 0.042f)).Turn(0, 0, 45).MirrorX().At(0, 0, Coat).Paint(Strokes);

    private Shape Mouths()
    {
        if (Mouth == Mouth.None)
            return Shape.Empty;

        var shout = Fan(Outlines.Oval(0.066f, 0.072f, 10)).Paint(Throat) + Tongue().At(0, -0.036f, Coat);
        return RestingMouth().At(0, 0, Coat).On(Bone.Smile) + shout.At(0, -0.03f, Coat).On(Bone.Shout);
    }

    private Shape RestingMouth() => Mouth switch
    {
        Mouth.Grin => Group(
            Fan([new(0, 0.012f), .. Outlines.Arc(0.11f, 180, 360, 7).Select(p => new Vector2(p.X, p.Y * 0.95f + 0.022f))]).Paint(Throat),
            Fan(Outlines.Symmetric((0, -0.016f), (0.075f, -0.01f), (0.088f, 0.016f), (0, 0.009f))).At(0, 0, Coat),
            Tongue().At(0, -0.054f, Coat)),
        Mouth.Smirk => Flat(Outlines.Band(0.13f, 0.022f, 245, 315, 4)).At(0, 0.115f, 0).Paint(Line),
        Mouth.Goofy => Group(
            Flat(Outlines.Band(0.17f, 0.026f, 228, 312, 5)).At(0, 0.16f, Coat).Paint(Line),
            Fan(Outlines.RoundedRectangle(0.058f, 0.06f, 0.015f, 1)).Turn(0, 0, 14).At(0.055f, -0.032f, 0).Paint(Tooth)).Turn(0, 0, 5),
        _ => Flat(Outlines.Band(0.09f, 0.024f, 215, 325, 5)).At(0, 0.06f, 0).Paint(Line),
    };

    private static Shape Tongue() => Flat(Outlines.Oval(0.045f, 0.026f, 7)).Paint(Palette.Coral);
}
