/*
 * Builds path strings that Brush or an icon layer can draw. Each figure runs clockwise on screen,
 * so overlapping figures joined with + fill as one shape under Skia's default winding rule.
 * Numbers are written invariantly, because a decimal comma would break the path.
 */
using static System.FormattableString;

namespace Quorvantelis.Content.Screens;

/// <summary>Common figures as SVG path data; join them with +.</summary>
public static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Block(float x, float y, float width, float height, float corner = 0)
    {
        // A corner is held to half the shorter side, so an oversized one gives round ends: a block
        // of 150 by 84 takes at most 42.
        float r = Math.Min(corner, Math.Min(width, height) / 2);
        string Turn(float dx, float dy) => r > 0 ? Invariant($"a{r} {r} 0 0 1 {dx * r} {dy * r}") : "";
        return Invariant($"M{x + r} {y}H{x + width - r}{Turn(1, 1)}V{y + height - r}{Turn(-1, 1)}H{x + r}{Turn(-1, -1)}V{y + r}{Turn(1, -1)}Z");
    }

    public static string Polygon(params IEnumerable<(float X, float Y)> corners) =>
        "M" + string.Join("L", corners.Select(corner => Invariant($"{corner.X:0.###} {corner.Y:0.###}"))) + "Z";

    /// <summary>Points at a radius around a centre, clockwise from the top; <paramref name="radiusOf"/> gets each one's number.</summary>
    public static string Round(float x, float y, int corners, Func<int, float> radiusOf) =>
        Polygon(Enumerable.Range(0, corners).Select(i =>
        {
            // Number 0 has sine 0 and cosine 1, which puts it straight above the centre. radiusOf
            // runs twice for each point, so it must answer the same both times.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / corners);
            return (x + sin * radiusOf(i), y - cos * radiusOf(i));
        }));

    public static string Spiked(float x, float y, float outer, float inner, int points = 5) =>
        Round(x, y, points * 2, i => i % 2 == 0 ? outer : inner);
}
