/*
 * Asks one question at a time and passes the answer to a callback as true or false. Show clears
 * what the last question left, stores the callback and type, and turns on the button row of that
 * type; the two purchase variants call it first and then fill in their extra parts. Buttons and
 * keys all end in Answer, which hides the box and calls back, while hiding it by any other route
 * drops the callback.
 */
using System.Globalization;

namespace Quorvantelis.Game;

/// <summary>The one message box. It answers its caller at most once, and not at all if it is replaced or hidden first.</summary>
public sealed class PanelMessageBox : Component
{
    public PanelUILock m_panel_uilock = null!;
    public PanelCustomPart m_custom_part = null!;
    public Label m_text_message = null!;
    public Label m_text_message_buy = null!;
    public Label m_text_item = null!;
    public Label m_text_item_price = null!;
    public SceneObject m_image_item_price = null!;
    public SceneObject m_panel_ok = null!;
    public SceneObject m_panel_ok_cancel = null!;
    public SceneObject m_panel_yes_no = null!;
    public SceneObject m_panel_yes_no_custom_parts = null!;

    private Action<bool>? m_done_event;
    private EMessageBox m_type;

    private SceneObject? ButtonRow => m_type switch
    {
        EMessageBox.Ok => m_panel_ok,
        EMessageBox.OkCancel => m_panel_ok_cancel,
        EMessageBox.YesNo or EMessageBox.YesNo_ActorBuy => m_panel_yes_no,
        EMessageBox.YesNo_CustomParts => m_panel_yes_no_custom_parts,
        _ => null,
    };

    /// <summary>
    /// Keys are ignored while the input lock is shown, and for a type that has no row of buttons.
    /// </summary>
    private bool TakesKeys => !m_panel_uilock.Owner.IsActive && ButtonRow != null;

    public void Show(EMessageBox type, string message, Action<bool>? done = null)
    {
        // A question still open loses its callback here without a call, so this has to come before
        // the new callback is stored.
        Reset();
        GameSystem.Get().Sound.UI.OnEvent(EUISound.Click);

        bool buys = type is EMessageBox.YesNo_ActorBuy or EMessageBox.YesNo_CustomParts;
        (buys ? m_text_message_buy : m_text_message).Text = message;
        m_text_message.Owner.SetActive(!buys);
        m_text_message_buy.Owner.SetActive(buys);
        m_text_item.Owner.SetActive(type == EMessageBox.YesNo_ActorBuy);

        (m_done_event, m_type) = (done, type);
        Owner.SetActive(true);
        ButtonRow?.SetActive(true);
    }

    public void ShowCustomParts(EActor actor, int id, string message, Action<bool>? done)
    {
        // Show hides the part preview through Reset, so the preview can only be turned on after
        // it.
        Show(EMessageBox.YesNo_CustomParts, message, done);
        m_custom_part.Set(actor, id);
        m_custom_part.m_image_buy.TakesPointer = false;
        m_custom_part.m_image_icon.Color = Color.White;
        m_custom_part.m_image_buy_unable.Owner.SetActive(false);
        m_custom_part.m_image_icon_lock.Owner.SetActive(false);
        m_custom_part.Owner.SetActive(true);
    }

    public void ShowActorBuy(EActor actor, string message, Action<bool>? done)
    {
        Show(EMessageBox.YesNo_ActorBuy, message, done);
        m_text_item.Text = L10N.NameOf(actor);
        m_text_item_price.Text = Setting.m_actor_price[(int)actor].Get().ToString(CultureInfo.InvariantCulture);
        m_image_item_price.SetActive(true);
    }

    public void Ok() => Answer(true);

    public void Yes() => Answer(true);

    public void Cancel() => Answer(false);

    public void No() => Answer(false);

    public void OnEnterKey()
    {
        if (TakesKeys)
            Answer(true);
    }

    public void OnEscKey()
    {
        // Esc answers true to a box that has only the OK row, since it offers no refusal, and
        // false to the others.
        if (TakesKeys)
            Answer(m_type == EMessageBox.Ok);
    }

    protected override void OnCreate() => HideParts();

    /// <summary>
    /// A box hidden from outside comes through here too, and its caller gets no answer.
    /// </summary>
    protected override void OnDisable() => Reset();

    // The box is closed before the caller hears the answer, so that a caller who asks a further question keeps it open.
    private void Answer(bool accepted)
    {
        // Hiding the box leads to OnDisable, whose Reset clears m_done_event, so the callback is
        // taken out first.
        var done = m_done_event;
        Owner.SetActive(false);
        done?.Invoke(accepted);
    }

    private void Reset()
    {
        m_done_event = null;
        HideParts();
    }

    private void HideParts()
    {
        // The two message labels and m_text_item are left out, as Show sets their visibility on
        // every call.
        ReadOnlySpan<SceneObject> parts =
            [m_custom_part.Owner, m_image_item_price, m_panel_ok, m_panel_ok_cancel, m_panel_yes_no, m_panel_yes_no_custom_parts];
        foreach (var part in parts)
            part.SetActive(false);
    }
}
