namespace Quorvantelis.Game;

/// <summary>Rumbles the gamepad a moment after the touch.</summary>
public sealed class TriggerVibration : PropTrigger<TriggerVibrationProp>;

/// <summary>One action of a <see cref="TriggerVibration"/>.</summary>
public sealed class TriggerVibrationProp : TriggerProp
{
    public float m_duration;

    private Action? m_vibrate;

    internal override void OnTrigger(SceneObject volume)
    {
        if (m_duration > 0.001f)
            GameSystem.Get()?.ReserveAction(Setting.m_vibration_delay, m_vibrate ??= Vibrate);
    }

    private void Vibrate() => Vibration.VibrateIfWanted(m_duration);
}
