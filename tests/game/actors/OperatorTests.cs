namespace Quorvantelis.Game.Tests;

/// <summary>Operators from a data file, hung on the run, whose clip here is a loop of one second.</summary>
public sealed class OperatorTests : IDisposable
{
    private readonly Track _track = new();

    public void Dispose() => _track.Dispose();

    [Fact]
    public void ARepeatFiresOnceALoopAndStartsAfreshInEachStay()
    {
        Setting.m_use_vibration = true;
        var pulses = _track.Game.Device.Vibrations;
        RunWith(new x2bBehaviour_vibration(0.25f) { m_fire_time = 0.2f, m_mode = EPlayMode.Repeat });

        // A vibration comes 0.15 s late: at 0.35 s, 1.35 s and 2.35 s.
        _track.Game.Run(2.3f);
        Assert.Equal([250, 250], pulses);

        _track.Send(EUserEvent.Dash);
        _track.Until("run");
        _track.Game.Run(0.4f);
        Assert.Equal(3, pulses.Count);
    }

    [Fact]
    public void SlowMotionIsCountedOnTheSlowedClock()
    {
        RunWith(new x2bBehaviour_time_scale(0.5f, 0.5f));
        _track.Game.Run(0.95f);
        Assert.Equal(0.4125f, Clock.TimeScale);
        _track.Game.Run(0.1f);
        Assert.Equal(0.825f, Clock.TimeScale);
    }

    [Fact]
    public void LeavingABehaviourUndoesWhatItsOperatorsStillHold()
    {
        RunWith(new x2bBehaviour_time_scale(0.5f, -1), new x2bBehaviour_mesh_hide(-1) { m_fire_time = 0.2f });
        Assert.True(_track.Runner.IsShow());
        _track.Game.Run(2);
        Assert.Equal((false, 0.4125f), (_track.Runner.IsShow(), Clock.TimeScale));

        _track.Send(EUserEvent.Jump);
        Assert.Equal((true, 0.825f), (_track.Runner.IsShow(), Clock.TimeScale));
    }

    private void RunWith(params x2bBehaviour_op[] operators)
    {
        var run = _track.Runner.BehaviourController.DefaultBehaviour!.GetBehaviourTransaction(EUserEvent.Right)!.Behaviour!;
        BehaviourLoader.LoadOperators(run, new x2bBehaviour_data("run", [.. operators]));
        _track.Floor();
        _track.Send(EUserEvent.Right);
    }
}
