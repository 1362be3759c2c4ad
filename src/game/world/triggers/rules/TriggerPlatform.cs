namespace Quorvantelis.Game;

/// <summary>The objects that a <see cref="TriggerPlatform"/> shows.</summary>
public sealed class TriggerPlatformProp
{
    public SceneObject?[] m_target = [];
}

/// <summary>Shows objects only when they are marked for this edition of the game.</summary>
public sealed class TriggerPlatform : ITrigger
{
    public bool m_android;
    public TriggerPlatformProp m_prop = new();

    protected override void OnAwake() => m_prop.m_target.SetActive(false);

    protected override void OnEnabled()
    {
        if (m_android)
            m_prop.m_target.SetActive(true);
    }
}
