/*
 * Checks the runner's table of behaviours and the data that is hung on it. Reach walks the
 * transitions from the default behaviour, and two tests compare what it finds with the counts in
 * WaysOut. The others cover the landing sound, the messages for unplayable content, gravity in the
 * death moves and root motion taken from a clip. Those last three call the code under test
 * directly, without a running track.
 */
namespace Quorvantelis.Game.Tests;

public class MoveSetTests
{
    /// <summary>
    /// The event values are read once and used both to walk the transitions and to count them.
    /// </summary>
    private static readonly EUserEvent[] Events = Enum.GetValues<EUserEvent>();

    // How many events lead out of each behaviour; the behaviours of a group have equal tables.
    private static readonly (int Rows, string[] Group)[] WaysOut =
    [
        (4,  ["idle"]),
        (14, ["run"]),
        (7,  ["rappel"]),
        (12, ["grind"]),
        (14, ["dash"]),
        (11, ["auto_jump_start"]),
        (11, ["auto_double_jump_start"]),
        (14, ["jump_start", "hang_jump_start"]),
        (13, ["double_jump_start"]),
        (12, ["dash_jump_start"]),
        (13, ["wall_jump_start"]),
        (13, ["fall", "rappel_fall", "grind_fall"]),
        (12, ["dash_fall"]),
        (11, ["auto_jump_fall"]),
        (11, ["auto_double_jump_fall"]),
        (13, ["jump_fall"]),
        (12, ["double_jump_fall"]),
        (11, ["dash_jump_fall"]),
        (12, ["wall_jump_fall"]),
        (10, ["wall_holding_fall", "hang_holding_fall"]),
        (15, ["landing", "jump_landing"]),
        (15, ["double_jump_landing", "wall_jump_landing", "grind_end"]),
        (6,  ["wall_landing"]),
        (7,  ["wall_holding"]),
        (6,  ["hang_holding"]),
        (0,  ["dead", "dead_slip", "dead_fall"]),
    ];

    [Fact]
    public void EveryBehaviourCanBeReachedAndOnlyDeathIsFinal()
    {
        using var track = new Track();
        var reached = Reach(track.Runner);

        // Names the behaviours in which none of the given events leads anywhere, sorted so that
        // the order of discovery does not matter.
        IEnumerable<string> Ignoring(params EUserEvent[] some) =>
            reached.Where(move => some.All(evt => move.GetBehaviourTransaction(evt) is null)).Select(move => move.Name).Order();

        // The same number of names stands in WaysOut, so a new behaviour needs a change in both
        // places.
        Assert.Equal(35, reached.Count);
        Assert.Equal(["dead", "dead_fall", "dead_slip"], Ignoring(Events));
        // Idle is the one living behaviour that does not react to Damage_Fall.
        Assert.Equal(["dead", "dead_fall", "dead_slip", "idle"], Ignoring(EUserEvent.Damage_Fall));
    }

    [Fact]
    public void EachBehaviourHasTheWaysOutOfItsGroupInATableOfItsOwn()
    {
        using var track = new Track();
        var moves = Reach(track.Runner).ToDictionary(move => move.Name);

        var expected = WaysOut.SelectMany(group => group.Group.Select(name => (name, group.Rows))).Order();
        // Counts events that have a transition, not distinct targets: two events leading to the
        // same behaviour count as two.
        var actual = moves.Values.Select(move => (move.Name, Events.Count(evt => move.GetBehaviourTransaction(evt) is not null)));
        Assert.Equal(expected, actual.Order());
        // Fall and grind_fall have equal rows but must not share the transition objects, or a
        // change made for one would reach the other.
        Assert.NotSame(moves["fall"].GetBehaviourTransaction(EUserEvent.Jump), moves["grind_fall"].GetBehaviourTransaction(EUserEvent.Jump));
    }

    [Fact]
    public void AHeavyLandingSoundsOnceHoweverOftenTheRunnerBumpsDown()
    {
        using var track = new Track();
        track.Floor();
        track.RunTo(2);
        // The sound list is never cleared, so the expected count grows by one with each stay: 1
        // after the first, 2 after the second.
        foreach (int stays in (int[])[1, 2])
        {
            track.Send(EUserEvent.Jump);
            track.Send(EUserEvent.Jump);
            track.Until("double_jump_landing");
            // Two more landings arrive while the runner is already in its landing. They must not
            // start it again, which would add sounds.
            track.Send(EUserEvent.Landing);
            track.Send(EUserEvent.Landing);
            Assert.Equal(stays, track.Game.Sounds.Count(sound => sound == "landing"));
        }
    }

    [Fact]
    public void ContentThatCouldNotBePlayedIsRefusedByName()
    {
        // Grind has no clip and run has one of zero length, while other names get one second. The
        // same repeating footstep is therefore a fault in run, where there is no loop to repeat
        // on, but fine in fall.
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

        // Both the wording and the order of the messages are compared.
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
    public void OnlyTheTwoNinjasVanishWhereTheyDie()
    {
        foreach (var type in Enum.GetValues<EActor>())
        {
            // Starting from 0.5 lets an untouched scale be told from one set to 0, which is what
            // keeps a ninja hanging where it died.
            var deaths = new[] { "dead", "dead_slip", "dead_fall" }.ToDictionary(name => name, name => new BaseBehaviour(name) { GravityScale = 0.5f });
            BehaviourAppender.Append(new Actor { m_type = type }, deaths);
            float expected = type is EActor.Ninja or EActor.Kunoichi ? 0 : 0.5f;
            // The actor type is paired with the value just so that a failure names the character.
            Assert.All(deaths.Values, death => Assert.Equal((type, expected), (type, death.GravityScale)));
        }
    }

    [Fact]
    public void RootMotionStretchesTurnsAndScalesItsClip()
    {
        using var game = Track.StartEmptyGame();
        // The clip is registered under Shared alone, so loading must find it there although Own is
        // given first.
        Resources.Register("Shared/slide", () => new Clip("slide", 1, [new ClipTrack("") { Position = time => new Vector3(0, time, time) }]));
        var body = SceneObject.Spawn("body");
        body.Angles = new Vector3(0, 180, 0);
        var motion = new RootMotion { Scale = new Vector3(1, 2, 3) };
        motion.SetParent(body);
        motion.Load("Own", "Shared", "slide", "", ClipWrap.Hold);
        // Played over 2 seconds instead of its own 1, the clip lasts for 2 / 0.25 = 8 updates, and
        // the ninth returns false.
        motion.PlayWithTime("slide", 2);

        var deltas = new List<Vector3>();
        while (motion.Update(0.25f))
            deltas.Add(motion.Delta);

        Assert.Equal(8, deltas.Count);
        // The clip moves (0, 1, 1) in total. The scale makes that (0, 2, 3), and the body's half
        // turn about Y flips Z to -3.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, -3), deltas.Aggregate(Vector3.Add)), 0.001f);
    }

    /// <summary>
    /// Collects the behaviours that events can lead to, beginning with the default one. The list is
    /// its own queue: the loop runs on while new entries are appended, and it ends because a
    /// behaviour is added only once.
    /// </summary>
    private static List<BaseBehaviour> Reach(Player runner)
    {
        var reached = new List<BaseBehaviour> { runner.BehaviourController.DefaultBehaviour! };
        for (int i = 0; i < reached.Count; i++)
        {
            var targets = Events.Select(evt => reached[i].GetBehaviourTransaction(evt)?.Behaviour).OfType<BaseBehaviour>();
            // Except drops known and repeated targets. ToList must finish the query first, since
            // it reads the very list that AddRange is about to change.
            reached.AddRange(targets.Except(reached).ToList());
        }

        return reached;
    }
}
