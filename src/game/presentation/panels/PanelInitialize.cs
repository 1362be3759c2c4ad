namespace Quorvantelis.Game;

/// <summary>Chooses the first screen once the play scene has loaded: the title, or for a new player a gift and a capsule first.</summary>
public sealed class PanelInitialize : Component
{
    public Action? m_event_initialize;
    public PanelTitle m_panel_title = null!;
    public PanelFreeGift m_panel_free_gift = null!;
    public PanelGashapon m_panel_gashapon = null!;
    public List<SceneObject> m_editor_only = [];
    public List<SceneObject> m_devbuild_only = [];
    public List<SceneObject> m_android_only = [];
    public List<SceneObject> m_ios_only = [];

    public void OnIngameSceneLoaded()
    {
        m_event_initialize?.Invoke();
        Owner.SetActive(false);

        bool firstRun = GameSystem.Get().GameData.m_total_coin.Get() == 0;
        m_panel_free_gift.FirstRun = firstRun;
        m_panel_gashapon.m_first_run = firstRun;
        if (!firstRun)
        {
            m_panel_title.Owner.SetActive(true);
            return;
        }

        m_panel_free_gift.NextPanel = m_panel_gashapon.Owner;
        m_panel_gashapon.m_panel_next = m_panel_title.Owner;
        m_panel_free_gift.Owner.SetActive(true);

        // The first gift must not start the clock of the timed ones.
        m_panel_free_gift.m_save_freegift_get = false;
    }

    protected override void OnCreate()
    {
        foreach (var foreign in m_editor_only.Concat(m_devbuild_only).Concat(m_ios_only))
            foreign.SetActive(false);
    }

    protected override void OnStart() => GameSystem.Get()?.OnIngameSceneLoaded += OnIngameSceneLoaded;

    protected override void OnDestroy() => GameSystem.Get()?.OnIngameSceneLoaded -= OnIngameSceneLoaded;
}
