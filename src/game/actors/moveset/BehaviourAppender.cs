namespace Quorvantelis.Game;

/// <summary>Applies what sets single characters apart to a freshly built move set.</summary>
public static class BehaviourAppender
{
    public static void Append(Actor actor, IReadOnlyDictionary<string, BaseBehaviour> behaviours)
    {
        if (actor.m_type is not (EActor.Ninja or EActor.Kunoichi))
            return;

        // These two vanish on the spot instead of dropping.
        behaviours["dead"].GravityScale = 0;
        behaviours["dead_slip"].GravityScale = 0;
        behaviours["dead_fall"].GravityScale = 0;
    }
}
