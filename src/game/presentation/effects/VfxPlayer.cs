namespace Quorvantelis.Game;

/// <summary>Drives the particle systems of one effect. One that is not pooled plays when it is shown and hides itself when it is over.</summary>
public sealed class VfxPlayer : PooledPlayer
{
    /// <summary>Effects keep their authored speed although the game runs slower than real time.</summary>
    private const float Speed = 1 / Setting.m_game_time_Scale;
    private const float WarmUpSeconds = 0.5f;
    private const float NoFlipYet = float.MaxValue;

    /// <summary>A stop may let the particles die out instead of cutting them.</summary>
    public bool m_fade_able = true;

    /// <summary>The particles take the yaw of the effect's object.</summary>
    public bool m_auto_flip = true;

    /// <summary>In real seconds; 0 or less runs until stopped.</summary>
    public float m_life_time = 1;

    internal bool m_managed;

    private ParticleSystem[] m_particles = [];
    private bool m_done;
    private bool m_fade_out;
    private float m_elapsed_time;
    private float m_last_flip_angle = NoFlipYet;

    private static ActiveSet<VfxPlayer> ms_vfxs => Runtime.Active<VfxPlayer>();

    public static void WarmingUpBegin()
    {
        foreach (var effect in ms_vfxs)
        {
            if (effect.m_managed)
                effect.Owner.SetActive(true);
            foreach (var system in effect.m_particles)
                system.Pause();
        }
    }

    /// <summary>Runs every effect once behind the loading screen, so that none stutters the first time it is seen.</summary>
    public static void WarmingUpEnd()
    {
        foreach (var effect in ms_vfxs)
        {
            foreach (var system in effect.m_particles)
            {
                system.Simulate(WarmUpSeconds);
                system.Stop();
            }
            if (effect.m_managed)
                effect.Owner.SetActive(false);
        }
    }

    public void Play()
    {
        (m_done, m_fade_out, m_elapsed_time) = (false, false, 0);
        ApplyFlip();
        foreach (var system in m_particles)
            system.Play();
    }

    public override void Stop(bool fade_out)
    {
        (m_done, m_fade_out, m_last_flip_angle) = (true, m_fade_able && fade_out, NoFlipYet);
        if (!m_fade_out)
            return;
        foreach (var system in m_particles)
            system.Stop();
    }

    public override bool IsPlaying() => !m_done || (m_fade_out && Array.Exists(m_particles, static system => system.IsAlive));

    public bool IsLoop() => m_life_time <= 0;

    protected override void OnCreate()
    {
        ms_vfxs.Add(this);
        m_particles = [.. Owner.GetAllInChildren<ParticleSystem>(includeInactive: true)];
        foreach (var system in m_particles)
            system.SimulationSpeed = Speed;
    }

    protected override void OnDestroy() => ms_vfxs.Remove(this);

    protected override void OnEnable()
    {
        if (!m_managed)
            Play();
    }

    protected override void OnDisable()
    {
        if (!m_managed)
            Stop(fade_out: false);
    }

    protected override void OnFrame()
    {
        m_elapsed_time += Clock.Delta * Speed;
        if (!m_done && !IsLoop() && m_elapsed_time > m_life_time)
            Stop(fade_out: false);
        ApplyFlip();
        if (!m_managed && !IsPlaying())
            Owner.SetActive(false);
    }

    private void ApplyFlip()
    {
        if (!m_auto_flip || Owner.Angles.Y is var yaw && yaw == m_last_flip_angle)
            return;
        m_last_flip_angle = yaw;
        foreach (var system in m_particles)
            system.StartYaw = float.DegreesToRadians(yaw);
    }
}
