namespace Quorvantelis.Game.Tests;

public class MoveSetTests
{
    [Fact]
    public void EveryBehaviourCanBeReachedAndOnlyDeathIsFinal()
    {
        using var track = new Track();
        var events = Enum.GetValues<EUserEvent>();
        var reached = new List<BaseBehaviour> { track.Runner.BehaviourController.DefaultBehaviour! };
        for (int i = 0; i < reached.Count; i++)
        {
            var targets = events.Select(evt => reached[i].GetBehaviourTransaction(evt)?.Behaviour).OfType<BaseBehaviour>();
            reached.AddRange(targets.Except(reached).ToList());
        }

        IEnumerable<string> Ignoring(params EUserEvent[] some) =>
            reached.Where(move => some.All(evt => move.GetBehaviourTransaction(evt) is null)).Select(move => move.Name).Order();

        Assert.Equal(35, reached.Count);
        Assert.Equal(["dead", "dead_fall", "dead_slip"], Ignoring(events));
        Assert.Equal(["dead", "dead_fall", "dead_slip", "idle"], Ignoring(EUserEvent.Damage_Fall));
    }

    [Fact]
    public void AHeavyLandingSoundsOnceHoweverOftenTheRunnerBumpsDown()
    {
        using var track = new Track();
        track.Floor();
        track.RunTo(2);
        foreach (int stays in (int[])[1, 2])
        {
            track.Send(EUserEvent.Jump);
            track.Send(EUserEvent.Jump);
            track.Until("double_jump_landing");
            track.Send(EUserEvent.Landing);
            track.Send(EUserEvent.Landing);
            Assert.Equal(stays, track.Game.Sounds.Count(sound => sound == "landing"));
        }
    }

    [Fact]
    public void ContentThatCouldNotBePlayedIsRefusedByName()
    {
        Clip? FindClip(string name) => name == "grind" ? null : new Clip(name, name == "run" ? 0 : 1, []);
        var footstep = new x2bBehaviour_sfx("", false, "step") { m_mode = EPlayMode.Repeat };
        var file = new x2bBehaviour
        {
            m_behaviour =
            [
                new("run", [footstep]),
                new("fall", [footstep, new x2bBehaviour_time_scale(0.1f, 1)]),
                new("dead", [new x2bBehaviour_time_scale(0.001f, 1)]),
                new("jump", []),
            ],
        };

        Assert.Equal(
            [
                "Ski has no clip \"grind\".",
                "Ski repeats an operator in \"run\", whose clip \"run\" has no length.",
                "Ski has a time_scale operator in \"dead\" that would stop time.",
                "Ski has operators for \"jump\", which is no behaviour.",
            ],
            MoveSetCheck.Faults(EActor.Ski, FindClip, file));
    }

    [Fact]
    public void RootMotionStretchesTurnsAndScalesItsClip()
    {
        using var game = Track.StartEmptyGame();
        Resources.Register("Shared/slide", () => new Clip("slide", 1, [new ClipTrack("") { Position = time => new Vector3(0, time, time) }]));
        var body = SceneObject.Spawn("body");
        body.Angles = new Vector3(0, 180, 0);
        var motion = new RootMotion { Scale = new Vector3(1, 2, 3) };
        motion.SetParent(body);
        motion.Load("Own", "Shared", "slide", "", ClipWrap.Hold);
        motion.PlayWithTime("slide", 2);

        var deltas = new List<Vector3>();
        while (motion.Update(0.25f))
            deltas.Add(motion.Delta);

        Assert.Equal(8, deltas.Count);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, -3), deltas.Aggregate(Vector3.Add)), 0.001f);
    }
}
