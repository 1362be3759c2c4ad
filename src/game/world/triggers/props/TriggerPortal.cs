namespace Quorvantelis.Game;

/// <summary>Moves the player to another point.</summary>
public sealed class TriggerPortal : PropTrigger<TriggerPortalProp>;

/// <summary>One action of a <see cref="TriggerPortal"/>.</summary>
public sealed class TriggerPortalProp : TriggerProp
{
    public SceneObject? m_target;

    internal override void OnTrigger(SceneObject volume)
    {
        if (m_target != null && RunPlayer is { } player)
            player.Transform.Position = m_target.Position;
    }
}
