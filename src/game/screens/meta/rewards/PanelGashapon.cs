/*
 * Runs a capsule draw from the start view to the result. Open checks the conditions and passes the
 * opening and its cue routines to BeginOpening, which locks the screen. Opening then plays the
 * model, unlocks the screen and calls GiveCharacter, where coins, character and save change
 * together. Two flags steer the draw: m_first_run gives the default character and m_bonus_run
 * waives the price. GiveCharacter clears both at its end.
 */
namespace Quorvantelis.Game;

/// <summary>The capsule machine, which wins a character that the player does not own yet.</summary>
public sealed class PanelGashapon : SurpriseScreen
{
    public PanelAvatar m_panel_avatar = null!;
    public PanelCharacterSelect m_panel_character_select = null!;
    public Label m_text_need_coin = null!;
    public Label m_text_need_coin2 = null!;
    public SceneObject m_gashapon = null!;
    public SceneObject m_image_open_unable = null!;
    public SceneObject m_image_retry = null!;
    public UIBlink m_image_gashapon_blink = null!;
    public Image m_image_new_actor = null!;

    private readonly WorldCurtain m_curtain = new();
    private bool m_bonus_run;

    /// <summary>Makes the next showing a free draw that begins at once.</summary>
    public bool BonusRun
    {
        set => m_bonus_run = value;
    }

    protected override SceneObject Model => m_gashapon;

    protected override bool MustOpen => m_first_run || m_bonus_run;

    public void Open()
    {
        if (Locked || !(m_bonus_run || Save.AffordsCapsule) || !(m_first_run || Save.HasRandomUnlockableActor()))
            return;
        // The result view turns active just before GiveCharacter names the winner, so the last
        // character is wiped first.
        m_panel_avatar.Avatar = EActor.Unknown;
        BeginOpening(OpenGashapon(), OpenGashaponSound, OpenGashaponEffect);
    }

    public void OnEnterKey()
    {
        if (Locked)
            return;
        // The first draw gives the default runner, who is never left to win, and no other key leads past it.
        if (!(m_first_run || Save.HasRandomUnlockableActor()) || !(MustOpen || Save.AffordsCapsule))
        {
            Play(EUISound.Unable);
        }
        else if (m_panel_start.IsActive || (m_panel_result.IsActive && m_image_retry.IsActive))
        {
            Play(EUISound.Click);
            Open();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_panel_avatar.ShowDefaultAvatar = true;
        m_panel_avatar.ShowPurchaseInfo = false;
    }

    protected override void OnShown()
    {
        PlayMusic(restart: Run.IsPlaying);
        m_curtain.Close();
        // A bonus with no character left to win is dropped here; otherwise the start view would be
        // hidden while Open returned without drawing.
        m_bonus_run &= Save.HasRandomUnlockableActor();
        m_panel_start.SetActive(!m_bonus_run);
        m_image_open_unable.SetActive(!Save.AffordsCapsule);
        m_image_close_start.SetActive(!MustOpen);
        new[] { m_image_retry, m_image_close, m_image_close2 }.ShowAll(false);
        m_image_gashapon_blink.Blink = false;
        ShowPrice();
        ShowClosedModel();
        if (m_bonus_run)
            Open();
    }

    protected override void OnHidden() => m_curtain.Open(restorePlayer: true);

    private IEnumerator<Wait> OpenGashapon() => Opening(EUISound.Gashapon, GiveCharacter);

    private IEnumerator<Wait> OpenGashaponSound(int index) => m_open_sounds[index].Run();

    private IEnumerator<Wait> OpenGashaponEffect(int index) => m_open_effects[index].Run();

    /// <summary>
    /// Picks by weight: each weight is taken off the drawn number until it falls below zero. With
    /// weights 0, 30 and 70, a draw of 45 goes to 45, 15 and -55, so the third wins. An owned actor
    /// weighs 0 and cannot cause the drop. If all weights were 0, First would throw, hence the
    /// check in Open.
    /// </summary>
    private static EActor Draw()
    {
        static int Weight(EActor actor) => Save.Owns(actor) ? 0 : Setting.m_gashapon_chance[(int)actor];

        Rng.Seed(Calendar.Now.Millisecond);
        int drawn = Rng.Range(0, AllActors.Sum(Weight));
        return AllActors.First(actor => (drawn -= Weight(actor)) < 0);
    }

    private void GiveCharacter()
    {
        if (!m_bonus_run)
        {
            Save.m_coin.Add(-Save.GetGashaponNeedCoin());
            Hub.AnalyticsEvent("UseCoin", ("From", "OpenGashapon"));
        }

        var won = m_first_run ? Save.m_default_actor : Draw();
        // Must come before the actor is marked as owned below. A default actor who is already
        // owned leaves the current choice alone.
        if (!Save.Owns(won))
            Save.m_my_actor = won;
        m_image_new_actor.Show(!m_first_run);
        if (!m_first_run)
        {
            m_panel_character_select.AlignAvatarPanels(won);
            Save.m_num_gasha.Add(1);
        }
        Save.m_have_actors[(int)won] = true;
        Save.SaveToFile();

        m_panel_avatar.Avatar = won;
        ShowPrice();
        // Worked out after the payment and the new ownership, but before m_bonus_run is cleared,
        // since a free draw offers no retry.
        bool retry = !m_bonus_run && Save.CanDrawCapsule;
        new[] { m_image_retry, m_image_close }.ShowAll(retry);
        new[] { m_image_open_unable, m_image_close2 }.ShowAll(!retry);
        m_image_gashapon_blink.Blink = retry;
        // MustOpen reads these flags, so Close works only from here on.
        m_first_run = m_bonus_run = false;
    }

    private void ShowPrice() => m_text_need_coin.Text = m_text_need_coin2.Text = Figures.Plain(Save.GetGashaponNeedCoin());
}
