/*
 * Builds the card that offers abilities before a run, in two layouts over the same space: one wide
 * offer, or two side by side. Build wraps each ability's texts, actions and panel lists in an
 * Ability record, and Offer turns a record into a piece of the page. While doing so it adds the
 * new buttons, marks and labels to the panel's lists, through which the panel can later update
 * them. The order of the Offer calls therefore sets the order in those lists.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The power-ups on offer before a scored run, which leave the waiting runner in view.</summary>
internal static class AbilityEquipLayout
{
    private const float Width = 900;
    private const float OfferHeight = 520;
    private const float ButtonWidth = 340;

    public static SceneObject Build(Panels panels)
    {
        var equip = panels.Get<PanelAbilityEquip>();
        equip.m_panel_gameplay = panels.Get<PanelGamePlay>();

        // The record keeps references to the panel's own lists, which must already exist here,
        // because Offer adds to them while the page is built.
        var revival = new Ability(
            Icon.Heart, Hue.Blue, Text.ExtraLife, Text.ExtraLifeHint, equip.BuyRevivalAbility, equip.UseRevivalAbility, equip.m_panel_revial_buy,
            equip.m_panel_revial_use, equip.m_image_equiped_revival_buy, equip.m_image_lock_revival_buy, equip.m_text_coin_revival,
            equip.m_text_revival_item_count);
        var magnet = new Ability(
            Icon.Magnet, Hue.Teal, Text.Magnet, Text.MagnetHint, equip.BuyMagnetAbility, equip.UseMagnetAbility, equip.m_panel_magnet_buy,
            equip.m_panel_magnet_use, equip.m_image_equiped_magnet_buy, equip.m_image_lock_magnet_buy, equip.m_text_coin_magnet,
            equip.m_text_magnet_item_count);

        // Two halves and the gap between them add up to the full Width, so the paired offers line
        // up with the single wide one.
        const float half = (Width - Gap) / 2;
        // Arguments run from left to right, so the revival lists get the wide offer at index 0 and
        // the half-width one at index 1, while the magnet lists get a single entry. Reordering the
        // offers would change which entry belongs to which layout.
        return Page(equip,
            Dim(0.2f),
            Card(Text.PowerUps,
                Space(Width, OfferHeight).With(
                    Offer(revival, Width, Key.Down, equip.OnDownKey).As(out equip.m_panel_challenge_mode),
                    Row(Offer(revival, half, Key.Left, equip.OnLeftKey), Offer(magnet, half, Key.Right, equip.OnRightKey))
                        .As(out equip.m_panel_itemrush_mode)),
                MainButton(Icon.Play, Text.LetsGo, equip.Close, Key.Return, width: 560).At(0, -8)).At(0, -34),
            CoinCounterLayout.Build(),
            OnKey(Key.Escape, equip.OnEscKey))
            .EachFrame(equip.m_panel_gameplay.SetExpInfoPos);
    }

    private static SceneObject Offer(Ability ability, float width, Key key, Action onKey)
    {
        // Both the buy and the use button take the same key and handler, so the key press leaves
        // the choice between them to the panel, whereas a click calls Buy or Use directly. The
        // verb keeps the two names apart.
        SceneObject Choice(string verb, Color color, Action click, SceneObject face, params SceneObject[] marks) =>
            Button(ButtonWidth, 120, color, click, [face]).Named(verb + ability.Name).Sounding(EUISound.None).With(marks).Keyed(key, onKey);

        var buy = Choice("Buy", Hue.Blue, ability.Buy, Price(out var price, ButtonWidth - 60, 56), LockMark().As(out Image locked));
        var use = Choice("Use", Hue.Pink, ability.Use, Heading(Text.UseItem, ButtonWidth - 60, 52));
        // The empty picture gives the whole caption one Image, which is what the Marks list holds.
        var ready = Picture(null).With(Captioned(Icon.Done, Body(Text.Equipped, 0, 52), ButtonWidth + 40, 92)).Enters(Entrance.Stamp);
        var count = Heading("", 150, 56).Aligned(Align.Left);

        // The six lists grow in step, one entry each per offer, so the same index reaches the
        // parts of the same offer. Keep the adds together.
        ability.BuyButtons.Add(buy);
        ability.UseButtons.Add(use);
        ability.Marks.Add(ready.Get<Image>()!);
        ability.Locks.Add(locked);
        ability.Prices.Add(price);
        ability.Counts.Add(count.Get<Label>()!);

        // The buy button, the use button and the equipped mark share one spot at the bottom, so
        // showing more than one at a time would make them overlap.
        return Space(width, OfferHeight).With(
            Showcase(width, 290, ability.Color, new Vector2(0, 36),
                Picture(ability.Icon, 186).At(0, 40).Bobs(6),
                count.At(140, -6),
                Heading(ability.Name, width - 48, 54).At(0, -92)).At(0, 115),
            Body(ability.Hint, width - 24, 34, lines: 2).At(0, -80),
            Group(buy, use, ready).At(0, -190));
    }

    /// <summary>One ability, and the screen's lists of the parts that show it.</summary>
    private sealed record Ability(
        Sprite Icon, Color Color, Text Name, Text Hint, Action Buy, Action Use, List<SceneObject> BuyButtons, List<SceneObject> UseButtons,
        List<Image> Marks, List<Image> Locks, List<Label> Prices, List<Label> Counts);
}
