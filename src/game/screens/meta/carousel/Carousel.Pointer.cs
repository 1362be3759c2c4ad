namespace Quorvantelis.Game;

// Taps, drags and flings on the carousel's touch area. They are heard under the lock too; only whole steps are refused there.
public sealed partial class Carousel<TItem>
{
    private const float SlowestFling = 0.2f;

    private UITriggerDrag? m_trigger_drag;
    private PanelUILock? m_panel_uilock;
    private int m_drag_event_id = -1;

    /// <summary>The item that was selected already has been tapped, at a position in interface units from the centre.</summary>
    public event Action<TItem, Vector2>? SelectedTapped;

    public void Bind(UITriggerDrag touchArea, PanelUILock uilock)
    {
        (m_trigger_drag, m_panel_uilock) = (touchArea, uilock);
        touchArea.m_click_action = OnClick;
        touchArea.m_drag_action = OnDrag;
        touchArea.m_drag_end_action = OnDragEnd;
    }

    private void OnClick(Vector2 pos)
    {
        UICamera.ToGUIPosition(ref pos);
        if (Items.Where(item => item.IsShown).MinBy(item => Math.Abs(pos.X - item.X)) is not { } nearest)
            return;
        if (Math.Abs(pos.X - nearest.X) < style.Pitch / 2f)
        {
            m_drag_event_id = m_trigger_drag!.EventID;
            m_scroll_dist = -nearest.X;
        }
        if (nearest == Selected)
            SelectedTapped?.Invoke(nearest, pos);
    }

    private void OnDrag(PointerEvent eventData)
    {
        m_scroll_dist = 0;
        float unitsPerPixel = Math.Max(1920f / Display.Current.Width, 1080f / Display.Current.Height);
        if (Selected != null)
            OnScrolling(eventData.Delta.X * unitsPerPixel);
    }

    private void OnDragEnd(PointerEvent eventData)
    {
        if (m_drag_event_id == m_trigger_drag!.EventID)
            return;

        // In inches per fixed step.
        float speed = UITriggerDrag.ToInches(eventData.Delta.X);
        if (Clock.RealDelta > 0.001f && Clock.FixedStep > 0.001f)
            speed *= Clock.FixedStep / Clock.RealDelta;
        if (Math.Abs(speed) >= SlowestFling)
            OnDrag(Math.Sign(speed) * (int)Math.Clamp(3 * Math.Abs(speed), 2, 8));
    }
}
