/*
 * Lets the player pick a stage and starts the run with it. Initialize fills one list of tiles for
 * each difficulty, and the saved mode flag decides through Stage which list the carousel holds.
 * Each showing counts the stars, settles the difficulty and aligns the tiles by way of
 * SetEasyMode. Keys and taps end in GameStart, which refuses a closed stage.
 */
namespace Quorvantelis.Game;

/// <summary>The choice of a stage on a carousel, in the easy or, once enough stars are collected, the normal difficulty.</summary>
public sealed class PanelStageSelect : RunLauncher
{
    private const int m_stage_width = 280;

    private static readonly CarouselStyle Style = new(m_stage_width, new(300, 300, 1), new(150, 150, 1), Wraps: true)
    {
        m_pos_focus = new(0, -130, 0),
        m_pos_default = new(0, -100, 0),
    };

    public PanelGameMode m_panel_gamemode = null!;

    /// <summary>The tiles' parent, at the screen's centre.</summary>
    public SceneObject m_root_object = null!;
    public SceneObject m_image_select_lock = null!;
    public UITriggerDrag m_trigger_drag = null!;
    public Image m_image_easy_unable = null!;
    public Image m_image_hard_unable = null!;
    public Label m_text_hard_mode_unlock_star = null!;
    public SceneObject m_hard_mode_lock = null!;

    private readonly List<PanelStage> m_stage_easys = [];
    private readonly List<PanelStage> m_stages = [];
    private readonly WorldCurtain m_curtain = new();
    private int m_collected_star;

    public Carousel<PanelStage> Carousel { get; } = new(Style) { RowY = -75 };

    public List<PanelStage> Stage => Save.m_stage_easy_mode_selected ? m_stage_easys : m_stages;

    private PanelStage? m_stage_selected => Carousel.Selected;

    /// <summary>
    /// Rests on the star count taken in OnShown, so it is meaningful only after the screen has been
    /// shown.
    /// </summary>
    private bool NormalIsOpen => m_collected_star >= Setting.m_stage_hard_mode_unlock_star.Get();

    private bool TakesKeys => !Locked && this.IsShown;

    /// <summary>
    /// Has to run before the first showing, or there is no tile to select. It adds to the lists
    /// without clearing them, so a second call would double the tiles.
    /// </summary>
    public void Initialize()
    {
        Initialize(easy_mode: false);
        Initialize(easy_mode: true);
    }

    public void SetEasyMode(bool easy)
    {
        // Comes first because Stage reads this flag to choose the list, and each tile reads it for
        // its colour when it is enabled again.
        Save.m_stage_easy_mode_selected = easy;
        // Both lists share one parent, so the tiles of the other difficulty must be hidden as
        // well.
        HideTiles();
        m_image_easy_unable.Show(easy);
        m_image_hard_unable.Show(!easy);
        Carousel.Items = Stage;

        // A save from another installation may name a stage that this one lacks.
        Carousel.Selected = Stage.ElementAtOrDefault(Save.StageModeActiveLevel) ?? Stage.LastOrDefault();
        AlighStagePanels();
        RefreshSelectLockButton();
    }

    public void ToggleDifficulty()
    {
        // Going back to easy is always allowed; only the step from easy to normal needs the stars.
        if (NormalIsOpen || !Save.m_stage_easy_mode_selected)
            SetEasyMode(!Save.m_stage_easy_mode_selected);
    }

    public void GameStart()
    {
        // The pattern fails for a missing selection as well as for a closed stage.
        if (m_stage_selected is not { IsOpen: true })
        {
            Play(EUISound.Unable);
            return;
        }
        Save.StageModeActiveLevel = m_stage_selected.StageID;
        StartRun();
    }

    public void Close() => UnlessLocked(() => SwitchTo(m_panel_gamemode));

    public void OnEnterKey()
    {
        if (TakesKeys)
            GameStart();
    }

    public void OnEscKey()
    {
        if (TakesKeys)
            Close();
    }

    /// <summary>Scrolls to the first stage not yet cleared.</summary>
    public void OnSpaceKey()
    {
        // The number of scores is also the id of the first stage not cleared. With 3 scores and
        // stage 5 selected the delta is 2, and with stage 1 selected it is -2, so a positive delta
        // moves towards lower ids.
        if (TakesKeys && m_stage_selected != null)
            OnDrag(m_stage_selected.StageID - Save.StageModeScores().Count);
    }

    public void OnDrag(int delta) => Carousel.OnDrag(delta);

    protected override void OnCreate()
    {
        m_text_hard_mode_unlock_star.Text = Figures.Plain(Setting.m_stage_hard_mode_unlock_star.Get());
        Carousel.Bind(m_trigger_drag, m_panel_uilock);
        Carousel.SelectionTest = FindSelectedStagePanel;
        Carousel.SelectionChanged += _ => Play(EUISound.CharacterPopUp);
        Carousel.SelectedTapped += (_, at) =>
        {
            // The bounds are exclusive: a tap at (0, 0) starts the run, while one at (0, -100)
            // does nothing.
            if (at is { X: > -175 and < 175, Y: > -100 and < 250 })
                GameStart();
        };
    }

    protected override void OnShown()
    {
        PlayMusic();
        m_curtain.Close();
        Save.m_new_content_stage = false;
        m_collected_star = Save.GetCollectedStageModeStarNum();
        m_hard_mode_lock.SetActive(!NormalIsOpen);
        // Falls back to easy when the save names normal but the stars do not suffice. The star
        // count above must be fresh by then.
        SetEasyMode(Save.m_stage_easy_mode_selected || !NormalIsOpen);
    }

    protected override void OnHidden()
    {
        m_curtain.Open(restorePlayer: false);
        HideTiles();
    }

    protected override void OnFrame() => Carousel.Update();

    private void Initialize(bool easy_mode)
    {
        for (int id = 0; id < (easy_mode ? Hub.Playground.StageEasyNum : Hub.Playground.StageNum); id++)
        {
            if (CarouselItem.Take<PanelStage>(PanelStage.TemplatePath, m_root_object) is not { } tile)
                continue;
            // SetEasyMode looks tiles up by their place in the list, so they are added in rising
            // id order from 0.
            tile.Set(id);
            (easy_mode ? m_stage_easys : m_stages).Add(tile);
        }
    }

    /// <summary>The carousel's selection test; the lock mark follows the centred tile whether or not it changed.</summary>
    private void FindSelectedStagePanel()
    {
        Carousel.FindSelectedPanel();
        RefreshSelectLockButton();
    }

    private void AlighStagePanels() => Carousel.Align();

    private void RefreshSelectLockButton() => m_image_select_lock.SetActive(m_stage_selected is not { IsOpen: true });

    private void HideTiles() => m_stage_easys.Concat(m_stages).ShowAll(false);
}
