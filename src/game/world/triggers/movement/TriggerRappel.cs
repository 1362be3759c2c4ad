namespace Quorvantelis.Game;

/// <summary>A rope of straight segments that catches the character's hands and carries it along.</summary>
public sealed class TriggerRappel : ITrigger
{
    private static readonly int m_rappel_behaviour_hash = BehaviourHash.Rappel;

    public float m_movment_scale = 1;

    /// <summary>How far the hands may be from the rope and still hold it.</summary>
    public float m_boundary = 1;

    /// <summary>The character's height minus that of its hands.</summary>
    public float m_height_offset = -1.7f;

    public SceneObject[] m_way_point = [];

    /// <summary>Game seconds for which the rope lets go, so that a jump off it is not caught again.</summary>
    public float m_ignore_time;

    /// <summary>Where the hands last met the rope.</summary>
    public Vector3 m_closest_point;

    public static Vector3 GetClosestPointOnLineSegment(Vector3 a, Vector3 b, Vector3 p) =>
        Vector3.Lerp(a, b, Math.Clamp(Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b), 0, 1));

    /// <summary>Catches the actor when its hands are at the rope, and drops it when they have left it.</summary>
    public void OnUserUpdate(Actor actor)
    {
        var hands = actor.Transform.Position - new Vector3(0, m_height_offset, 0);
        for (int segment = m_way_point.Length - 2; segment >= 0; segment--)
        {
            if (!Holds(segment, hands, out var closest))
                continue;

            m_closest_point = closest;
            if (m_ignore_time <= 0)
                actor.OnUserEvent(EUserEvent.Rappel);
            return;
        }

        Drop(actor);
    }

    /// <summary>Carries a point along the rope, round its bends and past its far end; a point off the rope stays put.</summary>
    public Vector3 MoveTo(Vector3 pos, float dist)
    {
        int last = m_way_point.Length - 2;
        for (int segment = 0; segment <= last; segment++)
        {
            if (!Holds(segment, pos, out var closest))
                continue;

            var end = m_way_point[segment + 1].Position;
            float rest = Vector3.Distance(closest, end);
            if (dist <= rest || segment == last)
                return pos + Vector3.Normalize(end - m_way_point[segment].Position) * dist;

            pos = end;
            dist -= rest;
        }

        return pos;
    }

    protected override void OnEnter()
    {
        m_ignore_time = 0;
        if (RunPlayer is { } player)
            player.TriggerRappel = this;
    }

    protected override void OnLeave()
    {
        if (RunPlayer is not { } player || player.TriggerRappel != this)
            return;

        player.TriggerRappel = null;
        Drop(player);
    }

    protected override void OnUpdate()
    {
        if (IsEntered)
            m_ignore_time -= Clock.Delta;
    }

    private static void Drop(Actor actor)
    {
        if (actor.IsIn(m_rappel_behaviour_hash))
            actor.OnUserEvent(EUserEvent.Air_Fall);
    }

    private bool Holds(int segment, Vector3 point, out Vector3 closest)
    {
        var a = m_way_point[segment].Position;
        var b = m_way_point[segment + 1].Position;
        closest = default;
        if (a == b || point.Z < MathF.Min(a.Z, b.Z) || point.Z > MathF.Max(a.Z, b.Z))
            return false;

        closest = GetClosestPointOnLineSegment(a, b, point);
        return Vector3.Distance(point, closest) < m_boundary;
    }
}
