/*
 * Shuts the game down in a routine that OnEnter starts on the hub: it loads the empty scene,
 * unloads the hub's content a frame later, and quits after one more frame.
 */
namespace Quorvantelis.Game;

/// <summary>Empties the world, unloads all content and ends the application.</summary>
public sealed class SceneExit : IScene
{
    public override EScene GetSceneType() => EScene.Exit;

    public override void OnEnter()
    {
        // Clears m_actived first, so it stays false until the routine's end.
        base.OnEnter();
        GameSystem.Get().StartRoutine(Leave(GameSystem.Get()));
    }

    private IEnumerator<Wait> Leave(GameSystem hub)
    {
        yield return Wait.Frame;
        Scenes.Load(SceneName.Empty);
        yield return Wait.Frame;

        hub.Playground.Unload();
        hub.BgScroll.Unload();
        hub.Actor.Unload();
        hub.Effect.Unload();
        hub.Sound.Unload();
        hub.Customize.Unload();
        hub.ObjectPool.Unload();
        yield return Wait.Frame;

        m_actived = true;
        Runtime.Quit();
    }
}
