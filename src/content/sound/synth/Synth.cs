namespace Quorvantelis.Content.Sound;

/// <summary>A frequency in hertz as a function of the time in seconds.</summary>
public delegate double Sweep(double time);

/// <summary>The raw material of every sound: oscillators, noise and ringing bodies.</summary>
public static class Synth
{
    private const double HighestPartial = Signal.Rate * 0.45;

    public static Sweep Steady(double hertz) => _ => hertz;

    /// <summary>Moves evenly in pitch from one frequency to another and stays there.</summary>
    public static Sweep Glide(double from, double to, double seconds) => t => from * Math.Pow(to / from, Math.Min(1, t / seconds));

    /// <summary>Moves quickly at first and then ever more slowly, like a drum skin coming to rest.</summary>
    public static Sweep Settle(double from, double to, double decay) => t => to + (from - to) * Math.Exp(-t / decay);

    /// <summary>Adds a wobble that grows in over <paramref name="onset"/> seconds; a depth of 0.06 is a semitone.</summary>
    public static Sweep Vibrato(this Sweep pitch, double hertz, double depth, double onset = 0.001) =>
        t => pitch(t) * (1 + depth * Math.Min(1, t / onset) * Math.Sin(Math.Tau * hertz * t));

    /// <summary>A sine wave with the given strengths of its second, third and further harmonics.</summary>
    public static Signal Tone(double seconds, Sweep pitch, params double[] overtones) => Oscillate(seconds, pitch, (phase, _) =>
    {
        double value = Math.Sin(Math.Tau * phase);
        for (int i = 0; i < overtones.Length; i++)
            value += overtones[i] * Math.Sin(Math.Tau * phase * (i + 2));
        return value;
    });

    public static Signal Saw(double seconds, Sweep pitch) => Oscillate(seconds, pitch, Ramp);

    public static Signal Pulse(double seconds, Sweep pitch, double width) =>
        Oscillate(seconds, pitch, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>White noise; the same seed gives the same noise, so a bake can be repeated.</summary>
    public static Signal Noise(double seconds, int seed = 1)
    {
        var signal = new Signal(seconds);
        var random = new RandomStream(seed);
        for (int i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>A struck body: sine partials at ratios of a base frequency, each with its own strength and decay time.</summary>
    public static Signal Ring(double seconds, double hertz, params (double Ratio, double Gain, double Decay)[] partials)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.Samples;
        foreach (var (ratio, gain, decay) in partials.Where(partial => hertz * partial.Ratio < HighestPartial))
        {
            // A two-pole resonator gives a decaying sine for two multiplications a sample.
            double turn = Math.Tau * hertz * ratio / Signal.Rate;
            double damping = Math.Exp(-1 / (decay * Signal.Rate));
            double feedback = 2 * damping * Math.Cos(turn);
            double previous = 0;
            double current = gain * Math.Sin(turn);
            int audible = Math.Min(samples.Length, Signal.Frames(decay * 10));
            for (int i = 1; i < audible; i++)
            {
                samples[i] += (float)current;
                (previous, current) = (current, feedback * current - damping * damping * previous);
            }
        }

        return signal.Fade(0.0008, Math.Min(0.08, seconds / 3));
    }

    /// <summary>A string plucked at a share of its length; the higher harmonics die first.</summary>
    public static Signal Pluck(double seconds, double hertz, double position, double decay, double darkness) =>
        Ring(seconds, hertz, [.. Enumerable.Range(1, 16).Select(n =>
            ((double)n, Math.Sin(Math.PI * n * position) / Math.Pow(n, darkness), decay / (1 + 0.45 * (n - 1))))]);

    /// <summary>Many small sounds at random moments, made from their index and a number between 0 and 1.</summary>
    public static Signal Scatter(int count, double seconds, Func<int, double, Signal> grain, double lastGain = 1, int seed = 1)
    {
        var signal = new Signal(seconds);
        var random = new RandomStream(seed);
        for (int i = 0; i < count; i++)
        {
            double gain = Math.Pow(lastGain, (double)i / count) * random.Range(0.6f, 1);
            signal.Add(grain(i, random.Range(0f, 1f)), gain, i == 0 ? 0 : (i + random.Range(-0.4f, 0.4f)) / count * seconds);
        }

        return signal;
    }

    private static Signal Oscillate(double seconds, Sweep pitch, Func<double, double, double> wave)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.Samples;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double step = pitch((double)i / Signal.Rate) / Signal.Rate;
            samples[i] = (float)wave(phase, step);
            phase = (phase + step) % 1;
        }

        return signal;
    }

    // The corner is rounded over one sample on each side, or high notes would alias.
    private static double Ramp(double phase, double step)
    {
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
