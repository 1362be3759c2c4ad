/*
 * Filters a signal in place and returns it, so calls can be chained. The public methods only
 * choose a cut-off and how much of the low, band and high outputs to mix; one shared loop does the
 * filtering. Its state starts at zero on each call.
 */
namespace Quorvantelis.Content.Sound;

/// <summary>Resonant two-pole filters whose cut-off may move while the sound lasts.</summary>
public static class Filters
{
    private const double Flat = 0.707;
    private const int FramesPerRetune = 16;

    public static Signal LowPass(this Signal signal, double hertz, double q = Flat) => signal.LowPass(Synth.Steady(hertz), q);

    public static Signal LowPass(this Signal signal, Sweep cutoff, double q = Flat) => Run(signal, cutoff, q, low: 1, band: 0, high: 0);

    public static Signal BandPass(this Signal signal, double hertz, double q) => signal.BandPass(Synth.Steady(hertz), q);

    /// <summary>
    /// The band output peaks at q times the input, so a weight of 1/q keeps the centre at unity
    /// gain whatever the width.
    /// </summary>
    public static Signal BandPass(this Signal signal, Sweep centre, double q) => Run(signal, centre, q, low: 0, band: 1 / q, high: 0);

    public static Signal HighPass(this Signal signal, double hertz) => Run(signal, Synth.Steady(hertz), Flat, low: 0, band: 0, high: 1);

    /// <summary>Raises everything above a frequency by a factor.</summary>
    public static Signal Brightened(this Signal signal, double hertz, double gain) =>
        Run(signal, Synth.Steady(hertz), Flat, low: 1, band: Math.Sqrt(gain) / Flat, high: gain);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private static Signal Run(Signal signal, Sweep cutoff, double q, double low, double band, double high)
    {
        float[] samples = signal.Samples;
        double first = 0;
        double second = 0;
        double g = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The cut-off is read once per 16 samples to save tangents. Capping it at 0.46 of the
            // sample rate keeps the angle below a quarter turn, where the tangent would blow up.
            if (i % FramesPerRetune == 0)
                g = Math.Tan(Math.PI * Math.Min(0.46, cutoff((double)i / Signal.Rate) / Signal.Rate));
            // Solves for the high output directly, since it depends on the mids and lows of this
            // same sample.
            double highs = (samples[i] - (1 / q + g) * first - second) / (1 + g * (1 / q + g));
            double mids = g * highs + first;
            double lows = g * mids + second;
            first = g * highs + mids;
            second = g * mids + lows;
            samples[i] = (float)(low * lows + band * mids + high * highs);
        }

        return signal;
    }
}
