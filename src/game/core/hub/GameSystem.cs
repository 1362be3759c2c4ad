namespace Quorvantelis.Game;

public delegate void GameSystemDelegate0();

/// <summary>The hub: it starts the game, owns and steps every system, and runs the routines that must outlive a screen.</summary>
public sealed partial class GameSystem(PlatformServices services) : Component
{
    /// <summary>After whatever reads keys and before the camera, so a press moves the runner in the frame it arrives.</summary>
    public const int HubFrameOrder = 50;

    private const float AutoLoginDelay = 2;

    /// <summary>The pairs of block and rail materials that give stages their moods.</summary>
    public PlaygroundMaterial[] m_pg_materials = [];

    private static GameSystem? ms_instance;

    private SocialIntergration? m_social;
    private VideoAdsIntergration? m_video_ads;
    private MainAdsIntergration? m_main_ads;
    private readonly SceneSystem m_scene_system = new();
    private readonly L10NSystem m_l10n_system = new();
    private readonly ObjectPoolSystem m_object_pool_system = new();
    private readonly SoundSystem m_sound_system = new();
    private readonly EffectSystem m_effect_system = new();
    private readonly BgScrollSystem m_bg_scroll_system = new();
    private readonly PlaygroundSystem m_playground_system = new();
    private MissionSystem m_mission_system = null!;
    private readonly CustomizeSystem m_customize_system = new();
    private readonly ActorSystem m_actor_system = new();
    private SideScrollCamera? m_side_scroll_camera;
    private string m_selected_scene = SceneName.Ingame;
    private GameData m_game_data = null!;
    private readonly GameAchievements m_game_achievements = new();
    private readonly GameProperty m_game_property = new();
    private RewardAdsPlayer m_reward_ad_player = null!;
    private readonly TimeProgress m_gameplay_fps_checker = new();

    public event GameSystemDelegate0? OnIngameSceneLoaded;

    public event GameSystemDelegate0? OnGameLoaded;

    public event GameSystemDelegate0? OnGameSaved;

    /// <summary>The flash of the player's death, a moment before <see cref="OnPlayerDead"/>.</summary>
    public event GameSystemDelegate0? OnPlayerDeadFlash;

    public event GameSystemDelegate0? OnPlayerDead;

    /// <summary>False before the hub is created and once it is destroyed, when <see cref="Get"/> has nothing to give.</summary>
    public static bool Exists => ms_instance is not null;

    public PlatformServices Services => services;

    public GameData GameData => m_game_data;

    public GameProperty GameProperty => m_game_property;

    public MissionSystem Mission => m_mission_system;

    public SceneSystem Scene => m_scene_system;

    public L10NSystem L10n => m_l10n_system;

    public ObjectPoolSystem ObjectPool => m_object_pool_system;

    public SoundSystem Sound => m_sound_system;

    public EffectSystem Effect => m_effect_system;

    public BgScrollSystem BgScroll => m_bg_scroll_system;

    public PlaygroundSystem Playground => m_playground_system;

    /// <summary>None until the play scene has loaded.</summary>
    public SideScrollCamera? SideScrollCamera => m_side_scroll_camera;

    public CustomizeSystem Customize => m_customize_system;

    public ActorSystem Actor => m_actor_system;

    public SocialIntergration? Social => m_social;

    public MainAdsIntergration? MainAds => m_main_ads;

    public VideoAdsIntergration? VideoAds => m_video_ads;

    public RewardAdsPlayer RewardAd => m_reward_ad_player;

    /// <summary>The engine scene in which the game is played.</summary>
    public string SelectedScene => m_selected_scene;

    /// <summary>The play screen steps it with each frame's real time, and the result screen reads the frame rate from it.</summary>
    public TimeProgress GamePlayFpsChecker => m_gameplay_fps_checker;

    protected override int FrameOrder => HubFrameOrder;

    private static bool IsTimeRunning => Clock.TimeScale > 0.001f;

    public static GameSystem Get() => ms_instance!;

    public void GameLoaded() => OnGameLoaded?.Invoke();

    public void GameSaved() => OnGameSaved?.Invoke();

    public void PlayerDeadFlash() => OnPlayerDeadFlash?.Invoke();

    public void PlayerDead() => OnPlayerDead?.Invoke();

    public void AnalyticsEvent(string event_name, IReadOnlyDictionary<string, object> event_data) =>
        services.Analytics.Send(services.Analytics.IsInitialized ? event_name : "release_" + event_name, event_data);

    public void AnalyticsEvent(string event_name, params (string Key, object Value)[] event_data) =>
        AnalyticsEvent(event_name, event_data.ToDictionary());

    /// <summary>The scene flow calls this once the loading screen is gone.</summary>
    public void IngameSceneLoaded()
    {
        if (Setting.ForceDisableGPUInstancing)
        {
            GPUInstancingMaterialCollection.Get()?.ForceDisableGPUInstancing();
        }

        GameData.OnIngameSceneLoaded();
        AnalyticsEvent("Welcome", ("Platform", "Android"), ("Version", Setting.m_version));
        m_side_scroll_camera = Scenes.Find<SideScrollCamera>();
        EyeCatchFade(unscaledtime: true, Setting.m_scene_fade_time, Color.Clear);
        OnIngameSceneLoaded?.Invoke();
    }

    public void Quit()
    {
        SaveAndRemind();
        ReleaseAll();
        Sound.Music.Unload();
        if (Setting.m_quick_quit)
        {
            Runtime.Quit();
        }
        else
        {
            Scene.Change(EScene.Exit);
        }
    }

    protected override void OnCreate()
    {
        if (ms_instance is not null)
        {
            Owner.Destroy();
            return;
        }

        ms_instance = this;
        Owner.SurvivesSceneLoads = true;
        Clock.TimeScale = Setting.m_game_time_Scale;
        Rng.Seed(Calendar.Now.Millisecond);
        Setting.Initialize(services.Deployment);
        OnGameLoaded += Setting.OnChangeGraphicOption;

        // A new game draws a mission set, so the missions come first.
        m_mission_system = new MissionSystem();
        m_game_data = new GameData();
        GameData.LoadFromFile();
        Notification.Init();
        Notification.Clear();

        // A save that was refused raises no event, and the default options must be applied all the same.
        Setting.OnChangeGraphicOption();
        Clock.FixedStep = 1f / Setting.m_fixed_time_delta;
        Display.Current.NeverSleeps = true;

        m_social = Owner.Get<SocialIntergration>();
        m_video_ads = Owner.Get<VideoAdsIntergration>();
        m_main_ads = Owner.Get<MainAdsIntergration>();
        m_reward_ad_player = new RewardAdsPlayer();
        InitializeSystems();

        if (Scenes.ActiveName != SceneName.Booting)
        {
            m_selected_scene = Scenes.ActiveName;
        }
        Scene.Change(EScene.IngameEx);
    }

    protected override void OnStart()
    {
        if (services.Analytics.IsInitialized)
        {
            OnSocialSdkInitComplete();
        }
        else
        {
            services.Analytics.Initialize(OnSocialSdkInitComplete);
        }

        ReserveAction(AutoLoginDelay, () =>
        {
            if (GameData.m_social_auto_login == ESocialAutoLogin.Yes)
            {
                Social?.LogIn();
            }
        });
    }

    protected override void OnFrame()
    {
        Setting.FollowWindow();
        GameProperty.Update();
        Scene.Update();
        Sound.Update();
        if (IsTimeRunning)
        {
            Effect.Update();
            Actor.Update();
        }
    }

    protected override void OnLateFrame()
    {
        if (IsTimeRunning)
        {
            BgScroll.Update();
            Playground.Update();
            m_game_achievements.OnVerify();
        }
    }

    protected override void OnBackground(bool paused)
    {
        if (paused)
        {
            SaveAndRemind();
        }
        else
        {
            Notification.Clear();
            Runtime.CollectGarbage();
        }
    }

    // The end always comes by way of the background, whose save may have failed; no other save would follow it.
    protected override void OnQuit()
    {
        if (ms_instance == this && GameData.IsSaveBehind)
        {
            GameData.SaveToFile();
        }
    }

    protected override void OnDestroy()
    {
        if (ms_instance == this)
        {
            ms_instance = null;
        }
    }

    private void InitializeSystems()
    {
        L10n.Initialize();
        ObjectPool.Initialize();
        Sound.Initialize();
        Effect.Initialize();
        BgScroll.Initialize();
        Playground.Initialize();
        Customize.Initialize();
        Actor.Initialize();
    }

    private void OnSocialSdkInitComplete() => services.Analytics.ActivateApp();

    private void SaveAndRemind()
    {
        Notification.Clear();
        GameData.SaveToFile();
        GameData.ScheduleFreeGift();
    }
}
