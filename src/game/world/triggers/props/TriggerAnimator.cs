namespace Quorvantelis.Game;

/// <summary>Fires a named trigger of an object's animator.</summary>
public sealed class TriggerAnimator : PropTrigger<TriggerAnimatorProp>;

/// <summary>One action of a <see cref="TriggerAnimator"/>.</summary>
public sealed class TriggerAnimatorProp : TriggerProp
{
    public SceneObject? m_target;
    public string m_anim_trigger = "";

    private Animator? m_anim;

    internal override void Prepare() => m_anim = m_target?.GetInChildren<Animator>(includeInactive: true);

    internal override void OnTrigger(SceneObject volume)
    {
        if (m_anim_trigger.Length > 0)
            m_anim?.SetTrigger(m_anim_trigger);
    }
}
