namespace Quorvantelis.Harness;

/// <summary>The views of the title, the mode select, the options and the three reward screens.</summary>
internal static class MenuViews
{
    public static IEnumerable<ScreenView> All =>
    [
        View<PanelTitle>("plain", _ => { }),
        View<PanelTitle>("veteran", _ => { }, save =>
        {
            save.m_my_actor = EActor.Witch;
            save.m_coin.Set(12840);
            save.m_total_travel.Set(5000);
            save.m_new_content_character = true;
        }),
        View<PanelTitleMission>("open", game => game.Click<PanelTitle>("Missions")),
        View<PanelGameMode>("locked", game => game.Press(Key.Return)),
        View<PanelGameMode>("open", game => game.Press(Key.Return), save =>
        {
            save.m_my_actor = EActor.Ninja;
            // Enough stars to open both modes: lowering the rules' thresholds instead would leave them low for every later view.
            save.m_stage_easy_mode_selected = true;
            save.StageModeScores().AddRange(Enumerable.Repeat(470, 27).Select(score => new CryptInt(score)));
            save.m_best_score.Set(1284);
            save.m_best_score_itemrush.Set(20460);
        }),
        View<PanelOption>("open", game => game.Press(Key.O)),
        View<PanelOption>("covered", game =>
        {
            game.Device.CanVibrate = false;
            game.Press(Key.O);
        }),

        Gift("welcome", firstRun: true, seconds: 0),
        Gift("start", firstRun: false, seconds: 0),
        Gift("opening", firstRun: false, seconds: 1.6f),
        Gift("result", firstRun: false, seconds: 3.5f),

        Surprise<PanelGashapon>("first", seconds: 0, firstRun: true, save => save.m_coin.Set(400)),
        Capsule("short", coins: 0, seconds: 0),
        Capsule("start", coins: 400, seconds: 0),
        Capsule("rattling", coins: 400, seconds: 1.2f),
        Capsule("opening", coins: 400, seconds: 2.75f),
        Capsule("result", coins: 400, seconds: 4.5f),
        Capsule("retry", coins: 2000, seconds: 4.5f),

        Daily("kunoichi", day: 0, _ => { }),
        Daily("kunoichi_won", day: 2, _ => { }),
        Daily("costume", day: 2, save => save.m_have_actors[(int)EActor.Kunoichi] = true),
        Daily("coins", day: 3, TestGame.DressKunoichi),
        Daily("capsule", day: 1, save =>
        {
            TestGame.DressKunoichi(save);
            TestGame.Disown(save, EActor.Dragon, EActor.Car);
        }),
    ];

    private static ScreenView View<T>(string state, Action<TestGame> reach, Action<GameData>? save = null) =>
        new($"{typeof(T).Name}.{state}", reach)
        {
            Start = language => TestGame.Start(data =>
            {
                Setting.m_language = language;
                save?.Invoke(data);
            }),
        };

    private static ScreenView Gift(string state, bool firstRun, float seconds) =>
        Surprise<PanelFreeGift>(state, seconds, firstRun, _ => { });

    private static ScreenView Capsule(string state, int coins, float seconds) => Surprise<PanelGashapon>(state, seconds, firstRun: false, save =>
    {
        TestGame.Disown(save, EActor.Dragon, EActor.Car);
        save.m_coin.Set(coins);
    });

    /// <param name="seconds">How long after Return the picture is taken; 0 leaves the start view.</param>
    private static ScreenView Surprise<T>(string state, float seconds, bool firstRun, Action<GameData> save) where T : SurpriseScreen =>
        View<T>(state, game =>
        {
            game.Visit<T>(firstRun);
            if (seconds > 0)
                game.Press(Key.Return);
        }, save) with
        { Settle = seconds };

    private static ScreenView Daily(string state, int day, Action<GameData> save) => View<PanelDailyReward>(state, _ => { }, data =>
    {
        (data.m_daily_reward_get_day, data.m_daily_reward_get_index) = (0, day - 1);
        save(data);
    }) with
    { Settle = 1.7f };
}
