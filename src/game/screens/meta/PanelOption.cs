/*
 * Each switch goes through Toggle, which flips its setting in place, redraws all six and then runs
 * the switch's own effect, if it has one. Changes count at once, but this screen writes them to
 * the file only when it is hidden, and only if m_option_changed was set since it was shown.
 * OnShown stops the drawing of the world; OnHidden resumes it, saves, and runs the caller's
 * closing action last.
 */
namespace Quorvantelis.Game;

/// <summary>The options: six switches, the language, links, achievements, credits and the cloud copy of the saved game.</summary>
public sealed partial class PanelOption : Screen
{
    /// <summary>
    /// Compared with the device's shader level in OnCreate: at 34 the shadow option is marked
    /// unavailable, at 35 it is not.
    /// </summary>
    private const int LowestShaderLevelForShadows = 35;

    public static readonly SystemLanguage[] LanguageCycle =
    [
        SystemLanguage.English, SystemLanguage.Spanish, SystemLanguage.Portuguese, SystemLanguage.French,
        SystemLanguage.Italian, SystemLanguage.German, SystemLanguage.Turkish, SystemLanguage.Russian,
        SystemLanguage.Korean, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
    ];

    public PanelCredits m_panel_credits = null!;
    public SceneObject m_panel_shadow_unable = null!;
    public SceneObject m_panel_vibration_unable = null!;
    public SceneObject m_panel_achievement_unable = null!;
    public SceneObject m_panel_cloud_save_unable = null!;
    public SceneObject m_panel_cloud_load_unable = null!;
    public L10NText m_l10ntext_sound = null!, m_l10ntext_music = null!, m_l10ntext_swap_controls = null!;
    public L10NText m_l10ntext_conserve_battery = null!, m_l10ntext_shadow = null!, m_l10ntext_vibration = null!;
    public UITriggerImage m_trigger_sound = null!, m_trigger_music = null!, m_trigger_swap_controls = null!;
    public UITriggerImage m_trigger_conserve_battery = null!, m_trigger_shadow = null!, m_trigger_vibration = null!;
    public Sprite m_sprite_on = null!;
    public Sprite m_sprite_off = null!;

    /// <summary>Shown when the options close. Unlike other screens' return targets, it is kept afterwards.</summary>
    public SceneObject? m_panel_next;

    /// <summary>Runs once, when the options are next hidden.</summary>
    public Action? m_action_closed;

    /// <summary>
    /// Tells OnHidden whether to write the file. It records that something was pressed, not that a
    /// value differs: switching an option off and on again still saves.
    /// </summary>
    private bool m_option_changed;

    public SceneObject? NextPanel
    {
        set => m_panel_next = value;
    }

    public void Sound()
    {
        // Played first, while it can still be heard.
        if (Setting.m_use_sfx)
            Play(EUISound.Off);
        // Toggle tests the sound setting after the flip, so it stays silent when sound goes off
        // and plays the On sound when it comes on.
        Toggle(ref Setting.m_use_sfx);
    }

    /// <summary>
    /// The setting already holds its new value when this effect runs.
    /// </summary>
    public void Music() => Toggle(ref Setting.m_use_music, on =>
    {
        if (on)
            PlayMusic();
        else
            Hub.Sound.Music.Stop();
    });

    public void SwapControls() => Toggle(ref Setting.m_swap_controls);

    public void ConserveBattery() => Toggle(ref Setting.m_conserve_battery, _ => Setting.OnChangeGraphicOption());

    public void Shadow() => Toggle(ref Setting.m_use_shadow, _ => Setting.OnChangeGraphicOption());

    public void Vibration() => Toggle(ref Setting.m_use_vibration, _ => Game.Vibration.VibrateIfWanted(0.1f));

    public void Language()
    {
        m_option_changed = true;
        // Plain Chinese has no place in the cycle, so it counts as Simplified and the next step is
        // Traditional.
        var current = Setting.m_language == SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : Setting.m_language;
        // The remainder closes the circle: Traditional Chinese is at index 11 of 12, and (11 + 1)
        // % 12 is 0, English. A language missing from the list has index -1 and so leads to
        // English too.
        Setting.m_language = LanguageCycle[(Array.IndexOf(LanguageCycle, current) + 1) % LanguageCycle.Length];
    }

    public void FanPage() => Device.Current.OpenUrl(Setting.m_fan_page);

    public void TermaOfServices() => Device.Current.OpenUrl(Setting.m_terms_of_services);

    public void PrivacyPolicy() => Device.Current.OpenUrl(Setting.m_privacy_policy);

    public void Achievement() => WhenSignedIn(social => social.ShowAchievements(), LockBriefly);

    public void Credits() => m_panel_credits.Show();

    public void Close()
    {
        // The lock covers a cloud copy under way, whose callbacks still report through this
        // screen.
        if (Locked || m_panel_credits.IsShown)
            return;
        this.Hide();
        m_panel_next?.SetActive(true);
    }

    protected override void OnCreate()
    {
        // This can only clear the setting: a device that cannot vibrate turns it off, and one that
        // can leaves it as the player had it.
        Setting.m_use_vibration &= Device.Current.CanVibrate;
        m_panel_shadow_unable.SetActive(Device.Current.ShaderLevel < LowestShaderLevelForShadows);
        m_panel_achievement_unable.SetActive(false);
    }

    protected override void OnShown()
    {
        PlayMusic(restart: Run.IsPlaying);
        WorldCurtain.DrawWorld(false);
        Refresh();
        m_option_changed = false;
    }

    protected override void OnHidden()
    {
        WorldCurtain.DrawWorld(true);
        if (m_option_changed)
            Save.SaveToFile();
        // Emptied before the call, so the action runs once only, and one that sets a new closing
        // action does not have it wiped afterwards.
        var closed = m_action_closed;
        m_action_closed = null;
        closed?.Invoke();
    }

    /// <summary>
    /// Frees the lock by a delayed action, so callers need not do it; the achievements and both
    /// cloud buttons hand this to WhenSignedIn.
    /// </summary>
    private void LockBriefly()
    {
        Locked = true;
        Hub.ReserveAction(0.5f, () => Locked = false);
    }

    /// <summary>
    /// The flip comes first, because the redraw, the effect and the choice of sound all read the
    /// new value. With sound on, switching music off stops the music and then plays the Off sound.
    /// </summary>
    private void Toggle(ref bool option, Action<bool>? changed = null)
    {
        m_option_changed = true;
        option = !option;
        Refresh();
        changed?.Invoke(option);
        if (Setting.m_use_sfx)
            Play(option ? EUISound.On : EUISound.Off);
    }

    private void Refresh()
    {
        ShowState(m_l10ntext_sound, m_trigger_sound, Setting.m_use_sfx);
        ShowState(m_l10ntext_music, m_trigger_music, Setting.m_use_music);
        ShowState(m_l10ntext_swap_controls, m_trigger_swap_controls, Setting.m_swap_controls, TextId.ControlsSwapped, TextId.ControlsNormal);
        ShowState(m_l10ntext_conserve_battery, m_trigger_conserve_battery, Setting.m_conserve_battery);
        ShowState(m_l10ntext_shadow, m_trigger_shadow, Setting.m_use_shadow);
        ShowState(m_l10ntext_vibration, m_trigger_vibration, Setting.m_use_vibration);

        // Asked each time, since a gamepad may have been plugged in meanwhile.
        m_panel_vibration_unable.SetActive(!Device.Current.CanVibrate);
        m_panel_cloud_save_unable.SetActive(Run.IsPlaying);
        m_panel_cloud_load_unable.SetActive(Run.IsPlaying);
    }

    /// <summary>
    /// The wording defaults to on and off; the controls switch passes its own pair, as neither of
    /// its states means off.
    /// </summary>
    private void ShowState(L10NText label, UITriggerImage button, bool on, int onText = TextId.On, int offText = TextId.Off)
    {
        label.Apply(on ? onText : offText);
        button.ChangeSprite(on ? m_sprite_on : m_sprite_off);
    }
}
