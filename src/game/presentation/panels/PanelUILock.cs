namespace Quorvantelis.Game;

/// <summary>The overlay that sets the input lock while it is shown; the inputs of the frame that come after it is shown or hidden wait for the next.</summary>
public sealed class PanelUILock : Component
{
    protected override void OnEnable()
    {
        UITrigger.ms_event_lock = true;
        FrameInputs.HoldTheRest();
    }

    protected override void OnDisable()
    {
        UITrigger.ms_event_lock = false;
        FrameInputs.HoldTheRest();
    }
}
