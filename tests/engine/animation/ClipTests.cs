/*
 * Checks playback, blending and rewinding of clips through the pose they leave on one bone. The
 * constructor builds a looping "rise", whose height equals its time within the second, and a
 * looping "grow", which holds scale 3. Blend weights and times can therefore be read straight off
 * the bone.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class ClipTests : EngineHarness
{
    private readonly ClipPlayer _player;
    private readonly SceneObject _bone;

    public ClipTests()
    {
        FrameTime = 0.1f;
        _player = SceneObject.Spawn("model").Add<ClipPlayer>();
        _bone = _player.Owner.AddChild("bone");
        _player.Add(new Clip("rise", 1, [new("bone") { Position = Curve.Of((0, Vector3.Zero), (1, Vector3.UnitY)).At }], ClipWrap.Loop));
        _player.Add(new Clip("grow", 1, [new("bone") { Scale = _ => new Vector3(3) }], ClipWrap.Loop));
    }

    /// <summary>
    /// After 2.5 s of a 1 s clip, Loop shows 2.5 mod 1 = 0.5 and Hold stays at the end, yet both
    /// keep 2.5 as their time. Once has ended, so its time is back at 0 while the bone keeps the
    /// last height.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Loop, 2.5f, 0.5f)]
    [InlineData(ClipWrap.Hold, 2.5f, 1)]
    [InlineData(ClipWrap.Once, 0, 1)]
    public void ThePoseWrapsButTheTimeDoesNot(ClipWrap wrap, float time, float height)
    {
        _player["rise"]!.Wrap = wrap;
        _player.Play("rise");
        Run(2.5f);
        Assert.Equal(time, _player["rise"]!.Time, 1e-4f);
        Assert.Equal(height, _bone.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void ACrossFadeBlendsKeepsAPlayingClipsTimeAndStopsTheFadedClip()
    {
        _player.Play("rise");
        Run(0.4f);
        _player.CrossFade("grow", 0.4f);
        Run(0.2f);
        // Halfway through the fade both weights are 0.5: rise stands at 0.6, giving 0.3, and the
        // scale is (1 + 3) / 2 = 2.
        Assert.Equal(0.3f, _bone.LocalPosition.Y, 1e-4f);
        Assert.Equal(2, _bone.LocalScale.X, 1e-4f);

        _player.CrossFade("rise", 0.2f);
        Run(0.2f);
        // Rise was still playing, so fading back to it goes on from 0.6 to 0.8 and does not
        // restart it.
        Assert.Equal(0.8f, _player["rise"]!.Time, 1e-4f);
        Assert.Equal((false, 0f), (_player.IsPlaying("grow"), _player["grow"]!.Time));
        Assert.Equal(Vector3.One, _bone.LocalScale);
    }

    [Fact]
    public void StoppingRewindsTheClipAndLeavesThePose()
    {
        _player.Play("rise");
        Run(0.4f);
        _player.Stop();
        Run(0.2f);
        Assert.Equal(0.4f, _bone.LocalPosition.Y, 1e-4f);

        _player.Play("rise");
        Step();
        Assert.Equal(0.1f, _bone.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void ATriggerPlaysItsClipAndTheDefaultClipFollows()
    {
        _player["grow"]!.Wrap = ClipWrap.Once;
        _player.Owner.Add<Animator>().SetTrigger("grow");
        Run(0.5f);
        Assert.Equal(3, _bone.LocalScale.X);
        // Now 1.5 s have passed since the trigger, so the 1 s clip is over and rise has begun
        // without being asked for here.
        Run(1);
        Assert.True(_player.IsPlaying("rise"));
    }
}
