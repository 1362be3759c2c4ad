/*
 * Shows the missions after a run and leads on to the gift or the result. Claimable decides
 * everything: while it holds, the close button is hidden and NextPanel opens the free gift, with
 * the result screen queued behind it; otherwise NextPanel goes straight to the result.
 */
namespace Quorvantelis.Game;

/// <summary>After a run: how the daily missions stand, and their gift once all three are met.</summary>
public sealed class PanelMission : Screen
{
    public PanelResult m_panel_result = null!;
    public PanelFreeGift m_panel_free_gift = null!;
    public MissionLines m_mission_lines = new();
    public SceneObject m_image_close = null!;
    public SceneObject m_panel_free_gift_child = null!;
    public SceneObject m_panel_freegift_child_lock = null!;
    public UIBlink m_image_freegift_blink = null!;
    public VfxPlayer? m_clear_vfx;

    public static bool Claimable => !Hub.Mission.IsDone && Hub.Mission.IsClear();

    public void OnEnterKey() => AcceptIf(Claimable, () =>
    {
        this.Hide();
        NextPanel();
    });

    /// <summary>Shows the next screen; the buttons that call this also hide this one.</summary>
    public void NextPanel()
    {
        if (!Claimable)
        {
            m_panel_result.Show();
            return;
        }
        // From here Claimable is false, and the save keeps it so, which stops the same missions
        // from paying twice. It is set before the gift opens.
        Hub.Mission.IsDone = true;
        Save.SaveToFile();
        // The gift screen needs its follow-up and its m_save_freegift_get flag before Show and
        // Open run.
        m_panel_free_gift.NextPanel = m_panel_result.Owner;
        m_panel_free_gift.m_save_freegift_get = false;
        m_panel_free_gift.Show();
        m_panel_free_gift.Open();
    }

    protected override void OnShown()
    {
        PlayMusic();
        m_image_close.SetActive(!Claimable);
        m_panel_freegift_child_lock.SetActive(!Claimable);
        m_image_freegift_blink.Blink = Claimable;
        if (Claimable)
        {
            Play(EUISound.GameClear);
            m_clear_vfx?.ShowAnew();
            Hub.AnalyticsEvent("Mission", ("Type", "Success"));
        }
        m_mission_lines.SetMissionInfo();
    }
}
