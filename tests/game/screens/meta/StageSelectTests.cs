/*
 * Drives the stage selection through clicks and keys and checks which stages and difficulties can
 * be entered. Scores are put into the game's data before the screen opens, since stars, locks and
 * the selected tile follow from them. The tests then compare the screen with the stored level and
 * difficulty, which must change only when a permitted choice is made.
 */
namespace Quorvantelis.Game.Tests;

public sealed class StageSelectTests
{
    [Fact]
    public void TilesShowTheirStarsAndOnlyTheNextStageIsOpen()
    {
        using var game = TestGame.Start();
        game.SetStageScores(easy: true, 470, 320, 29);
        game.Data.StageModeActiveLevel = 2;
        var select = game.Open<PanelStageSelect>();

        // Null stands for a tile whose star panel is off, which differs from an open stage with no
        // star yet. Scores 470, 320 and 29 give 3, 2 and 0, the fourth tile is open and unplayed,
        // and the fifth is locked.
        static int? StarsOn(PanelStage tile) =>
            tile.m_panel_star_rating.IsActive ? tile.m_image_start_ratings.Count(star => star.IsShown) : null;
        Assert.Equal([3, 2, 0, 0, null], select.Stage.Take(5).Select(StarsOn));

        game.Click(TestGame.FromCentre(560, 0));
        game.Run(1);
        game.Press(Key.Return);
        Assert.Equal("ui_unable", game.Sounds[^1]);
        Assert.True(select.IsShown && select.m_image_select_lock.IsActive);
        // A refused start must leave the stored level alone; it becomes 3 only when the open stage
        // is started below.
        Assert.Equal(2, game.Data.StageModeActiveLevel);

        game.Press(Key.Space);
        game.Run(1);
        game.Click<PanelStageSelect>("GameStart");
        Assert.True(game.IsShown<PanelGamePlay>());
        Assert.Equal(3, game.Data.StageModeActiveLevel);
    }

    /// <summary>
    /// Sixteen scores of 470 make 48 stars. A seventeenth of 30 adds one and stops at 49, while 320
    /// adds two and reaches 50.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(320, true)]
    public void TheNormalDifficultyOpensAtFiftyStars(int seventeenthScore, bool opens)
    {
        using var game = TestGame.Start();
        game.SetStageScores(easy: true, Enumerable.Repeat(470, 16).Append(seventeenthScore));
        // Asks for the normal difficulty before the screen opens; with too few stars, opening the
        // screen must turn the choice back to easy.
        game.Data.m_stage_easy_mode_selected = false;
        var select = game.Open<PanelStageSelect>();
        Assert.Equal((!opens, !opens), (game.Data.m_stage_easy_mode_selected, select.m_hard_mode_lock.IsActive));

        game.Press(Key.Up);
        Assert.True(game.Data.m_stage_easy_mode_selected);
        game.Run(1);
        game.Click<PanelStageSelect>("ToggleDifficulty");
        Assert.Equal(!opens, game.Data.m_stage_easy_mode_selected);
        Assert.All(select.Owner.GetAllInChildren<PanelStage>(), tile => Assert.Contains(tile, select.Stage));
    }

    [Fact]
    public void AStoredStageBeyondTheListSelectsTheLastOne()
    {
        using var game = TestGame.Start(save => save.StageModeActiveLevel = 500);
        var select = game.Open<PanelStageSelect>();
        Assert.Same(select.Stage[^1], select.Carousel.Selected);
    }

    [Fact]
    public void KeysAloneLeadFromTheTitleIntoTheFirstStage()
    {
        using var game = TestGame.Start();
        foreach (var key in new[] { Key.Return, Key.Return, Key.Escape, Key.Return, Key.Return })
        {
            game.Run(0.5f);
            // Checked before each key, so it is the fifth press and no earlier one that enters the
            // stage.
            Assert.False(game.IsShown<PanelGamePlay>());
            game.Press(key);
        }
        Assert.True(game.IsShown<PanelGamePlay>());
        var started = game.Analytics.Single(sent => sent.Name == "GameStart");
        Assert.Equal(("Stage", "Boy"), (started["Mode"], started["Character"]));
    }
}
