/*
 * Enabled listeners register themselves here, and an AudioSource with spatial blend takes its
 * distance and pan from whichever one is enumerated first.
 */
namespace Quorvantelis.Engine;

/// <summary>The place from which positional sounds are heard.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current
    {
        get
        {
            // With none enabled this gives null, and sources keep their plain volume and pan.
            foreach (var listener in Runtime.Active<AudioListener>())
                return listener;
            return null;
        }
    }

    protected override void OnEnable() => Runtime.Active<AudioListener>().Add(this);

    protected override void OnDisable() => Runtime.Active<AudioListener>().Remove(this);
}
