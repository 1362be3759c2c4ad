namespace Quorvantelis.Game.Tests;

/// <summary>A returning player with no level-up near and today's mission gift taken, so that a run ends at its result.</summary>
public abstract class RunTest : IDisposable
{
    protected const int Level = 12;

    protected TestGame Game { get; } = TestGame.Start(save => save.DataOf(EActor.Boy).m_level.Set(Level));

    protected GameProperty Run => Game.Hub.GameProperty;

    protected bool RunnerWaits => Game.IsShown<PanelGamePlay>() && !Game.IsShown<PanelUILock>() && Game.Runner.IsIn(BehaviourHash.Idle);

    protected RunTest()
    {
        Game.Hub.Mission.IngameStart();
        Game.Hub.Mission.IsDone = true;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits until a screen is there and takes input.</summary>
    protected T Ready<T>() where T : Component
    {
        Game.Until(() => Game.IsShown<T>() && !Game.IsShown<PanelUILock>(), what: typeof(T).Name);
        Game.Step();
        return Game.Find<T>();
    }

    protected void Play(float seconds) => new Autopilot(Game).Step((int)(seconds / Game.FrameTime));

    /// <summary>Plays so far into the second layer that a death, which throws the runner back, still falls in it.</summary>
    protected void PlayPastTheFirstLayer() => new Autopilot(Game).PlayUntil(() =>
        Game.Hub.Playground.Standing is { Layer: > 0 } chunk && Game.Runner.Transform.Position.Z > chunk.Begin.Position.Z + 16);

    /// <summary>Kills the runner where it is, whatever the course holds there.</summary>
    protected void Die()
    {
        if (Game.Runner.IsIn(BehaviourHash.Idle))
            Game.Press(Key.Up);
        Game.Step(5);
        Game.Runner.OnUserEvent(EUserEvent.Damage);
        Game.Until(() => Game.Runner.IsDead, timeout: 1);
    }

    /// <summary>Starts the runner by a click on the start control, which must be there and must then go.</summary>
    protected void StartByClick()
    {
        Game.Until(() => RunnerWaits);
        Game.Click<PanelGamePlay>("Start");
        Assert.False(Game.Runner.IsIn(BehaviourHash.Idle));
        Assert.DoesNotContain("Jump to start!", Game.Texts<PanelGamePlay>());
    }

    protected void MeetMissions()
    {
        Game.Hub.Mission.IsDone = false;
        foreach (var group in new[] { EMissionGroup.Top, EMissionGroup.Center, EMissionGroup.Bottom })
        {
            var mission = Game.Hub.Mission.GetActived(group);
            mission.m_hit_count = mission.m_goal_count;
        }
    }
}
