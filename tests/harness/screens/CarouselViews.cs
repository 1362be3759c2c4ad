namespace Quorvantelis.Harness;

/// <summary>The views of the stage select, the character select, the wardrobe and the celebration of a new character.</summary>
internal static class CarouselViews
{
    public static IEnumerable<ScreenView> All =>
    [
        View<PanelStageSelect>("first", game => game.Open<PanelStageSelect>()),
        View<PanelStageSelect>("easy", game => Stages(game, easy: true, cleared: 6, centred: 4)),
        View<PanelStageSelect>("locked", game => Stages(game, easy: true, cleared: 11, centred: 13)),
        View<PanelStageSelect>("normal", game => Stages(game, easy: false, cleared: 9, centred: 7)),
        View<PanelCharacterSelect>("dressed", game => Characters(Dressed(game), EActor.Boy)),
        View<PanelCharacterSelect>("random", game => Characters(game, EActor.Random)),
        View<PanelCharacterSelect>("unowned", game => Characters(game, EActor.Kunoichi)),
        View<PanelCharacterSelect>("crowd", game => Characters(game, EActor.Witch)),
        View<PanelCharacterSelect>("ability", game =>
        {
            Setting.m_actor_ability[(int)EActor.Superranger_Yellow] = EAbility.Revival;
            Characters(game, EActor.Superranger_Yellow);
        }),
        View<PanelCharacterSelect>("browsed", game =>
        {
            Characters(game, EActor.Boy);
            for (int step = 0; step < EActorCount; step++)
            {
                game.Run(0.25f);
                game.Press(Key.Right);
            }
        }),
        View<PanelCharacterSelect>("for_sale", game =>
        {
            game.Data.m_granted_actors[(int)EActor.Dragon] = false;
            Setting.m_actor_price[(int)EActor.Dragon].Set(1500);
            Characters(game, EActor.Dragon);
        }),
        View<PanelCharacterCustomize>("plain", game => Wardrobe(game, EActor.Dragon)),
        View<PanelCharacterCustomize>("trying_on", game => Wardrobe(Dressed(game), EActor.Boy).m_panel_custom_parts_body.OnDrag(-2)),
        View<PanelCharacterCustomize>("unowned", game => Wardrobe(game, EActor.Kunoichi).m_panel_custom_parts_head.OnDrag(-3)),
        new(nameof(PanelCharacterPurchased), game =>
        {
            game.Data.m_have_actors[(int)EActor.Kunoichi] = true;
            game.Find<PanelCharacterPurchased>().Avatar = EActor.Kunoichi;
            game.Open<PanelCharacterPurchased>();
        }) { Settle = 1.5f },
    ];

    private static ScreenView View<T>(string state, Action<TestGame> reach) => new($"{typeof(T).Name}.{state}", reach);

    private static void Stages(TestGame game, bool easy, int cleared, int centred)
    {
        int[] scores = [470, 470, 340, 470, 330, 120];
        if (!easy)
            game.SetStageScores(easy: true, Enumerable.Repeat(470, 20));
        game.SetStageScores(easy, Enumerable.Range(0, cleared).Select(stage => scores[stage % scores.Length]));
        game.Data.StageModeActiveLevel = centred;
        game.Open<PanelStageSelect>();
    }

    private static TestGame Dressed(TestGame game)
    {
        var boy = game.Data.DataOf(EActor.Boy);
        game.Data.m_coin.Set(1250);
        boy.m_level.Set(4);
        boy.m_exp.Set(boy.ExpNeeded * 0.6f);
        boy.AddPart(1);
        boy.AddPart(2);
        boy.m_head_part.Set(1);
        return game;
    }

    private static void Characters(TestGame game, EActor centred)
    {
        game.Find<PanelCharacterSelect>().AlignAvatarPanels(centred);
        game.Open<PanelCharacterSelect>();
    }

    private static PanelCharacterCustomize Wardrobe(TestGame game, EActor actor)
    {
        game.Find<PanelCharacterCustomize>().ActorType = actor;
        return game.Open<PanelCharacterCustomize>();
    }
}
