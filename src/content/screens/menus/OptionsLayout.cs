using System.Runtime.CompilerServices;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The options: six switches, a row of buttons for the language and the services, and the small print.</summary>
internal static class OptionsLayout
{
    private const float Spacing = 20;
    private const float ButtonWidth = 335;
    private const float RowWidth = 2 * ButtonWidth + Spacing;

    public static SceneObject Build(Panels panels)
    {
        var options = panels.Get<PanelOption>();
        options.m_panel_credits = panels.Get<PanelCredits>();
        options.m_panel_messagebox = panels.Get<PanelMessageBox>();
        (options.m_sprite_on, options.m_sprite_off) = (Skin.SwitchOn, Skin.SwitchOff);

        return Page(options,
            Backdrop(),
            Card(Text.Options, Switches(options), Services(options), SmallPrint(options)).At(0, -26),
            BackButton(options.Close)).Having(Sound.Track.Pause.Selector());
    }

    private static SceneObject Switches(PanelOption o) =>
        Row(Spacing,
            Column(Spacing,
                Option(Icon.Sound, Text.OptionSound, o.Sound, out o.m_l10ntext_sound, out o.m_trigger_sound),
                Option(Icon.Music, Text.OptionMusic, o.Music, out o.m_l10ntext_music, out o.m_trigger_music),
                Option(Icon.Vibration, Text.OptionVibration, o.Vibration, out o.m_l10ntext_vibration, out o.m_trigger_vibration)
                    .With(LockMark().As(out o.m_panel_vibration_unable))),
            Column(Spacing,
                Option(Icon.Swap, Text.OptionControls, o.SwapControls, out o.m_l10ntext_swap_controls, out o.m_trigger_swap_controls),
                Option(Icon.Shadow, Text.OptionShadows, o.Shadow, out o.m_l10ntext_shadow, out o.m_trigger_shadow)
                    .With(LockMark().As(out o.m_panel_shadow_unable)),
                Option(Icon.Battery, Text.OptionBattery, o.ConserveBattery, out o.m_l10ntext_conserve_battery,
                    out o.m_trigger_conserve_battery)));

    private static SceneObject Services(PanelOption o) =>
        Row(Spacing,
            Service(Icon.Globe, Text.LanguageName, o.Language, Hue.Teal,
                [LanguageMarks.Script(58).At(54, 12), LanguageMarks.Dots().At(0, -113)]),
            Service(Icon.Medal, Text.AchievementList, o.Achievement, Hue.Blue).With(LockMark().As(out o.m_panel_achievement_unable)),
            Service(Icon.CloudUp, Text.CloudSave, o.CloudSave, Hue.Blue).With(LockMark().As(out o.m_panel_cloud_save_unable)),
            Service(Icon.CloudDown, Text.CloudLoad, o.CloudLoad, Hue.Blue).With(LockMark().As(out o.m_panel_cloud_load_unable)));

    private static SceneObject SmallPrint(PanelOption o) =>
        Row(Spacing,
            Link(Icon.Info, Text.Credits, o.Credits),
            Link(Icon.Chat, Text.Community, o.FanPage),
            Link(Icon.Document, Text.Terms, o.TermaOfServices),
            Link(Icon.Shield, Text.Privacy, o.PrivacyPolicy));

    /// <summary>The whole row takes the click, and the switch on it shows the press and the state.</summary>
    private static SceneObject Option(
        Sprite icon, Text caption, Action toggle, out L10NText state, out UITriggerImage trigger,
        [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        var row = Well(RowWidth, 120,
            Picture(icon, 88).At(-276, -2),
            Body(caption, 380, 42).Aligned(Align.Left).At(-26, 16),
            Body("", 380, 30).Aligned(Align.Left).Tinted(Hue.Ink.Pale(0.25f)).At(-26, -28).As(out state),
            Picture(Skin.SwitchOff, 150).At(248, -2).As(out Image knob));
        var button = row.Clickable(toggle, name).Sounding(EUISound.None).As(out trigger);
        trigger.m_target = knob;
        return button;
    }

    private static SceneObject Service(
        Sprite icon, Text caption, Action click, Color color, SceneObject[]? marks = null,
        [CallerArgumentExpression(nameof(click))] string name = "") =>
        Button(ButtonWidth, 186, color, click,
            [Picture(icon, 100).At(0, 28), Heading(caption, ButtonWidth - 36, 40).At(0, -48), .. marks ?? []], name);

    private static SceneObject Link(Sprite icon, Text caption, Action open, [CallerArgumentExpression(nameof(open))] string name = "") =>
        Button(ButtonWidth, 104, Hue.Sand, open, [Captioned(icon, Body(caption, 0, 32), ButtonWidth - 44, 58)], name);
}
