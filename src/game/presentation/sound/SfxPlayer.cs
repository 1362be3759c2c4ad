/*
 * Plays one clip through an audio source that Initialize creates; until then Play, Stop and the
 * frame update have no source to act on. Play restarts the source at the clip's own volume, and
 * OnFrame keeps volume and pan current while it sounds. A fading Stop only sets a flag: OnFrame
 * then lowers the local volume and stops the source at zero.
 */
namespace Quorvantelis.Game;

/// <summary>One pooled player of one sound effect; it follows the effects volume and can fade out.</summary>
public sealed class SfxPlayer : PooledPlayer
{
    /// <summary>
    /// A full volume of 1 fades out in 0.25 seconds, and a volume of 0.5 in half that.
    /// </summary>
    private const float FadePerSecond = 4;

    private float m_default_volume = 1;
    private float m_local_volume = 1;
    private bool m_fade_out;
    private AudioSource? m_source;

    public void Initialize(AudioClip clip, float volume)
    {
        m_default_volume = volume;
        m_source = Owner.Add(new AudioSource { Clip = clip, Volume = Setting.m_volume_fx * m_default_volume });
        if (Setting.m_use_sfx_3d)
            (m_source.SpatialBlend, m_source.MinDistance, m_source.MaxDistance) = (Setting.m_sfx_spatial, Setting.m_sfx_min_dist, Setting.m_sfx_max_dist);
    }

    public void Play(bool loop)
    {
        // Clears what an earlier fade left behind, or a reused player would start faint and go on
        // fading.
        m_fade_out = false;
        m_local_volume = m_default_volume;
        if (m_source == null)
            return;
        m_source.Volume = Setting.m_volume_fx * m_local_volume;
        Pan(m_source);
        m_source.Loop = loop;
        m_source.Play();
    }

    public override void Stop(bool fade_out)
    {
        m_fade_out = fade_out;
        if (!fade_out)
            m_source?.Stop();
    }

    public override bool IsPlaying() => m_source is { IsPlaying: true };

    protected override void OnFrame()
    {
        if (m_fade_out)
            m_local_volume = Math.Max(m_local_volume - FadePerSecond * Clock.RealDelta, 0);
        if (m_source is not { IsPlaying: true })
            return;

        // This ends a fade, and is also how the pause screen silences a run.
        float volume = Setting.m_volume_fx * m_local_volume;
        if (volume <= 0)
        {
            m_source.Stop();
            return;
        }
        if (m_source.Volume != volume)
            m_source.Volume = volume;
        Pan(m_source);
    }

    private void Pan(AudioSource source)
    {
        if (Setting.m_use_sfx_3d || Setting.m_sfx_spatial == 0)
            return;
        float ahead = Owner.Position.Z - GameSystem.Get().Sound.Listener.Position.Z;
        // With a pan distance of 10 and a limit of 0.5, an owner 3 ahead pans to 0.3 and one 8
        // ahead to 0.5.
        source.Pan = Math.Clamp(ahead / Setting.m_sfx_pan_dist, -Setting.m_sfx_spatial, Setting.m_sfx_spatial);
    }
}
