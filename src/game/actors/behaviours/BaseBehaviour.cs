namespace Quorvantelis.Game;

/// <summary>A named state of an actor, timed by its clip, that filters user events and reserves one of them as its exit.</summary>
public class BaseBehaviour(string name)
{
    private readonly List<BehaviourAction> m_actions = [];
    private Dictionary<EUserEvent, BehaviourTrans> m_transaction = [];
    private float m_anim_keep_time;
    private float m_input_min_time;
    private float m_input_max_time = float.MaxValue;
    private EUserEvent m_reserved_event;

    public string Name { get; } = name;
    public int NameHash { get; } = StringHash.Of(name);
    public Actor Actor { get; private set; } = null!;
    public OperatorController OperatorController { get; } = new();
    public AnimationHelper AnimationHelper { get; } = new();

    /// <summary>Handed to the movement on entry; a negative value keeps what the last behaviour left.</summary>
    public float MovementScale { get; set; } = 1;

    /// <inheritdoc cref="MovementScale"/>
    public float GravityScale { get; set; } = 1;

    public float FallHeight { get; set; }
    public float RootMotionScale { get; set; } = 1;

    public void Initialize(Actor actor, float keep_time, float input_min, float input_max, string anim_name, float blend_time,
        Dictionary<EUserEvent, BehaviourTrans> transaction)
    {
        Actor = actor;
        m_transaction = transaction;
        m_anim_keep_time = keep_time;
        m_input_min_time = input_min;
        m_input_max_time = input_max;
        AnimationHelper.Initialize(actor, anim_name, blend_time);
    }

    public void AddAction(BehaviourAction action) => m_actions.Add(action);

    public BehaviourTrans? GetBehaviourTransaction(EUserEvent evt) => m_transaction.GetValueOrDefault(evt);

    /// <summary>The behaviour to change to now, if an exit is reserved and may be taken.</summary>
    public BaseBehaviour? GetNextBehaviour()
    {
        if (GetPriority(m_reserved_event) < EPriority.High && AnimationHelper.Time < m_anim_keep_time)
            return null;

        return GetBehaviourTransaction(m_reserved_event)?.Behaviour;
    }

    /// <summary>Only ever reserves an exit, so it is safe to call from inside a sweep, an operator or an action.</summary>
    public virtual void OnUserEvent(EUserEvent evt)
    {
        float time = AnimationHelper.Time;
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
        var movement = Actor.Movement;
        movement.FallHeight = FallHeight;
        if (GravityScale >= 0)
            movement.GravityScale = GravityScale;
        if (MovementScale >= 0)
            movement.MovementScale = MovementScale;
        if (Actor.RootMotion is { } root_motion)
            root_motion.Scale = new Vector3(RootMotionScale);

        AnimationHelper.Play();
        m_reserved_event = EUserEvent.None;
        OperatorController.OnEnter();
        foreach (var action in m_actions)
            action.OnEnter();
    }

    public virtual void OnLeave() => OperatorController.OnLeave();

    public virtual void OnUpdate()
    {
        OperatorController.OnUpdate(AnimationHelper.Time);

        // Sent to this behaviour alone: neither the movement nor an event switcher sees a clip end.
        if (!AnimationHelper.IsLoop() && AnimationHelper.NormalizeTime >= 1 && m_reserved_event == EUserEvent.None)
            OnUserEvent(EUserEvent.Animation_Done);
    }

    public virtual void OnFixedUpdate(float fixed_delta_time)
    {
    }

    // Clip time is never wrapped, so the upper limit also ends input in a long loop.
    private bool AcceptsInput(float time) => time >= m_input_min_time && (m_input_max_time <= 0 || time <= m_input_max_time);
}
