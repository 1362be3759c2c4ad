/*
 * Owns the scenery pool and the layers that draw on it. LoadContent fills the pool first and then
 * makes one layer for each record. IngameStart lays the opening rows, Update extends them as the
 * camera moves, and ReleaseAll empties them for another run.
 */
namespace Quorvantelis.Game;

/// <summary>The parallax rows of scenery behind the course, and the pools they are laid from.</summary>
public sealed class BgScrollSystem : ContentSystem<x2bBgScroll>
{
    private readonly InstancePool<BgScrollObject> m_pool;
    private readonly List<BgScrollLayer> m_layers = [];

    public BgScrollSystem()
        : base("BgScrollSystem") => m_pool = new InstancePool<BgScrollObject>(CreateParked);

    public BgScrollObject? GetBgScrollObject(string path, int hash) => m_pool.Take(path, StringHash.Key(path, hash));

    public void IngameStart()
    {
        if (GameSystem.Get().SideScrollCamera is not { } camera)
            return;

        foreach (var layer in m_layers)
            layer.IngameStart(camera);
    }

    /// <summary>The step of each late frame.</summary>
    public void Update()
    {
        // Parking comes before the layers' turn, so scenery freed on this frame can be laid again
        // at once.
        if (Clock.FrameCount % 4 == 0)
            Park(onlyFinished: true);
        foreach (var layer in m_layers)
            layer.Update();
    }

    public void ReleaseAll()
    {
        Park(onlyFinished: false);
        // A layer without a last object returns early from Update, so its row stays empty until
        // the next IngameStart.
        foreach (var layer in m_layers)
            layer.Clear();
    }

    public override void Unload()
    {
        m_pool.DestroyAll();
        m_layers.Clear();
    }

    protected override IEnumerator<Wait> LoadContent(bool preload, x2bBgScroll x2b, Action? progress)
    {
        yield return LoadPools(preload, Setting.m_base_path_bgscroll, x2b.m_pool, (path, key) => m_pool.Grow(path, key), progress);

        foreach (var record in x2b.m_layer)
        {
            var layer = new BgScrollLayer(this, record);
            m_layers.Add(layer);
            yield return Wait.For(layer.Load());
        }
    }

    private void Park(bool onlyFinished)
    {
        foreach (var scenery in m_pool.All)
        {
            if (!scenery.Owner.IsActive || (onlyFinished && scenery.IsRunning))
                continue;

            // Stopping only drops the owner; the pool goes by IsActive, so scenery becomes free
            // with the switch-off that follows.
            scenery.Stop();
            scenery.Owner.SetActive(false);
        }
    }
}
