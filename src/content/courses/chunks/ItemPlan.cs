using static Quorvantelis.Content.Courses.ItemKind;

namespace Quorvantelis.Content.Courses;

/// <summary>The pick-ups, each with its worth in points.</summary>
public enum ItemKind { Coin = 0, Cherry = 2, Donut = 10, Soda = 30 }

/// <summary>A pick-up at a place (z, y) in its chunk.</summary>
public readonly record struct PlannedItem(ItemKind Kind, Vector2 At);

/// <summary>Deals a chunk's points and coins out along its route, so that they add up exactly and the richest lie where it is hardest.</summary>
public static class ItemPlan
{
    // The most of a chunk's points that goes to cherries, and the most of the rest that goes to sodas before any donut is dealt.
    private const float CherryShare = 0.55f, SodaShare = 0.7f;
    private const int CoinsInARow = 3;

    /// <summary>Its name below the item folder.</summary>
    public static string Template(this ItemKind kind) => kind.ToString().ToLowerInvariant();

    public static int Points(IEnumerable<PlannedItem> items) => items.Sum(item => (int)item.Kind);

    public static List<PlannedItem> For(Chunk chunk)
    {
        var spots = chunk.Placements
            .SelectMany(place => place.Section.Fitted?.Trail ?? [], (place, spot) => spot with { At = place.Origin + spot.At })
            .ToList();
        var kinds = new ItemKind?[spots.Count];
        var left = chunk.Points;

        List<int> Holding(ItemKind? kind, SpotRank? rank = null) =>
            [.. Enumerable.Range(0, spots.Count).Where(i => kinds[i] == kind && (rank is null || spots[i].Rank == rank))];

        void Deal(ItemKind? kind, List<int> among, int count)
        {
            foreach (var i in Spread(among, count))
            {
                left -= (int)(kind ?? 0) - (int)(kinds[i] ?? 0);
                kinds[i] = kind;
            }
        }

        var rows = Holding(null, SpotRank.Trail).Chunk(CoinsInARow).Where(row => row.Length == CoinsInARow).ToList();
        Deal(Coin, [.. Spread(rows, Up(chunk.Coins, CoinsInARow)).SelectMany(row => row)], chunk.Coins);

        var keptForRicher = (int)(chunk.Points * (1 - CherryShare));
        foreach (var rank in (SpotRank[])[SpotRank.Prize, SpotRank.Peak, SpotRank.Trail])
            Deal(Cherry, Holding(null, rank), (left - keptForRicher) / (int)Cherry);

        Deal(Soda, Holding(Cherry, SpotRank.Prize), (int)(left * SodaShare) / (Soda - Cherry));
        Deal(Donut, Holding(Cherry, SpotRank.Prize), Up(left, Donut - Cherry));
        Deal(Donut, Holding(Cherry, SpotRank.Peak), Up(left, Donut - Cherry));
        Deal(Soda, Holding(Donut, SpotRank.Prize), left / (Soda - Donut));
        Deal(Soda, Holding(Donut, SpotRank.Peak), left / 2 / (Soda - Donut));

        // A pair of donuts either side of a soda reads as a pattern, where donuts strewn among cherries do not.
        bool IsCherry(int i) => kinds.ElementAtOrDefault(i) == Cherry;
        foreach (var soda in Spread(Holding(Soda).FindAll(i => IsCherry(i - 1) && IsCherry(i + 1)), left / 2 / (Donut - Cherry)))
            Deal(Donut, [soda - 1, soda + 1], 2);
        Deal(Donut, Holding(Cherry), Up(left, Donut - Cherry));

        // The last donut may have overshot by a few cherries.
        Deal(null, Holding(Cherry, SpotRank.Trail), -left / (int)Cherry);
        return [.. spots.Zip(kinds).Where(pair => pair.Second is not null).Select(pair => new PlannedItem(pair.Second!.Value, pair.First.At))];
    }

    private static int Up(int amount, int each) => (amount + each - 1) / each;

    private static List<T> Spread<T>(List<T> among, int count)
    {
        count = Math.Clamp(count, 0, among.Count);
        return [.. Enumerable.Range(0, count).Select(i => among[(2 * i + 1) * among.Count / (2 * count)])];
    }
}
