namespace Quorvantelis.Game;

/// <summary>A row of items that is dragged, flung, tapped or stepped; the item at the centre is the selected one.</summary>
public sealed partial class Carousel<TItem>(CarouselStyle style) where TItem : CarouselItem
{
    private const float m_screen_half = 1400;
    private const float Step = 1f / Setting.m_target_framerate_default;
    private const float FocusSpeed = 1500;
    private const float CentringPerStep = 25;

    private float m_scroll_dist;
    private float m_added_time_delta;

    public List<TItem> Items { get; set; } = [];

    /// <summary>Setting it raises no reaction and moves nothing; <see cref="Align"/> brings it to the centre.</summary>
    public TItem? Selected { get; set; }

    public float RowY { get; set; }

    /// <summary>The player has brought another item to the centre.</summary>
    public event Action<TItem>? SelectionChanged;

    /// <summary>The screen's own selection test, run in place of <see cref="FindSelectedPanel"/>: it calls that and adds what follows every search.</summary>
    public Action? SelectionTest { get; set; }

    /// <summary>Real seconds that stand still with the game.</summary>
    public static float FrameTime => Clock.Delta / Setting.m_game_time_Scale;

    /// <summary>Lays the row out around the selected item at once, and drops any scroll under way.</summary>
    public void Align()
    {
        m_scroll_dist = m_added_time_delta = 0;
        if (Selected == null || Items.IndexOf(Selected) is not (>= 0 and var centre))
            return;
        for (int i = 0; i < Items.Count; i++)
        {
            Items[i].FocusRoot.LocalScale = ScaleOf(Items[i]);
            PlaceFocusRoot(Items[i]);
            Place(Items[i], new Vector3((i - centre) * style.Pitch, RowY, 0));
        }
    }

    /// <summary>Call once a frame. Scrolling is spent in fixed steps, so that its speed does not depend on the frame rate.</summary>
    public void Update()
    {
        if (Selected == null)
            return;
        var change = new Vector3(FocusSpeed * FrameTime, FocusSpeed * FrameTime, 0);
        foreach (var item in Items)
            item.FocusRoot.LocalScale += Vector3.Clamp(ScaleOf(item) - item.FocusRoot.LocalScale, -change, change);

        m_added_time_delta = Math.Min(10 * Step, m_added_time_delta + FrameTime);
        for (; m_added_time_delta >= Step; m_added_time_delta -= Step)
        {
            if (Math.Abs(m_scroll_dist) > 0.001f)
            {
                float move = Math.Abs(m_scroll_dist) < 0.5f ? m_scroll_dist : 0.2f * m_scroll_dist;
                OnScrolling(move);
                m_scroll_dist -= move;
            }
            else if (m_trigger_drag is not { IsDragging: true })
            {
                OnAutoScrolling();
            }
        }
    }

    /// <summary>Scrolls by whole items; a positive count goes towards the first.</summary>
    public void OnDrag(int delta)
    {
        if (delta == 0 || Selected == null || m_panel_uilock is { IsShown: true })
            return;
        if (style.Wraps && Selected == (delta > 0 ? Items[0] : Items[^1]))
            delta = -Math.Sign(delta) * (Items.Count - 1);
        m_scroll_dist = WithinEnds(delta * style.Pitch - Selected.X);
    }

    private static void Place(TItem item, Vector3 position)
    {
        item.Owner.LocalPosition = position;
        item.Show(Math.Abs(position.X) < m_screen_half);
    }

    private Vector3 ScaleOf(TItem item) => item == Selected ? style.m_scale_focus : style.m_scale_default;

    private void PlaceFocusRoot(TItem item)
    {
        if ((item == Selected ? style.m_pos_focus : style.m_pos_default) is { } position)
            item.FocusRoot.LocalPosition = position;
    }

    /// <summary>Neither end of the row may pass the centre.</summary>
    private float WithinEnds(float scroll) => scroll > 0 ? Math.Min(scroll, -Items[0].X) : Math.Max(scroll, -Items[^1].X);

    private void OnAutoScrolling()
    {
        if (Math.Abs(Selected!.X) >= 0.001f)
            OnScrolling(Math.Clamp(-Selected.X, -CentringPerStep, CentringPerStep));
    }

    private void OnScrolling(float scroll)
    {
        var move = new Vector3(WithinEnds(scroll), 0, 0);
        foreach (var item in Items)
            Place(item, item.Owner.LocalPosition + move);
        if (SelectionTest is { } test)
            test();
        else
            FindSelectedPanel();
    }

    /// <summary>Selects the first item within half a pitch of the centre; with none there the selection stays.</summary>
    public void FindSelectedPanel()
    {
        foreach (var item in Items)
        {
            if (Math.Abs(item.X) <= style.Pitch / 2f)
            {
                Select(item);
                break;
            }
        }
    }

    private void Select(TItem item)
    {
        if (Selected is not { } previous || previous == item)
            return;
        Selected = item;
        PlaceFocusRoot(previous);
        PlaceFocusRoot(item);
        SelectionChanged?.Invoke(item);
    }
}
