using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Toy wheels on the x axis.</summary>
internal static class Wheels
{
    /// <summary>A dark tyre round a hub painted in wedges, so that it is seen to turn even at speed.</summary>
    public static Shape Make(float radius, float width, Color hub, int sides)
    {
        var (rim, half) = (radius * 0.7f, width / 2);
        var tyre = Lathe(sides, (rim, -half), (radius, -half * 0.7f), (radius, half * 0.7f), (rim, half)).Paint(Palette.Ink);
        var disc = Lathe(sides, (0, -half * 1.4f), (rim, -half)) + Lathe(sides, (rim, half), (0, half * 1.4f));
        return (tyre + disc.Wedges(sides, hub, Palette.White)).Turn(0, 0, 90);
    }
}
