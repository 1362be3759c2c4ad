/*
 * Compares the sky's pixels between stages and during a challenge run, to show that the day moves
 * on by stage and, within the challenge, by degrees.
 */
using Quorvantelis.Content.Courses;

namespace Quorvantelis.Content.Tests;

public sealed class DayCycleTests
{
    [Fact]
    public void SixStagesInARowEachStartUnderASkyOfTheirOwnAndThenTheDayComesRound()
    {
        using var game = TestGame.Start();

        var skies = Enumerable.Range(0, 7).Select(stage =>
        {
            game.StartStage(stage);
            // ToList fixes the seven skies. Without it, each later look at them would start the
            // stages again.
            return Sky(game);
        }).ToList();

        Assert.Equal(6, skies.Distinct().Count());
        Assert.Equal(skies[0], skies[6]);
    }

    [Fact]
    public void TheChallengeSetsOutInTheMorningAndItsSkyChangesGradually()
    {
        using var game = TestGame.Start();
        game.StartStage(0);
        var morning = Sky(game);
        game.StartStage(1);
        var noon = Sky(game);
        game.StartRun(CourseKind.Challenge);
        Assert.Equal(morning, Sky(game));

        var pilot = new Autopilot(game);
        // The first sky that differs from morning must not be noon yet, which rules out a sudden
        // switch. Noon then has to follow before the timeout.
        pilot.PlayUntil(() => Sky(game) != morning);
        Assert.NotEqual(noon, Sky(game));
        pilot.PlayUntil(() => Sky(game) == noon, timeout: 10);
    }

    /// <summary>
    /// The content of the texture is compared, so a sky repainted in place counts as changed.
    /// </summary>
    private static string Sky(TestGame game) =>
        Convert.ToHexString(game.Hub.SideScrollCamera!.Owner.FindDescendant("sky")!.Get<MeshRenderer>()!.SharedMaterial!.Texture!.Pixels);
}
