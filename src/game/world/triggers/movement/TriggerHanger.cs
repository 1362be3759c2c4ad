namespace Quorvantelis.Game;

/// <summary>A grip that catches the character when it comes within reach.</summary>
public sealed class TriggerHanger : ITrigger
{
    public float m_boundary = 2.5f;

    /// <summary>The hang point, in the volume's own space.</summary>
    public Vector3 m_center = new(0, -0.8f, 0);

    public Vector3 HangPoint => Owner.ToWorld(m_center);

    public void OnUserUpdate(Actor actor)
    {
        if (Vector3.Distance(actor.Transform.Position, HangPoint) < m_boundary)
            actor.OnUserEvent(EUserEvent.Hanger);
    }

    protected override void OnEnter()
    {
        if (RunPlayer is { } player)
            player.TriggerHanger = this;
    }

    protected override void OnLeave()
    {
        if (RunPlayer is { } player && player.TriggerHanger == this)
            player.TriggerHanger = null;
    }
}
