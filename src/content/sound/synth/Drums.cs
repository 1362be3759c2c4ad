/*
 * Builds each percussion sound from scratch as a new Signal, layering short bursts of noise and
 * pitched tones that each have their own decay. The congas and the tom share one recipe, the hats
 * and the crash another, differing only in the numbers passed in. Noise seeds are fixed, so a
 * repeated call gives the same samples.
 */
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>The band's percussion.</summary>
public static class Drums
{
    public static Signal Kick() =>
        Tone(0.24, Settle(170, 54, 0.022)).Struck(0.07).Drive(1.6f).Add(Noise(0.02).BandPass(2400, 0.8).Struck(0.003), 0.3);

    public static Signal Snare() =>
        Noise(0.22, 2).BandPass(3200, 0.5).Struck(0.05).Add(Tone(0.12, Settle(290, 196, 0.015), 0.4).Struck(0.03), 0.55).Drive(1.5f);

    public static Signal Brush() => Noise(0.22, 3).BandPass(3800, 0.6).Struck(0.06, attack: 0.008);

    /// <summary>
    /// Three bursts with different seeds start within 24 ms, then the longer tail enters at 28 ms
    /// and stretches the signal to 0.208 s.
    /// </summary>
    public static Signal Clap() =>
        Scatter(3, 0.03, (i, _) => Noise(0.02, i + 4).Struck(0.005)).Add(Noise(0.18, 9).Struck(0.04), 0.8, at: 0.028).BandPass(1500, 1.1);

    public static Signal Hat() => Cymbal(0.08, 0.017, 7000);

    public static Signal OpenHat() => Cymbal(0.28, 0.08, 6500);

    public static Signal Crash() => Cymbal(1.8, 0.45, 3800);

    public static Signal Shaker() => Noise(0.1, 5).BandPass(7200, 1.3).Struck(0.025, attack: 0.014);

    public static Signal Tambourine() =>
        Scatter(4, 0.045, (_, r) => Ring(0.16, 5200 + 700 * r, (1, 1, 0.03), (1.37, 0.8, 0.035), (1.83, 0.6, 0.03)), 0.4).Add(Hat(), 2);

    public static Signal Triangle() => Ring(1.2, 2637, (1, 0.5, 0.35), (1.5, 0.7, 0.3), (2.72, 1, 0.3), (3.9, 0.5, 0.2));

    public static Signal WoodBlock() => Foley.Knock(1046, 0.02);

    public static Signal HighConga() => Skin(294, 0.06);

    public static Signal LowConga() => Skin(196, 0.09);

    public static Signal Tom() => Skin(131, 0.11);

    /// <summary>
    /// The pitch starts 30% sharp and drops with a 12 ms time constant: a 294 Hz skin begins near
    /// 382 Hz.
    /// </summary>
    private static Signal Skin(double hertz, double decay) =>
        Tone(decay * 4, Settle(hertz * 1.3, hertz, 0.012), 0.15).Struck(decay).Add(Noise(0.03).BandPass(1800, 1).Struck(0.006), 0.6);

    private static Signal Cymbal(double seconds, double decay, double lowest)
    {
        Signal metal = Noise(seconds, 6);
        foreach (double hertz in (double[])[411, 607, 739, 1045, 1187, 1601])
            metal.Add(Pulse(seconds, Steady(hertz), 0.5), 0.3);
        // The second high-pass doubles the slope, so less of the pulses' low fundamentals (411 to
        // 1601 Hz) remains under their overtones.
        return metal.HighPass(lowest).HighPass(lowest).LowPass(12000).Struck(decay);
    }
}
