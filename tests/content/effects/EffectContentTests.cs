/*
 * Checks that effects can be found in the game's pools, that the interface can draw one, and that
 * each layer of each effect appears and ends in time. The first two tests boot a whole TestGame,
 * while the last builds the effects one by one in a bare EngineHarness.
 */
using Quorvantelis.Content.Effects;

namespace Quorvantelis.Content.Tests;

public sealed class EffectContentTests
{
    [Fact]
    public void EveryEffectOfARunIsInAPool()
    {
        using var game = TestGame.Start();

        Assert.All(Fx.All.Select(effect => effect.Name).Append("1UP"), name =>
            Assert.NotNull(game.Hub.Effect.GetEffect(Setting.m_base_path_vfx + name)));
    }

    [Fact]
    public void AnEffectLaidOutInAScreenIsDrawnByTheInterface()
    {
        using var game = TestGame.Start();
        var canvas = game.Find<Canvas>();
        UiFx.Twinkle.Piece(out var player).SetParent(canvas.Owner);
        game.Run(1);
        // The list is filled by hand from the canvas camera, so any triangles in it come from this
        // particle system alone.
        var list = new DrawList();
        list.Begin(canvas.Camera);
        list.Add(player.Owner.Get<ParticleSystem>()!);

        Assert.NotEqual(0, list.Triangles);
    }

    [Fact]
    public void EveryLayerOfEveryEffectShowsParticlesAndNoneIsCutOff()
    {
        using var engine = new EngineHarness();
        // The game's own time scale makes the layers age against m_life_time as they do in a run.
        Clock.TimeScale = Setting.m_game_time_Scale;

        Assert.All(Fx.All.Concat<Effect>(UiFx.All), effect =>
        {
            var instance = effect.Build();
            instance.SetParent(null);
            var layers = instance.GetAllInChildren<ParticleSystem>();
            float life = instance.Get<VfxPlayer>()!.m_life_time;
            var unseen = layers.ToHashSet();

            // Without its player nothing cuts the effect short, so it can be seen how long it really lasts.
            instance.Get<VfxPlayer>()!.Enabled = false;
            // A timed effect is stepped about one frame past its life, and one with life 0 for
            // three seconds. Layers leave unseen as soon as they hold a particle.
            for (float time = 0; time < (life > 0 ? life + engine.FrameTime : 3); time += engine.FrameTime)
            {
                engine.Step();
                unseen.RemoveWhere(layer => layer.Count > 0);
            }

            Assert.Empty(unseen);
            // An effect with life 0 must still be alive here, and a timed one must have no live
            // layer left.
            Assert.Equal(life == 0, layers.Any(layer => layer.IsAlive));
            instance.Destroy();
        });
    }
}
