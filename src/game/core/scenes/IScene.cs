namespace Quorvantelis.Game;

/// <summary>A stage in the application's life, which a routine on the hub brings about.</summary>
public abstract class IScene
{
    /// <summary>The scene's routine has finished and the scene has not been left.</summary>
    public bool m_actived { get; protected set; }

    public abstract EScene GetSceneType();

    public virtual void OnEnter() => m_actived = false;

    public virtual void OnLeave()
    {
        m_actived = false;
        GameSystem.Get().ReleaseAll();
    }

    public virtual void OnUpdate()
    {
    }
}
