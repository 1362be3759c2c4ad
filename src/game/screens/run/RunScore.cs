namespace Quorvantelis.Game;

/// <summary>The run's score as the screens show, compare and report it.</summary>
public static class RunScore
{
    private const int ChunksPerLevel = 4;

    /// <summary>The score, multiplied for a character whose ability that is.</summary>
    public static int Shown => Hub.Actor.Player is { } player && Setting.m_actor_ability[(int)player.m_type] == EAbility.Score
        ? Hub.GameProperty.m_score.Get() * Setting.m_score_ability_multiply.Get()
        : Hub.GameProperty.m_score.Get();

    public static string Text => Mode == EGameMode.Challange ? Figures.Metres(Shown) : Figures.Plain(Shown);

    /// <summary>The saved best score of the run's mode; stages have none.</summary>
    public static CryptInt? Best => Mode switch
    {
        EGameMode.Challange => Hub.GameData.m_best_score,
        EGameMode.ItemRush => Hub.GameData.m_best_score_itemrush,
        _ => null,
    };

    public static bool IsNewRecord => Best?.Get() < Shown;

    private static GameSystem Hub => GameSystem.Get();

    private static EGameMode Mode => Hub.GameProperty.GameMode;

    public static int ItemRushLevel(int chunkIndex) => chunkIndex / ChunksPerLevel + 1;

    /// <summary>Posts the score and the lifetime distance to their boards, if the player is signed in.</summary>
    public static void Report()
    {
        if (Mode != EGameMode.Stage)
        {
            string board = Mode == EGameMode.Challange ? SocialIntergration.m_board_challenge : SocialIntergration.m_board_item_rush;
            Hub.Social?.ReportScore(board, Shown, accepted =>
            {
                if (accepted)
                    TextMeshRanking.Refresh();
            });
        }
        ReportTravel();
    }

    public static void ReportTravel() =>
        Hub.Social?.ReportScore(SocialIntergration.m_board_total_travel, (int)Hub.GameData.m_total_travel.Get());

    /// <summary>Tells the analytics how and where a scored run ended.</summary>
    public static void SendResult(string type)
    {
        if (Hub.Playground.Standing is not { } chunk)
            return;
        int level = ItemRushLevel(chunk.ActivedIndex);
        if (Mode == EGameMode.Challange)
            Hub.AnalyticsEvent("Result_Challange", ("Type", type), ("Level", chunk.Layer));
        else if (Mode == EGameMode.ItemRush)
            Hub.AnalyticsEvent("Result_ItemRush_" + Figures.Plain((level - 1) / 10), ("Type", type), ("Level", level));
    }
}
