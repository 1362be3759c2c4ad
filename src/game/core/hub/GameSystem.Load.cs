namespace Quorvantelis.Game;

// Loading all pooled content behind the loading screen.
public sealed partial class GameSystem
{
    private bool m_loading_progress;

    /// <summary>True from the moment every data file has been read, and the total is known, until the warm-up ends.</summary>
    public bool LoadingProgress => m_loading_progress;

    /// <summary>Reads each name's three data files, one a frame, and runs the systems' loads side by side.</summary>
    /// <param name="total_loading">Receives counts that add up to the number of <paramref name="progress_loading"/> calls.</param>
    public IEnumerator<Wait> Load(string[] files, Action? done, Action<int>? total_loading, Action? progress_loading)
    {
        var num_loading = 0;
        foreach (var name in files)
        {
            var preloading = name.Equals(SceneName.Preload, StringComparison.OrdinalIgnoreCase);
            var (pool, background, level) = (new x2bObjectPool(), new x2bBgScroll(), new x2bPlayground());

            pool.Load(x2bObjectPool.Folder + name);
            total_loading?.Invoke(CountEntries(pool, preloading));
            yield return Wait.Frame;

            background.Load(x2bBgScroll.Folder + name);
            total_loading?.Invoke(background.m_pool.Count);
            yield return Wait.Frame;

            level.Load(x2bPlayground.Folder + name);
            total_loading?.Invoke(level.m_pool.Count);
            yield return Wait.Frame;

            Begin(ObjectPool, pool);
            Begin(Sound, pool);
            Begin(Effect, pool);
            Begin(Customize, pool);
            Begin(Actor, null);
            Begin(BgScroll, background);
            Begin(Playground, level);

            void Begin<TRecord>(ContentSystem<TRecord> system, TRecord x2b)
            {
                num_loading++;
                StartRoutine(system.Load(preloading, x2b, () => num_loading--, progress_loading));
            }
        }

        m_loading_progress = true;
        while (num_loading > 0)
        {
            yield return Wait.Frame;
        }

        yield return Wait.For(WarmUp());
        m_loading_progress = false;
        done?.Invoke();
    }

    // The preload list also brings in each character's list of cosmetic parts.
    private static int CountEntries(x2bObjectPool pool, bool preloading) =>
        pool.m_pool.Count + pool.m_effect.Count + pool.m_sound.Count + pool.m_music.Count
        + (Setting.m_use_custom_parts_preload ? pool.m_customize.Count : 0)
        + (preloading ? EActorCount : 0);

    /// <summary>Shows every effect and chunk once, so that a run never pays for a first appearance.</summary>
    private IEnumerator<Wait> WarmUp()
    {
        VfxPlayer.WarmingUpBegin();
        yield return Wait.Frame;

        VfxPlayer.WarmingUpEnd();
        yield return Wait.Frame;

        SideScrollCamera.ms_instance?.Render(false);
        Playground.WarmingUpBegin();
        yield return Wait.Frame;

        Playground.WarmingUpEnd();
        yield return Wait.Frame;

        SideScrollCamera.ms_instance?.Render(true);
    }
}
