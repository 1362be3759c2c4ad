/*
 * Snaps the player to the caught rope on entry, then moves it along the rope in each fixed step;
 * without a rope the step moves nothing.
 */
namespace Quorvantelis.Game;

/// <summary>Carries the player along the rope it has caught.</summary>
public sealed class RappelBehaviour(string name) : BaseBehaviour(name)
{
    // Seconds for which the rope lets a player go who has jumped off it.
    private const float m_ignore_time = 0.5f;

    private TriggerRappel? Rope => (Actor as Player)?.TriggerRappel;

    public override void OnUserEvent(EUserEvent evt)
    {
        base.OnUserEvent(evt);
        if (evt == EUserEvent.Jump && Rope is { } rope)
            rope.m_ignore_time = m_ignore_time;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (Rope is { } rope)
            Actor.Transform.Position = rope.m_closest_point + Vector3.UnitY * rope.m_height_offset;
    }

    public override void OnFixedUpdate(float fixed_delta_time)
    {
        if (Rope is not { } rope)
            return;

        // Entry placed the player a height offset above the rope, so subtracting it gives the
        // point on the rope. At run speed 10, rope scale 0.5 and a 0.02 s step, MoveTo is asked
        // for 0.1 units.
        var grip = Actor.Transform.Position - Vector3.UnitY * rope.m_height_offset;
        var delta = rope.MoveTo(grip, Actor.m_curr_run_speed * rope.m_movment_scale * fixed_delta_time) - grip;
        if (Actor.LookAt == EDirection.Right && delta.Z < 0)
            Actor.OnUserEvent(EUserEvent.Left);
        else if (Actor.LookAt == EDirection.Left && delta.Z > 0)
            Actor.OnUserEvent(EUserEvent.Right);

        Actor.Movement.FixedUpdate(fixed_delta_time, ref delta);
    }
}
