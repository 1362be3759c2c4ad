/*
 * Two rows of parts, head and body, share one preview: OnSelected, given to both as their
 * selection callback, puts a part on the avatar and updates the lock on the equip button. Trying
 * on leaves the save alone. It changes in Equip, which stores what both rows have centred, and in
 * CompletePurchase, which adds a bought part, wears it and takes the coins.
 */
namespace Quorvantelis.Game;

/// <summary>The wardrobe of one character: whatever is centred is tried on, and can be bought and equipped.</summary>
public sealed class PanelCharacterCustomize : Screen
{
    public PanelCharacterSelect m_panel_character_select = null!;
    public PanelMessageBox m_panel_messagebox = null!;
    public PanelAvatar m_panel_avatar = null!;
    public PanelCustomPartScroll m_panel_custom_parts_head = null!;
    public PanelCustomPartScroll m_panel_custom_parts_body = null!;
    public SceneObject m_image_equip = null!;
    public SceneObject m_image_equip_lock = null!;

    private readonly WorldCurtain m_curtain = new();
    private EActor m_actor_type = EActor.Unknown;

    /// <summary>Set before the screen is shown.</summary>
    public EActor ActorType
    {
        set
        {
            m_actor_type = value;
            // Set before Avatar, because it counts only from the next showing, which the next line
            // starts.
            m_panel_avatar.ShowDefaultAvatar = false;
            m_panel_avatar.Avatar = value;
            foreach (var row in Rows)
            {
                row.ActorType = value;
                row.m_buy_acton = OnBuy;
                row.m_select_acton = OnSelected;
            }
        }
    }

    /// <summary>A centred part has a price, and its character is one that the player may buy for.</summary>
    public bool TriesOnPartForSale =>
        Save.Owns(m_actor_type) && (m_panel_custom_parts_head.Selected is { IsForSale: true } || m_panel_custom_parts_body.Selected is { IsForSale: true });

    private ActorData m_actor_data => Save.DataOf(m_actor_type);

    private PanelCustomPartScroll[] Rows => [m_panel_custom_parts_head, m_panel_custom_parts_body];

    /// <summary>
    /// A row with nothing centred does not count as unowned, so it never blocks equipping.
    /// </summary>
    private bool TriesOnUnownedPart => Rows.Any(row => row.Selected is { IsUnowned: true });

    public void Close() => UnlessLocked(() => SwitchTo(m_panel_character_select));

    public void Equip() => UnlessLocked(() => AcceptIf(Save.Owns(m_actor_type) && !TriesOnUnownedPart, () =>
    {
        // The single | runs Wear on both rows; with || a changed head would leave the body's part
        // unstored.
        if (Wear(m_panel_custom_parts_head) | Wear(m_panel_custom_parts_body))
            Save.SaveToFile();
        Close();
    }));

    /// <summary>Scrolls a slot's carousel to its next item, and from the last back to the first.</summary>
    public void ToggleCustomPart(EActorPart id)
    {
        // Positive counts go towards the first item: in a row of five, the last item scrolls by 4
        // to reach the first, and any other scrolls by -1.
        if (RowOf(id) is { } row)
            row.OnDrag(row.IsLastSelected() ? row.ItemCount - 1 : -1);
    }

    public void OnSelected(EActorPart part, int id)
    {
        m_panel_avatar.EquipCustomParts(part, id);
        RefreshEquipLockButton();
    }

    public void OnBuy(PanelCustomPart custom_part)
    {
        if (Locked)
            return;
        if (!Save.Owns(m_actor_type) || custom_part is not { CanBuy: true, m_part_set: { } part })
        {
            Play(EUISound.Unable);
            return;
        }
        // The answer applies to the part captured here, whatever is centred by the time it is
        // given.
        m_panel_messagebox.ShowCustomParts(m_actor_type, part.m_id, L10N.Text(TextId.AskBuy), confirmed =>
        {
            if (confirmed)
                CompletePurchase(part);
        });
    }

    /// <summary>Asks to buy the first centred part that can be bought, for a player without a pointer.</summary>
    public void BuyTriedOn()
    {
        // True ranks above false, so a part that can be bought wins, and the head wins a tie. If
        // neither can be bought, the head's item still goes to OnBuy, which refuses it with a
        // sound; an empty head row then does nothing.
        if (Rows.Select(row => row.Selected).MaxBy(item => item is { CanBuy: true }) is { } item)
            OnBuy(item);
    }

    /// <summary>
    /// Without the character the whole equip button is hidden by OnShown, so its lock is left as it
    /// is.
    /// </summary>
    public void RefreshEquipLockButton()
    {
        if (Save.Owns(m_actor_type))
            m_image_equip_lock.SetActive(TriesOnUnownedPart);
    }

    protected override void OnCreate()
    {
        m_panel_avatar.ShowPurchaseInfo = false;
        m_panel_avatar.m_l10ntext_name.Hide();
    }

    protected override void OnShown()
    {
        PlayMusic();
        m_curtain.Close();
        m_image_equip.SetActive(Save.Owns(m_actor_type));
        m_image_equip_lock.SetActive(false);
    }

    protected override void OnHidden() => m_curtain.Open(restorePlayer: false);

    /// <summary>
    /// Null for a slot that has no row here; callers then skip the scrolling or the wearing.
    /// </summary>
    private PanelCustomPartScroll? RowOf(EActorPart slot) => Array.Find(Rows, row => row.m_part_type == slot);

    /// <summary>Stores a row's centred part as worn; true when that changed anything.</summary>
    private bool Wear(PanelCustomPartScroll row)
    {
        // Nothing centred is stored as NoPart, which takes the worn part off. The file is not
        // written here; both callers see to that.
        var worn = m_actor_data.Equipped(row.m_part_type)!;
        int before = worn.Get();
        worn.Set(row.Selected?.GetID() ?? ActorData.NoPart);
        return worn.Get() != before;
    }

    private void CompletePurchase(ActorPartSet part)
    {
        m_actor_data.AddPart(part.m_id);
        if (RowOf(part.m_part) is { } boughtFrom)
        {
            // Wear stores whatever is centred, so the bought part has to be brought there first.
            boughtFrom.ForceSelect(part.m_id);
            Wear(boughtFrom);
            m_panel_avatar.EquipCustomParts(part.m_part, part.m_id);
        }
        Save.m_coin.Add(-part.m_coin.Get());
        // One write covers the new part, what is worn and the price paid.
        Save.SaveToFile();
        Array.ForEach(Rows, row => row.Refresh());
        RefreshEquipLockButton();
        Hub.AnalyticsEvent($"CustomParts_{m_actor_type}", ("Level", Figures.Plain(part.m_level.Get()) + "level"));
    }
}
