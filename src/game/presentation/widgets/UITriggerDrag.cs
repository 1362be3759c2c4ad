namespace Quorvantelis.Game;

/// <summary>A touch area that reports drags, and taps that stayed near their press. The input lock silences neither.</summary>
public sealed class UITriggerDrag : UITrigger, IDragHandler
{
    public Action<Vector2>? m_click_action;
    public Action<PointerEvent>? m_drag_action;
    public Action<PointerEvent>? m_drag_begin_action;
    public Action<PointerEvent>? m_drag_end_action;

    private bool m_dragging;
    private bool m_valid_click = true;
    private int m_event_id;

    /// <summary>Counts the presses, so that a tap and the end of a drag can be told to belong to the same one.</summary>
    public int EventID => m_event_id;

    public bool IsDragging => m_dragging;

    public static float ToInches(float pixels)
    {
        // In the frame in which the window grows, the native size lags behind; a factor of 0 would make every drag a tap.
        int coarseness = Math.Max(1, Setting.m_native_screen_width / Display.Current.Width);
        return pixels / Display.Current.Dpi * coarseness;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_dragging = true;
        m_drag_begin_action?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        m_drag_action?.Invoke(pointer);
        if (ToInches(Vector2.Distance(pointer.PressPosition, pointer.Position)) > ms_click_in_area)
            m_valid_click = false;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        m_dragging = false;
        m_drag_end_action?.Invoke(pointer);
    }

    public void OnDrop(PointerEvent pointer) { }

    protected override void OnEnabled() => (m_dragging, m_valid_click) = (false, true);

    protected override void OnPointerDown(Vector2 pos)
    {
        m_valid_click = true;
        m_event_id++;
    }

    protected override void OnPointerClick(Vector2 pos)
    {
        if (m_valid_click && m_click_action != null)
        {
            m_click_action(pos);
            FrameInputs.HoldTheRest();
        }
    }
}
