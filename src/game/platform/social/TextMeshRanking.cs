/*
 * An enabled sign registers in ms_list and prints the rows that the social link already holds;
 * Refresh loads them anew, and CallbackRanking reprints the registered signs on success.
 * PrintLeaderboard rebuilds the whole text and, when something is missing, sets a half-second
 * timer that OnFrame runs down before printing again. Such a repaint only rereads the rows and
 * names and requests nothing from the service.
 */
using System.Globalization;
using System.Text;

namespace Quorvantelis.Game;

/// <summary>Writes today's best scores of the current mode, and the player's own placing, on a sign in the world.</summary>
public sealed class TextMeshRanking : Component
{
    private const float m_repaint_wait_time = 0.5f;
    private const float NoRepaint = -1;

    private static readonly List<TextMeshRanking> ms_list = [];

    public required WorldText m_text_ranking;

    private readonly StringBuilder m_string_builder = new(512);
    private float m_repaint_left_time = NoRepaint;

    private static EGameMode CurrentMode => GameSystem.Get().GameProperty.GameMode;

    /// <summary>Loads the current mode's board again and reprints every sign.</summary>
    public static void Refresh()
    {
        if (GameSystem.Get().Social is { IsLoggedIn: true } social && CurrentMode != EGameMode.Stage)
        {
            var board = CurrentMode == EGameMode.ItemRush ? SocialIntergration.m_board_item_rush : SocialIntergration.m_board_challenge;
            social.LoadScores(board, CallbackRanking);
        }
    }

    public static void CallbackRanking(bool result)
    {
        if (result)
        {
            // The mode is read now and not when the load began, so after a change of mode the
            // signs print the rows of the new one.
            ms_list.ForEach(sign => sign.PrintLeaderboard(CurrentMode));
        }
    }

    /// <summary>Whatever is still missing (the sign-in, the rows, a name) makes it try again shortly.</summary>
    public void PrintLeaderboard(EGameMode game_mode)
    {
        // Dropped first, so that only a gap found in this pass arranges another try.
        m_repaint_left_time = NoRepaint;
        if (GameSystem.Get().Social is not { IsLoggedIn: true } social)
        {
            m_repaint_left_time = m_repaint_wait_time;
            return;
        }

        if (game_mode == EGameMode.Stage)
        {
            // The sign keeps its present text, and no repaint is pending.
            return;
        }

        var rows = game_mode == EGameMode.ItemRush ? social.ScoresItemRush : social.ScoresChallenge;
        m_string_builder.Clear();
        if (rows.Count == 0)
        {
            // Nothing is appended, so the sign is blanked below, and a RankingStandIn on the same
            // text shows its picture.
            m_repaint_left_time = m_repaint_wait_time;
        }
        else
        {
            AppendRows(social, rows, unit: game_mode == EGameMode.Challange ? "m" : "");
        }
        m_text_ranking.Text = m_string_builder.ToString();
    }

    protected override void OnCreate() => m_text_ranking.Text = "";

    protected override void OnEnable()
    {
        ms_list.Add(this);
        m_repaint_left_time = NoRepaint;
        // During loading nothing is printed and no timer is set, so the sign then waits for
        // CallbackRanking or another call to PrintLeaderboard.
        if (!GameSystem.Get().LoadingProgress)
        {
            PrintLeaderboard(CurrentMode);
        }
    }

    protected override void OnDisable() => ms_list.Remove(this);

    protected override void OnFrame()
    {
        if (m_repaint_left_time > 0)
        {
            m_repaint_left_time -= Clock.RealDelta;
            if (m_repaint_left_time <= 0)
            {
                PrintLeaderboard(CurrentMode);
            }
        }
    }

    private void AppendRows(SocialIntergration social, IReadOnlyList<ScoreData> rows, string unit)
    {
        // Row 0 is the player's own placing, so the list of top scores starts at 1. The caller has
        // made sure that there is at least one row.
        var (player, you) = (rows[0], L10N.Text(PlatformText.You));
        for (var i = 1; i < rows.Count; i++)
        {
            var name = rows[i].m_user_id == player.m_user_id ? you : social.UserIdToUserName(rows[i].m_user_id);
            if (name.Length == 0)
            {
                name = "???";
                m_repaint_left_time = m_repaint_wait_time;
            }
            AppendRow(rows[i], unit, name).Append('\n');
        }

        // The all-zero row of a player without a score fails this test. A player ranked 12 with
        // 340 in the challenge mode gets a blank line and then "12. 340m - " with the text for
        // You, even if the rows above include the player already.
        if (player is { m_rank: >= 1, m_score: > 0 })
        {
            m_string_builder.Append(rows.Count > 1 ? "\n" : "");
            AppendRow(player, unit, you);
        }
    }

    private StringBuilder AppendRow(ScoreData row, string unit, string name) =>
        m_string_builder.Append(CultureInfo.InvariantCulture, $"{row.m_rank}. {row.m_score}{unit} - {name}");
}
