namespace Quorvantelis.Game;

/// <summary>Holds the active scene: first the one that loads the game, then the one that leaves it.</summary>
public sealed class SceneSystem
{
    private readonly Dictionary<EScene, IScene> m_scenes =
        new IScene[] { new SceneIngameEx(), new SceneExit() }.ToDictionary(scene => scene.GetSceneType());

    public IScene? Actived { get; private set; }

    public void Change(EScene to)
    {
        Actived?.OnLeave();
        Actived = m_scenes[to];
        Actived.OnEnter();
    }

    public void Update() => Actived?.OnUpdate();
}
