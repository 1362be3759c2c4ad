using Quorvantelis.Content.Courses;
using static System.FormattableString;

namespace Quorvantelis.Harness;

/// <summary>Shows that lucky coins are an honest temptation: off the route, yet to be had with one more jump and without dying.</summary>
public static class Detours
{
    // An item is taken from 1.5 away; one figure leaves room to spare in missing it, the other in meeting it.
    private const float Missed = 1.8f, Met = 1.2f;
    private const float Stride = 0.5f;

    /// <summary>What is wrong with the section's lucky coins, or null.</summary>
    public static string? Check(SectionBench bench)
    {
        var section = bench.Section;
        var coins = section.All(FeatureKind.LuckyCoin).Select(coin => coin.Centre).ToList();
        if (coins.Count == 0)
            return null;

        var route = bench.Run(Cue.Of(section.Route, 0));
        if (coins.Exists(coin => Distance(route, coin) < Missed))
            return "a lucky coin lies on the route";

        for (float z = Section.RunIn; z < section.Length; z += Stride)
        {
            var detour = bench.Run(Cue.Of(section.Route.Append(new Press(PressKind.Jump, z)).OrderBy(press => press.Z), 0));
            if (detour.Cleared && coins.TrueForAll(coin => Distance(detour, coin) < Met))
                return null;
        }

        return Invariant($"no single extra jump takes the lucky coins from column {Attempt.Column(coins[0].X):0} on and gets through");
    }

    private static float Distance(Attempt run, Vector2 item) => run.Trace.Min(moment => Vector2.Distance(moment.At + Trail.Chest, item));
}
