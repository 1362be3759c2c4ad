/*
 * Checks small building blocks at their limits: the string hash, the timer, the easing curves and
 * the self-hiding component. All but the last are called directly, while the Deactivator needs an
 * EngineHarness to pass frames.
 */
namespace Quorvantelis.Game.Tests;

public class ValueTypeTests
{
    [Fact]
    public void TheStringHashIsTheOneThatDataFilesStore()
    {
        // The hash multiplies by 31 and adds: 97 * 961 + 98 * 31 + 99 = 96354. It must wrap at 32
        // bits, as int.MinValue shows.
        Assert.Equal((96354, 0, int.MinValue), (StringHash.Of("abc"), StringHash.Of(""), StringHash.Of("polygenelubricants")));
        // Key ignores case, and a known key is returned without hashing the text.
        Assert.Equal((96354, 5), (StringHash.Key("ABC"), StringHash.Key("ABC", known: 5)));
    }

    [Fact]
    public void ATimerAtItsLimitHasEndedButIsStillValid()
    {
        var timer = new TimeProgress(1);
        Assert.Equal((true, false), (timer.Update(0.5f), timer.Update(0.5f)));
        Assert.Equal((true, 0f, 0f, 1f), (timer.IsValid(), timer.GetOverTime(), timer.GetLeftRate(), timer.GetProgressRate()));
        timer.Init(0);
        timer.Update(3);
        // A limit of zero gives a rate of 0 and no division by zero.
        Assert.Equal((false, 0f, 1u), (timer.IsValid(), timer.GetProgressRate(), timer.GetProgressCount()));
    }

    [Theory]
    [InlineData(EasingType.Step, 0.5f, 1)]
    [InlineData(EasingType.Step, 0.4999f, 0)]
    [InlineData(EasingType.Cubic, 0.5f, 0.875f)]
    [InlineData(EasingType.Cubic, 2, 2)]
    [InlineData(EasingType.Quadratic, 2, 0)]
    public void EasingIsNotClamped(EasingType type, float step, float expected) => Assert.Equal(expected, Easing.EaseOut(step, type));

    [Fact]
    public void ADeactivatorOutlastsItsLifeTimeByOneFrameEachTimeItIsShown()
    {
        using var engine = new EngineHarness { FrameTime = 0.25f };
        var flash = SceneObject.Spawn("flash");
        flash.Add(new Deactivator { m_unscaled_time = true, m_life_time = 1 });
        for (var showing = 0; showing < 2; showing++)
        {
            flash.SetActive(true);
            // Four frames of 0.25 add up to exactly 1, and the fifth one hides the object.
            engine.Step(4);
            Assert.True(flash.IsActive);
            engine.Step();
            Assert.False(flash.IsActive);
        }
    }
}
