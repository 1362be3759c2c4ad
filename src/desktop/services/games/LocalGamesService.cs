/*
 * Answers sign-in, leaderboard and achievement requests from files in a games folder. Folder work
 * goes through Attempt, which yields a result or a fallback, and Answer takes that to the caller's
 * callback. PlayerRecords reads and writes the records, while this class shapes them into pages
 * and states for callbacks and screens. Activate must come before Authenticate, or sign-in is
 * answered with false.
 */
using Quorvantelis.Content.Services;
using static Quorvantelis.Desktop.GamesFolder;
using static Quorvantelis.Desktop.LocalServices;

namespace Quorvantelis.Desktop;

/// <summary>Leaderboards and achievements kept in a folder. The player is the desktop's user; rivals are whoever shares the folder.</summary>
public sealed class LocalGamesService(GamesFolder folder) : IGamesService
{
    private readonly PlayerRecords _records = new(folder);
    private bool _isActive;

    public bool IsAuthenticated { get; private set; }

    public ISavedGames SavedGames { get; } = new LocalSavedGames(folder);

    public void Activate() => _isActive = true;

    /// <summary>
    /// IsAuthenticated is set before done is called, so the callback already sees the new state.
    /// </summary>
    public void Authenticate(Action<bool> done) => Answer(signedIn => done(IsAuthenticated = signedIn), _isActive && Attempt(_records.Enrol));

    public void SignOut() => IsAuthenticated = false;

    public void LoadScores(string board, int rows, ScoreSpan span, Action<ScorePage?> done) => Answer(done, Page(board, rows, span));

    public void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<UserProfile>> done) =>
        Answer(done, [.. ids.Distinct().Select(id => new UserProfile(id, DisplayName: id))]);

    public void ReportScore(string board, long score, Action<bool>? done) => Answer(done, Attempt(() => _records.Post(board, score)));

    /// <summary>
    /// Partial progress is not stored: 99.5 is answered with true and writes nothing.
    /// </summary>
    public void ReportAchievement(string id, double percent, Action<bool>? done) =>
        Answer(done, percent < 100 || Attempt(() => _records.Complete(id)));

    public void LoadAchievements(Action<IReadOnlyList<AchievementState>> done) => Answer(done, Achievements());

    public void ShowLeaderboards(string? board) => LeaderboardScreen.Open(board, Page);

    public void ShowAchievements() => AchievementScreen.Open(Achievements());

    /// <summary>
    /// The player's row is sought before the cut to the rows asked for, so a player ranked 12th
    /// still gets it on a page of 10.
    /// </summary>
    private ScorePage? Page(string board, int rows, ScoreSpan span) =>
        Attempt(() => _records.Standings(board, span), failed: null) is { } standings
            ? new ScorePage(standings.Find(row => row.UserId == folder.User), [.. standings.Take(rows)])
            : null;

    private IReadOnlyList<AchievementState> Achievements() => Attempt(_records.Completed, failed: null) is { } completed
        ? [.. GameAchievements.All.Select(id => new AchievementState(id, completed.Contains(id)))]
        : [];
}
