/*
 * Fetches board rows, the names behind them and the player's all-time scores from the games
 * service. LoadScores fills the board's list, asks for names not yet known, and ends in Finish,
 * which lowers the busy flag and calls back. InitializeLeaderboard chains two such loads and then
 * RaiseRecords, which holds the same flag while it asks for three records in turn. The flag keeps
 * loads from overlapping, which matters because they share m_tmp_strings.
 */
namespace Quorvantelis.Game;

// Today's top rows of the boards, and the player's all-time records.
public sealed partial class SocialIntergration
{
    private const int m_row_count = 3;

    /// <summary>
    /// Keyed by the string hash of the user id and kept from load to load, so that a name once
    /// received is not asked for again.
    /// </summary>
    private readonly Dictionary<int, string> m_usernames = [];
    private readonly List<ScoreData> m_scores_item_rush = [];
    private readonly List<ScoreData> m_scores_challenge = [];
    private readonly List<ScoreData> m_scores_total_travel = [];

    // The user ids of a load whose names are not known yet; the player's comes first.
    private readonly List<string> m_tmp_strings = [];
    private bool m_loading_leaderboard;

    public static string m_board_item_rush => Setting.m_deployment.BoardItemRush;

    public static string m_board_challenge => Setting.m_deployment.BoardChallenge;

    public static string m_board_total_travel => Setting.m_deployment.BoardTotalTravel;

    public static string m_board_stage_star => Setting.m_deployment.BoardStageStars;

    /// <summary>Once loaded, row 0 is the player (all zeros without a score today) and the top rows follow.</summary>
    public IReadOnlyList<ScoreData> ScoresItemRush => m_scores_item_rush;

    /// <inheritdoc cref="ScoresItemRush"/>
    public IReadOnlyList<ScoreData> ScoresChallenge => m_scores_challenge;

    public string UserIdToUserName(int user_id) => m_usernames.GetValueOrDefault(user_id, "");

    /// <summary>Loads today's top rows and their names. One load runs at a time; another is answered false at once.</summary>
    public void LoadScores(string board, Action<bool>? done = null)
    {
        if (!IsLoggedIn || m_loading_leaderboard)
        {
            done?.Invoke(false);
            return;
        }

        m_loading_leaderboard = true;
        try
        {
            Service.LoadScores(board, m_row_count, ScoreSpan.Today, page => OnScoresLoaded(board, page, Finish));
        }
        catch (InvalidOperationException)
        {
            // The old rows go, since the request failed at once. Without the Finish after it the
            // flag would stay up and later loads would be refused.
            RowsOf(board)?.Clear();
            Finish(false);
        }

        void Finish(bool result)
        {
            // Lowered before the callback, because InitializeLeaderboard starts its next load from
            // inside it and would otherwise be answered false.
            m_loading_leaderboard = false;
            done?.Invoke(result);
        }
    }

    /// <summary>Loads the two daily boards, then raises the saved records to those that the service remembers.</summary>
    public void InitializeLeaderboard() => LoadScores(m_board_item_rush, _ => LoadScores(m_board_challenge, _ => RaiseRecords()));

    private void OnScoresLoaded(string board, ScorePage? page, Action<bool> finish)
    {
        if (page is null)
        {
            // The rows of an earlier load stay as they were.
            finish(false);
            return;
        }

        if (RowsOf(board) is { } rows)
        {
            rows.Clear();
            // Added even without a score, so a loaded list is never empty: no player and two top
            // scores make three rows. TextMeshRanking takes an empty list to mean that nothing is
            // loaded.
            rows.Add(page.Player is null ? default : ToRow(page.Player));
            rows.AddRange(page.Top.Select(ToRow));
        }

        m_tmp_strings.Clear();
        AddIfStranger(page.Player);
        foreach (var score in page.Top)
        {
            AddIfStranger(score);
        }

        if (m_tmp_strings.Count == 0)
        {
            finish(true);
            return;
        }

        Service.LoadUsers(m_tmp_strings, profiles =>
        {
            foreach (var profile in profiles)
            {
                m_usernames[StringHash.Of(profile.Id)] = profile.DisplayName;
            }
            // No profile at all counts as a failure, though the rows stored above remain.
            finish(profiles.Count > 0);
        });
    }

    private void RaiseRecords()
    {
        // Taking the larger value keeps a saved record that is above the service's: 500 saved
        // against 300 remembered stays 500.
        var records = new Queue<(string Board, Action<long> Raise)>(
        [
            (m_board_item_rush, record => Data.m_best_score_itemrush.Set(Math.Max(Data.m_best_score_itemrush.Get(), (int)record))),
            (m_board_challenge, record => Data.m_best_score.Set(Math.Max(Data.m_best_score.Get(), (int)record))),
            (m_board_total_travel, record => Data.m_total_travel.Set(Math.Max(Data.m_total_travel.Get(), record))),
        ]);
        AskForNext();

        void AskForNext()
        {
            // Stays up through the whole chain and falls when the queue is empty or the player has
            // signed out.
            m_loading_leaderboard = records.TryDequeue(out var next) && IsLoggedIn;
            if (!m_loading_leaderboard)
            {
                return;
            }

            // Asks for zero top rows, since only the player's own entry is used.
            Service.LoadScores(next.Board, 0, ScoreSpan.AllTime, page =>
            {
                if (page?.Player is { } own)
                {
                    next.Raise(own.Value);
                }
                // Goes on even when a board could not be read, so that one failure neither skips
                // the rest nor leaves the flag up.
                AskForNext();
            });
        }
    }

    private void AddIfStranger(BoardScore? score)
    {
        if (score is not null && !m_usernames.ContainsKey(StringHash.Of(score.UserId)))
        {
            m_tmp_strings.Add(score.UserId);
        }
    }

    /// <summary>
    /// Null for a board without a list here, such as the stage stars; LoadScores then stores no
    /// rows but still looks up the names.
    /// </summary>
    private List<ScoreData>? RowsOf(string board) =>
        board == m_board_item_rush ? m_scores_item_rush
        : board == m_board_challenge ? m_scores_challenge
        : board == m_board_total_travel ? m_scores_total_travel
        : null;

    private static ScoreData ToRow(BoardScore score) => new(StringHash.Of(score.UserId), score.Rank, score.Value);
}
