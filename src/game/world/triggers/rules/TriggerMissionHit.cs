namespace Quorvantelis.Game;

/// <summary>Counts towards the daily missions when the player enters, leaves or touches it.</summary>
public sealed class TriggerMissionHit : ITrigger
{
    /// <summary>Counted at every movement step of overlap, not once.</summary>
    public EMission m_user_hit = EMission.Unknown;

    public EMission m_enter_hit = EMission.Unknown;
    public EMission m_leave_hit = EMission.Unknown;

    public override bool IsQueryTriggerInteraction() => true;

    public override void OnUserEvent(Actor actor)
    {
        base.OnUserEvent(actor);
        Count(m_user_hit);
    }

    protected override void OnEnter() => Count(m_enter_hit);

    protected override void OnLeave() => Count(m_leave_hit);

    private static void Count(EMission mission) => GameSystem.Get()?.Mission.OnHit(mission);
}
