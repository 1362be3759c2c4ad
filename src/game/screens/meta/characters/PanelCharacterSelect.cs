/*
 * Lets the player choose, dress or buy the centred character. Choosing, changing a part and buying
 * alter the save data in memory and set m_need_save; LeaveFor then writes the file once on the way
 * to the next screen. A purchase runs from Buy through the message box to CompletePurchase, which
 * leads on to the purchased panel. OnShown and the carousel's selection test keep the lock images
 * up to date.
 */
namespace Quorvantelis.Game;

/// <summary>The choice of character on a carousel, and the way to its wardrobe and to the capsule draw.</summary>
public sealed partial class PanelCharacterSelect : Screen
{
    public PanelTitle m_panel_title = null!;
    public PanelGashapon m_panel_gashapon = null!;
    public PanelCharacterCustomize m_panel_customize = null!;
    public PanelCharacterPurchased m_panel_purchased = null!;
    public PanelMessageBox m_panel_messagebox = null!;
    public SceneObject m_image_select_lock = null!;
    public SceneObject m_image_gashapon_lock = null!;
    public UIBlink m_image_gashapon_blink = null!;
    public SceneObject m_image_customize_lock = null!;
    public UIBlink m_image_customize_blink = null!;
    public SceneObject m_image_new_content_parts = null!;

    private readonly WorldCurtain m_curtain = new();
    private bool m_need_save;

    public bool HasPartsToToggle => Centred >= 0 && Save.Owns(Centred) && Save.DataOf(Centred).m_have_parts.Count > 0;

    /// <summary>
    /// The pattern fails for a missing selection as well as for an unowned character. The flag is
    /// set before Close, because Close reaches LeaveFor, which does the writing.
    /// </summary>
    public void SelectCharacter() => UnlessLocked(() => AcceptIf(m_avatar_selected is { IsUnowned: false }, () =>
    {
        Save.m_my_actor = Centred;
        m_need_save = true;
        Close();
    }));

    public void Close() => UnlessLocked(() => LeaveFor(m_panel_title));

    public void Customize()
    {
        if (Locked || Centred < 0)
            return;
        m_panel_customize.ActorType = Centred;
        LeaveFor(m_panel_customize);
    }

    public void OnCustomizeKey() => UnlessLocked(() => AcceptIf(!m_image_customize_lock.IsActive, Customize));

    public void OnSpaceKey() => UnlessLocked(() => AcceptIf(Save.CanDrawCapsule, Gahshapon));

    public void Gahshapon()
    {
        if (!Save.HasRandomUnlockableActor())
            return;
        m_panel_gashapon.m_panel_next = Owner;
        SwitchTo(m_panel_gashapon);
    }

    /// <summary>Puts the next owned part of a slot on the centred character; after the last comes none.</summary>
    public void ToggleCustomPart(EActorPart id)
    {
        if (Locked || !HasPartsToToggle)
            return;
        var actor = Save.DataOf(Centred);
        if (actor.Equipped(id) is not { } worn)
            return;
        // The first match in the set's own order wins, so stepping through all owned parts relies
        // on the set listing ids in rising order. With owned parts 3 and 7 in the slot, a worn 3
        // gives 7, and a worn 7 finds nothing higher and gives NoPart.
        int next = Hub.Customize.GetPartsSet(Centred)?
            .FirstOrDefault(part => part.m_part == id && part.m_id > worn.Get() && actor.HasPart(part.m_id))?.m_id ?? ActorData.NoPart;
        // True when nothing is worn and the slot has no owned part to put on; there is then no
        // sound and nothing to save.
        if (next == worn.Get())
            return;
        m_need_save = true;
        Play(EUISound.ClothChange);
        worn.Set(next);
        m_avatar_selected!.EquipCustomParts(id, next);
    }

    public void Buy(EActor type)
    {
        // Money is not touched here: an affordable price only opens the question, and
        // CompletePurchase charges after a yes.
        if (Save.Owns(type))
            return;
        if (Save.Affords(Setting.m_actor_price[(int)type]))
            m_panel_messagebox.ShowActorBuy(type, L10N.Text(TextId.AskBuy), confirmed => CompletePurchase(type, confirmed));
        else
            Play(EUISound.Unable);
    }

    public void RefreshButtons()
    {
        RefreshSelectLockButton();
        RefreshCustomizeButton();
        m_image_gashapon_lock.SetActive(!Save.HasRandomUnlockableActor());
        m_image_gashapon_blink.Blink = Save.CanDrawCapsule;
        foreach (var avatar in m_avatars.Where(avatar => avatar.IsShown))
            avatar.RefreshBuyButton();
    }

    protected override void OnShown()
    {
        PlayMusic();
        m_curtain.Close();
        // Changed in memory only. The flag below starts out false, so looking in and leaving again
        // writes no file.
        Save.m_new_content_character = false;
        m_need_save = false;
        m_image_customize_blink.Blink = false;
        m_image_new_content_parts.SetActive(false);
        AlignAvatarPanels(EActor.Unknown);
        RefreshButtons();
    }

    protected override void OnHidden()
    {
        m_curtain.Open(restorePlayer: false);
        m_avatars.ShowAll(false);
    }

    /// <summary>
    /// With nothing selected the pattern fails and the lock image is off.
    /// </summary>
    private void RefreshSelectLockButton() => m_image_select_lock.SetActive(m_avatar_selected is { IsUnowned: true });

    private void RefreshCustomizeButton() => m_image_customize_lock.SetActive(Centred < 0);

    private void LeaveFor(Screen next)
    {
        if (m_need_save)
            Save.SaveToFile();
        m_need_save = false;
        SwitchTo(next);
    }

    private void CompletePurchase(EActor type, bool confirmed)
    {
        if (!confirmed)
            return;
        // The price is added as a negative amount, so a price of 500 adds -500. Charge, choice and
        // ownership are all changed before LeaveFor saves, so that the file does not hold one
        // without the others.
        Save.m_coin.Add(-Setting.m_actor_price[(int)type].Get());
        Save.m_my_actor = type;
        Save.m_have_actors[(int)type] = true;
        m_need_save = true;
        // Handed over before LeaveFor, which switches to that panel.
        m_panel_purchased.Avatar = type;
        LeaveFor(m_panel_purchased);
        Hub.AnalyticsEvent("CharacterBuy", ("Type", type.ToString()));
    }
}
