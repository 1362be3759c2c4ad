/*
 * Checks signing in, score boards, signboards and achievements against record files in the test
 * disk's folder. RecordsOf opens the records of a named user directly, which lets a test play
 * other players or look at what the game has stored. The game reaches the same records through
 * Hub.Social once SignIn has run. Answers and texts arrive over the following frames, so the tests
 * step the game before they check.
 */
using Quorvantelis.Content.Courses;
using Quorvantelis.Content.Props;
using Quorvantelis.Desktop;

namespace Quorvantelis.Game.Tests;

public class SocialTests
{
    /// <summary>
    /// Builds a new PlayerRecords at each call on the same folder that the game uses.
    /// </summary>
    private static PlayerRecords RecordsOf(TestGame game, string user) =>
        new(new GamesFolder(Path.Combine(game.Disk.Folder, "games"), user, "elsewhere"));

    [Fact]
    public void SigningInRaisesTheSavedRecordsAndIsRememberedForTheNextStart()
    {
        using var game = TestGame.Boot();
        // Long enough for an automatic sign-in, which comes after about two seconds, to show that
        // a new game does not try one.
        game.Run(3);
        Assert.False(game.Hub.Social!.IsLoggedIn);

        var own = RecordsOf(game, "tester");
        own.Post(SocialIntergration.m_board_item_rush, 800);
        own.Post(SocialIntergration.m_board_challenge, 40);
        own.Post(SocialIntergration.m_board_total_travel, 5000);
        game.Data.m_best_score.Set(60);
        game.SignIn();
        // The higher value wins for each score: the stored 800 beats 0, but the stored 40 does not
        // lower the game's 60.
        Assert.Equal((800, 60, 5000f), (game.Data.m_best_score_itemrush.Get(), game.Data.m_best_score.Get(), game.Data.m_total_travel.Get()));

        // The choice to sign in again is part of the save file, so it has to be written before the
        // reboot.
        game.Data.SaveToFile();
        using var again = game.Reboot();
        again.Run(1.9f);
        Assert.False(again.Hub.Social!.IsLoggedIn);
        again.Run(0.3f);
        Assert.True(again.Hub.Social.IsLoggedIn);
    }

    [Fact]
    public void OneBoardLoadsAtATimeAndNothingHappensBeforeSigningIn()
    {
        using var game = TestGame.Boot();
        game.Step();
        var (social, answers) = (game.Hub.Social!, new List<string>());
        social.ReportScore(SocialIntergration.m_board_challenge, 5, _ => answers.Add("posted"));
        social.LoadScores(SocialIntergration.m_board_challenge, loaded => answers.Add($"signed out {loaded}"));
        game.SignIn();

        RecordsOf(game, "ada").Post(SocialIntergration.m_board_challenge, 70);
        social.LoadScores(SocialIntergration.m_board_challenge, loaded => answers.Add($"first {loaded}"));
        social.LoadScores(SocialIntergration.m_board_item_rush, loaded => answers.Add($"second {loaded}"));
        game.Step(3);
        // The post made while signed out gets no answer at all. The second load is refused at once
        // while the first is still waiting, so its answer comes earlier.
        Assert.Equal(["signed out False", "second False", "first True"], answers);
        // An empty entry comes first and the ranked scores follow. The 5 posted while signed out
        // is not among them.
        Assert.Equal([default, new ScoreData(StringHash.Of("ada"), 1, 70)], social.ScoresChallenge);
        Assert.Equal("ada", social.UserIdToUserName(StringHash.Of("ada")));
    }

    /// <summary>
    /// The text before the first line break is what the sign shows before the player has a score,
    /// and the whole string is what it shows afterwards. {0} is the player's own label.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Challange, "1. 950m - ada\n2. 300m - {0}\n\n2. 300m - {0}")]
    [InlineData(EGameMode.ItemRush, "1. 20 - bo\n")]
    [InlineData(EGameMode.Stage, "")]
    public void TheSignboardFillsInOnceSignedInAndFollowsNewScores(EGameMode mode, string expected)
    {
        using var game = TestGame.Boot();
        game.Hub.GameProperty.GameMode = mode;
        var sign = new SceneObject("Sign") { SurvivesSceneLoads = true };
        var text = sign.Add(new TextMeshRanking { m_text_ranking = sign.Add<WorldText>() }).m_text_ranking;
        sign.SetParent(null);
        RecordsOf(game, "ada").Post(SocialIntergration.m_board_challenge, 950);
        RecordsOf(game, "bo").Post(SocialIntergration.m_board_item_rush, 20);
        game.Step();
        game.SignIn();
        game.Run(0.6f);
        Assert.Equal(expected.Split('\n')[0], text.Text.TrimEnd());

        // A challenge score, whatever the mode, so the item rush and stage signs must stay as they
        // were.
        game.Hub.Social!.ReportScore(SocialIntergration.m_board_challenge, 300, _ => TextMeshRanking.Refresh());
        game.Step(4);
        Assert.Equal(string.Format(expected, L10N.Text(45)), text.Text);
    }

    [Theory]
    [InlineData(CourseKind.Challenge, "1. 950m - ada\n")]
    [InlineData(CourseKind.Rush, "1. 20 - bo\n")]
    public void TheCourseCarriesASignboardWithTodaysBest(CourseKind kind, string expected)
    {
        using var game = TestGame.Start(save => save.m_itemrush_tutorial = false);
        RecordsOf(game, "ada").Post(SocialIntergration.m_board_challenge, 950);
        RecordsOf(game, "bo").Post(SocialIntergration.m_board_item_rush, 20);
        game.SignIn();
        game.StartRun(kind);

        // Item rush opens with one of two chunks by turns.
        if (!game.IsShown<TextMeshRanking>())
        {
            game.StartRun(kind);
        }
        var sign = game.Find<TextMeshRanking>();
        Assert.Equal(expected, sign.m_text_ranking.Text);

        // The board's own picture stands in for the scores, and never behind them.
        var podium = sign.Owner.Parent!.Find(Looks.RankingPodium)!;
        game.Step();
        Assert.False(podium.IsActive);
        // Emptying the text by hand imitates a board without scores, and the picture returns on
        // the next frame.
        sign.m_text_ranking.Text = "";
        game.Step();
        Assert.True(podium.IsActive);
    }

    [Fact]
    public void AchievementsComeAtTheirThresholdsAndOnlyWhileTimeRuns()
    {
        using var game = TestGame.Boot();
        var data = game.Data;
        // Leaves the first 9 characters granted, so that the one won in the first step makes 10.
        Array.Fill(data.m_granted_actors, false, 9, EActorCount - 9);
        game.Hub.GameProperty.GameMode = EGameMode.Stage;
        game.Step();
        game.SignIn();

        (Action Change, string? Earns)[] steps =
        [
            (() => data.m_have_actors[22] = true, "actors_10"),
            (() => data.m_num_gasha.Set(9), "capsule_1"),
            (() => data.m_num_gasha.Set(10), "capsule_10"),
            (() => data.m_last_level.Set(5), null),
            (() => game.Hub.GameProperty.GameMode = EGameMode.Challange, "challenge_level_1"),
            (() => data.m_last_level.Set(6), "challenge_level_5"),
            (() => data.GainCoins(999), null),
            (() => data.GainCoins(1), "total_coin_1000"),
            (() => Clock.TimeScale = 0, null),
            (() => data.m_num_death.Set(30), null),
            (() => Clock.TimeScale = 1, "death_30"),
        ];
        // The steps share one game and build on each other. Level 5 earns nothing in stage mode
        // and then the first challenge achievement on the change of mode, while the one for level
        // 5 needs level 6. The 30 deaths are reached while the clock stands and are noticed when
        // it runs again.
        foreach (var (change, earns) in steps)
        {
            var before = RecordsOf(game, "tester").Completed();
            change();
            game.Step(2);
            // SingleOrDefault throws if a step earns two achievements at once, so a threshold that
            // comes too early fails too.
            Assert.Equal(earns, RecordsOf(game, "tester").Completed().Except(before).SingleOrDefault());
        }
    }
}
