namespace Quorvantelis.Game;

/// <summary>Sign-in, leaderboards and achievements. Every answer arrives on a later frame, on the main thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    ISavedGames SavedGames { get; }

    /// <summary>Readies the service, with saved games. Nobody is signed in yet.</summary>
    void Activate();

    void Authenticate(Action<bool> done);

    void SignOut();

    /// <summary>The player's own score and the top rows of a board; null when the board could not be read.</summary>
    void LoadScores(string board, int rows, ScoreSpan span, Action<ScorePage?> done);

    void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<UserProfile>> done);

    void ReportScore(string board, long score, Action<bool>? done);

    void ReportAchievement(string id, double percent, Action<bool>? done);

    /// <summary>Every achievement of the game, earned or not; none when they could not be read.</summary>
    void LoadAchievements(Action<IReadOnlyList<AchievementState>> done);

    /// <summary>Opens the service's own screen, at that board if one is named.</summary>
    void ShowLeaderboards(string? board);

    void ShowAchievements();
}

public enum ScoreSpan { Today, AllTime }

public sealed record BoardScore(string UserId, int Rank, long Value);

public sealed record ScorePage(BoardScore? Player, IReadOnlyList<BoardScore> Top);

public sealed record UserProfile(string Id, string DisplayName);

public sealed record AchievementState(string Id, bool Completed);
