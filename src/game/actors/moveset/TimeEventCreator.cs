/*
 * Wraps single effects on the actor, the mission, the save data and the end of a run into time
 * events, which PlayerCreator lists for each behaviour. Nearly all go through At, which needs only
 * an actor, a time and an effect; WallHolding builds its event directly because it must reach the
 * event object. The effects read the game's state when they fire, not when they are made.
 */
namespace Quorvantelis.Game;

/// <summary>Makes the time events of the player's move set; those without a time fire as their behaviour is entered.</summary>
public static class TimeEventCreator
{
    public static OperatorTimeEvent MissionHit(Actor actor, EMission mission) => At(actor, 0, () => GameSystem.Get().Mission.OnHit(mission));

    public static OperatorTimeEvent UserEvent(Actor actor, float fire_time, EUserEvent user_event) =>
        At(actor, fire_time, () => actor.OnUserEvent(user_event));

    public static OperatorTimeEvent Idle(Actor actor) => At(actor, 0, () => actor.Movement.Velocity = actor.Movement.Velocity with { Z = 0 });

    /// <summary>
    /// Replaces the vertical speed instead of adding to it, so an earlier fall does not weaken the
    /// jump. With a jump speed of 10, a scale of 0.95 gives 9.5, and 0 stops the rise or fall.
    /// </summary>
    public static OperatorTimeEvent Jump(Actor actor, float jump_scale) =>
        At(actor, 0, () => actor.Movement.Velocity = actor.Movement.Velocity with { Y = actor.m_curr_jump_speed * jump_scale });

    public static OperatorTimeEvent WallLanding(Actor actor) => At(actor, 0, actor.EndAutoJump);

    public static OperatorTimeEvent Rappel(Actor actor) => At(actor, 0, actor.EndAutoJump);

    public static OperatorTimeEvent AutoJumping(Actor actor) => At(actor, 0, () =>
    {
        if (actor is not Player { TriggerAutoJump: { } spring } player)
            return;

        spring.OnAutoJumping(player);
        // The spring is used up: entering again without a new one does nothing.
        player.TriggerAutoJump = null;
    });

    /// <summary>Looks for the wall in every frame and lets go where it ends.</summary>
    public static OperatorTimeEvent WallHolding(Actor actor) => OperatorTimeEvent.New(actor, dont_destroy: true, 0, (op, anim_time) =>
    {
        op.IsDone = false;
        var origin = actor.Transform.Position + Vector3.UnitY * actor.Collider.Center.Y;
        // The ray starts at the height of the collider's centre, so with a radius of 0.5 it is 1.5
        // long and reaches 1 beyond the collider.
        if (!Physics.RayCast(origin, actor.Transform.Forward, actor.Collider.Radius + 1, ActorMovement.SolidMask, out _))
            actor.OnUserEvent(EUserEvent.Animation_Done);
    });

    public static OperatorTimeEvent HangHolding(Actor actor) => At(actor, 0, () =>
    {
        if (MathF.Abs(actor.Movement.Velocity.Z) < 0.001f)
            actor.OnUserEvent(EUserEvent.Right);

        // Done for every actor, before the check that lets only a player with a hanger be moved.
        actor.EndAutoJump();
        if (actor is not Player { TriggerHanger: { } hanger } player)
            return;

        player.Transform.Position = hanger.HangPoint;
        player.TriggerHanger = null;
    });

    /// <summary>Records where a challenge run ended, for the markers that later runs pass.</summary>
    public static OperatorTimeEvent DeadStamp(Actor actor) => At(actor, 0, () =>
    {
        var hub = GameSystem.Get();
        var run = hub.GameProperty;
        if (run.GameMode != EGameMode.Challange || hub.Playground.Standing is not { } chunk)
            return;

        var save = hub.GameData;
        // The height is relative to the chunk: an actor at 12 above a chunk at 10 is stored as 2.
        save.m_death_pos = new Vector2(run.JumpDist + run.MoveDist, actor.Transform.Position.Y - chunk.Owner.Position.Y);
        // Only a strictly longer run replaces the best: with 120 stored, a death at 95 or 120
        // changes nothing.
        if (save.m_best_pos.X < save.m_death_pos.X)
            save.m_best_pos = save.m_death_pos;
    });

    public static OperatorTimeEvent DeadFlash(Actor actor, float fire_time) => At(actor, fire_time, () => GameSystem.Get().PlayerDeadFlash());

    public static OperatorTimeEvent Dead(Actor actor, float fire_time) => At(actor, fire_time, () =>
    {
        actor.EndAutoJump();
        // Both scales are cleared before the game is told, so the body is already at rest when
        // PlayerDead runs.
        actor.Movement.MovementScale = 0;
        actor.Movement.GravityScale = 0;
        GameSystem.Get().PlayerDead();
    });

    private static OperatorTimeEvent At(Actor actor, float fire_time, Action effect) =>
        OperatorTimeEvent.New(actor, dont_destroy: true, fire_time, (_, _) => effect());
}
