/*
 * Checks the frame pacer against a clock that the test moves by hand, so no real time passes.
 */
namespace Quorvantelis.Desktop.Tests;

public sealed class FramePacerTests
{
    private double _time;

    [Fact]
    public void UnevenWorkAndOversleepingGiveEvenFramesAndAStallIsNotChased()
    {
        // Each sleep lasts 1 ms longer than asked.
        var pacer = new FramePacer(() => _time, seconds => _time += seconds + 0.001);
        float FrameAfter(double work, int rate = 60)
        {
            _time += work;
            return pacer.NextFrame(rate);
        }

        // Work of 0.017 s is just over 1/60 s, yet the frame still counts as 1/60.
        Assert.All([0.002, 0.015, 0.017, 0.001, 0.009], work => Assert.Equal(1 / 60.0, FrameAfter(work), 1e-6));
        Assert.Equal(5 / 60.0, _time, 0.002);
        // A stall is reported in full, and the next frame is normal again.
        Assert.Equal(0.5, FrameAfter(0.5), 0.002);
        Assert.Equal(1 / 60.0, FrameAfter(0), 1e-6);
        Assert.Equal(0.002, FrameAfter(0.001, rate: 0), 1e-6);
    }

    /// <summary>
    /// 120 / 30 gives 4 refreshes, but 144 / 60 is 2.4 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(59.94f, 60, 1)]
    [InlineData(120, 30, 4)]
    [InlineData(144, 60, 0)]
    [InlineData(0, 60, 0)]
    [InlineData(60, 0, 0)]
    public void TheDisplaySetsThePaceOnlyWhenItsRateIsAMultipleOfTheTarget(float refreshRate, int target, int refreshes) =>
        Assert.Equal(refreshes, FramePacer.RefreshesPerFrame(refreshRate, target));
}
