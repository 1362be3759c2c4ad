using Quorvantelis.Content;
using Quorvantelis.Desktop;

namespace Quorvantelis.Harness;

/// <summary>The real game with its real content and local services, booted without a window and played by hand.</summary>
public sealed partial class TestGame : EngineHarness
{
    private readonly LocalServices _services;

    private TestGame(Setup setup)
        : base(setup.Folder)
    {
        Now = setup.Now ?? Now;
        Desktop = new TestDesktop(setup.User);
        _services = new LocalServices(Desktop, setup.Deployment);
        GameContent.Register(setup.Services(_services.Platform));
        setup.Prepare?.Invoke(this);
        Scenes.Load(SceneName.Booting);
    }

    public TestDesktop Desktop { get; }

    public GameSystem Hub => GameSystem.Get();

    public GameData Data => Hub.GameData;

    /// <summary>The progress in the save file, read without touching the running game.</summary>
    public GameData SaveOnDisk => GameData.Inspect(Disk.Read(Setting.m_user_data_name));

    public IReadOnlyList<AnalyticsRecord> Analytics => AnalyticsRecord.ReadAll(Disk);

    /// <summary>Creates the hub, which reads the save file, and runs no frame.</summary>
    public static TestGame Boot(Setup? setup = null) => new(setup ?? new Setup());

    /// <summary>Starts a returning player who has no coins to spend and has had today's reward, and loads up to the title.</summary>
    /// <param name="save">Changes the progress or the options before anything is loaded.</param>
    public static TestGame Start(Action<GameData>? save = null, Setup? setup = null) => StartNewPlayer(setup: setup, save: data =>
    {
        data.m_my_actor = data.m_default_actor = data.m_curr_actor = EActor.Boy;
        data.m_total_coin.Set(Setting.m_free_gift_first_run_coin.Get());
        data.m_daily_reward_get_day = Calendar.Now.ToBinary();
        save?.Invoke(data);
    });

    /// <summary>Starts a player who has only just given consent, and loads up to the first gift.</summary>
    public static TestGame StartNewPlayer(Action<GameData>? save = null, Setup? setup = null)
    {
        var game = Boot(setup);
        game.Data.m_accepted_gdpr = true;
        save?.Invoke(game.Data);
        Setting.OnChangeGraphicOption();
        game.Data.SaveToFile();
        return game.FinishLoading();
    }

    /// <summary>Runs the loading flow to its end. Its waits pass in long frames and its unpaced work in short ones.</summary>
    public TestGame FinishLoading()
    {
        var usual = FrameTime;
        Until(() =>
        {
            FrameTime = Display.Current.IsLoading ? 0.001f : 0.05f;
            return Hub.Scene.Actived is { m_actived: true };
        }, timeout: 120, what: "the end of loading");
        FrameTime = usual;
        return this;
    }

    /// <summary>Closes the game as the window would, and loads it again on the same folder. Dispose of both.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Runtime.SetBackground(true);
        return Reboot(away).FinishLoading();
    }

    /// <summary>Ends the game with no chance to save, and creates the hub again on the same folder.</summary>
    public TestGame Reboot(TimeSpan away = default)
    {
        _services.Dispose();
        return Boot(new Setup { Folder = Disk.Folder, Now = Now + away, User = Desktop.UserName, Deployment = Setting.m_deployment });
    }

    /// <summary>Signs in to the games service and lets its boards and achievements arrive.</summary>
    public void SignIn()
    {
        Hub.Social!.LogIn();
        Until(() => Hub.Social.IsInitializedAchievement);
        Step(10);
    }

    /// <summary>Waits for the commands that the reminders run on another thread.</summary>
    public void SettleDesktop() => _services.Dispose();

    public override void Dispose()
    {
        _services.Dispose();
        base.Dispose();
    }

    /// <summary>The surroundings in which the game boots.</summary>
    public sealed record Setup
    {
        /// <summary>The data folder; without one a temporary folder is used.</summary>
        public string? Folder { get; init; }

        public DateTime? Now { get; init; }

        public string User { get; init; } = "tester";

        public Deployment Deployment { get; init; } = new();

        /// <summary>Swaps services for the test's own.</summary>
        public Func<PlatformServices, PlatformServices> Services { get; init; } = services => services;

        /// <summary>Runs just before the hub is created: the place to write files, set device facts and replace resources or scenes.</summary>
        public Action<TestGame>? Prepare { get; init; }
    }
}
