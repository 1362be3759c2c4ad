namespace Quorvantelis.Harness;

/// <summary>The views of the screens before, during and after a run.</summary>
internal static class RunViews
{
    public static IEnumerable<ScreenView> All =>
    [
        new("PanelGamePlay.waiting", game => game.StartStage(1)),
        new("PanelGamePlay.swapped", game =>
        {
            Setting.m_swap_controls = true;
            game.StartItemRush();
            game.SkipOffers();
        }),
        new("PanelGamePlay.stage", game => Play(game, () => game.StartStage(1), seconds: 16)) { Settle = 0 },
        new("PanelGamePlay.rush", game => Play(game, game.StartItemRush, seconds: 12)) { Settle = 0 },
        new("PanelGamePlay.challenge", game =>
        {
            (game.Data.m_death_pos, game.Data.m_best_pos) = (new Vector2(108, 0), new Vector2(114, 0));
            Play(game, () => game.StartChallenge(), seconds: 12);
        }) { Settle = 0 },

        new("PanelJumpLevel.affordable", game => Offer(game, coins: 500, () => game.StartChallenge(lastLevel: 3))),
        new("PanelJumpLevel.locked", game => game.StartChallenge(lastLevel: 6)),
        new("PanelAbilityEquip.challenge", game => Offer(game, coins: 500, () => game.StartChallenge())),
        new("PanelAbilityEquip.rush", game =>
        {
            game.Data.m_revival_item_count.Set(3);
            game.Data.m_magnet_item_count.Set(0);
            game.StartItemRush();
        }),
        new("PanelAbilityEquip.equipped", game =>
        {
            Offer(game, coins: 500, game.StartItemRush);
            game.Press(Key.Right);
        }),

        new("PanelPause.menu", Pause),
        new("PanelPause.countdown", game =>
        {
            Pause(game);
            game.Press(Key.Escape);
        }) { Settle = 0.4f },

        After<PanelContinue>("", EGameMode.Challange),
        After<PanelClear>("", EGameMode.Challange) with { Settle = 1.2f },
        After<PanelNewRecord>(".challenge", EGameMode.Challange) with { Settle = 1.7f },
        After<PanelNewRecord>(".rush", EGameMode.ItemRush) with { Settle = 1.7f },
        After<PanelMission>(".open", EGameMode.Stage, game => SetMissions(game, done: false)),
        new("PanelMission.goal", game =>
        {
            game.StartStage(0);
            new Autopilot(game).PlayToGoal();
        }) { Settle = 0.7f },
        After<PanelMission>(".earned", EGameMode.Stage, game => SetMissions(game, done: true)),
        After<PanelResult>(".challenge", EGameMode.Challange),
        After<PanelResult>(".gift", EGameMode.ItemRush, game => game.Data.m_last_free_gift_get_time = game.Now.AddDays(-1).ToBinary()),
        After<PanelResult>(".rush", EGameMode.ItemRush, game => AwaitGift(game, coins: 5000)),
        After<PanelResult>(".failed", EGameMode.Stage, game => AwaitGift(game, coins: 0)),
        After<PanelResult>(".cleared", EGameMode.Stage, ClearStage) with { Settle = 1.4f },
        After<PanelLevelUp>(".coins", EGameMode.Stage, game => game.Data.CurrentActorData.m_level.Set(12)) with { Settle = 1.2f },
        After<PanelLevelUp>(".outfit", EGameMode.Stage, game => game.Data.CurrentActorData.m_level.Set(2)) with { Settle = 1.2f },
        After<PanelLevelUp>(".on_sale", EGameMode.Stage, game => game.Data.CurrentActorData.m_level.Set(4)) with { Settle = 1.2f },

        new(nameof(PanelShare), game =>
        {
            End<PanelResult>(game, EGameMode.Stage, ClearStage);
            game.Run(2);
            game.Press(Key.S);
        }) { Settle = 0.5f },
    ];

    private static void Play(TestGame game, Action start, float seconds)
    {
        start();
        game.SkipOffers();
        new Autopilot(game).Step((int)(seconds / game.FrameTime));
    }

    private static void Offer(TestGame game, int coins, Action start)
    {
        game.Data.m_coin.Set(coins);
        game.Data.m_revival_item_count.Set(0);
        start();
    }

    private static void Pause(TestGame game)
    {
        Play(game, () => game.StartStage(1), seconds: 6);
        SetMissions(game, done: false);
        game.Press(Key.Escape);
        game.Step();
    }

    private static ScreenView After<T>(string state, EGameMode mode, Action<TestGame>? prepare = null) where T : Component =>
        new(typeof(T).Name + state, game => End<T>(game, mode, prepare));

    /// <summary>Shows a screen as the end of a good run would, without playing one.</summary>
    private static void End<T>(TestGame game, EGameMode mode, Action<TestGame>? prepare) where T : Component
    {
        if (mode == EGameMode.Stage)
            game.StartStage(1);
        else if (mode == EGameMode.Challange)
            game.StartChallenge();
        else
            game.StartItemRush();
        game.SkipOffers();

        game.Hub.GameProperty.m_point.Set(mode == EGameMode.Stage ? 350 : 1284);
        game.Hub.GameProperty.m_coin.Set(37);
        game.Step();
        prepare?.Invoke(game);
        game.Find<PanelGamePlay>().Hide();
        game.Find<T>().Show();
    }

    private static void ClearStage(TestGame game)
    {
        game.Hub.GameProperty.m_goal = true;
        game.Data.StageModeScores().AddRange([new CryptInt(470), new CryptInt(350)]);
    }

    private static void AwaitGift(TestGame game, int coins)
    {
        game.Data.m_coin.Set(coins);
        game.Data.m_granted_actors[(int)EActor.Dragon] = false;
        game.Data.m_last_free_gift_get_time = game.Now.ToBinary();
    }

    private static void SetMissions(TestGame game, bool done)
    {
        game.Hub.Mission.SetActive(EMissionGroup.Top, EMission.AutoJump, 12, 12);
        game.Hub.Mission.SetActive(EMissionGroup.Center, EMission.ItemCherry, 150, done ? 150 : 96);
        game.Hub.Mission.SetActive(EMissionGroup.Bottom, EMission.Travel, 3000, done ? 3000 : 840);
    }
}
