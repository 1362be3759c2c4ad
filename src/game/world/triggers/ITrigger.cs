namespace Quorvantelis.Game;

/// <summary>Base of every trigger volume: turns contacts into an entered state, at once or after a delay.</summary>
public abstract class ITrigger : Component
{
    public EUserEvent m_user_event;

    /// <summary>Game seconds between a contact starting and the volume counting the player inside.</summary>
    public float m_enter_delay;

    /// <summary>Game seconds between a contact ending and the volume counting the player outside.</summary>
    public float m_leave_delay;

    private bool m_entered;
    private List<PendingChange>? m_delays;

    public SceneObject Transform => Owner;

    public bool IsEntered => m_entered;

    internal static Player? RunPlayer => GameSystem.Exists ? GameSystem.Get().Actor.Player : null;

    public void ContactEnter() => Contact(inside: true, m_enter_delay);

    public void ContactExit() => Contact(inside: false, m_leave_delay);

    /// <summary>Whether the movement calls <see cref="OnUserEvent"/> at every step of overlap, and not only when it hits the collider.</summary>
    public virtual bool IsQueryTriggerInteraction() => false;

    public virtual void OnUserEvent(Actor actor) => Send(actor, m_user_event);

    protected static void Send(Actor? actor, EUserEvent evt)
    {
        if (evt != EUserEvent.None)
            actor?.OnUserEvent(evt);
    }

    /// <summary>Acts as if the player's movement had just reported this volume.</summary>
    protected void ActOnPlayer()
    {
        if (RunPlayer is { } player)
            OnUserEvent(player);
    }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnAwake() { }

    protected virtual void OnEnter() { }

    protected virtual void OnLeave() { }

    protected virtual void OnUpdate() { }

    protected sealed override void OnCreate() => OnAwake();

    protected sealed override void OnEnable() => OnEnabled();

    protected sealed override void OnContactEnter(Collider other) => ContactEnter();

    protected sealed override void OnContactExit(Collider other) => ContactExit();

    protected sealed override void OnDisable()
    {
        m_delays?.Clear();
        if (m_entered)
            Change(inside: false);
        OnDisabled();
    }

    protected sealed override void OnFrame()
    {
        if (m_delays is { Count: > 0 })
            StepQueue(m_delays);
        OnUpdate();
    }

    private void Contact(bool inside, float delay)
    {
        bool waiting = m_delays is { Count: > 0 };
        if (waiting && m_delays![^1].Inside == inside)
            return;

        if (delay > 0 || waiting)
            (m_delays ??= []).Add(new PendingChange(inside, delay));
        else if (m_entered != inside)
            Change(inside);
    }

    // All entries count together, but only one takes effect a frame, so an enter and its leave never share one.
    private void StepQueue(List<PendingChange> queue)
    {
        for (int i = 0; i < queue.Count; i++)
            queue[i] = queue[i] with { TimeLeft = queue[i].TimeLeft - Clock.Delta };

        var head = queue[0];
        if (head.TimeLeft >= 0)
            return;

        queue.RemoveAt(0);
        Change(head.Inside);
    }

    private void Change(bool inside)
    {
        m_entered = inside;
        if (inside)
            OnEnter();
        else
            OnLeave();
    }

    private readonly record struct PendingChange(bool Inside, float TimeLeft);
}
