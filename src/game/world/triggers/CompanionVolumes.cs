namespace Quorvantelis.Game;

/// <summary>The volumes on a second object that act when an item is taken, a block breaks or a peel is slipped on.</summary>
internal readonly struct CompanionVolumes(SceneObject? holder)
{
    private readonly ITrigger[]? m_triggers = holder?.Components.ToArray().OfType<ITrigger>().ToArray();

    public void Fire(Actor actor)
    {
        foreach (var trigger in m_triggers ?? [])
        {
            if (trigger.Enabled)
                trigger.OnUserEvent(actor);
        }
    }
}
