namespace Quorvantelis.Game;

/// <summary>A volume that calls whatever a screen has bound to its id: the camera stop, the goal and the like.</summary>
public sealed class TriggerAction : ITrigger
{
    public const int CameraStop = 1;
    public const int Goal = 2;
    public const int NoMissBonus = 3;
    public const int AutoRevivalZone = 4;

    private static readonly List<TriggerAction> ms_triggers = [];

    public int m_id;

    /// <summary>Objects for the bound action to use.</summary>
    public SceneObject[] m_objects = [];

    private Action<TriggerAction, bool>? m_action;

    /// <summary>Binds the volumes that exist now (null unbinds); the action is told whether the player entered or left.</summary>
    public static void SetAction(int id, Action<TriggerAction, bool>? action)
    {
        foreach (var trigger in ms_triggers)
        {
            if (trigger.m_id == id)
                trigger.m_action = action;
        }
    }

    public static bool IsPlayerInside(int id) => ms_triggers.Exists(trigger => trigger.m_id == id && trigger.IsEntered);

    protected override void OnAwake() => ms_triggers.Add(this);

    protected override void OnDestroy() => ms_triggers.Remove(this);

    protected override void OnEnter() => m_action?.Invoke(this, true);

    protected override void OnLeave() => m_action?.Invoke(this, false);
}
