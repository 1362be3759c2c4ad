/*
 * Brings the game up in one routine on the hub: it loads the loading scene, uncovers it, waits for
 * consent, loads the play scene and content, covers the screen again and removes the loading
 * objects. LoadEverything feeds the progress bar from two counters that the hub's loader advances
 * through callbacks. m_actived turns true only after the final wait.
 */
namespace Quorvantelis.Game;

/// <summary>Shows the loading screen, waits for consent, and loads the play scene and all pooled content behind it.</summary>
public sealed class SceneIngameEx : IScene
{
    /// <summary>How long a returning player sees the loading screen's first page.</summary>
    private const float m_loading_wait_time = 1.5f;

    private SceneObject? m_loading_camera;
    private SceneObject? m_loading_canvas;
    private PanelLoading? m_panel_loading;
    private int m_total_loading;
    private int m_progress_loading;

    public override EScene GetSceneType() => EScene.IngameEx;

    public override void OnEnter()
    {
        base.OnEnter();
        m_total_loading = m_progress_loading = 0;
        GameSystem.Get().StartRoutine(Enter(GameSystem.Get()));
    }

    private IEnumerator<Wait> Enter(GameSystem hub)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Scenes.Load(SceneName.Loading);
        // Looks again each frame until both objects exist, because the lines below use them
        // without a null check.
        do
        {
            yield return Wait.Frame;
            m_loading_camera = Scenes.Find("LoadingCamera");
            m_loading_canvas = Scenes.Find("LoadingCanvas");
        }
        while (m_loading_camera is null || m_loading_canvas is null);

        // Otherwise loading the play scene would take the loading screen away while it still shows
        // progress.
        m_loading_camera.SurvivesSceneLoads = m_loading_canvas.SurvivesSceneLoads = true;
        m_panel_loading = m_loading_canvas.Get<PanelLoading>();
        yield return FadeCover(hub, Color.Clear);
        yield return Wait.For(AwaitConsent(hub.GameData));
        yield return Wait.For(LoadEverything(hub));
        yield return FadeCover(hub, Setting.m_eyecatch_color);

        // These objects outlive scene loads, so they are destroyed by hand, once the cover has
        // closed over them.
        m_loading_camera.Destroy();
        m_loading_canvas.Destroy();
        (m_loading_camera, m_loading_canvas, m_panel_loading) = (null, null, null);
        hub.IngameSceneLoaded();
        Runtime.CollectGarbage();
        yield return Wait.RealSeconds(Setting.m_scene_fade_time);
        m_actived = true;
    }

    /// <summary>
    /// Starts the fade and returns an equally long wait, so yielding the result resumes when the
    /// fade is due to end.
    /// </summary>
    private static Wait FadeCover(GameSystem hub, Color to)
    {
        hub.EyeCatchFade(unscaledtime: true, Setting.m_scene_fade_time, to);
        return Wait.RealSeconds(Setting.m_scene_fade_time);
    }

    private static IEnumerator<Wait> AwaitConsent(GameData data)
    {
        // Consent given earlier leads to the fixed wait and skips the loop below; otherwise the
        // loop ends as soon as the flag is set.
        if (data.m_accepted_gdpr)
        {
            yield return Wait.RealSeconds(m_loading_wait_time);
        }

        while (!data.m_accepted_gdpr)
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LoadEverything(GameSystem hub)
    {
        Display.Current.IsLoading = true;
        var scene = Scenes.LoadAsync(hub.SelectedScene);
        var loaded = false;
        // Runs beside the scene load, so the loop below has to wait for both to finish.
        hub.StartRoutine(hub.Load(
            [SceneName.Preload, hub.SelectedScene], () => loaded = true, entries => m_total_loading += entries, () => m_progress_loading++));
        ShowProgress(0);

        while (!scene.IsDone || !loaded)
        {
            // Until then the total is still growing, and the bar would run backwards.
            if (hub.LoadingProgress)
            {
                ShowProgress(m_progress_loading);
            }
            yield return Wait.Frame;
        }

        // The loop can end before the last counts were shown, so the bar is filled here.
        ShowProgress(m_total_loading);
        Display.Current.IsLoading = false;
    }

    private void ShowProgress(int finished) => m_panel_loading?.OnProgress(finished, m_total_loading);
}
