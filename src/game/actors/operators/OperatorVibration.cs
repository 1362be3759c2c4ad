namespace Quorvantelis.Game;

/// <summary>Vibrates the device a moment after its cause.</summary>
public sealed class OperatorVibration(x2bBehaviour_vibration x2b) : IOperator
{
    protected override float Delay => Setting.m_vibration_delay;

    protected override void OnFire(float anim_time)
    {
        if (x2b.m_duration > 0.001f)
            Vibration.VibrateIfWanted(x2b.m_duration);
    }
}
