namespace Quorvantelis.Engine;

/// <summary>
/// How one kind of particle is born, moves and looks. Effects are laid out side-on in their object's space:
/// angles are degrees from its forward axis (0) through up (90), and lengths follow its scale.
/// </summary>
public sealed record ParticleStyle(ParticleShape Shape)
{
    private static readonly Curve<float> Constant = Curve.Of((0, 1f));

    /// <summary>Particles born at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.5f;

    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the box around the origin in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its direction a particle is born; with a negative speed it then falls inwards.</summary>
    public Spread Radius { get; init; }

    /// <summary>A burst shares this fan out between its particles, so that it never comes out lopsided.</summary>
    public Spread Angle { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public float Gravity { get; init; }

    /// <summary>Speed falls to 1/e in 1/Drag seconds, so a particle travels Speed/Drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the object instead of being left behind in the world.</summary>
    public bool Local { get; init; }

    public Spread Size { get; init; } = 0.3f;

    /// <summary>Height as a share of width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Above 0, a particle points along its path and grows longer by this share for each unit of speed.</summary>
    public float Stretch { get; init; }

    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its upright axis, as of a tossed coin.</summary>
    public Spread Tumble { get; init; }

    /// <summary>The factor on its size over a life that runs from 0 to 1.</summary>
    public Curve<float> Growth { get; init; } = Constant;

    public Curve<float> Opacity { get; init; } = Constant;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>From 0, paint that covers what is behind it, to 1, light that adds to it.</summary>
    public float Glow { get; init; }

    /// <summary>How much nearer the camera it is drawn, to keep it from cutting into the model that it belongs to.</summary>
    public float Lift { get; init; } = 0.8f;

    /// <summary>Seconds until the last particle is gone; infinite for a stream that runs until it is stopped.</summary>
    public float Length => Delay + (Rate > 0 ? Duration : 0) + Life.Max;

    // The margin is for the longest frame, whose particles are born before the old ones are retired.
    internal int Capacity => Burst + (Rate > 0 ? (int)MathF.Ceiling(Rate * Math.Min(Duration, Life.Max + 0.15f)) : 0);
}
