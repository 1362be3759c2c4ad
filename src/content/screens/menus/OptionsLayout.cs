using System.Runtime.CompilerServices;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The options: six switches, a row of buttons for the language and the services, and the small print; each has a key.</summary>
internal static class OptionsLayout
{
    private const float Spacing = 20;

    // Under each row, so that the key caps on its bottom edge keep clear of the row below.
    private const float CapRoom = 40;
    private const float ButtonWidth = 335;
    private const float RowWidth = 2 * ButtonWidth + Spacing;
    private const float SwitchX = 248;

    public static SceneObject Build(Panels panels)
    {
        var options = panels.Get<PanelOption>();
        options.m_panel_credits = panels.Get<PanelCredits>();
        options.m_panel_messagebox = panels.Get<PanelMessageBox>();
        (options.m_sprite_on, options.m_sprite_off) = (Skin.SwitchOn, Skin.SwitchOff);

        return Page(options,
            Backdrop(),
            Card(Text.Options, Column(CapRoom, Switches(options), Services(options), SmallPrint(options))).At(0, -26),
            BackButton(options.Close)).Having(Sound.Track.Pause.Selector());
    }

    private static SceneObject Switches(PanelOption o) =>
        Row(Spacing,
            Column(CapRoom,
                Option(Icon.Sound, Text.OptionSound, o.Sound, out o.m_l10ntext_sound, out o.m_trigger_sound).KeyedAtSwitch(Key.S),
                Option(Icon.Music, Text.OptionMusic, o.Music, out o.m_l10ntext_music, out o.m_trigger_music).KeyedAtSwitch(Key.M),
                Option(Icon.Vibration, Text.OptionVibration, o.Vibration, out o.m_l10ntext_vibration, out o.m_trigger_vibration)
                    .With(LockMark().As(out o.m_panel_vibration_unable)).KeyedAtSwitch(Key.V)),
            Column(CapRoom,
                Option(Icon.Swap, Text.OptionControls, o.SwapControls, out o.m_l10ntext_swap_controls, out o.m_trigger_swap_controls)
                    .KeyedAtSwitch(Key.C),
                Option(Icon.Shadow, Text.OptionShadows, o.Shadow, out o.m_l10ntext_shadow, out o.m_trigger_shadow)
                    .With(LockMark().As(out o.m_panel_shadow_unable)).KeyedAtSwitch(Key.H),
                Option(Icon.Battery, Text.OptionBattery, o.ConserveBattery, out o.m_l10ntext_conserve_battery,
                    out o.m_trigger_conserve_battery).KeyedAtSwitch(Key.B)));

    // The cloud keys follow the arrows on their clouds: up to save, down to load.
    private static SceneObject Services(PanelOption o) =>
        Row(Spacing,
            Service(Icon.Globe, Text.LanguageName, o.Language, Hue.Teal,
                [LanguageMarks.Script(56).At(52, 10), LanguageMarks.Dots(middle: 60).At(0, -104)]).Keyed(Key.L),
            Service(Icon.Medal, Text.AchievementList, o.Achievement, Hue.Blue)
                .With(LockMark().As(out o.m_panel_achievement_unable)).Keyed(Key.A),
            Service(Icon.CloudUp, Text.CloudSave, o.CloudSave, Hue.Blue).With(LockMark().As(out o.m_panel_cloud_save_unable)).Keyed(Key.U),
            Service(Icon.CloudDown, Text.CloudLoad, o.CloudLoad, Hue.Blue).With(LockMark().As(out o.m_panel_cloud_load_unable)).Keyed(Key.D));

    // C is the controls' key, so the credits take the i of their icon.
    private static SceneObject SmallPrint(PanelOption o) =>
        Row(Spacing,
            Link(Icon.Info, Text.Credits, o.Credits).Keyed(Key.I),
            Link(Icon.Chat, Text.Community, o.FanPage).Keyed(Key.N),
            Link(Icon.Document, Text.Terms, o.TermaOfServices).Keyed(Key.T),
            Link(Icon.Shield, Text.Privacy, o.PrivacyPolicy).Keyed(Key.P));

    /// <summary>The whole row takes the click, and the switch on it shows the press and the state.</summary>
    private static SceneObject Option(
        Sprite icon, Text caption, Action toggle, out L10NText state, out UITriggerImage trigger,
        [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        var row = Well(RowWidth, 104,
            Picture(icon, 88).At(-276, -2),
            Body(caption, 380, 42).Aligned(Align.Left).At(-26, 14),
            Body("", 380, 30).Aligned(Align.Left).Tinted(Hue.Ink.Pale(0.25f)).At(-26, -25).As(out state),
            Picture(Skin.SwitchOff, 150).At(SwitchX, -2).As(out Image knob));
        var button = row.Clickable(toggle, name).Sounding(EUISound.None).As(out trigger);
        trigger.m_target = knob;
        return button;
    }

    /// <summary>Hangs the key's cap under the switch, which is what the key flips.</summary>
    private static SceneObject KeyedAtSwitch(this SceneObject option, Key key) => option.Keyed(key, capX: SwitchX);

    private static SceneObject Service(
        Sprite icon, Text caption, Action click, Color color, SceneObject[]? marks = null,
        [CallerArgumentExpression(nameof(click))] string name = "") =>
        Button(ButtonWidth, 170, color, click,
            [Picture(icon, 96).At(0, 26), Heading(caption, ButtonWidth - 36, 40).At(0, -44), .. marks ?? []], name);

    private static SceneObject Link(Sprite icon, Text caption, Action open, [CallerArgumentExpression(nameof(open))] string name = "") =>
        Button(ButtonWidth, 104, Hue.Sand, open, [Captioned(icon, Body(caption, 0, 32), ButtonWidth - 44, 58)], name);
}
