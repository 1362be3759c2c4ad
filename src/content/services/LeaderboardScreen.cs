/*
 * Lays out two sets of tabs, one for the board and one for the time span, beside a single list
 * that both of them refill. Open keeps the load function in a new screen, and Lay builds the tabs,
 * shows the card and selects the first board. From then on each change in either set calls Fill,
 * which reads both selections, loads that page anew and replaces all that the list holds.
 */
using System.Globalization;
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>The four boards, each for today or for all time, with the player's own place always in view.</summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    /// <summary>
    /// Both the number of rows asked for and the height of the list: seven rows of 74 with six gaps
    /// of 8 take 566 of its 606, which leaves 40 spare, as RowWidth does across.
    /// </summary>
    private const int RowCount = 7;
    private const float ListWidth = 900;
    private const float RowWidth = ListWidth - 40;
    private const float RowHeight = 74;
    private const float TabWidth = 450;

    private static readonly Color[] Podium = [Hue.Gold, new(0xC9D3E3), new(0xE8A56B)];

    /// <summary>
    /// Tabs are added in this order, so the selected index is also an index into this array.
    /// </summary>
    private readonly Board[] _boards =
    [
        new(SocialIntergration.m_board_stage_star,   Text.BoardStars,     Icon.Star,   ""),
        new(SocialIntergration.m_board_item_rush,    Text.BoardItemRush,  Icon.Cherry, ""),
        new(SocialIntergration.m_board_challenge,    Text.BoardChallenge, Icon.Flag,   "m"),
        new(SocialIntergration.m_board_total_travel, Text.BoardTravel,    Icon.Pin,    "m"),
    ];

    private readonly Func<string, int, ScoreSpan, ScorePage?> _load;
    private readonly Tabs _boardTabs;
    private readonly Tabs _spanTabs;
    private readonly SceneObject _list = Well(ListWidth, RowCount * (RowHeight + 8) + 32);

    private LeaderboardScreen(Func<string, int, ScoreSpan, ScorePage?> load) => (_load, _boardTabs, _spanTabs) = (load, new(Fill), new(Fill));

    /// <param name="load">Gives so many top rows of a board, or null when it cannot be read.</param>
    public static void Open(string? board, Func<string, int, ScoreSpan, ScorePage?> load) => new LeaderboardScreen(load).Lay(board);

    private void Lay(string? first)
    {
        SceneObject BoardTab(Board board) =>
            _boardTabs.Add(
                board.Name.ToString(), TabWidth, 140, () => Captioned(board.Icon, Heading(board.Name, 0, 44, lines: 2), TabWidth - 56, 76));
        SceneObject SpanTab(Text name) => _spanTabs.Add(name.ToString(), 390, 100, () => Heading(name, 340, 42));

        // Today must be added before AllTime, because Fill takes span index 0 for today.
        Show(
            Closable(Card(Text.Leaderboards, Row(40,
                Column(22, [.. _boards.Select(BoardTab), Row(12, KeyCap(Key.Up), KeyCap(Key.Down))]),
                Column(20, Row(14, KeyCap(Key.Left), SpanTab(Text.Today), SpanTab(Text.AllTime), KeyCap(Key.Right)), _list)))).At(0, -24),
            _boardTabs.SteppedBy(Key.Up, Key.Down),
            _spanTabs.SteppedBy(Key.Left, Key.Right));
        // A null or unknown id gives -1, which becomes the first board. Selecting also runs the
        // first Fill; adding tabs does not.
        _boardTabs.Select(Math.Max(0, Array.FindIndex(_boards, board => board.Id == first)));
    }

    private void Fill()
    {
        var board = _boards[_boardTabs.Selected];
        var page = _load(board.Id, RowCount, _spanTabs.Selected == 0 ? ScoreSpan.Today : ScoreSpan.AllTime);
        _list.Children.ToList().ForEach(old => old.Destroy());
        // The pattern fails for a page that is null and for one without top rows; the notice then
        // tells the two apart.
        if (page is not { Top.Count: > 0 })
        {
            _list.With(page is null ? Notice.Of(Icon.Warning, Text.ServiceFailed) : Notice.Of(Icon.Trophy, Text.NoScores));
            return;
        }

        // A player outside the top takes the last row's place: with seven rows and rank 40, the
        // list shows ranks 1 to 6 and then 40.
        var rows = page.Player is null || page.Top.Contains(page.Player) ? page.Top : [.. page.Top.SkipLast(1), page.Player];
        // Places without a score get a faint strip, so the list keeps its seven rows.
        var places = Enumerable.Range(0, RowCount).Select(i => i < rows.Count ? Line(rows[i], rows[i] == page.Player, board.Unit) : Strip(0.3f));
        _list.With(Column(8, [.. places]).EntersInTurn(Entrance.Fade, step: 0.03f));
    }

    private static SceneObject Strip(float alpha) => Picture(Skin.Rounded, RowWidth, RowHeight).Tinted(Hue.White.WithAlpha(alpha));

    /// <summary>
    /// Ranks count from 1, so rank 1 takes Podium[0], and from rank 4 on the disc is sand.
    /// </summary>
    private static SceneObject Line(BoardScore score, bool isPlayer, string unit) =>
        (isPlayer ? Strip(1).Tinted(Hue.Sky) : Strip(0.9f)).With(
            Picture(Skin.Disc, 58).Tinted(score.Rank <= Podium.Length ? Podium[score.Rank - 1] : Hue.Sand).At(Align.Left, 44)
                .With(Body(score.Rank.ToString(CultureInfo.InvariantCulture), 50, 36)),
            Body(isPlayer ? $"{L10N.Text(PlatformText.You)} ({score.UserId})" : score.UserId, 470, 40).Aligned(Align.Left).At(Align.Left, 330),
            Body(score.Value.ToString(CultureInfo.InvariantCulture) + unit, 250, 44).Aligned(Align.Right).At(Align.Right, -155));

    private sealed record Board(string Id, Text Name, Sprite Icon, string Unit);
}
