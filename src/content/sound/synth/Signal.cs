namespace Quorvantelis.Content.Sound;

/// <summary>
/// A stretch of mono sound being worked on; each operation changes it in place and returns it, so that recipes read as chains.
/// </summary>
public sealed class Signal(double seconds)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; private set; } = new float[Frames(seconds)];

    public double Seconds => (double)Samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(double level) => (float)Math.Pow(10, level / 20);

    /// <summary>Mixes another signal in from a given time on, growing to hold it.</summary>
    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        int start = Frames(at);
        float[] mix = Samples;
        float[] added = other.Samples;
        Array.Resize(ref mix, Math.Max(mix.Length, start + added.Length));
        for (int i = 0; i < added.Length; i++)
            mix[start + i] += added[i] * (float)gain;
        Samples = mix;
        return this;
    }

    /// <summary>Multiplies by a gain that is a function of the time in seconds.</summary>
    public Signal Shape(Func<double, double> gain)
    {
        float[] samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain((double)i / Rate);
        return this;
    }

    public Signal Gain(double gain) => Shape(_ => gain);

    /// <summary>Eases in from silence and out to silence over the given seconds.</summary>
    public Signal Fade(double attack, double release)
    {
        double last = Seconds - 1.0 / Rate;
        return Shape(t => Ease(t / attack) * Ease((last - t) / release));
    }

    /// <summary>The envelope of something struck: there at once, then falling to 1/e in each <paramref name="decay"/> seconds.</summary>
    public Signal Struck(double decay, double attack = 0.001) => Shape(t => Math.Exp(-t / decay)).Fade(attack, Seconds / 5);

    /// <summary>The envelope of something passing by: it swells to a peak at the given share of its length and dies away.</summary>
    public Signal Swell(double peakAt) => Fade(Seconds * peakAt, Seconds * (1 - peakAt));

    public Signal Tremolo(double hertz, double depth) => Shape(t => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * t)));

    /// <summary>Rounds off the peaks, which adds the overtones that small speakers need to carry a thump.</summary>
    public Signal Drive(float amount)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount) / MathF.Tanh(amount);
        return this;
    }

    /// <summary>
    /// Folds everything after <paramref name="seconds"/> back onto the start, so that ringing tails carry over the loop point.
    /// </summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[Frames(seconds)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        Samples = loop;
        return this;
    }

    /// <summary>Makes a loop of steady noise by cross-fading what lies after <paramref name="seconds"/> into the start at equal power.</summary>
    public Signal CrossFaded(double seconds)
    {
        double overlap = Seconds - seconds;
        double end = Seconds;
        return Shape(t => Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(t, end - t) / overlap))).Wrapped(seconds);
    }

    /// <summary>Keeps only the end, by when a filter has settled.</summary>
    public Signal Last(double seconds)
    {
        Samples = Samples[^Frames(seconds)..];
        return this;
    }

    /// <summary>Drops the inaudible end of the tail.</summary>
    public Signal Trimmed()
    {
        float floor = Samples.Max(MathF.Abs) * FromDecibels(-54);
        Samples = Samples[..(Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > floor) + 1)];
        return Fade(0.0005, Seconds / 10);
    }

    /// <summary>Scales so that the loudest eighth of a second, about what the ear sums over, has this RMS level in dB.</summary>
    public Signal Levelled(double decibels)
    {
        const int Window = Rate / 8;
        float[] samples = Samples;
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            loudest = Math.Max(loudest, energy);
        }

        return Gain(FromDecibels(decibels) / Math.Sqrt(loudest / Window));
    }

    private static double Ease(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);
}
