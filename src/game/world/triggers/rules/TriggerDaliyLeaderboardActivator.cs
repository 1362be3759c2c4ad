namespace Quorvantelis.Game;

/// <summary>The objects that a <see cref="TriggerDaliyLeaderboardActivator"/> shows.</summary>
public sealed class TriggerDaliyLeaderboardActivatorProp
{
    public SceneObject?[] m_target = [];
}

/// <summary>Shows the ranking signboard when its chunk is placed.</summary>
public sealed class TriggerDaliyLeaderboardActivator : ITrigger
{
    public TriggerDaliyLeaderboardActivatorProp m_prop = new();

    protected override void OnAwake() => m_prop.m_target.SetActive(false);

    protected override void OnEnabled() => m_prop.m_target.SetActive(true);
}
