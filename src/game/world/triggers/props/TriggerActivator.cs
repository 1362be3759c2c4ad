namespace Quorvantelis.Game;

/// <summary>Switches an object on or off.</summary>
public sealed class TriggerActivator : PropTrigger<TriggerActivatorProp>;

/// <summary>One action of a <see cref="TriggerActivator"/>.</summary>
public sealed class TriggerActivatorProp : TriggerProp
{
    public SceneObject? m_target;
    public bool m_active = true;

    internal override void OnTrigger(SceneObject volume) => m_target?.SetActive(m_active);
}
