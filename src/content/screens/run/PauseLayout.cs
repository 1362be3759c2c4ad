/*
 * Builds the pause page in two layers: a group with the dimming and the mission card, and a
 * countdown label outside it. PanelPause gets both, so it can take the card away and still show
 * the numbers. A timer made here then calls back into the panel, first to count and at last to
 * hide it.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The pause screen: the missions over a row of buttons, and then the countdown over the undimmed course.</summary>
internal static class PauseLayout
{
    private const int CountFrom = 3;
    private const float SecondsPerNumber = 0.7f;

    public static SceneObject Build(Panels panels)
    {
        var pause = panels.Get<PanelPause>();
        pause.m_panel_option = panels.Get<PanelOption>();
        pause.m_panel_title = panels.Get<PanelTitle>();

        // The pause panel handles the choice first, and then the option panel is shown; the pause
        // is not hidden here.
        void Option()
        {
            pause.Option();
            pause.m_panel_option.Show();
        }

        // A gamepad has no letters, and without Home its player could leave a stage only by clearing it.
        var card = Card(Text.Paused,
            MissionLinesLayout.OnCard(pause.m_mission_lines),
            Row(22,
                Button(Icon.Home, pause.Home).Keyed(Key.H, onGamepad: Key.Pad2).As(out pause.m_image_home),
                Button(Icon.Gear, Option, Key.O).As(out pause.m_image_option),
                Button(Icon.Restart, pause.Restart, Key.R).As(out pause.m_image_restart),
                MainButton(Icon.Play, Text.Resume, pause.Unpause, Key.Escape, width: 426)
                    .Sounding(EUISound.None).As(out pause.m_image_unpause)));

        return Page(pause,
            Group(Dim(), card.At(0, -20)).Covering().As(out pause.m_panel_mission),
            Countdown(pause),
            OnKey(Key.Return, pause.Unpause))
            .Having(Sound.Track.Pause.Selector());
    }

    /// <summary>
    /// With three numbers at 0.7 seconds each, CountDown gets 3 at 0, 2 at 0.7 and 1 at 1.4
    /// seconds, and Hide follows at 2.1.
    /// </summary>
    private static SceneObject Countdown(PanelPause pause)
    {
        var timer = new UITrigger();
        for (int passed = 0; passed <= CountFrom; passed++)
        {
            // A fresh local for each turn: the lambdas run later and would all see the final value
            // of the loop variable if they captured that.
            int number = CountFrom - passed;
            timer.m_enable_events.Add(new DelayEvent
            {
                m_delay = passed * SecondsPerNumber,
                m_event = number > 0 ? () => pause.CountDown(number) : () => pause.Hide(),
            });
        }
        return Heading("", 500, 300).Tinted(Hue.Gold).At(0, 200).Hidden().PopsOnChange(0.6f).Having(timer).As(out pause.m_text_countdown);
    }
}
