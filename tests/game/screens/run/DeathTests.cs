/*
 * Covers what follows a death in each mode: a free revival, a spent ability, an offer to continue,
 * an immediate restart or the failed result. RunTest supplies the game, the current run and the
 * helpers that play, kill the runner and wait for a screen. Each test first brings the run to the
 * layer or stage that decides the outcome, then causes the death and checks where the game leads.
 * Counters are compared in the run and in the save, because free revivals must leave them
 * untouched.
 */
using Quorvantelis.Content.Effects;

namespace Quorvantelis.Game.Tests;

public sealed class DeathTests : RunTest
{
    [Theory]
    [InlineData(EGameMode.Stage)]
    [InlineData(EGameMode.ItemRush)]
    public void TheFirstStageAndTheFirstLayerOfItemRushReviveForFree(EGameMode mode)
    {
        if (mode == EGameMode.Stage)
            Game.StartStage(0);
        else
            Game.StartItemRush();
        Game.SkipOffers();
        // An ability at hand shows that the revival is free: it must still be there afterwards,
        // with no death counted and no new game begun.
        Run.m_ability_equip_revival.Set(1);
        int run = GameProperty.ms_num_of_game;

        Die();
        StartByClick();

        Assert.Equal((run, 0, 1), (GameProperty.ms_num_of_game, Game.Data.m_num_death.Get(), Run.m_ability_equip_revival.Get()));
    }

    [Fact]
    public void TheChallengesFirstZoneRevivesForFreeAndCountsTheWayRunAgainOnce()
    {
        Game.StartChallenge();
        Game.SkipOffers();
        // Dies twice, once by the helper and once by running into something, since both ways must
        // end in the same free revival.
        for (int death = 0; death < 2; death++)
        {
            Play(2);
            if (death == 0)
                Die();
            else
                Game.RunIntoDeath();
            float diedAt = Run.MoveDist;
            Game.Until(() => RunnerWaits);
            // The runner is set back by more than 3. The accumulated distance must go back with
            // it, or the stretch run again would count twice.
            Assert.True(diedAt - Run.MoveDist > 3);
            Assert.Equal(Run.MoveDist, Run.AccumulateDist, 0.01f);
        }
        Assert.Equal((0, true), (Game.Data.m_num_death.Get(), Run.m_no_miss));

        // The same death beyond the first layer is no longer free and brings the offer to
        // continue.
        PlayPastTheFirstLayer();
        Die();
        Ready<PanelContinue>();
    }

    [Fact]
    public void AContinueTakenIsSavedAtOnce()
    {
        // A goal of 2 keeps the mission unfinished after one continue, so its count of 1 can be
        // read after the reboot.
        Game.Hub.Mission.SetActive(EMissionGroup.Bottom, EMission.Continue, goal_count: 2, hit_count: 0);
        Game.StartItemRush();
        Game.SkipOffers();
        PlayPastTheFirstLayer();
        Die();
        Ready<PanelContinue>();
        Game.Press(Key.Return);
        Ready<PanelGamePlay>();

        using var killed = Game.Reboot();
        var continues = killed.Hub.Mission.GetActived(EMissionGroup.Bottom);
        Assert.Equal((EMission.Continue, 1), (continues.m_type, continues.m_hit_count));
    }

    [Fact]
    public void ADeathInALaterStageRestartsItAtOnceAndKeepsTheExperience()
    {
        Game.StartStage(1);
        Play(5);
        Die();
        // Read before the restart, which begins a new run; the save must hold this amount although
        // the stage was lost.
        float experience = Run.AcquireExp;

        Game.Until(() => RunnerWaits, timeout: 2.5f);

        Assert.Equal((1, 0), (Game.Data.StageModeActiveLevel, Run.m_score.Get()));
        Assert.Equal(1, Game.SaveOnDisk.m_num_death.Get());
        Assert.True(experience > 30);
        Assert.Equal(experience, Game.SaveOnDisk.DataOf(EActor.Boy).m_exp.Get(), 0.01f);
        StartByClick();
    }

    [Fact]
    public void ADeathWithALevelUpWaitingLeadsToTheFailedResultInstead()
    {
        // Leaves the character 0.1 short of the next level, so even this very short run earns
        // enough to rise.
        Game.Data.CurrentActorData.m_exp.Set(Game.Data.CurrentActorData.ExpNeeded - 0.1f);
        Game.StartStage(1);
        Die();

        Ready<PanelLevelUp>();
        Game.Press(Key.Escape);
        Assert.Contains("Not this time!", Game.Texts<PanelResult>());
        Assert.Equal((Level + 1, 100), (Game.SaveOnDisk.DataOf(EActor.Boy).m_level.Get(), Game.SaveOnDisk.m_coin.Get()));

        Game.Press(Key.Return);
        StartByClick();
        Assert.Equal(1, Game.Data.StageModeActiveLevel);
    }

    [Fact]
    public void AnEquippedRevivalBringsTheRunnerBackUnderItsEffectWhichGoesOutWithThePlayScreen()
    {
        Game.StartChallenge();
        Game.SkipOffers();
        PlayPastTheFirstLayer();
        Run.m_ability_equip_revival.Set(1);

        Die();
        Game.Until(() => RunnerWaits);

        // The effect's object is named by the hash of its path, so it is looked up by that; Single
        // also rules out a second copy on the runner.
        var effect = Assert.Single(Game.Runner.Transform.GetAllInChildren<VfxPlayer>(), effect => effect.Owner.Name == $"{StringHash.Key(Fx.OneUp.Path)}");
        Assert.True(effect.IsPlaying());
        Assert.Equal((0, 1, 1), (Run.m_ability_equip_revival.Get(), Run.m_revival_chance.Get(), Game.SaveOnDisk.m_num_death.Get()));
        Game.Find<PanelGamePlay>().Hide();
        Assert.False(effect.IsPlaying());
    }

    [Fact]
    public void ADeathOffEveryChunkEndsTheRunWithoutSpendingTheAbility()
    {
        Game.StartItemRush();
        // Pressed while the abilities are offered; the check at the end relies on the run having
        // one revival equipped.
        Game.Press(Key.Left);
        Game.SkipOffers();
        Die();
        // Moving the runner far back and releasing all chunks leaves no ground to revive on. The
        // run must then go to the result with the ability kept and no revival counted, though the
        // death itself is.
        Game.Runner.Transform.Position -= new Vector3(0, 0, 500);
        Game.Hub.Playground.ReleaseAll();
        Assert.Null(Game.Hub.Playground.Standing);

        Ready<PanelResult>();

        Assert.Equal((1, 0), (Run.m_ability_equip_revival.Get(), Run.m_revival_chance.Get()));
        Assert.Equal(1, Game.SaveOnDisk.m_num_death.Get());
    }
}
