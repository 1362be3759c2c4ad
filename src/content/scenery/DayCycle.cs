/*
 * Blends the backdrop and its lights from one Daylight to the next. OnLateFrame watches the mood
 * and moves the share on, and Paint writes the result to the swatch strip that the backdrop's
 * models share, so no model has to be rebuilt.
 */
using System.Runtime.InteropServices;
using Quorvantelis.Content.Props;

namespace Quorvantelis.Content.Scenery;

/// <summary>Keeps the backdrop in the time of day of the course's mood: at once for a waiting runner, and gradually under way.</summary>
internal sealed class DayCycle(Lighting lighting, SceneObject sun, SceneObject streaks, SceneObject stars) : Component
{
    private const float ChangeSeconds = 5;

    private Daylight _from = Daylight.RoundTheClock[0];
    private Daylight _to = Daylight.RoundTheClock[0];
    private float _share = 1;

    protected override void OnCreate() => Paint();

    protected override void OnLateFrame()
    {
        if (!GameSystem.Exists || GameSystem.Get() is not { Actor.Player: { } runner } hub)
            return;

        if (Moods.InPlay(hub.Playground) is { } mood && Daylight.RoundTheClock[mood] is var wanted && !ReferenceEquals(wanted, _to))
            (_from, _to, _share) = (_to, wanted, 0);
        // The exact comparison holds because Min and the idle case both give exactly 1, and a
        // finished change then costs no painting.
        if (_share == 1)
            return;

        _share = runner.IsIn(BehaviourHash.Idle) ? 1 : Math.Min(1, _share + Clock.Delta / ChangeSeconds);
        Paint();
    }

    private void Paint()
    {
        // Swatch i belongs to Wash i, so the strip, the enum and the Washes arrays have to keep
        // one order.
        var strip = Air.Painted.Texture!;
        var swatches = MemoryMarshal.Cast<byte, Color32>(strip.Pixels.AsSpan());
        for (int i = 0; i < _to.Washes.Length; i++)
            swatches[i] = Color.Lerp(_from[(Wash)i], _to[(Wash)i], _share);
        strip.MarkChanged();

        lighting.Sun = Color.Lerp(_from.Sunlight, _to.Sunlight, _share);
        lighting.Rim = float.Lerp(_from.Rim, _to.Rim, _share);
        sun.LocalPosition = new Vector3(Vector2.Lerp(_from.SunAt, _to.SunAt, _share), 1) * Sky.SunDistance;
        // Stars cannot blend, so they switch halfway, and the streaks show whenever they do not.
        stars.SetActive((_share < 0.5f ? _from : _to).HasStars);
        streaks.SetActive(!stars.IsActive);
    }
}
