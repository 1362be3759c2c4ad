/*
 * Takes runs in the challenge and item rush modes from their opening offers through death, revival
 * or goal to the result, and compares the saved game and the analytics with what the run earned.
 * The base constructor marks today's mission as done, so a finished run is not held up by the
 * mission screen. Starting values go into the game's data before the run begins, the offers are
 * answered next, and then an autopilot plays. A test waits with Ready before pressing a key on a
 * new screen, because a screen can be shown while input is still locked.
 */
namespace Quorvantelis.Game.Tests;

public sealed class ScoredRunTests : RunTest
{
    [Fact]
    public void AChallengeGoesThroughAnAbilityRevivalAContinueANewRecordAndTheResult()
    {
        Game.Data.m_coin.Set(120);
        Game.Data.m_revival_item_count.Set(0);
        Game.StartChallenge();
        Game.Run(0.5f);
        Game.Click<PanelAbilityEquip>("BuyExtraLife");
        Game.Press(Key.Down);
        // The 120 coins are exactly used up by the purchase, and the bought life is equipped for
        // this run rather than kept for later.
        Assert.Equal((0, 1), (Game.SaveOnDisk.m_coin.Get(), Run.m_ability_equip_revival.Get()));
        Game.Click<PanelAbilityEquip>("Close");
        StartByClick();
        PlayPastTheFirstLayer();

        // The equipped life answers the first death: the runner waits at the start control again
        // with no continue screen between.
        Die();
        StartByClick();
        Assert.Contains("ui_revival", Game.Sounds);

        // With the equipped life spent, the second death brings the continue screen. The free
        // revival is clicked twice to show that a repeated click does no harm.
        Die();
        Ready<PanelContinue>();
        Game.Click<PanelContinue>("RevivalFree", times: 2);
        StartByClick();

        // A third death offers no further continue and goes on to the record.
        Die();
        Ready<PanelNewRecord>();
        // Read these before leaving the record screen; they are what the save is compared with
        // below.
        var (score, coins, experience) = (Run.m_score.Get(), Run.m_coin.Get(), Run.AcquireExp);
        Assert.Contains($"{score}m", Game.Texts<PanelNewRecord>());
        Game.Run(1);
        Game.Click<PanelNewRecord>("Next");
        Ready<PanelResult>();

        var saved = Game.SaveOnDisk;
        Assert.True(score > 100 && coins > 0);
        // The saved coins equal the run's coins because the purchase had left a balance of 0. The
        // one revival item comes with the new record, as the count began at 0, and the three
        // deaths are the three calls of Die.
        Assert.Equal((score, coins, 1, 3),
            (saved.m_best_score.Get(), saved.m_coin.Get(), saved.m_revival_item_count.Get(), saved.m_num_death.Get()));
        Assert.Equal(experience, saved.DataOf(EActor.Boy).m_exp.Get(), 0.01f);
        Assert.Equal("Dead_0", Game.Analytics.Single(record => record.Name == "Result_Challange")["Type"]);
    }

    [Fact]
    public void GivingUpBelowTheBestLeadsStraightToTheResultAndFromThereToAnotherRun()
    {
        // A best score this high cannot be beaten here, so no record screen comes between giving
        // up and the result.
        Game.Data.m_best_score_itemrush.Set(99999);
        Game.StartItemRush();
        Game.SkipOffers();
        PlayPastTheFirstLayer();
        Die();
        Ready<PanelContinue>();

        Game.Press(Key.Escape);
        // The result must be there right after the key press, without waiting; Ready then waits
        // until it accepts the next key.
        Assert.True(Game.IsShown<PanelResult>());
        Ready<PanelResult>();
        Game.Press(Key.Return);

        Ready<PanelAbilityEquip>();
        Assert.Equal((99999, false), (Game.SaveOnDisk.m_best_score_itemrush.Get(), Game.SaveOnDisk.m_itemrush_tutorial));
    }

    [Fact]
    public void ASecondHubMadeAndDestroyedLeavesTheRunCountSoTheNextRunIsPaidToo()
    {
        Game.Data.m_best_score_itemrush.Set(99999);
        Game.StartItemRush();
        GiveUpWith(coins: 40);

        // The second system shares the first one's services, so anything it cleared on its way out
        // would also be missing from the running game. A single remaining root with a GameSystem
        // shows that the newcomer has gone.
        SceneObject.Spawn("GameSystem").Add(new GameSystem(Game.Hub.Services));
        Assert.Single(Scenes.Roots, root => root.Get<GameSystem>() is not null);
        Game.Press(Key.Return);
        Ready<PanelAbilityEquip>();
        GiveUpWith(coins: 30);
        // Both runs are paid: 40 + 30 = 70. A lost run count would show as a missing second
        // payment.
        Assert.Equal(70, Game.SaveOnDisk.m_coin.Get());
    }

    [Fact]
    public void TheGoalOfTheChallengeAndItsRecordEachGiveAnExtraLife()
    {
        // 50 coins are the price of the level jump that Return accepts below.
        Game.Data.m_coin.Set(50);
        Game.StartChallenge(lastLevel: 4);
        Game.Press(Key.Return);
        Ready<PanelAbilityEquip>();
        Game.SkipOffers();
        new Autopilot(Game).PlayToGoal();

        Ready<PanelClear>();
        Game.Press(Key.Return);
        // One key press must both close the clear screen and open the record, with no frame in
        // which neither is shown.
        Assert.Equal((false, true), (Game.IsShown<PanelClear>(), Game.IsShown<PanelNewRecord>()));
        Ready<PanelNewRecord>();
        Game.Press(Key.Escape);

        Assert.True(Game.IsShown<PanelResult>());
        Assert.Equal((3, 6), (Game.SaveOnDisk.m_revival_item_count.Get(), Game.SaveOnDisk.m_last_level.Get()));
    }

    [Theory]
    [InlineData(true, "NoMissClear")]
    [InlineData(false, "Clear")]
    public void TheBonusBeforeTheGoalIsOnlyForARunWithoutADeath(bool clean, string type)
    {
        Game.Data.m_coin.Set(50);
        Game.StartChallenge(lastLevel: 4);
        Game.Press(Key.Return);
        Ready<PanelAbilityEquip>();
        Game.SkipOffers();
        // The equipped life is set directly, so that the death revives the runner within the same
        // run instead of leading to the continue screen. It has to be in place before Die.
        if (!clean)
        {
            Run.m_ability_equip_revival.Set(1);
            PlayPastTheFirstLayer();
            Die();
            Game.Until(() => RunnerWaits);
        }

        new Autopilot(Game).PlayToGoal();
        // The runner stands on the goal's chunk now. Inactive volumes are searched too, since the
        // bonus is expected to be switched off after a death.
        var bonus = Game.Hub.Playground.Standing!.Owner.GetAllInChildren<TriggerAction>(includeInactive: true)
            .Single(volume => volume.m_id == TriggerAction.NoMissBonus).m_objects;
        Assert.Equal(clean, Assert.Single(bonus).IsActive);
        Assert.Equal(type, Game.Analytics.Single(record => record.Name == "Result_Challange")["Type"]);
    }

    [Fact]
    public void TheScoreAbilityDoublesWhatIsComparedShownAndStored()
    {
        Setting.m_actor_ability[(int)EActor.Boy] = EAbility.Score;
        Game.StartItemRush();
        Game.SkipOffers();
        PlayPastTheFirstLayer();
        Die();
        Ready<PanelContinue>();
        int score = Run.m_score.Get();
        // One below the doubled score: with a score of 150 the best becomes 299, which 150 would
        // miss and 300 beats. The record screen therefore proves that the doubled value is
        // compared.
        Game.Data.m_best_score_itemrush.Set(2 * score - 1);
        Game.Press(Key.Escape);

        Assert.Contains($"{2 * score}", Game.Texts<PanelNewRecord>());
        var saved = Game.SaveOnDisk;
        Assert.Equal((2 * score, 3), (saved.m_best_score_itemrush.Get(), saved.m_revival_item_count.Get() + saved.m_magnet_item_count.Get()));
        var result = Game.Analytics.Single(record => record.Name == "Result_ItemRush_0");
        Assert.Equal(("Dead_1", "1"), (result["Type"], result["Level"]));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 4)]
    public void ALevelJumpIsPaidOnceHoweverOftenItIsPressed(int lastLevel, int layer)
    {
        Game.Data.m_coin.Set(100);
        Game.StartChallenge(lastLevel);
        Game.Run(0.5f);

        // Two clicks and a Return make three attempts at a jump costing 50; 50 of the 100 coins
        // must remain. The target layer does not simply follow the last level: 2 leads to layer 2,
        // but 7 to layer 4.
        Game.Click<PanelJumpLevel>("Coins", times: 2);
        Game.Press(Key.Return);
        Ready<PanelAbilityEquip>();

        Assert.Equal((50, layer), (Game.SaveOnDisk.m_coin.Get(), Game.Hub.Playground.Standing!.Layer));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void WithoutTheCoinsEnterPlaysAVideoThatJumpsOnlyIfWatched(bool watched, int layer)
    {
        // One coin short of the price, so Return turns to the video instead.
        Game.Data.m_coin.Set(49);
        Game.StartChallenge(lastLevel: 3);
        Game.Run(1);

        Game.Press(Key.Return);
        // Seven seconds let the video finish before Escape; after one second Escape breaks it off,
        // and neither the jump nor the RewardAd record may follow.
        Game.Run(watched ? 7 : 1);
        Game.Press(Key.Escape);
        Game.Run(1);

        Assert.Equal((49, layer), (Game.Data.m_coin.Get(), Game.Hub.Playground.Standing!.Layer));
        Assert.False(Game.IsShown<PanelUILock>());
        Assert.Equal(
            watched ? ["PanelJumpLevel"] : [], Game.Analytics.Where(record => record.Name == "RewardAd").Select(record => record["From"]));
    }

    [Theory]
    [InlineData(Key.Right, true)]
    [InlineData(Key.Down, false)]
    public void TheMagnetPullsInItemsThatTheRunnerWouldPassBy(Key key, bool magnet)
    {
        Game.StartItemRush();
        Game.Press(key);
        Game.SkipOffers();
        // An equipped magnet is taken from the stock at once, which leaves 0 of 1.
        Assert.Equal(magnet ? 0 : 1, Game.SaveOnDisk.m_magnet_item_count.Get());

        var item = Scenes.Roots.SelectMany(root => root.GetAllInChildren<TriggerItem>()).First(item => item.IsLive);
        // Four units above and two ahead of the runner, the item is out of reach in passing, so
        // that it is done only if the magnet draws it in.
        item.Refresh(Game.Runner.Transform.Position + new Vector3(0, 4, 2));
        Play(0.8f);

        Assert.Equal(magnet, item.IsDone);
    }

    /// <summary>
    /// Plays one item rush run from its offers to the result. The coins are set after the death,
    /// replacing whatever was collected, so the payment is known exactly. The best score must be
    /// out of reach beforehand, or a record screen would come before the result.
    /// </summary>
    private void GiveUpWith(int coins)
    {
        Game.SkipOffers();
        PlayPastTheFirstLayer();
        Die();
        Ready<PanelContinue>();
        Run.m_coin.Set(coins);
        Game.Press(Key.Escape);
        Ready<PanelResult>();
    }
}
