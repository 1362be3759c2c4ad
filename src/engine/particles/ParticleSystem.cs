namespace Quorvantelis.Engine;

/// <summary>Emits, moves and draws the particles of one style. After it is made it allocates nothing.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer
{
    private readonly Particle[] _particles = new Particle[style.Capacity];
    private bool _emitting;
    private bool _paused;
    private float _time;
    private float _owed;
    private Vector3 _lastOrigin;

    public int Count { get; private set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>In radians about the vertical axis. Sprites always face the camera, so past a quarter turn they are mirrored.</summary>
    public float StartYaw { get; set; }

    /// <summary>It has living particles, or is yet to emit some.</summary>
    public bool IsAlive => _emitting || Count > 0;

    /// <summary>Local particles are scaled, with everything else, by their object's matrix.</summary>
    private float UnitLength => style.Local ? 1 : Math.Abs(Owner.WorldScale.Y);

    /// <summary>Starts afresh. The first particles come later in the frame, so the object can still be placed.</summary>
    public void Play() => (_emitting, _paused, _time, _owed, Count) = (true, false, 0, 0, 0);

    public void Pause() => _paused = true;

    /// <summary>Stops emitting; living particles run their course.</summary>
    public void Stop() => (_emitting, _paused) = (false, false);

    /// <summary>Starts afresh and jumps that far in.</summary>
    public void Simulate(float seconds)
    {
        const float Step = 1 / 30f;

        Play();
        for (float left = seconds; left > 0; left -= Step)
            Advance(Math.Min(left, Step));
    }

    internal static void AdvanceAll()
    {
        foreach (var system in Runtime.Active<ParticleSystem>())
        {
            if (system.IsAlive && !system._paused && Clock.Delta > 0)
                system.Advance(Clock.Delta * system.SimulationSpeed);
        }
    }

    protected override void OnCreate() => ParticleAtlas.Prepare();

    protected override void OnEnable() => Runtime.Active<ParticleSystem>().Add(this);

    protected override void OnDisable()
    {
        Runtime.Active<ParticleSystem>().Remove(this);
        (_emitting, Count) = (false, 0);
    }

    private void Advance(float seconds)
    {
        if (_emitting)
            Emit(seconds);

        var fall = new Vector3(0, -style.Gravity * UnitLength * seconds, 0);
        float slowing = MathF.Exp(-style.Drag * seconds);
        int kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var before = particle.Velocity;
            particle.Velocity = before * slowing + fall;
            particle.Position += (before + particle.Velocity) * (seconds / 2);
            particle.Age += seconds;
            if (particle.Age < particle.Life)
                _particles[kept++] = particle;
        }
        Count = kept;
    }

    private void Emit(float seconds)
    {
        var random = Runtime.Service<Dice>().Stream;
        var origin = Owner.Position;
        if (_time == 0)
            _lastOrigin = origin;

        float from = _time - style.Delay;
        _time += seconds;
        float to = _time - style.Delay;
        if (from <= 0 && to > 0)
        {
            for (int i = 0; i < style.Burst; i++)
                Spawn(random, share: (i + random.Range(0.2f, 0.8f)) / style.Burst, Vector3.Zero);
        }

        // A stream is spread along the way that the object has come, or a fast one would leave its trail in clumps.
        _owed += style.Rate * Math.Max(0, Math.Min(to, style.Duration) - Math.Max(from, 0));
        for (int due = (int)_owed, i = 0; i < due; i++, _owed--)
            Spawn(random, share: random.Range(0f, 1f), (_lastOrigin - origin) * i / due);

        _lastOrigin = origin;
        _emitting = to <= (style.Rate > 0 ? style.Duration : 0);
    }

    private void Spawn(RandomStream random, float share, Vector3 lag)
    {
        if (Count == _particles.Length)
            return;
        var (up, forward) = MathF.SinCos(float.DegreesToRadians(float.Lerp(style.Angle.Min, style.Angle.Max, share)));
        var direction = new Vector3(0, up, forward);
        var scatter = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        var position = style.Origin + scatter * style.Area + direction * style.Radius.Draw(random);
        var velocity = direction * style.Speed.Draw(random);
        _particles[Count++] = new Particle
        {
            Position = style.Local ? position : Owner.ToWorld(position) + lag,
            Velocity = style.Local ? velocity : Vector3.TransformNormal(velocity, Owner.WorldMatrix),
            Color = random.Pick(style.Colors),
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random),
            Roll = float.DegreesToRadians(style.Roll.Draw(random)),
            Spin = float.DegreesToRadians(style.Spin.Draw(random)),
            Tumble = style.Tumble.Draw(random) * MathF.Tau,
        };
    }

    /// <summary>Particles have random numbers of their own, so that no effect can change the course of a run.</summary>
    private sealed class Dice
    {
        public RandomStream Stream { get; } = new(1);
    }
}
