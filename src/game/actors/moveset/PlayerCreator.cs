/*
 * Builds what a new player needs to be animated and controlled. CreateAnimation loads the pose
 * clips and the root motion of the death; CreateBehaviour then makes one behaviour for each row of
 * PlayerMoves. Each behaviour receives its clip, its transitions from PlayerTransitions, its
 * movement values and the time events that TimeEvents lists under its name. The character's own
 * step and BehaviourLoader follow only when every row is in place.
 */
using static Quorvantelis.Game.TimeEventCreator;

namespace Quorvantelis.Game;

/// <summary>Gives a new player instance its clips and its behaviours.</summary>
public static class PlayerCreator
{
    // Jump and dash are refused once one stay in a behaviour has lasted this long; no course allows such a stay.
    private const float input_window = 10;

    public static void CreateAnimation(Actor actor)
    {
        string own = PlayerClips.Folder(actor.m_type);
        string shared = PlayerClips.Folder(actor.m_share_anim);
        foreach (var (name, wrap) in PlayerClips.Poses)
            AnimationLoader.Load(actor.Animation, own, shared, name, "", wrap);

        actor.RootMotion = new RootMotion();
        actor.RootMotion.SetParent(actor.Transform);
        // Only the clip "dead" gets a root motion here; dead_slip plays "dead_2", for which none
        // is loaded.
        actor.RootMotion.Load(own, shared, PlayerClips.DeathMotion, "dead", ClipWrap.Hold);
    }

    /// <summary>Needs the clips, so it follows <see cref="CreateAnimation"/>.</summary>
    public static void CreateBehaviour(Actor actor)
    {
        // Every behaviour must exist before the loop starts, because a transition holds its target
        // itself: idle, the first row, already leads to run and jump_start. Two rows with the same
        // name would make ToDictionary throw.
        var behaviours = PlayerMoves.All.ToDictionary(move => move.Name, move => move.Kind(move.Name));
        foreach (var move in PlayerMoves.All)
        {
            var behaviour = behaviours[move.Name];
            // The transitions are built before Initialize itself runs, so at that point the
            // behaviour has not yet been given its actor here.
            behaviour.Initialize(actor, 0, 0, input_window, move.Clip, move.Blend, BuildTransaction(behaviours, behaviour));
            behaviour.GravityScale = move.Gravity;
            behaviour.MovementScale = move.Movement;
            behaviour.FallHeight = move.FallHeight;
            behaviour.RootMotionScale = move.RootMotion;
            foreach (var time_event in TimeEvents(actor, move.Name))
                behaviour.OperatorController.Add(time_event);
            // These three share the clip "landing_2" and one group of exits; landing and
            // jump_landing get no sound here.
            if (move.Name is "grind_end" or "double_jump_landing" or "wall_jump_landing")
                behaviour.AddAction(BehaviourActionCreator.Sfx(EUserEvent.Landing, actor, "", false, "landing"));
        }

        actor.BehaviourController.DefaultBehaviour = behaviours["idle"];
        // Has to follow the loop, which would otherwise write the table's gravity over the
        // character's own.
        BehaviourAppender.Append(actor, behaviours);
        BehaviourLoader.Load(behaviours, x2bBehaviour.BasePath, actor.m_type.ToString());
    }

    public static Dictionary<EUserEvent, BehaviourTrans> BuildTransaction(
        IReadOnlyDictionary<string, BaseBehaviour> behaviours, BaseBehaviour behaviour) => PlayerTransitions.Build(behaviours, behaviour);

    /// <summary>
    /// Makes new events for this actor at each call. A name that is not listed, such as run or
    /// landing, gets none, so a misspelt one loses its events without an error.
    /// </summary>
    private static OperatorTimeEvent[] TimeEvents(Actor a, string behaviour) => behaviour switch
    {
#pragma warning disable format
        "idle"                   => [Idle(a)],
        "rappel"                 => [MissionHit(a, EMission.Rappel), Rappel(a), Jump(a, 0)],
        "grind"                  => [MissionHit(a, EMission.Grind), UserEvent(a, 0, EUserEvent.Turn_Right)],
        "dash"                   => [MissionHit(a, EMission.Dash), EndsAt(a, 0.5f), Jump(a, 0)],
        "auto_jump_start"        => [MissionHit(a, EMission.AutoJump), AutoJumping(a), Jump(a, 0), Jump(a, 1)],
        "auto_double_jump_start" => [MissionHit(a, EMission.AutoJump), AutoJumping(a), Jump(a, 0), Jump(a, 1)],
        "jump_start"             => [Jump(a, 1)],
        "double_jump_start"      => [Jump(a, 0.95f)],
        "dash_jump_start"        => [Jump(a, 1)],
        "wall_jump_start"        => [MissionHit(a, EMission.WallJump), UserEvent(a, 0, EUserEvent.Turn), Jump(a, 1)],
        "hang_jump_start"        => [Jump(a, 1)],
        "wall_landing"           => [WallLanding(a), Jump(a, 0)],
        "wall_holding"           => [EndsAt(a, 1.5f), WallHolding(a)],
        "hang_holding"           => [MissionHit(a, EMission.Hanger), EndsAt(a, 2.5f), HangHolding(a), Jump(a, 0)],
        "dead" or "dead_slip" or "dead_fall" => [DeadStamp(a), DeadFlash(a, 0.8f), Dead(a, 1.5f)],
        _ => [],
#pragma warning restore format
    };

    /// <summary>
    /// Ends a behaviour at a set time, whatever the length of its clip: dash leaves for run at 0.5,
    /// and hang_holding for hang_holding_fall at 2.5.
    /// </summary>
    private static OperatorTimeEvent EndsAt(Actor actor, float time) => UserEvent(actor, time, EUserEvent.Animation_Done);
}
