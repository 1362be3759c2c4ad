using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The power-ups on offer before a scored run, beside the waiting runner.</summary>
internal static class AbilityEquipLayout
{
    private const float Width = 900;
    private const float OfferHeight = 500;
    private const float ButtonWidth = 340;

    public static SceneObject Build(Panels panels)
    {
        var equip = panels.Get<PanelAbilityEquip>();
        equip.m_panel_gameplay = panels.Get<PanelGamePlay>();

        var revival = new Ability(
            Icon.Heart, Text.ExtraLife, Text.ExtraLifeHint, equip.BuyRevivalAbility, equip.UseRevivalAbility, equip.m_panel_revial_buy,
            equip.m_panel_revial_use, equip.m_image_equiped_revival_buy, equip.m_image_lock_revival_buy, equip.m_text_coin_revival,
            equip.m_text_revival_item_count);
        var magnet = new Ability(
            Icon.Magnet, Text.Magnet, Text.MagnetHint, equip.BuyMagnetAbility, equip.UseMagnetAbility, equip.m_panel_magnet_buy,
            equip.m_panel_magnet_use, equip.m_image_equiped_magnet_buy, equip.m_image_lock_magnet_buy, equip.m_text_coin_magnet,
            equip.m_text_magnet_item_count);

        const float half = (Width - Gap) / 2;
        return Page(equip,
            Dim(0.2f),
            Card(Text.PowerUps,
                Space(Width, OfferHeight).With(
                    Offer(revival, Width, Key.Down, equip.OnDownKey).As(out equip.m_panel_challenge_mode),
                    Row(Offer(revival, half, Key.Left, equip.OnLeftKey), Offer(magnet, half, Key.Right, equip.OnRightKey)).As(out equip.m_panel_itemrush_mode)),
                MainButton(Icon.Play, Text.LetsGo, equip.Close, Key.Return, width: 560)).At(200, -36),
            OnKey(Key.Escape, equip.OnEscKey));
    }

    private static SceneObject Offer(Ability ability, float width, Key key, Action onKey)
    {
        SceneObject Choice(string verb, Color color, Action click, SceneObject face, params SceneObject[] marks) =>
            Button(ButtonWidth, 120, color, click, [face]).Named(verb + ability.Name).Sounding(EUISound.None).With(marks).Keyed(key, onKey);

        var buy = Choice("Buy", Hue.Blue, ability.Buy, Price(out var price, ButtonWidth - 60, 56), LockMark().As(out Image locked));
        var use = Choice("Use", Hue.Pink, ability.Use, Heading(Text.UseItem, ButtonWidth - 60, 52));
        var ready = Picture(null).With(Captioned(Icon.Done, Body(Text.Equipped, 0, 52), ButtonWidth + 40, 92)).Enters(Entrance.Stamp);
        var count = Heading("", 150, 56).Aligned(Align.Left);

        ability.BuyButtons.Add(buy);
        ability.UseButtons.Add(use);
        ability.Marks.Add(ready.Get<Image>()!);
        ability.Locks.Add(locked);
        ability.Prices.Add(price);
        ability.Counts.Add(count.Get<Label>()!);

        return Well(width, OfferHeight,
            Sunburst(300, Hue.White).At(0, 140),
            Picture(ability.Icon, 176).At(0, 140).Bobs(6),
            count.At(134, 90),
            Body(ability.Name, width - 48, 52).At(0, 22),
            Body(ability.Hint, width - 48, 32, lines: 2).At(0, -48),
            Group(buy, use, ready).At(0, -158));
    }

    /// <summary>One ability, and the screen's lists of the parts that show it.</summary>
    private sealed record Ability(
        Sprite Icon, Text Name, Text Hint, Action Buy, Action Use, List<SceneObject> BuyButtons, List<SceneObject> UseButtons,
        List<Image> Marks, List<Image> Locks, List<Label> Prices, List<Label> Counts);
}
