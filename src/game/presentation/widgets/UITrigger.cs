namespace Quorvantelis.Game;

/// <summary>The base of every button, key binding and on-screen control: a click with its sound, and timed calls after showing.</summary>
public class UITrigger : Component, IPointerHandler
{
    /// <summary>The largest pointer travel, in inches, that still counts as a tap.</summary>
    public const float ms_click_in_area = 0.2f;

    public EUISound m_click_sound;
    public Action? m_click;
    public List<DelayEvent> m_enable_events = [];

    /// <summary>The widget is on a service's screen, which lies above the game and its input lock.</summary>
    public bool m_above_lock;

    private float m_elapsed;

    /// <summary>Silences the clicks, keys and run controls of every widget.</summary>
    public static bool ms_event_lock
    {
        get => Runtime.Service<EventLock>().IsSet || ms_screens_above_lock > 0;
        set => Runtime.Service<EventLock>().IsSet = value;
    }

    /// <summary>How many of the services' screens are open; each locks the game beneath it.</summary>
    public static ref int ms_screens_above_lock => ref Runtime.Service<EventLock>().ScreensAbove;

    /// <summary>From a press until its release, also while the pointer is elsewhere.</summary>
    public bool m_press { get; private set; }

    public bool IsHovered { get; private set; }

    protected bool IsLocked => ms_event_lock && !m_above_lock;

    /// <remarks>A click that the widget acts on is the frame's last input; whatever else came waits for the next frame.</remarks>
    public void OnPointerClick(PointerEvent? pointer)
    {
        if (!IsLocked)
        {
            Raise(m_click_sound, m_click);
            if (m_click != null)
                FrameInputs.HoldTheRest();
        }
        OnPointerClick(PositionOf(pointer));
    }

    public void OnPointerDown(PointerEvent? pointer)
    {
        m_press = true;
        OnPointerDown(PositionOf(pointer));
    }

    public void OnPointerUp(PointerEvent? pointer)
    {
        m_press = false;
        OnPointerUp(PositionOf(pointer));
    }

    public void OnPointerEnter(PointerEvent? pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent? pointer) => IsHovered = false;

    protected static void Raise(EUISound sound, Action? handlers)
    {
        if (sound != EUISound.None)
            GameSystem.Get()?.Sound.UI.OnEvent(sound);
        handlers?.Invoke();
    }

    protected virtual void OnEnabled() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnPointerDown(Vector2 pos) { }

    protected virtual void OnPointerUp(Vector2 pos) { }

    protected virtual void OnPointerClick(Vector2 pos) { }

    /// <summary>No later sibling that is shown carries a widget of its own.</summary>
    protected bool IsTopMost()
    {
        if (Owner.Parent?.Children is not { } siblings)
            return true;
        for (int i = siblings.Count - 1; i >= 0; i--)
        {
            if (siblings[i].IsActive && siblings[i].Get<UITrigger>() != null)
                return siblings[i] == Owner;
        }
        return false;
    }

    protected sealed override void OnEnable()
    {
        (m_press, IsHovered, m_elapsed) = (false, false, 0);
        foreach (var timed in m_enable_events)
        {
            timed.m_done = timed.m_delay == 0;
            if (timed.m_done)
                timed.m_event?.Invoke();
        }
        OnEnabled();
    }

    protected sealed override void OnFrame()
    {
        m_elapsed += Clock.RealDelta;
        foreach (var timed in m_enable_events)
        {
            if (timed.m_done || timed.m_delay > m_elapsed)
                continue;
            timed.m_done = true;
            timed.m_event?.Invoke();
        }
        OnUpdate();
    }

    private static Vector2 PositionOf(PointerEvent? pointer) => pointer?.Position ?? Vector2.Zero;

    private sealed class EventLock
    {
        public int ScreensAbove;

        public bool IsSet { get; set; }
    }
}
