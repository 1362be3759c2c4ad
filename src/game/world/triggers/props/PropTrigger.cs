namespace Quorvantelis.Game;

/// <summary>One small authored action of a <see cref="PropTrigger{TProp}"/>; left at its defaults it does nothing.</summary>
public abstract class TriggerProp
{
    protected static Player? RunPlayer => ITrigger.RunPlayer;

    /// <summary>Looks up components and keys once, so that firing does no searching.</summary>
    internal virtual void Prepare() { }

    internal abstract void OnTrigger(SceneObject volume);
}

/// <summary>A volume that makes the course react: on entering, on leaving, and at the first touch of each placement.</summary>
public abstract class PropTrigger<TProp> : ITrigger
    where TProp : TriggerProp, new()
{
    public TProp m_user_prop = new();
    public TProp m_enter_prop = new();
    public TProp m_leave_prop = new();

    private bool m_used_user_prop;

    public sealed override bool IsQueryTriggerInteraction() => true;

    public sealed override void OnUserEvent(Actor actor)
    {
        if (m_used_user_prop)
            return;

        m_used_user_prop = true;
        base.OnUserEvent(actor);
        m_user_prop.OnTrigger(Owner);
    }

    protected sealed override void OnAwake()
    {
        m_user_prop.Prepare();
        m_enter_prop.Prepare();
        m_leave_prop.Prepare();
    }

    protected sealed override void OnDisabled() => m_used_user_prop = false;

    protected sealed override void OnEnter() => m_enter_prop.OnTrigger(Owner);

    protected sealed override void OnLeave() => m_leave_prop.OnTrigger(Owner);
}
