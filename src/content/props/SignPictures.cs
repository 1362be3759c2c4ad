/*
 * Builds each sign's picture, and the key caps that go with it, out of flat coloured shapes in the
 * side view. Both public methods choose by kind alone, which matters because Looks caches the
 * resulting meshes under the kind's name. Coordinates run along and up from the picture's middle,
 * and parts that overlap in another colour are set slightly nearer the camera.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>The wordless pictures on the signs, about 1.6 wide and 1.2 high, so that they need no translation.</summary>
internal static class SignPictures
{
    /// <summary>
    /// The last arm serves Arrow and also any kind without a picture of its own, so a new kind
    /// shows a plain arrow until it gets an arm here.
    /// </summary>
    public static Shape Of(SignKind kind) => kind switch
    {
        SignKind.Jump => Leap(0.62f).Put(0, -0.25f) + Ground(-0.85f, -0.35f) + Ground(0.35f, 0.85f),
        SignKind.DoubleJump => Print(Outlines.Band(0.36f, 0.13f, 180, 60)).Put(-0.42f, -0.36f).Paint(Palette.Blue)
            + Leap(0.46f).Put(0.2f, -0.04f) + Ground(-0.85f, -0.5f),
        SignKind.Dash => Arrow(-0.5f, 0, 0.36f, 0) + SpeedLines() + Panel(0.44f, 0.84f, -0.45f, 0.45f).Paint(Palette.Violet),
        SignKind.WallKick => Panel(0.56f, 0.78f, -0.55f, 0.55f).MirrorZ().Paint(Palette.Amber)
            + Stroke(-0.4f, -0.48f, 0.48f, -0.1f, 0.13f).Paint(Palette.Blue) + Arrow(0.48f, -0.12f, -0.45f, 0.42f),
        SignKind.Hanger => Print(Outlines.Band(0.24f, 0.12f, 0, 359, 10)).Put(0.4f, 0.2f).Paint(Palette.Amber)
            + Arrow(-0.7f, -0.45f, 0.1f, 0.02f),
        SignKind.Rope => Stroke(-0.8f, 0.5f, 0.8f, 0.12f, 0.1f).Paint(Palette.Amber) + Arrow(-0.6f, 0.02f, 0.65f, -0.3f),
        SignKind.Rail => Stroke(-0.8f, -0.12f, 0.8f, -0.46f, 0.14f).Paint(Palette.Ink) + Arrow(-0.6f, 0.34f, 0.65f, 0.06f),
        SignKind.Spring => Panel(-0.4f, 0.4f, -0.52f, -0.34f).Paint(Palette.Amber) + Arrow(0, -0.24f, 0, 0.56f),
        SignKind.Danger => Print(Outlines.Symmetric((0.66f, -0.52f), (0, 0.58f))).Paint(Palette.Red)
            + (Panel(-0.06f, 0.06f, -0.18f, 0.24f) + Panel(-0.06f, 0.06f, -0.4f, -0.27f)).Put(0, 0, 0.01f).Paint(Palette.White),
        SignKind.NoMiss => Print(Outlines.Star(0.6f, 0.28f)).Paint(Palette.Gold),
        _ => Arrow(-0.65f, 0, 0.7f, 0),
    };

    /// <summary>The arrow key or keys that make the move; nothing for a sign that asks for no press.</summary>
    public static Shape? Keys(SignKind kind) => kind switch
    {
        SignKind.Jump or SignKind.WallKick or SignKind.Hanger => KeyCap(0),
        SignKind.DoubleJump => KeyCap(0).Put(0.36f, 0).MirrorZ(),
        SignKind.Dash => KeyCap(180),
        _ => null,
    };

    /// <summary>
    /// Layers step 0.01 nearer so they don't share a plane. The dark plate shows 0.03 above the
    /// face but 0.11 below it, like a key's front edge. Only the white arrow turns: 0 points up,
    /// 180 down.
    /// </summary>
    private static Shape KeyCap(float turn) => Group(
        Print(Outlines.RoundedRectangle(0.64f, 0.66f, 0.12f)).Put(0, -0.03f).Paint(Palette.Night),
        Print(Outlines.RoundedRectangle(0.56f, 0.52f, 0.09f), 0.01f).Put(0, 0.01f).Paint(Palette.Slate),
        Print(Outlines.Symmetric((0.06f, -0.18f), (0.06f, 0), (0.18f, 0), (0, 0.2f)), 0.02f).Lean(turn).Paint(Palette.White));

    private static Shape Ground(float left, float right) => Panel(left, right, -0.56f, -0.44f).Paint(Palette.Ink);

    private static Shape SpeedLines() =>
        (Stroke(-0.82f, 0.26f, -0.25f, 0.26f, 0.07f) + Stroke(-0.82f, -0.26f, -0.25f, -0.26f, 0.07f)).Paint(Palette.Sky.Shaded(0.15f));

    /// <summary>
    /// The head keeps its size whatever the radius, hence the fixed drop of 0.26 beside the scaled
    /// terms; radius * 0.5 is the height of the arc at 30 degrees.
    /// </summary>
    private static Shape Leap(float radius) =>
        (Print(Outlines.Band(radius, 0.14f, 180, 30)) + Head().Lean(62).Put(radius * 1.06f, radius * 0.5f - 0.26f)).Paint(Palette.Blue);

    /// <summary>
    /// The tip is the origin, pointing right, so Lean pivots on it and Put places it exactly.
    /// </summary>
    private static Shape Head() => Print((0, 0), (-0.36f, 0.23f), (-0.36f, -0.23f));

    private static Shape Arrow(float fromAlong, float fromUp, float toAlong, float toUp)
    {
        float length = float.Hypot(toAlong - fromAlong, toUp - fromUp);
        float degrees = float.RadiansToDegrees(MathF.Atan2(toUp - fromUp, toAlong - fromAlong));
        // The shaft runs 0.06 into the head to leave no gap, and needs a length above 0.3.
        // Spring's arrow has length 0.8 and 90 degrees: it leans by -90 to point up, with its tip
        // at 0.56 and tail at -0.24.
        return (Panel(-length, -0.3f, -0.075f, 0.075f) + Head()).Lean(-degrees).Put(toAlong, toUp).Paint(Palette.Blue);
    }
}
