namespace Quorvantelis.Game;

/// <summary>A named state of an actor, timed by its clip, that filters user events and reserves one of them as its exit.</summary>
public class BaseBehaviour(string name)
{
    private readonly string m_name = name;
    private readonly int m_name_hash = StringHash.Of(name);
    private readonly List<BehaviourAction> m_actions = [];
    private readonly OperatorController m_op_controller = new();
    private readonly AnimationHelper m_anim_helper = new();
    private Actor m_actor = null!;
    private Dictionary<EUserEvent, BehaviourTrans> m_transaction = [];
    private float m_anim_keep_time;
    private float m_input_min_time;
    private float m_input_max_time = float.MaxValue;
    private float m_movement_scale = 1;
    private float m_gravity_scale = 1;
    private float m_fall_height;
    private float m_root_motion_scale = 1;
    private EUserEvent m_reserved_event;

    public string Name => m_name;
    public int NameHash => m_name_hash;
    public Actor Actor => m_actor;
    public OperatorController OperatorController => m_op_controller;
    public AnimationHelper AnimationHelper => m_anim_helper;

    /// <summary>Handed to the movement on entry; a negative value keeps what the last behaviour left.</summary>
    public float MovementScale { get => m_movement_scale; set => m_movement_scale = value; }

    /// <inheritdoc cref="MovementScale"/>
    public float GravityScale { get => m_gravity_scale; set => m_gravity_scale = value; }

    public float FallHeight { get => m_fall_height; set => m_fall_height = value; }

    public float RootMotionScale { get => m_root_motion_scale; set => m_root_motion_scale = value; }

    public void Initialize(Actor actor, float keep_time, float input_min, float input_max, string anim_name, float blend_time,
        Dictionary<EUserEvent, BehaviourTrans> transaction)
    {
        m_actor = actor;
        m_transaction = transaction;
        m_anim_keep_time = keep_time;
        m_input_min_time = input_min;
        m_input_max_time = input_max;
        m_anim_helper.Initialize(actor, anim_name, blend_time);
    }

    public void AddAction(BehaviourAction action) => m_actions.Add(action);

    public BehaviourTrans? GetBehaviourTransaction(EUserEvent evt) => m_transaction.GetValueOrDefault(evt);

    /// <summary>The behaviour to change to now, if an exit is reserved and may be taken.</summary>
    public BaseBehaviour? GetNextBehaviour()
    {
        if (GetPriority(m_reserved_event) < EPriority.High && m_anim_helper.Time < m_anim_keep_time)
            return null;

        return GetBehaviourTransaction(m_reserved_event)?.Behaviour;
    }

    /// <summary>Only ever reserves an exit, so it is safe to call from inside a sweep, an operator or an action.</summary>
    public virtual void OnUserEvent(EUserEvent evt)
    {
        float time = m_anim_helper.Time;
        foreach (var action in m_actions)
        {
            if (action.Trigger == evt)
                evt = action.Fire(time);
        }

        if (IsDeviceInput(evt) && !AcceptsInput(time))
            return;

        if (GetBehaviourTransaction(evt) is { } row && row.IsOpen(time) && GetPriority(evt) >= GetPriority(m_reserved_event))
            m_reserved_event = evt;
    }

    public virtual void OnEnter()
    {
        var movement = m_actor.Movement;
        movement.FallHeight = m_fall_height;
        if (m_gravity_scale >= 0)
            movement.GravityScale = m_gravity_scale;
        if (m_movement_scale >= 0)
            movement.MovementScale = m_movement_scale;
        if (m_actor.RootMotion is { } root_motion)
            root_motion.Scale = new Vector3(m_root_motion_scale);

        m_anim_helper.Play();
        m_reserved_event = EUserEvent.None;
        m_op_controller.OnEnter();
        foreach (var action in m_actions)
            action.OnEnter();
    }

    public virtual void OnLeave() => m_op_controller.OnLeave();

    public virtual void OnUpdate()
    {
        m_op_controller.OnUpdate(m_anim_helper.Time);

        // Sent to this behaviour alone: neither the movement nor an event switcher sees a clip end.
        if (!m_anim_helper.IsLoop() && m_anim_helper.NormalizeTime >= 1 && m_reserved_event == EUserEvent.None)
            OnUserEvent(EUserEvent.Animation_Done);
    }

    public virtual void OnFixedUpdate(float fixed_delta_time)
    {
    }

    // Clip time is never wrapped, so the upper limit also ends input in a long loop.
    private bool AcceptsInput(float time) => time >= m_input_min_time && (m_input_max_time <= 0 || time <= m_input_max_time);
}
