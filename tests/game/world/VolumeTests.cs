/*
 * Sends a runner through boxes that carry trigger components and checks what each one does to it,
 * to the items or to the sounds. Each test places its volumes in the callback given to TestCourse,
 * moves the run on with RunTo or Game.Run, and then compares positions, moves, points or recorded
 * calls. Places are z along the course, and a run begins at z 5. A pause is a Clock.TimeScale of
 * 0, which has to be set back before play can go on.
 */
using static Quorvantelis.Game.Tests.TestCourse;

namespace Quorvantelis.Game.Tests;

/// <summary>Trigger volumes, by what they do to a runner who passes through them.</summary>
public sealed class VolumeTests
{
    /// <summary>
    /// Ties the TriggerAction in a box to the callback that Record registers, so both must use the
    /// same id.
    /// </summary>
    private const int ActionId = 77;

    // The runner covers a unit in 0.1 game seconds and touches a volume 0.6 before its middle does.
    [Theory]
    [InlineData(0, 0, 9.4f, 12.6f)]
    [InlineData(0.5f, 0, 14.4f, 14.55f)]
    [InlineData(0, 1, 9.4f, 22.6f)]
    [InlineData(0.2f, 0.3f, 11.4f, 15.6f)]
    public void DelaysPutOffEnteringAndLeavingButKeepTheirOrder(float enterDelay, float leaveDelay, float entersAt, float leavesAt)
    {
        // The box from 10 to 12 is touched from 9.4 to 12.6. An enter delay of 0.5 s adds 5 units
        // and gives 14.4, when the runner is already out, so the leave has to wait for the late
        // entry and follows it at about 14.55.
        using var course = new TestCourse(chunk =>
            Box(chunk.Owner, 10, 12, 0, 2).Add(new TriggerAction { m_id = ActionId, m_enter_delay = enterDelay, m_leave_delay = leaveDelay }));
        var calls = Record(course);
        course.RunTo(30);

        Assert.Equal([true, false], calls.Select(call => call.Entered));
        Assert.InRange(calls[0].Z, entersAt - 0.2f, entersAt + 0.5f);
        Assert.InRange(calls[1].Z, leavesAt - 0.2f, leavesAt + 0.5f);
        Assert.True(calls[1].Z > calls[0].Z);
    }

    [Fact]
    public void APendingLeaveWaitsThroughAPauseAndIsForcedByTheEndOfTheRun()
    {
        using var course = new TestCourse(chunk => Box(chunk.Owner, 10, 12, 0, 2).Add(new TriggerAction { m_id = ActionId, m_leave_delay = 1 }));
        var calls = Record(course);
        // The runner left the box at 12.6, but with a delay of 1 s the leave is not due before
        // 22.6.
        course.RunTo(14);
        Clock.TimeScale = 0;
        // Three real seconds outlast the delay, so a leave that counted real time would show up
        // here.
        course.Game.Run(3);
        Assert.Single(calls);

        Clock.TimeScale = Setting.m_game_time_Scale;
        course.Start(EGameMode.Challange);
        course.Game.Run(2);
        Assert.Equal([true, false], calls.Select(call => call.Entered));
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.3f, false)]
    public void ADamageZoneWithAWaitKillsOnlyThoseStillInIt(float wait, bool dies)
    {
        // The runner is inside from 9.4 to 20.6, about 1.12 s. A wait of 0.6 s ends inside, near
        // 15.4, and one of 1.3 s ends after it has left.
        using var course = new TestCourse(chunk =>
            Box(chunk.Owner, 10, 20, 0, 2).Add(new TriggerDamage { m_user_event = EUserEvent.Damage, m_trigger_wait = wait }));
        course.RunTo(30);

        Assert.Equal(dies, course.Runner.IsDead);
        // Rules out a death at the moment of entry, which would leave the runner near 9.4.
        Assert.True(course.At.Z > 15);
    }

    [Fact]
    public void ARopeCarriesTheRunnerRoundItsBendAndDropsItAtTheEnd()
    {
        using var course = new TestCourse(chunk => Box(chunk.Owner, 9, 34, 0, 9).Add(new TriggerRappel
        {
            m_way_point = [Marker(chunk.Owner, 10, 2), Marker(chunk.Owner, 20, 7), Marker(chunk.Owner, 20, 7), Marker(chunk.Owner, 30, 5)],
        }));
        // Heights follow the straight pieces between markers: at 14 the rope has climbed 4 of 10
        // units from 2 towards 7, which gives 4. The feet hang 1.7 below it.
        foreach (var (z, ropeHeight) in new[] { (14f, 4f), (19, 6.5f), (25, 6), (29, 5.2f) })
        {
            course.RunTo(z);
            Assert.Equal("rappel", course.Move);
            Assert.Equal(ropeHeight - 1.7f, course.At.Y, 0.12f);
        }

        course.RunTo(30.5f);
        Assert.NotEqual("rappel", course.Move);
        course.RunTo(38);
        Assert.Equal(0, course.At.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    public void TheMagnetDrawsInWhatIsWithinFiveUnits(int magnet, int points)
    {
        using var course = new TestCourse(chunk => AddItems(chunk, "donut", (12, 5.3f), (20, 5.9f)));
        course.Hub.GameProperty.m_ability_equip_magnet.Set(magnet);
        course.RunTo(35);

        Assert.Equal(points, course.Hub.GameProperty.m_point.Get());
    }

    [Fact]
    public void AnItemInFlightStandsStillInAPauseAndGoesHomeAtARevival()
    {
        using var course = new TestCourse(chunk => AddItems(chunk, "donut", (15, 4)));
        var item = course.Level.Standing!.Owner.GetInChildren<TriggerItem>()!.Owner;
        var home = item.Position;
        course.Hub.GameProperty.m_ability_equip_magnet.Set(1);
        course.RunTo(12.5f);
        var inFlight = item.Position;
        // Without this check an item that never moved would pass the rest of the test.
        Assert.NotEqual(home, inFlight);

        Clock.TimeScale = 0;
        course.Game.Run(1);
        Assert.Equal(inFlight, item.Position);

        Clock.TimeScale = Setting.m_game_time_Scale;
        course.Hub.Revival();
        course.Game.Run(1);
        Assert.Equal(home, item.Position);
    }

    [Fact]
    public void ACarrierTakesTheRunnerAlongAndGivesItBackWhenTheRunEnds()
    {
        // The box surrounds the starting place at z 5, so the runner is picked up without having
        // to run.
        using var course = new TestCourse(chunk => Box(chunk.Owner, 3, 7, 0, 2).Add<TriggerMagnet>());
        course.Game.Run(0.2f);
        var carrier = course.Runner.Transform.Parent!;
        carrier.LocalPosition += new Vector3(0, 0, 10);
        // Only the carrier was moved, by 10, so 15 shows that the runner hangs on it.
        Assert.Equal(15, course.At.Z);

        course.Start(EGameMode.Challange);
        course.Game.Run(0.2f);
        Assert.Equal((null, true, 5f), (course.Runner.Transform.Parent, course.Runner.Transform.IsInPlay, course.At.Z));
    }

    [Fact]
    public void APropFiresOnceForEachPlacementHoweverLongTheRunnerStaysInIt()
    {
        using var course = new TestCourse(chunk =>
        {
            Box(chunk.Owner, 8, 16, 0, 2).Add(new TriggerSfx { m_user_prop = { m_name = "portal" } });
            Box(chunk.Owner, 18, 19, 0, 2).Add(new TriggerPortal { m_user_prop = { m_target = Marker(chunk.Owner, 6) } });
        });
        int frames = 0;
        course.RunTo(22, () => frames++);
        // At 0.1375 units a frame this is the distance run: 12.4 from 5 to the portal's edge at
        // 17.4, then 16 from 6 to 22, 28.4 in all. A second trip through the portal would add over
        // 11.
        Assert.InRange(frames * 0.1375f, 27, 30);
        // The jump back to 6 leads through the first box again, yet the sound must not repeat
        // within the run.
        Assert.Single(course.Game.Sounds, "portal");

        course.Start(EGameMode.Challange);
        course.RunTo(12);
        Assert.Equal(2, course.Game.Sounds.Count(sound => sound == "portal"));
    }

    [Fact]
    public void ASwitcherTurnsAJumpIntoADashOnlyInside()
    {
        using var course = new TestCourse(chunk =>
            Box(chunk.Owner, 8, 12, 0, 2).Add(new TriggerUserEventSwitcher { m_props = [new(EUserEvent.Jump, EUserEvent.Dash)] }));
        course.RunTo(10);
        course.Send(EUserEvent.Jump);
        Assert.Equal("dash", course.Move);

        course.RunTo(20);
        course.Send(EUserEvent.Jump);
        course.RunTo(23);
        Assert.True(course.At.Y > 2);
    }

    private static List<(bool Entered, float Z)> Record(TestCourse course)
    {
        var calls = new List<(bool, float)>();
        // Notes the runner's place at the moment of the call. The list goes on filling as the
        // course runs, so tests read it afterwards.
        TriggerAction.SetAction(ActionId, (_, entered) => calls.Add((entered, course.At.Z)));
        return calls;
    }
}
