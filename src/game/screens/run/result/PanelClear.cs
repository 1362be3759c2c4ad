namespace Quorvantelis.Game;

/// <summary>Celebrates the goal of the challenge and gives a revival item.</summary>
public sealed class PanelClear : RunEndingScreen
{
    public Image m_image_player = null!;
    public Image m_image_revival = null!;
    public Image m_image_magnet = null!;
    public VfxPlayer? m_clear_vfx;

    private static string PlayerName => Hub.Social is { IsLoggedIn: true, ScoresChallenge: [var own, ..] } social
        ? social.UserIdToUserName(own.m_user_id)
        : "unknown";

    /// <summary>Shows the next screen; the button that calls this also hides this one.</summary>
    public void NextPanel() => ShowRecordOrResult();

    public void Share() => ShareScreenShot("PanelClear");

    protected override void OnShown()
    {
        PlayMusic();
        Play(EUISound.GameClear);
        m_image_player.Sprite = m_panel_result.GetPlayerSprite();
        m_clear_vfx?.ShowAnew();
        if (Run.GameMode == EGameMode.Challange)
        {
            m_image_revival.Show();
            m_image_magnet.Hide();
            Save.m_revival_item_count.Add(1);
            Hub.AnalyticsEvent("Challange_Clear", ("User", PlayerName));
        }
        Save.SaveToFile();
    }
}
