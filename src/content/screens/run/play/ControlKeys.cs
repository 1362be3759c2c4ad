namespace Quorvantelis.Content.Screens;

/// <summary>Lets the keys that everyone tries first, the space bar and a gamepad's face buttons, tap the on-screen run controls.</summary>
internal sealed class ControlKeys(PanelGamePlay play) : Component
{
    private int _shownInFrame;

    protected override void OnEnable() => _shownInFrame = Clock.FrameCount;

    protected override void OnFrame()
    {
        // The press that closed the screen before must not also start the run.
        if (Clock.FrameCount == _shownInFrame || play.m_panel_pause.IsShown)
            return;

        if (Keys.WentDown(Key.Space) || Keys.WentDown(Key.Pad0))
            Tap(play.m_jump_triggers);
        else if (Keys.WentDown(Key.Pad2))
            Tap(play.m_dash_triggers);
    }

    private static void Tap(UITrigger control)
    {
        control.OnPointerDown(null);
        control.OnPointerUp(null);
    }

    private void Tap(List<UITriggerImage> buttons)
    {
        if (play.m_letsgo_triggers[0] is { Owner.IsInPlay: true } start)
        {
            Tap(start);
            return;
        }

        foreach (var button in buttons)
        {
            if (!button.Owner.IsInPlay)
                continue;
            Tap(button);
            Tap(button.Owner.Get<UITriggerUserInput>()!);
        }
    }
}
