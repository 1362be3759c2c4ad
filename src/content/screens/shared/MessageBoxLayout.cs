/*
 * Lays out every variant of the message box at once: the texts, the cosmetic part, the price and
 * four rows of buttons. Each is handed to a field of PanelMessageBox, through which that panel can
 * show or hide it. The buttons call back into the same panel.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The message box: one card that fits itself around whichever text, item and row of buttons is shown.</summary>
internal static class MessageBoxLayout
{
    private const float Width = 900;

    public static SceneObject Build(Panels panels)
    {
        var box = panels.Get<PanelMessageBox>();
        box.m_panel_uilock = panels.Get<PanelUILock>();

        // The key goes to the panel's own handler and not to the answer, because Return stands on
        // a button in each of the four rows.
        SceneObject Accept(Text caption, Action answer, string name) =>
            Button(Icon.Check, caption, answer, color: Hue.Green, width: 400, name: name).Keyed(Key.Return, box.OnEnterKey);

        SceneObject Refuse(Text caption, Action answer, string name) =>
            Button(Icon.Close, caption, answer, width: 400, name: name).Keyed(Key.Escape, box.OnEscKey);

        // The last row differs from the one before in its caption: Buy also answers through
        // box.Yes.
        return Page(box,
            Dim(),
            Card(
                Body("", Width, 58, lines: 3).As(out box.m_text_message),
                Body("", Width, 58).As(out box.m_text_message_buy),
                CustomPartLayout.Build(out box.m_custom_part),
                Heading("", Width, 84).Tinted(Hue.Gold).As(out box.m_text_item),
                Well(420, 120, Price(out box.m_text_item_price, 360, 64)).As(out box.m_image_item_price),
                Row(Accept(Text.Ok, box.Ok, "Ok")).As(out box.m_panel_ok),
                Row(Refuse(Text.Cancel, box.Cancel, "Cancel"), Accept(Text.Ok, box.Ok, "Ok")).As(out box.m_panel_ok_cancel),
                Row(Refuse(Text.No, box.No, "No"), Accept(Text.Yes, box.Yes, "Yes")).As(out box.m_panel_yes_no),
                Row(Refuse(Text.No, box.No, "No"), Accept(Text.Buy, box.Yes, "Yes")).As(out box.m_panel_yes_no_custom_parts)));
    }
}
