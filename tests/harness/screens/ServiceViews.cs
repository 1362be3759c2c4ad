/*
 * Lists states of the leaderboard, achievements, saved games, sharing and tips, each opened
 * directly with made-up data. Small helpers supply what the states share: Board opens the
 * leaderboard on a chosen page, Slots the saved games and Share the share screen. A view's action
 * runs only when the view is shown, and one that needs a further click opens its screen first.
 */
using Quorvantelis.Content;
using Quorvantelis.Content.Services;

namespace Quorvantelis.Harness;

/// <summary>The views of the screens that the services lay over the game.</summary>
internal static class ServiceViews
{
    /// <summary>
    /// Nine rows with the player last: rank 3 scores 12000 / 3 = 4000, and "tester" at rank 9 gets
    /// 1333 by whole-number division.
    /// </summary>
    private static readonly BoardScore[] Scores =
        [.. Enumerable.Range(1, 9).Select(rank => new BoardScore(rank == 9 ? "tester" : $"runner{rank}", rank, 12_000 / rank))];

    public static IEnumerable<ScreenView> All =>
    [
        Board("full", rows => new ScorePage(Scores[^1], Scores[..rows])),
        Board("alone", _ => new ScorePage(Scores[^1] with { Rank = 1 }, [Scores[^1] with { Rank = 1 }])),
        Board("empty", _ => new ScorePage(null, [])),
        new(nameof(AchievementScreen), _ =>
            AchievementScreen.Open([.. GameAchievements.All.Select((id, i) => new AchievementState(id, i % 3 == 0))])),
        new($"{nameof(AchievementScreen)}.failed", _ => AchievementScreen.Open([])),
        new($"{nameof(SlotScreen)}.save", game => Slots(game, count: 2, offerNew: true)),
        new($"{nameof(SlotScreen)}.empty", game => Slots(game, count: 0, offerNew: false)),
        new($"{nameof(SlotScreen)}.delete", game =>
        {
            // One slot is listed first, so that there is something to delete.
            Slots(game, count: 1, offerNew: false);
            game.Click<SlotScreen>("Delete");
        }),
        new($"{nameof(ShareScreen)}.text", _ => Share(null)),
        new($"{nameof(ShareScreen)}.picture", game =>
        {
            var sky = Texture.Paint(320, 180, at => Color.Lerp(new Color(0x45ADF5), new Color(0xFFF4DC), at.Y));
            Share(new SharedPicture(Png.Encode(sky), () => true, () => true));
            game.Click<ShareScreen>(nameof(Text.CopyText));
        }),
        .. Enumerable.Range(0, 4).Select(tip => new ScreenView($"{nameof(TipScreen)}.{tip}", _ => TipScreen.Open(tip, _ => { }))
        {
            Settle = tip == 1 ? 2.55f : 1.56f,
        }),
    ];

    /// <summary>
    /// The screen passes in a number of rows, which for the "full" page must be no more than the
    /// nine in Scores.
    /// </summary>
    private static ScreenView Board(string state, Func<int, ScorePage> page) => new(
        $"{nameof(LeaderboardScreen)}.{state}", _ => LeaderboardScreen.Open(SocialIntergration.m_board_challenge, (_, rows, _) => page(rows)));

    /// <summary>
    /// Slots are dated three days apart, newest first: a count of 2 gives slot 0 now and slot 1
    /// three days ago. offerNew also picks the heading, text 97 or 98.
    /// </summary>
    private static void Slots(TestGame game, int count, bool offerNew)
    {
        var description = $"[ {L10N.Format(62, 12840)} ] [ {L10N.NameOf(EActor.Superranger_Yellow)} - {L10N.Format(36, 12)} ]";
        var slots = Enumerable.Range(0, count).Select(i => new SavedGameSlot($"slot {i}", description, game.Now.AddDays(-3 * i)));
        SlotScreen.Open(L10N.Text(offerNew ? 97 : 98), [.. slots], offerNew, _ => { }, _ => { });
    }

    private static void Share(SharedPicture? picture) =>
        ShareScreen.Open(
            L10N.Text(PlatformText.ShareHeading), $"{L10N.Text(PlatformText.GameName)}\n{Setting.m_app_web_url}", () => true, picture);
}
