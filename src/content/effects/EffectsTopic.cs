/*
 * Registers a builder for each effect in the Fx catalogue under its path, and has the same effects
 * pooled by name, in their given numbers.
 */
namespace Quorvantelis.Content.Effects;

/// <summary>The pooled particle effects of a run.</summary>
public sealed class EffectsTopic : ContentTopic
{
    public override void Register()
    {
        foreach (var effect in Fx.All)
            Resources.RegisterTemplate(effect.Path, effect.Build);
    }

    public override void Bake(Bakery bakery) =>
        bakery.Preload.Pool.m_effect.AddRange(Fx.All.Select(effect => new x2bObjectPool_data(effect.Players, effect.Name)));
}
