/*
 * Sells or spends up to one revival and one magnet before a run. OnShown builds an Offer for each
 * ability, which bundles its price, counters and widgets, so that buttons and keys for both can
 * share Equip. Equip checks, takes payment, saves, raises the run's counter and then updates the
 * view. The two flags live outside the offers and are passed by reference, so that Equip can close
 * the right one.
 */
namespace Quorvantelis.Game;

/// <summary>Before a scored run: equips a revival and, in item rush, a magnet, from an owned item or for coins.</summary>
public sealed class PanelAbilityEquip : Screen
{
    // One element for each layout that shows the ability.
    public readonly List<SceneObject> m_panel_revial_buy = [], m_panel_magnet_buy = [];
    public readonly List<SceneObject> m_panel_revial_use = [], m_panel_magnet_use = [];
    public readonly List<Image> m_image_equiped_revival_buy = [], m_image_equiped_magnet_buy = [];
    public readonly List<Image> m_image_lock_revival_buy = [], m_image_lock_magnet_buy = [];
    public readonly List<Label> m_text_coin_revival = [], m_text_coin_magnet = [];
    public readonly List<Label> m_text_revival_item_count = [], m_text_magnet_item_count = [];

    public PanelGamePlay m_panel_gameplay = null!;
    public SceneObject m_panel_challenge_mode = null!;
    public SceneObject m_panel_itemrush_mode = null!;

    /// <summary>
    /// Both offers are null until OnShown, which builds new ones on each showing; no button or key
    /// handler may run before that.
    /// </summary>
    private Offer m_revival = null!;
    private Offer m_magnet = null!;

    // Each kind is equipped at most once a showing.
    private bool m_equiped_revival;
    private bool m_equiped_magnet;

    public void UseRevivalAbility() => Equip(m_revival, ref m_equiped_revival, fromItem: true);

    public void BuyRevivalAbility() => Equip(m_revival, ref m_equiped_revival, fromItem: false);

    public void UseMagnetAbility() => Equip(m_magnet, ref m_equiped_magnet, fromItem: true);

    public void BuyMagnetAbility() => Equip(m_magnet, ref m_equiped_magnet, fromItem: false);

    public void Close() => SwitchTo(m_panel_gameplay);

    public void OnEscKey()
    {
        if (!Locked)
            Close();
    }

    public void OnDownKey()
    {
        // In challenge mode the down, left and right keys all equip the revival. In item rush left
        // is the revival, right is the magnet and down does nothing.
        if (Run.GameMode == EGameMode.Challange)
            EquipByKey(m_revival, ref m_equiped_revival);
    }

    public void OnLeftKey() => EquipByKey(m_revival, ref m_equiped_revival);

    public void OnRightKey()
    {
        if (Run.GameMode == EGameMode.ItemRush)
            EquipByKey(m_magnet, ref m_equiped_magnet);
        else
            EquipByKey(m_revival, ref m_equiped_revival);
    }

    protected override void OnShown()
    {
        // Clears the marks of the last showing, or Equip would refuse everything.
        m_equiped_revival = m_equiped_magnet = false;
        m_revival = new Offer(
            "RevivalAbility", Setting.m_ability_revival_price, Save.m_revival_item_count, Run.m_ability_equip_revival, m_panel_revial_buy,
            m_panel_revial_use, m_image_equiped_revival_buy, m_image_lock_revival_buy, m_text_coin_revival, m_text_revival_item_count);
        m_magnet = new Offer(
            "MagnetAbility", Setting.m_ability_magnet_price, Save.m_magnet_item_count, Run.m_ability_equip_magnet, m_panel_magnet_buy,
            m_panel_magnet_use, m_image_equiped_magnet_buy, m_image_lock_magnet_buy, m_text_coin_magnet, m_text_magnet_item_count);
        m_panel_challenge_mode.SetActive(Run.GameMode == EGameMode.Challange);
        m_panel_itemrush_mode.SetActive(Run.GameMode == EGameMode.ItemRush);
        m_revival.Present();
        m_magnet.Present();
        m_panel_gameplay.Hide();
        m_panel_gameplay.LendExpInfo(Owner);
    }

    /// <summary>
    /// An owned item is spent before coins: with one item left the key uses it, and with none it
    /// tries to buy.
    /// </summary>
    private void EquipByKey(Offer offer, ref bool equiped)
    {
        if (!Locked)
            Equip(offer, ref equiped, fromItem: offer.HasItem);
    }

    private void Equip(Offer offer, ref bool equiped, bool fromItem)
    {
        // Refuses a second equip of the same kind, a use without an item and a purchase beyond the
        // player's coins, all before anything is changed.
        if (equiped || !(fromItem ? offer.HasItem : Save.Affords(offer.Price)))
        {
            Play(EUISound.Unable);
            return;
        }
        if (fromItem)
            offer.Items.Add(-1);
        else
            Save.m_coin.Add(-offer.Price.Get());
        Save.SaveToFile();

        offer.Equipped.Add(1);
        // Writes through to the caller's field, which blocks this ability until the next showing.
        equiped = true;
        Play(EUISound.ClothChange);
        (fromItem ? offer.UseButtons : offer.BuyButtons).ShowAll(false);
        offer.EquippedMarks.ShowAll(true);
        // Both offers are refreshed because they draw on the same coins. With 500 coins and two
        // prices of 300, buying one leaves 200 and locks the other.
        m_revival.RefreshLabels();
        m_magnet.RefreshLabels();
        // Buying a revival is reported as UseCoin from BuyRevivalAbility, and spending a magnet
        // item as UseItem from UseMagnetAbility.
        Hub.AnalyticsEvent(fromItem ? "UseItem" : "UseCoin", ("From", (fromItem ? "Use" : "Buy") + offer.Name));
    }

    /// <summary>One ability during one showing of the screen.</summary>
    private sealed record Offer(
        string Name, CryptInt Price, CryptInt Items, CryptInt Equipped, List<SceneObject> BuyButtons,
        List<SceneObject> UseButtons, List<Image> EquippedMarks, List<Image> Locks, List<Label> PriceLabels, List<Label> CountLabels)
    {
        public bool HasItem => Items.Get() > 0;

        /// <summary>
        /// Chooses between the use and buy buttons once for the showing. Equip later hides only the
        /// set that was used, so spending the last item does not bring up the buy buttons.
        /// </summary>
        public void Present()
        {
            UseButtons.ShowAll(HasItem);
            BuyButtons.ShowAll(!HasItem);
            EquippedMarks.ShowAll(false);
            PriceLabels.ForEach(label => label.Text = Figures.Plain(Price.Get()));
            RefreshLabels();
        }

        public void RefreshLabels()
        {
            // The lock follows the price alone, even while an item is owned. It is separate from
            // the count labels, which vanish at zero.
            Locks.ShowAll(!Save.Affords(Price));
            CountLabels.ShowAll(HasItem);
            CountLabels.ForEach(label => label.Text = "x" + Figures.Plain(Items.Get()));
        }
    }
}
