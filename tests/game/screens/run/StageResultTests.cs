/*
 * Clears stages and checks what the result pays, stores, reports and announces. Clear plays up to
 * the goal and returns there, so a test then waits for the result, or for the screen that comes
 * before it. AnswerAnnouncements closes the prompts lying over the result one after another and
 * returns their order. Stages are counted from 0 in code but from 1 in texts and analytics.
 */
namespace Quorvantelis.Game.Tests;

public sealed class StageResultTests : RunTest
{
    [Fact]
    public void AClearedStagePaysItsStarsOnceAndOpensTheNext()
    {
        Game.StartStage(0);
        Clear();
        var result = Ready<PanelResult>();

        Assert.Equal(3, result.m_image_start_ratings.Count(star => star.IsShown));
        Assert.Equal((470, 50), (Game.SaveOnDisk.StageScore(0), Game.SaveOnDisk.m_coin.Get()));
        Assert.True(Game.SaveOnDisk.DataOf(EActor.Boy).m_exp.Get() > 100);

        // Showing the result again and clearing the stage a second time are two chances to pay
        // twice; the coins must stay at 50.
        result.ShowAnew();
        Game.Run(1);
        Game.Click<PanelResult>("Restart");
        Clear();
        Ready<PanelResult>();
        Assert.Equal(50, Game.SaveOnDisk.m_coin.Get());

        // Return on the result starts the stage with index 1, which the screen calls Stage 2.
        Game.Press(Key.Return);
        Game.Until(() => RunnerWaits);
        Assert.Contains("Stage 2", Game.Texts<PanelGamePlay>());
    }

    [Fact]
    public void OnlyAFirstClearIsReportedAndAWorseRunKeepsTheStoredScore()
    {
        Game.StartStage(2);
        Clear();
        // Stages 0 and 1 were skipped, so the list is filled with zeros up to index 2.
        Assert.Equal([0, 0, 470], Game.SaveOnDisk.StageModeScores().Select(score => score.Get()));
        Ready<PanelResult>();

        Game.StartStage(2);
        // Minus 300 points put the second clear below the stored 470, which must survive. Single
        // below also fails if this repeated clear sends another report.
        Run.m_point.Set(-300);
        Clear();
        Assert.Equal(470, Game.SaveOnDisk.StageScore(2));
        Assert.Equal("3", Game.Analytics.Single(record => record.Name == "Result_Stage_Easy_0")["Stage"]);
    }

    [Fact]
    public void ABetterScorePaysOnlyTheNewStars()
    {
        // The list starts empty, so this becomes the score of stage 0. A full clear pays 50; the
        // part already earned with 100 points, 5 coins, is left out and 45 remain.
        Game.Data.m_stage_easy_mode_scores.Add(new CryptInt(100));
        Game.StartStage(0);
        Clear();
        Ready<PanelResult>();

        Assert.Equal((470, 45), (Game.SaveOnDisk.StageScore(0), Game.SaveOnDisk.m_coin.Get()));
    }

    /// <summary>
    /// When a level-up and an unlock come together, the rating prompt is left out; with one of them
    /// or neither it comes last.
    /// </summary>
    [Theory]
    [InlineData(true, true, "level-up, unlock")]
    [InlineData(true, false, "level-up, rate")]
    [InlineData(false, true, "unlock, rate")]
    [InlineData(false, false, "rate")]
    public void LevelUpUnlockAndRatePromptComeInTheirOrder(bool levelUp, bool unlock, string expected)
    {
        // The rating prompt does not come with the first two clears, so these use them up and
        // leave the third to show what is expected.
        for (int earlier = 0; earlier < 2; earlier++)
        {
            Game.StartStage(0);
            Clear();
            Assert.Empty(AnswerAnnouncements());
        }

        // With the three stars of the first stage, one short of item rush.
        if (unlock)
            Game.Data.m_stage_mode_scores.AddRange(Enumerable.Range(0, 8).Select(_ => new CryptInt(320)));
        // One point short of the next level, so the experience from the coming clear is enough to
        // raise it.
        if (levelUp)
            Game.Data.CurrentActorData.m_exp.Set(Game.Data.CurrentActorData.ExpNeeded - 1);
        Game.StartStage(1);
        Clear();

        Assert.Equal(expected, string.Join(", ", AnswerAnnouncements()));
        // The save notes the request only if the prompt really came.
        Assert.Equal(expected.EndsWith("rate", StringComparison.Ordinal), Game.SaveOnDisk.m_rateus_reqested);
    }

    [Fact]
    public void TheRatingIsAskedForOnceADayAndOnlyAfterASmoothRun()
    {
        // Clears the first stage at the given frame rate and tells whether the rating was asked
        // for. Each call counts as one more clear, so the order of the calls matters.
        bool Asked(float framesPerSecond)
        {
            Game.FrameTime = 1 / framesPerSecond;
            Game.StartStage(0);
            Clear();
            return AnswerAnnouncements(Key.Escape).Contains("rate");
        }

        // The first two clears are too early, the third is too slow at 30 frames per second, the
        // fourth is asked, and the fifth falls on the same day.
        Assert.Equal([false, false, false, true, false], [Asked(60), Asked(60), Asked(30), Asked(60), Asked(60)]);
        Game.Now += TimeSpan.FromDays(1);
        // The new day needs the setup of the base constructor again; otherwise open missions could
        // put their screen before the result.
        Game.Hub.Mission.IngameStart();
        Game.Hub.Mission.IsDone = true;
        Assert.True(Asked(60));
        Assert.Empty(Game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(Key.Return, true)]
    [InlineData(Key.Escape, false)]
    public void AnOutfitThatComesWithALevelIsOwnedAtOnceAndWornOnRequest(Key answer, bool worn)
    {
        // Fresh actor data replaces the level 12 of the base class, so that one clear brings the
        // level that carries an outfit.
        Game.Data.m_actor_datas[(int)EActor.Boy] = new ActorData();
        Game.StartStage(0);
        Clear();
        Ready<PanelLevelUp>();
        // Checked before the answer: ownership must not depend on it, only wearing does.
        Assert.True(Game.SaveOnDisk.DataOf(EActor.Boy).HasPart(1));

        Game.Press(answer);

        Assert.False(Game.IsShown<PanelLevelUp>());
        Assert.Equal(worn, Game.Data.CurrentActorData.m_head_part.Get() == 1);
    }

    [Fact]
    public void UnfinishedMissionsRefuseTheirGiftByClickAndByReturnAndEscapeLeadsOnToTheResult()
    {
        Game.StartStage(0);
        // Undoes the base setup after the start, which lets the mission screen come before the
        // result.
        Game.Hub.Mission.IsDone = false;
        Clear();
        Ready<PanelMission>();

        Game.Run(2);
        Game.Click<PanelMission>("Gift");
        Assert.Equal("ui_unable", Game.Sounds[^1]);
        // Remembering the count isolates what Return causes: exactly one refusal, and no other
        // sound.
        int heard = Game.Sounds.Count;
        Game.Press(Key.Return);
        Assert.Equal(["ui_unable"], Game.Sounds[heard..]);
        Game.Run(1);
        Assert.Equal((true, false), (Game.IsShown<PanelMission>(), Game.IsShown<PanelResult>()));

        Game.Press(Key.Escape);
        Game.Run(1);
        Assert.Equal((false, true, false), (Game.IsShown<PanelMission>(), Game.IsShown<PanelResult>(), Game.Hub.Mission.IsDone));
    }

    /// <summary>
    /// Waits for the runner first, because a stage that was just started or restarted may not take
    /// input yet.
    /// </summary>
    private void Clear()
    {
        Game.Until(() => RunnerWaits);
        new Autopilot(Game).PlayToGoal();
    }

    /// <summary>
    /// Expects the result to be reached, and answers prompts with the given key until none is left.
    /// Ready runs before each check, since the next prompt may appear only once the lock is gone. A
    /// message box without the unlock text counts as the rating prompt.
    /// </summary>
    private List<string> AnswerAnnouncements(Key answer = Key.Return)
    {
        List<string> seen = [];
        for (Ready<PanelResult>(); Game.IsShown<PanelLevelUp>() || Game.IsShown<PanelMessageBox>(); Ready<PanelResult>())
        {
            bool unlock = Game.Texts<PanelMessageBox>().Contains(L10N.Text(TextId.ItemRushUnlocked));
            seen.Add(Game.IsShown<PanelLevelUp>() ? "level-up" : unlock ? "unlock" : "rate");
            Game.Press(answer);
        }
        return seen;
    }
}
