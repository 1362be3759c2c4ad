using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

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

    public float EyeSize { get; init; } = 1;

    /// <summary>The left eye's size beside the right one's.</summary>
    public float LeftEye { get; init; } = 1;

    public float PupilSize { get; init; } = 1;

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

    public Shape OnSkull() => Drawing().Warp(Skull.Wrap);

    /// <summary>The face drawn flat, looking along +z.</summary>
    public Shape Drawing() => Side(1, EyeSize) + Side(-1, EyeSize * LeftEye) + Mouths().At(0, -0.2f, 0);

    private Shape Side(int side, float size)
    {
        var eye = Eye(side).On(Bone.Eyes) + Shut().On(Bone.ShutEyes) + Cross().On(Bone.DazedEyes);
        if (Brows is { } brows)
            eye += Flat(Outlines.Band(0.15f, 0.028f * BrowWeight, 62, 118, 3)).At(0, -0.15f, 0).Turn(0, 0, Frown * 40 - 6).At(0, 0.175f - Lids * 0.16f, 0.012f).Paint(brows);

        var half = eye.Scale(size, size, 1).At(Spacing, -0.02f, Coat);
        if (Cheeks is { } cheeks)
            half += Fan(Outlines.Oval(0.068f, 0.042f, 8)).At(Spacing + 0.115f, -0.175f, 0).Paint(cheeks);
        if (Freckles)
            half += Many(3, i => Flat(Outlines.Circle(0.011f, 4)).At(Spacing + 0.075f + 0.036f * i, -0.165f - i % 2 * 0.03f, Coat).Paint(0xB8643C));
        return side > 0 ? half : half.FlipX();
    }

    private Shape Eye(int side)
    {
        var lid = 0.125f - 0.25f * Lids;
        var iris = new Vector2(0.068f, 0.088f) * PupilSize;
        var eye = Group(
            Oval(0.101f, 0.128f, 0, 0.004f, lid + 0.02f, 12).Paint(Line),
            Oval(0.091f, 0.112f, 0, -0.006f, lid, 12).At(0, 0, Coat).Paint(Palette.White),
            Oval(iris.X, iris.Y, -0.012f, -0.004f, lid, 12).At(0, 0, 2 * Coat).Paint(Iris.Paled(0.15f), Color.Lerp(Iris, Line, 0.85f)),
            Oval(iris.X * 0.6f, iris.Y * 0.62f, -0.014f, 0.002f, lid, 8).At(0, 0, 3 * Coat).Paint(Line),
            Flat(Outlines.Circle(0.025f * PupilSize, 7)).At(0.024f * side * PupilSize - 0.012f, MathF.Min(0.04f * PupilSize, lid - 0.035f), 4 * Coat));
        var flick = Flat(Outlines.Polygon((0.09f, -0.04f), (0.15f, 0.045f), (0.05f, 0.02f))).At(0, MathF.Min(0.07f, lid + 0.09f * Frown), 0).Paint(Line);
        return Lashes ? eye + flick : eye;
    }

    private Shape Oval(float width, float height, float x, float y, float lid, int sides) =>
        Fan([.. Outlines.Oval(width, height, sides).Select(p => new Vector2(p.X + x, MathF.Min(p.Y + y, lid + (Lids > 0 ? Frown * (p.X + x) : 0))))]);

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
            Fan(Outlines.Oval(0.12f, 0.045f, 10)).Paint(Throat),
            Flat(Outlines.Rectangle(0.045f, 0.046f)).At(0.04f, 0.02f, Coat),
            Flat(Outlines.Rectangle(0.035f, 0.036f)).At(-0.05f, -0.022f, Coat)).Turn(0, 0, 9).At(0, -0.02f, 0),
        _ => Flat(Outlines.Band(0.09f, 0.024f, 215, 325, 5)).At(0, 0.06f, 0).Paint(Line),
    };

    private static Shape Tongue() => Flat(Outlines.Oval(0.045f, 0.026f, 7)).Paint(Palette.Coral);
}
