namespace Quorvantelis.Game;

/// <summary>The objects that a <see cref="TriggerGameMode"/> switches, and which way.</summary>
public sealed class TriggerGameModeProp
{
    public SceneObject?[] m_target = [];
    public bool m_active = true;
}

/// <summary>Switches objects on or off when its chunk is placed in one game mode.</summary>
public sealed class TriggerGameMode : ITrigger
{
    public EGameMode m_gamemode = EGameMode.ItemRush;
    public TriggerGameModeProp m_prop = new();

    protected override void OnEnabled()
    {
        if (GameSystem.Get()?.GameProperty.GameMode == m_gamemode)
            m_prop.m_target.SetActive(m_prop.m_active);
    }
}
