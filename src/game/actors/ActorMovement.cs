namespace Quorvantelis.Game;

/// <summary>Moves an actor by sweeping its sphere through the course, and tells it what it meets.</summary>
public sealed class ActorMovement(Actor actor)
{
    // The gap kept between the sphere and whatever it meets.
    private const float collider_offset = 0.1f;

    // Heights of a contact, measured from the sphere's centre: within these it is a wall, a crash, a stop without a slide.
    private const float wall_slope = 0.25f;
    private const float crash_slope = 0.15f;
    private const float translate_slope = 0.25f;

    // A contact at least this far below the centre is a floor.
    private const float gravity_slope = 0.35f;

    // A wall must reach this far above the contact to be clung to.
    private const float cling_height = 0.5f;

    private readonly Actor m_actor = actor;
    private readonly Collider[] m_overlap = new Collider[100];
    private Vector3 m_velocity;
    private float m_movement_scale = 1;
    private float m_gravity_scale = 1;
    private float m_fall_height;
    private Vector3 m_last_pos;
    private EUserEvent m_last_air = EUserEvent.Ground;

    /// <summary>Y is the vertical speed; z is only the run direction: -1, 0 or 1.</summary>
    public Vector3 Velocity { get => m_velocity; set => m_velocity = value; }

    /// <summary>A factor on the run speed; 0 switches the run sweep off.</summary>
    public float MovementScale { get => m_movement_scale; set => m_movement_scale = value; }

    /// <summary>A factor on gravity; 0 switches the vertical sweep off and keeps the vertical speed for later.</summary>
    public float GravityScale { get => m_gravity_scale; set => m_gravity_scale = value; }

    /// <summary>The drop over which a grounded actor is pulled down instead of falling.</summary>
    public float FallHeight { get => m_fall_height; set => m_fall_height = value; }

    /// <summary>Air, Air_Fall or Ground, as of the last vertical sweep.</summary>
    public EUserEvent LastAir => m_last_air;

    /// <summary>The layers that stop an actor.</summary>
    public static int SolidMask => (1 << Setting.m_layer_ground) | (1 << Setting.m_layer_wall);

    private Vector3 Centre => m_last_pos + m_actor.Collider.Center;

    public void Reset()
    {
        m_velocity = Vector3.Zero;
        m_movement_scale = 1;
        m_gravity_scale = 1;
        m_fall_height = 0;
    }

    /// <summary>One sub-step: sweeps along the given delta, along the run and under gravity, then lets overlapped volumes act.</summary>
    public void FixedUpdate(float step, ref Vector3 delta)
    {
        m_last_pos = m_actor.Transform.Position;
        UpdateTranslate(ref delta);

        var run = new Vector3(0, 0, m_velocity.Z * (m_actor.m_curr_run_speed * m_movement_scale * step));
        UpdateTranslate(ref run);
        UpdateGravity(step);

        if (IsZero(m_last_pos - m_actor.Transform.Position))
            return;

        m_actor.Transform.Position = m_last_pos;
        TriggerOverlapTest();
    }

    /// <summary>One swept move; on return the delta holds the move that was made.</summary>
    public void UpdateTranslate(ref Vector3 delta)
    {
        if (IsZero(delta))
            return;

        var origin = Centre;
        if (Sweep(origin, delta, out var move, out var hit))
        {
            if (delta.Y != 0 || MathF.Abs(origin.Y - hit.Point.Y) > translate_slope)
                move += Slide(origin + move, delta, hit);

            delta = new Vector3(Within(move.X, delta.X), Within(move.Y, delta.Y), Within(move.Z, delta.Z));
        }

        m_last_pos += delta;
    }

    public void OnUserEvent(EUserEvent evt)
    {
        bool facing_right = m_actor.LookAt == EDirection.Right;
        switch (evt)
        {
            case EUserEvent.Left:
            case EUserEvent.Turn or EUserEvent.Turn_Left when facing_right:
                m_actor.LookAt = EDirection.Left;
                m_velocity.Z = -1;
                break;
            case EUserEvent.Right:
            case EUserEvent.Turn or EUserEvent.Turn_Right when !facing_right:
            case EUserEvent.Jump or EUserEvent.Dash when MathF.Abs(m_velocity.Z) < 0.001f:
                m_actor.LookAt = EDirection.Right;
                m_velocity.Z = 1;
                break;
        }
    }

    private void UpdateGravity(float step)
    {
        if (m_gravity_scale == 0)
            return;

        float gravity = m_velocity.Y > 0 ? m_actor.m_rise_gravity : m_actor.m_fall_gravity;
        m_velocity.Y = MathF.Max(m_velocity.Y + gravity * m_gravity_scale * step, m_actor.m_max_fall_speed);
        var delta = new Vector3(0, m_velocity.Y * step, 0);
        if (IsZero(delta))
            return;

        m_last_pos += m_velocity.Y > 0 ? Rise(delta) : Descend(delta);
    }

    private Vector3 Rise(Vector3 delta)
    {
        if (Sweep(Centre, delta, out var move, out _))
        {
            m_velocity.Y = 0;
            m_actor.OnUserEvent(EUserEvent.Damage);
        }
        else
        {
            Report(EUserEvent.Air);
        }

        return move;
    }

    private Vector3 Descend(Vector3 delta)
    {
        var origin = Centre;
        bool blocked = Sweep(origin, delta, out var move, out var hit);
        bool may_snap = m_fall_height > 0 && m_last_air == EUserEvent.Ground;
        if (!blocked && !(may_snap && Sweep(origin, -Vector3.UnitY * m_fall_height, out move, out hit)))
        {
            Report(EUserEvent.Air_Fall);
            return delta;
        }

        if (origin.Y - hit.Point.Y >= gravity_slope)
        {
            m_velocity.Y = 0;
            Report(EUserEvent.Ground);
            return move;
        }

        if (blocked)
            move += Slide(origin + move, delta, hit);
        Report(EUserEvent.Air_Fall);
        return move;
    }

    // The events go out before the state is recorded, so that the actor can tell a landing from standing.
    private void Report(EUserEvent air)
    {
        m_actor.OnUserEvent(air);
        if (air == EUserEvent.Ground && m_last_air != EUserEvent.Ground)
            m_actor.OnUserEvent(EUserEvent.Landing);
        m_last_air = air;
    }

    /// <summary>Casts along the delta and handles a hit. The move ends one gap short of it, which may be behind the origin.</summary>
    private bool Sweep(Vector3 origin, Vector3 delta, out Vector3 move, out CastHit hit)
    {
        move = delta;
        hit = default;
        var direction = Normalized(delta);
        if (direction == Vector3.Zero
            || !Physics.SphereCast(origin, m_actor.Collider.Radius, direction, delta.Length() + collider_offset, SolidMask, out hit))
            return false;

        OnRaycastHit(origin, hit);
        move = direction * (hit.Distance - collider_offset);
        return true;
    }

    /// <summary>Spends what is left of a blocked move along the surface that blocked it.</summary>
    private Vector3 Slide(Vector3 origin, Vector3 delta, in CastHit hit)
    {
        var along = Normalized(Vector3.Cross(hit.Normal, Vector3.Cross(delta, hit.Normal)));
        Sweep(origin, along * (delta.Length() - (hit.Distance - collider_offset)), out var slide, out _);
        return slide;
    }

    private void OnRaycastHit(Vector3 origin, in CastHit hit)
    {
        Touch(hit.Collider, overlapping: false);
        if (!hit.Collider.Enabled || MathF.Abs(origin.Y - hit.Point.Y) > wall_slope)
            return;

        bool is_wall = hit.Collider.Owner.Layer == Setting.m_layer_wall;
        if (MathF.Abs(Centre.Y - hit.Point.Y) < crash_slope && (!is_wall || m_last_air == EUserEvent.Ground))
            m_actor.OnUserEvent(EUserEvent.Damage_Wall);
        if (is_wall && hit.Collider.Bounds.Max.Y - hit.Point.Y > cling_height)
            m_actor.OnUserEvent(EUserEvent.Wall_Jump);
    }

    private void TriggerOverlapTest()
    {
        int count = Physics.OverlapSphere(Centre, m_actor.Collider.Radius, m_overlap, 1 << Setting.m_layer_trigger, includeTriggers: true);
        for (int i = 0; i < count; i++)
        {
            if (m_overlap[i].IsTrigger)
                Touch(m_overlap[i], overlapping: true);
        }
    }

    private void Touch(Collider collider, bool overlapping)
    {
        foreach (var component in collider.Owner.Components)
        {
            if (component is ITrigger volume && (!overlapping || volume.IsQueryTriggerInteraction()))
                volume.OnUserEvent(m_actor);
        }
    }

    // An axis that was not asked to move is left free, which lets a level run climb a slope.
    private static float Within(float move, float wanted) =>
        wanted == 0 ? move : Math.Clamp(move, MathF.Min(wanted, 0), MathF.Max(wanted, 0));

    private static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    private static Vector3 Normalized(Vector3 vector) => IsZero(vector) ? Vector3.Zero : Vector3.Normalize(vector);
}
