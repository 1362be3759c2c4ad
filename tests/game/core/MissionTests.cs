/*
 * Checks the mission system by itself, without booting a game: how a set of three is drawn and how
 * long it lasts. The harness supplies the clock, which the second test moves by hand. Active()
 * reads top, center and bottom in that order, and the patterns rely on it.
 */
namespace Quorvantelis.Game.Tests;

public class MissionTests
{
    private static MissionProp[] Active(MissionSystem missions) =>
        [missions.GetActived(EMissionGroup.Top), missions.GetActived(EMissionGroup.Center), missions.GetActived(EMissionGroup.Bottom)];

    [Fact]
    public void EverySetIsNewAndPairsAMiddleGoalWithAnEasyOneAndItsMirror()
    {
        using var engine = new EngineHarness();
        var missions = new MissionSystem();
        var seen = new HashSet<EMission>();
        // Level indices for top, center and bottom. Each row holds the middle level 2 and two
        // others that add up to 4, so [2, 0, 4] expects the goals m_level[2], m_level[0] and
        // m_level[4].
        int[][] patterns = [[2, 0, 4], [4, 2, 0], [0, 4, 2], [2, 1, 3], [3, 2, 1], [1, 3, 2]];
        for (var draw = 0; draw < 500; draw++)
        {
            var before = Active(missions);
            missions.NewMission();
            var set = Active(missions);
            Assert.Empty(set.Intersect(before));
            Assert.Contains(
                patterns, levels => set.Select((mission, i) => mission.m_level[levels[i]] == mission.m_goal_count).All(same => same));
            seen.UnionWith(set.Select(mission => mission.m_type));
        }
        // Over 500 draws, each kind but these two must have come up.
        Assert.Equal([EMission.Unknown, EMission.RewardAd], Enum.GetValues<EMission>().Except(seen).Order());
    }

    [Fact]
    public void ASetIsClearOnceAllThreeGoalsAreMetAndLastsWhileTheDayOfTheMonthDoes()
    {
        using var engine = new EngineHarness();
        var missions = new MissionSystem();
        missions.OnHit(EMission.Unknown);
        foreach (var mission in Active(missions))
        {
            for (var hit = 0; hit < mission.m_goal_count; hit++)
            {
                Assert.False(missions.IsClear());
                missions.OnHit(mission.m_type);
            }
        }

        missions.IsDone = true;
        // A month later the day of the month is the same, so the set stays; one more day replaces
        // it.
        engine.Now = engine.Now.AddMonths(1);
        missions.IngameStart();
        Assert.True(missions.IsClear() && missions.IsDone);

        engine.Now = engine.Now.AddDays(1);
        missions.IngameStart();
        Assert.False(missions.IsDone);
        Assert.All(Active(missions), mission => Assert.Equal(0, mission.m_hit_count));
    }
}
