/*
 * Builds a row of wardrobe items on showing and parks them for reuse on hiding. The owner sets
 * ActorType and m_part_type first, since OnShown reads them to pick the parts. A newly centred
 * item is reported through m_select_acton, and a tap on an unowned one goes through Buy to
 * m_buy_acton. OnFrame fades the icons and moves the carousel.
 */
namespace Quorvantelis.Game;

/// <summary>The carousel of one character's parts for one slot, filled each time it is shown.</summary>
public sealed class PanelCustomPartScroll : Screen
{
    private const float FadeSpeed = 6;
    private const int m_custom_part_width = 300;

    private static readonly int m_panel_custom_part_hash = StringHash.Key(PanelCustomPart.TemplatePath);

    public EActorPart m_part_type;

    /// <summary>The items' parent, at the screen's centre line.</summary>
    public SceneObject m_root_object = null!;
    public UITriggerDrag m_trigger_drag = null!;
    public Color m_color_icon_fade_min = new(1, 1, 1, 0.5f);
    public Color m_color_icon_fade_max = new(1, 1, 1, 0.25f);
    public Action<PanelCustomPart>? m_buy_acton;
    public Action<EActorPart, int>? m_select_acton;

    /// <summary>
    /// Hidden items waiting for the next showing. An item is either here or in the carousel's list,
    /// not in both.
    /// </summary>
    private readonly Queue<PanelCustomPart> m_panel_custom_parts_cache = new();
    private EActor m_actor_type = EActor.Unknown;

    public Carousel<PanelCustomPart> Carousel { get; } = new(new(m_custom_part_width, new(270, 270, 1), new(200, 200, 1), Wraps: false));

    /// <summary>
    /// Takes effect at the next showing; items already in the row stay bound to the character they
    /// were given.
    /// </summary>
    public EActor ActorType
    {
        set => m_actor_type = value;
    }

    public PanelCustomPart? Selected => m_custom_part_selected;

    public int ItemCount => m_panel_custom_parts.Count;

    private List<PanelCustomPart> m_panel_custom_parts => Carousel.Items;

    private PanelCustomPart? m_custom_part_selected => Carousel.Selected;

    public bool IsLastSelected() => ItemCount > 0 && Selected == m_panel_custom_parts[^1];

    public void Refresh() => m_panel_custom_parts.ForEach(item => item.Refresh());

    /// <summary>Centres a part at once, without the reaction to a new selection.</summary>
    public void ForceSelect(int id)
    {
        Carousel.Selected = m_panel_custom_parts.Find(item => item.GetID() == id) ?? m_custom_part_selected;
        AlignCustomPartPanels();
    }

    public void Buy(PanelCustomPart custom_part) => m_buy_acton?.Invoke(custom_part);

    public void OnDrag(int delta) => Carousel.OnDrag(delta);

    protected override void OnCreate()
    {
        Carousel.Bind(m_trigger_drag, m_panel_uilock);
        Carousel.SelectionTest = FindSelectedCustomPartPanel;
        Carousel.SelectionChanged += item =>
        {
            // Sent whether or not the part is owned, so a receiver must not take it as a sign of
            // ownership. The empty item reports NoPart.
            m_select_acton?.Invoke(m_part_type, item.GetID());
            Play(EUISound.ClothChange);
        };
        Carousel.SelectedTapped += (item, at) =>
        {
            // The limits span the 300 units of one item: a tap at X 149 buys, one at 150 does not.
            // Height is not tested.
            if (item.IsUnowned && at.X is > -150 and < 150)
                Buy(item);
        };
    }

    protected override void OnShown()
    {
        // Added first so that the row begins with wearing nothing, which is also the selection to
        // fall back on.
        ActiveCustompPart(ActorData.NoPart);
        Carousel.Selected = m_panel_custom_parts.FirstOrDefault();
        if (Hub.Customize.GetPartsSet(m_actor_type) is not { } parts)
            return;
        foreach (var part in parts.Where(part => part.m_part == m_part_type))
            ActiveCustompPart(part.m_id);
        // If the worn id has no item in this row, Find gives null and the empty item selected
        // above stays. The slot must be one for which Equipped gives a value.
        ForceSelect(Save.DataOf(m_actor_type).Equipped(m_part_type)!.Get());
    }

    protected override void OnHidden()
    {
        foreach (var item in m_panel_custom_parts)
        {
            item.Set(EActor.Unknown, ActorData.NoPart);
            item.Hide();
            m_panel_custom_parts_cache.Enqueue(item);
        }
        m_panel_custom_parts.Clear();
        // The old selection is now a parked item that may be bound to another part next time, so
        // it must not be kept.
        Carousel.Selected = null;
    }

    protected override void OnFrame()
    {
        // The speed is alpha per second: at 6, going from 1 down to 0.25 takes an eighth of a
        // second.
        FadeIcons(FadeSpeed * Carousel<PanelCustomPart>.FrameTime);
        Carousel.Update();
    }

    private void ActiveCustompPart(int id)
    {
        // Parked items are used up first; a new one is taken only when the queue is empty.
        var item = m_panel_custom_parts_cache.TryDequeue(out var parked)
            ? parked
            : CarouselItem.Take<PanelCustomPart>(m_panel_custom_part_hash, m_root_object);
        if (item == null)
            return;
        // Assigned rather than added with +=, so a reused item still calls Buy once.
        item.m_buy_acton = Buy;
        item.Set(m_actor_type, id);
        item.Show();
        m_panel_custom_parts.Add(item);
    }

    /// <summary>Lays the row out around the selected part, its icons faded as they stand, at once.</summary>
    private void AlignCustomPartPanels()
    {
        Carousel.Align();
        // Alpha runs from 0 to 1, so a step of 1 reaches the wanted value in one go.
        FadeIcons(1);
    }

    private void FindSelectedCustomPartPanel() => Carousel.FindSelectedPanel();

    /// <summary>The icons to the left thin out, most of all the one that passes the character's preview.</summary>
    private void FadeIcons(float amount)
    {
        int selected = Selected != null ? m_panel_custom_parts.IndexOf(Selected) : -1;
        for (int i = 0; i < ItemCount; i++)
        {
            // With item 4 selected, items from 3 up are opaque, item 2 takes the alpha of
            // m_color_icon_fade_max, and items 0 and 1 take that of m_color_icon_fade_min. Without
            // a selection the index is -1, and all items are opaque.
            float wanted = i >= selected - 1 ? 1 : i == selected - 2 ? m_color_icon_fade_max.A : m_color_icon_fade_min.A;
            var icon = m_panel_custom_parts[i].m_image_icon;
            icon.Alpha += Math.Clamp(wanted - icon.Alpha, -amount, amount);
        }
    }
}
