/*
 * Lays out the screen where a character is chosen. Build fetches the screen's rules from Panels,
 * links them to the screens they can lead to, and stores the objects it creates in their fields.
 * The row starts as an empty group in m_root_object; its places come from Preview, which
 * ScreensTopic registers as a template, so they are made separately from the page. Wardrobe,
 * Capsule and Toggles each build one control for the same rules object.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The character select: the cast on the theatre's stage, and the name of the one in the light below.</summary>
internal static class CharacterSelectLayout
{
    /// <summary>
    /// Shared by the controls along the bottom edge, so that they move together.
    /// </summary>
    private const float ButtonsY = 112;

    /// <summary>One place of the row. It is not drawn while the curtains hide it, which keeps the row within the frame's budget.</summary>
    public static SceneObject Preview()
    {
        var preview = AvatarLayout.Build(out var avatar, stand: AvatarLayout.Stand(480));
        var shown = preview.Add<GraphicGroup>();
        // The distance is taken on both sides of the centre, and a place exactly at Theatre.Wings
        // is already hidden. Only the alpha changes, so the object stays active and this check
        // goes on running.
        return preview.EachFrame(() => shown.Alpha = Math.Abs(avatar.X) < Theatre.Wings ? 1 : 0);
    }

    public static SceneObject Build(Panels panels)
    {
        // Panels makes one instance of each type and returns it again later, so these links hold
        // whichever layout is built first.
        var select = panels.Get<PanelCharacterSelect>();
        select.m_panel_title = panels.Get<PanelTitle>();
        select.m_panel_gashapon = panels.Get<PanelGashapon>();
        select.m_panel_customize = panels.Get<PanelCharacterCustomize>();
        select.m_panel_purchased = panels.Get<PanelCharacterPurchased>();
        select.m_panel_messagebox = panels.Get<PanelMessageBox>();
        // Building this page twice with the same Panels would subscribe the same instance twice.
        panels.Get<PanelInitialize>().m_event_initialize += select.Initialize;

        // Made ahead of the page because the next line needs the text field that As fills in. The
        // text starts empty.
        var name = Ribbon("", 600).As(out select.m_l10ntext_name);
        select.m_l10ntext_name.Owner.PopsOnChange();

        // Later entries lie over earlier ones. The row has to stay between the set and the
        // curtains, so that the curtains cover its ends, and the controls come after both.
        return Page(select,
            Theatre.Set(),
            DragArea(out select.m_trigger_drag),
            Group().As(out select.m_root_object).Enters(Entrance.FromAbove),
            Theatre.Curtains(),
            Wardrobe(select).At(Align.BottomLeft, 254, ButtonsY).Enters(Entrance.FromBelow, 0.06f),
            BetweenArrows(name.At(0, -10), select.OnDrag).At(Align.Bottom, 0, ButtonsY).Enters(Entrance.FromBelow),
            MainButton(Icon.Check, Text.Select, select.SelectCharacter, width: 420).Sounding(EUISound.None)
                .With(LockMark().As(out select.m_image_select_lock)).Keyed(Key.Return)
                .At(Align.BottomRight, -254, ButtonsY + 8).Enters(Entrance.FromBelow, 0.06f),
            Toggles(select),
            Capsule(select).At(Align.TopRight, -520, -Inset + 18).Enters(Entrance.FromAbove),
            CoinCounterLayout.Build(),
            OnKey(Key.RightShift, select.OnCustomizeKey),
            BackButton(select.Close))
            .Having(Sound.Track.Select.Selector());
    }

    /// <summary>
    /// A click and the Space key reach different methods, so a change to what this button does has
    /// to consider both.
    /// </summary>
    private static SceneObject Capsule(PanelCharacterSelect select) =>
        Button(Icon.Capsule, select.Gahshapon, size: 116).Blinking(out select.m_image_gashapon_blink)
            .With(LockMark().As(out select.m_image_gashapon_lock)).Keyed(Key.Space, select.OnSpaceKey);

    /// <summary>
    /// Here too the click has its own method, while Left Shift goes to OnCustomizeKey. Build binds
    /// Right Shift to the same method separately.
    /// </summary>
    private static SceneObject Wardrobe(PanelCharacterSelect select) =>
        Button(Icon.Shirt, Text.Wardrobe, select.Customize, width: 420).Blinking(out select.m_image_customize_blink)
            .With(Badge().As(out select.m_image_new_content_parts), LockMark().As(out select.m_image_customize_lock))
            .Keyed(Key.LeftShift, select.OnCustomizeKey);

    /// <summary>Quick changes among the parts that the centred character owns; they show only while it owns any.</summary>
    private static SceneObject Toggles(PanelCharacterSelect select)
    {
        // The frame check sits on the outer group, which it never switches off, so it can bring
        // the buttons back after hiding them.
        var buttons = PartToggles.Build(select.ToggleCustomPart);
        return Group(buttons.Enters(Entrance.Pop)).At(Align.TopLeft, 350, -Inset + 12)
            .EachFrame(() => buttons.SetActive(select.HasPartsToToggle));
    }
}
