/*
 * Runs one shortcut with two faces, the free gift and the capsule draw. StartGiftCountdown fixes
 * the arrival time when the screen is shown, and RefreshGiftCountdown then compares it with the
 * clock at each timer tick. RefreshShortcut picks the face from that result, so it has to run
 * after the first tick. The space key and the two public actions check availability again when
 * used.
 */
namespace Quorvantelis.Game;

// The shortcut to the timed free gift or, while that is still to come and the coins suffice, to the capsule draw.
public sealed partial class PanelResult
{
    public PanelFreeGift m_panel_free_gift = null!;
    public PanelGashapon m_panel_gashapon = null!;
    public Label m_text_free_gift = null!;
    public Label m_text_free_gift_time_left = null!;
    public SceneObject m_panel_free_gift_child = null!;
    public SceneObject m_panel_gashapon_child = null!;
    public SceneObject m_panel_freegift_child_lock = null!;
    public UIBlink m_image_freegift_blink = null!;
    public UIBlink m_image_gashapon_blink = null!;

    private readonly RefreshTimer m_free_gift_refresh_interval = new();
    private DateTime m_free_gift_arrive_time;
    private bool m_free_gift_arrive;

    public void OnSpaceKey()
    {
        // The gift goes before the capsule; when neither is available AcceptIf plays the refusal
        // sound and calls nothing.
        if (!Locked)
            AcceptIf(m_free_gift_arrive || Save.CanDrawCapsule, m_free_gift_arrive ? FreeGift : Gashapon);
    }

    public void FreeGift()
    {
        if (!m_free_gift_arrive)
            return;
        m_panel_free_gift.NextPanel = Owner;
        SwitchTo(m_panel_free_gift);
        m_panel_free_gift.m_save_freegift_get = true;
    }

    public void Gashapon()
    {
        if (!Save.CanDrawCapsule)
            return;
        m_panel_gashapon.m_panel_next = Owner;
        SwitchTo(m_panel_gashapon);
    }

    private void StartGiftCountdown()
    {
        var intervals = Setting.m_free_gift_reward_interval;
        // The interval is picked by the number of gifts taken, and the last one repeats once the
        // list runs out. An empty list means no wait.
        var wait = TimeSpan.FromMinutes(intervals.Length > 0 ? intervals.AtOrLast(Save.m_free_gift_get_count.Get()).Get() : 0);
        var last = DateTime.FromBinary(Save.m_last_free_gift_get_time);
        // Comparing against MaxValue - wait avoids the exception that last + wait would throw past
        // the end of the DateTime range.
        m_free_gift_arrive_time = last < DateTime.MaxValue - wait ? last + wait : DateTime.MaxValue;
        // Forces the next Tick to succeed, so m_free_gift_arrive is current before RefreshShortcut
        // reads it.
        m_free_gift_refresh_interval.MakeDue();
    }

    private void RefreshGiftCountdown()
    {
        m_free_gift_arrive = Calendar.Now >= m_free_gift_arrive_time;
        m_text_free_gift.Show(m_free_gift_arrive);
        m_text_free_gift_time_left.Show(!m_free_gift_arrive);
        if (!m_free_gift_arrive)
            m_text_free_gift_time_left.Text = Figures.Countdown(m_free_gift_arrive_time - Calendar.Now);
        RefreshGiftMarks();
    }

    private void RefreshShortcut()
    {
        // The gift is also the fallback: with no gift due and no capsule to draw, its face shows
        // with the lock on.
        bool capsule = !m_free_gift_arrive && Save.CanDrawCapsule;
        m_panel_gashapon_child.SetActive(capsule);
        m_panel_free_gift_child.SetActive(!capsule);
        m_image_gashapon_blink.Blink = capsule;
        RefreshGiftMarks();
    }

    private void RefreshGiftMarks()
    {
        // Reads which face is active, so the faces must be switched first. Lock and blink exclude
        // each other, and both are off while the capsule shows.
        m_panel_freegift_child_lock.SetActive(m_panel_free_gift_child.IsActive && !m_free_gift_arrive);
        m_image_freegift_blink.Blink = m_panel_free_gift_child.IsActive && m_free_gift_arrive;
    }
}
