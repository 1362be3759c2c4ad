namespace Quorvantelis.Game;

/// <summary>The overlay that sets the input lock while it is shown.</summary>
public sealed class PanelUILock : Component
{
    protected override void OnEnable() => UITrigger.ms_event_lock = true;

    protected override void OnDisable() => UITrigger.ms_event_lock = false;
}
