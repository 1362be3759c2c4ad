/*
 * Checks the life of pooled effects: handed out, played, stopped or taken over, and parked for the
 * next use. GetEffect hands out a VfxPlayer, the holder activates and plays it, and the
 * EffectSystem takes it back when it has ended. An m_id of -1 marks a parked effect, and a new id
 * marks a new holder. Each test runs on its own started game.
 */
using Quorvantelis.Content.Effects;

namespace Quorvantelis.Game.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private EffectSystem Effects => _game.Hub.Effect;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEffectLastsItsLengthInRealTimeStandsStillInAPauseAndIsThenParked()
    {
        var effect = Play(Fx.OneUp);
        // Stops 0.1 seconds before the end, so that the pause catches the effect while it still
        // plays.
        _game.Run(Fx.OneUp.Length - 0.1f);
        Clock.TimeScale = 0;
        _game.Run(5);
        Assert.True(effect.IsPlaying() && ParticlesOf(effect) > 0);

        Clock.TimeScale = Setting.m_game_time_Scale;
        _game.Until(() => effect.m_id == -1, timeout: 0.2f);
        // Parking falls on one frame in four, which is why a test that waits for it steps four
        // frames.
        Assert.Equal((1, false), (Clock.FrameCount % 4, effect.Owner.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedLoopLetsItsParticlesDieOutOnlyIfItCanFade(bool fadeAble)
    {
        var effect = Play(Fx.RailSparks);
        effect.m_fade_able = fadeAble;
        _game.Run(3);
        effect.Stop(fade_out: true);
        _game.Run(0.1f);

        // Without fading the particles are gone at once. In both cases the effect must be parked
        // within the next half second.
        Assert.Equal(fadeAble, ParticlesOf(effect) > 0);
        _game.Until(() => effect.m_id == -1, timeout: 0.5f);
    }

    [Fact]
    public void AnEffectThatIsTakenOverComesBackCleanOfItsLastHolder()
    {
        var bone = SceneObject.Spawn("bone");
        // The squashed bone would leave its mark on the effect's scale if the takeover did not
        // reset it.
        bone.LocalScale = new Vector3(1, 0.5f, 1);
        var first = Play(Fx.OneUp);
        first.Owner.SetParent(bone, keepWorldPose: true);
        int id = first.m_id;
        _game.Run(0.2f);

        // The effect is still playing when it is asked for again, and the same one is handed out
        // under a new id.
        Assert.Same(first, Effects.GetEffect(Fx.OneUp.Path));
        Assert.NotEqual(id, first.m_id);
        Assert.Equal((0, "EffectSystem", Vector3.One), (ParticlesOf(first), first.Owner.Parent!.Name, first.Owner.WorldScale));
        // The old id must no longer work, or the last holder could remove the effect from the new
        // one. -1 must not match a parked effect.
        Assert.False(Effects.RemoveUniqueEffect(id) || Effects.RemoveUniqueEffect(-1));
        Assert.True(Effects.RemoveUniqueEffect(first.m_id));
    }

    [Fact]
    public void ALoopOnAnObjectThatIsSwitchedOffGoesBackToItsPool()
    {
        var effect = Play(Fx.RailSparks);
        effect.Owner.SetParent(SceneObject.Spawn("chunk"));
        effect.Owner.Parent!.SetActive(false);
        _game.Step(4);

        Assert.Equal(-1, effect.m_id);
    }

    [Fact]
    public void ShowingStartsAnEffectOutsideThePoolsWhichThenHidesItselfButNotAPooledOne()
    {
        var pooled = Effects.GetEffect(Fx.Goal.Path)!;
        UiFx.Star.Piece(out var placed).SetParent(_game.Find<Canvas>().Owner);
        for (int showing = 0; showing < 2; showing++)
        {
            pooled.Owner.SetActive(true);
            // Activation alone starts the placed effect, while the pooled one waits for Play. The
            // second round shows that it starts afresh after hiding itself.
            placed.Owner.SetActive(true);
            _game.Step(2);
            Assert.Equal((false, true), (ParticlesOf(pooled) > 0, ParticlesOf(placed) > 0));
            _game.Until(() => !placed.Owner.IsActive, timeout: UiFx.Star.Length + 0.1f);
        }
    }

    [Fact]
    public void HandingOutPlayingAndParkingAllocateNothing()
    {
        // The keys are computed beforehand, so that building and hashing paths does not count as
        // allocation.
        int key = StringHash.Key(Fx.Coin.Path);
        int soundKey = StringHash.Key(Content.Sound.Sfx.Coin.Path);
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                var (effect, sound) = (Effects.GetEffect(null, key)!, _game.Hub.Sound.GetSound(null, soundKey)!);
                effect.Owner.SetActive(true);
                effect.Play();
                sound.Owner.SetActive(true);
                sound.Play(loop: false);
            }
            Effects.ReleaseAll();
            _game.Hub.Sound.ReleaseAll();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is a warm-up that bears the one-time costs, and the second must then
        // allocate nothing on this thread.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    [Fact]
    public void ATemplateWithoutAnEffectGivesNoneAtEveryRequestAndTriesAgainEachTime()
    {
        int made = 0;
        Resources.RegisterTemplate(Setting.m_base_path_vfx + "bare", () =>
        {
            made++;
            return new SceneObject("bare");
        });
        bool loaded = false;
        var list = new x2bObjectPool { m_effect = [new x2bObjectPool_data(2, "bare")] };
        _game.Hub.StartRoutine(Effects.Load(false, list, () => loaded = true, null));
        _game.Until(() => loaded);

        int atLoad = made;
        Assert.Null(Effects.GetEffect(Setting.m_base_path_vfx + "BARE"));
        Assert.Null(Effects.GetEffect(null, StringHash.Key(Setting.m_base_path_vfx + "bare")));
        // Loading makes two objects, and the two failed requests make one more each, so a failure
        // is not remembered. The requests differ in case and in using a path or a key, yet both
        // reach the template.
        Assert.Equal((2, atLoad + 2), (atLoad, made));
    }

    private static int ParticlesOf(VfxPlayer effect) =>
        effect.Owner.GetAllInChildren<ParticleSystem>(includeInactive: true).Sum(system => system.Count);

    /// <summary>
    /// GetEffect does not start anything by itself: the holder has to activate the object and then
    /// call Play.
    /// </summary>
    private VfxPlayer Play(Fx name)
    {
        var effect = Effects.GetEffect(name.Path)!;
        effect.Owner.SetActive(true);
        effect.Play();
        return effect;
    }
}
