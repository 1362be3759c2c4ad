/*
 * Holds the sign-in state, passes requests on to the games service and remembers which
 * achievements are completed. OnStart activates the service, and LogIn does nothing before that. A
 * successful answer sets m_connected, then starts loading the achievements and the leaderboards,
 * which stand behind the same IsLoggedIn test.
 */
namespace Quorvantelis.Game;

/// <summary>The game's one link to the games service. Until the player is signed in, its operations do nothing.</summary>
public sealed partial class SocialIntergration : Component
{
    /// <summary>
    /// Keyed by the string hash of the id, true once completed. An empty table is read as a list
    /// that has not been loaded.
    /// </summary>
    private readonly Dictionary<int, bool> m_achievements = [];
    private bool m_connected;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Both must hold: a session that the service has by itself does not count until LogIn is
    /// answered, and one that the service ends stops counting at once.
    /// </summary>
    public bool IsLoggedIn => m_connected && Service.IsAuthenticated;

    public bool IsInitializedAchievement => m_achievements.Count > 0;

    public ISavedGames SavedGames => Service.SavedGames;

    private static IGamesService Service => GameSystem.Get().Services.Games;

    private static GameData Data => GameSystem.Get().GameData;

    public void LogIn()
    {
        if (IsInitialized && !IsLoggedIn)
        {
            Service.Authenticate(OnLogInCallback);
        }
    }

    public void LogOut()
    {
        if (IsLoggedIn)
        {
            m_connected = false;
            Service.SignOut();
            // Also turns IsInitializedAchievement false, which halts the achievement checks until
            // a list is loaded again.
            m_achievements.Clear();
        }
    }

    /// <summary>Shows every board when none is named.</summary>
    public void ShowLeaderBoard(string? board = null)
    {
        if (IsLoggedIn)
        {
            Service.ShowLeaderboards(board);
        }
    }

    public void ShowAchievements()
    {
        if (IsLoggedIn)
        {
            Service.ShowAchievements();
        }
    }

    /// <summary>When nothing is posted, <paramref name="done"/> is never called.</summary>
    public void ReportScore(string board, int score, Action<bool>? done = null)
    {
        if (IsLoggedIn && board.Length > 0)
        {
            Service.ReportScore(board, score, done);
        }
    }

    /// <summary>Counts the achievement as completed at once, whatever the service answers, so that it is reported only once.</summary>
    public void ReportProgress(string id, Action<bool>? done = null)
    {
        if (IsLoggedIn)
        {
            Service.ReportAchievement(id, 100, done);
            m_achievements[StringHash.Of(id)] = true;
        }
    }

    /// <summary>
    /// False for an unknown id too.
    /// </summary>
    public bool IsCompletedAchievement(string id) => m_achievements.GetValueOrDefault(StringHash.Of(id));

    protected override void OnStart()
    {
        IsInitialized = true;
        Service.Activate();
    }

    private void OnLogInCallback(bool result)
    {
        // Recorded on failure as well, so that a failed sign-in replaces an earlier Yes.
        Data.m_social_auto_login = result ? ESocialAutoLogin.Yes : ESocialAutoLogin.No;
        if (result && Service.IsAuthenticated)
        {
            m_connected = true;
            Service.LoadAchievements(OnLoadAchievementsCallback);
            InitializeLeaderboard();
        }
    }

    private void OnLoadAchievementsCallback(IReadOnlyList<AchievementState> achievements)
    {
        m_achievements.Clear();
        foreach (var achievement in achievements)
        {
            m_achievements[StringHash.Of(achievement.Id)] = achievement.Completed;
        }
    }
}
