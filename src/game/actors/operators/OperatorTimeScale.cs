namespace Quorvantelis.Game;

/// <summary>Slows or hastens the whole game for a while; the clip clock that counts the while is slowed with it.</summary>
public sealed class OperatorTimeScale(x2bBehaviour_time_scale x2b) : LastingOperator(x2b.m_duration)
{
    protected override void Apply() => Clock.TimeScale = Setting.m_game_time_Scale * x2b.m_scale;

    protected override void Undo() => Clock.TimeScale = Setting.m_game_time_Scale;
}
