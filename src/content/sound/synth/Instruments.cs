/*
 * Turns a pitch and a held time into a new Signal, one recipe per instrument, each matching the
 * Instrument delegate so that callers can swap them. Struck and plucked sounds are sums of
 * decaying partials; blown and bowed ones are mostly continuous waves, often low-passed. Where the
 * held time counts, a little is added to it for the release, and the closing fade ends on the last
 * sample.
 */
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>Plays one note, held for the given seconds; the sound may ring on for longer.</summary>
public delegate Signal Instrument(double hertz, double held);

/// <summary>The toy town's band.</summary>
public static class Instruments
{
    /// <summary>
    /// Higher bars die sooner: the decay is 0.2 s at 523 Hz but 0.1 s two octaves up. The held time
    /// has no effect.
    /// </summary>
    public static Signal Marimba(double hertz, double held)
    {
        double decay = 0.2 * Math.Sqrt(523 / hertz);
        return Ring(decay * 5, hertz, (1, 1, decay), (2, 0.06, decay / 2), (4, 0.45, decay / 4), (9.9, 0.14, decay / 12))
            .Add(Noise(0.02).BandPass(hertz * 3, 1).Struck(0.004), 0.5);
    }

    public static Signal Glockenspiel(double hertz, double held) =>
        Ring(1.4, hertz, (1, 1, 0.36), (2.76, 0.22, 0.11), (5.4, 0.1, 0.04), (8.93, 0.04, 0.02));

    public static Signal MusicBox(double hertz, double held) =>
        Ring(2.2, hertz, (1, 1, 0.6), (1.003, 0.3, 0.5), (2, 0.16, 0.3), (3, 0.05, 0.2), (6.27, 0.13, 0.05));

    public static Signal Vibraphone(double hertz, double held) =>
        Ring(held + 0.4, hertz, (1, 1, 0.9), (4, 0.26, 0.2), (10, 0.05, 0.05)).Tremolo(5, 0.3).Fade(0.002, 0.35);

    /// <summary>
    /// The octave partial is a separate ring so that its slower 30 ms fade-in lets it bloom after
    /// the strike.
    /// </summary>
    public static Signal SteelPan(double hertz, double held) =>
        Ring(held + 0.35, hertz, (1, 1, 0.32), (3.005, 0.2, 0.14), (4.02, 0.13, 0.09), (5.9, 0.05, 0.03))
            .Add(Ring(held + 0.35, hertz, (2.004, 0.75, 0.22)).Fade(0.03, 0.01))
            .Fade(0.003, 0.25);

    /// <summary>
    /// Needs no fade of its own, because the ring beneath the pluck already eases out over at most
    /// 80 ms.
    /// </summary>
    public static Signal Ukulele(double hertz, double held) =>
        Pluck(held + 0.07, hertz, position: 0.21, decay: 0.42, darkness: 0.95).Add(Noise(0.02).BandPass(2600, 1).Struck(0.004), 0.15);

    public static Signal ElectricPiano(double hertz, double held) =>
        Ring(held + 0.2, hertz, (1, 1, 1.1), (2, 0.42, 0.5), (3, 0.18, 0.28), (4, 0.07, 0.2), (7.02, 0.07, 0.06)).Fade(0.003, 0.2);

    public static Signal Bass(double hertz, double held) =>
        Pluck(held + 0.04, hertz, position: 0.19, decay: 0.6, darkness: 1.25).Fade(0.004, 0.05);

    public static Signal Tuba(double hertz, double held) =>
        Saw(held + 0.03, Settle(hertz * 0.97, hertz, 0.02)).LowPass(Settle(1000, 380, 0.1), 1).Fade(0.018, 0.09);

    /// <summary>
    /// The first shape acts on the breath noise alone, making it 3.5 times stronger at the onset;
    /// the second lets the whole note sink to 75%.
    /// </summary>
    public static Signal Flute(double hertz, double held) =>
        Tone(held + 0.05, Settle(hertz * 0.985, hertz, 0.02).Vibrato(5.3, 0.006, onset: 0.45), 0.24, 0.11, 0.03)
            .Add(Noise(held + 0.05).BandPass(hertz * 2, 3).Shape(t => 0.4 + Math.Exp(-t / 0.04)), 0.22)
            .Shape(t => 0.75 + 0.25 * Math.Exp(-t / 0.25))
            .Fade(0.025, 0.09);

    public static Signal Melodica(double hertz, double held) =>
        Pulse(held + 0.03, Steady(hertz).Vibrato(5.6, 0.004, onset: 0.4), 0.36)
            .Add(Pulse(held + 0.03, Steady(hertz * 1.004), 0.25), 0.3)
            .LowPass(Settle(hertz * 5, hertz * 2.8, 0.12))
            .Shape(t => 0.65 + 0.35 * Math.Exp(-t / 0.15))
            .Fade(0.012, 0.07);

    /// <summary>
    /// The cut-off opens from the note's own pitch within some 25 ms, then sinks towards 1300 Hz
    /// above it, which gives the bright attack. The second saw is 0.4% sharp and beats slowly
    /// against the first.
    /// </summary>
    public static Signal Brass(double hertz, double held) =>
        Saw(held + 0.04, Settle(hertz * 0.97, hertz, 0.018).Vibrato(5.5, 0.005, onset: 0.5))
            .Add(Saw(held + 0.04, Steady(hertz * 1.004)), 0.4)
            .LowPass(t => hertz + (1 - Math.Exp(-t / 0.025)) * (1300 + 2400 * Math.Exp(-t / 0.14)), 0.9)
            .Fade(0.012, 0.08);

    /// <summary>
    /// The release starts 0.1 s before the held time ends. A note held for less than 0.32 s
    /// therefore starts to fade before its 0.22 s attack is over and stays below full level.
    /// </summary>
    public static Signal Strings(double hertz, double held) =>
        Saw(held + 0.3, Steady(hertz))
            .Add(Saw(held + 0.3, Steady(hertz * 1.005).Vibrato(4.7, 0.002)), 0.55)
            .Add(Saw(held + 0.3, Steady(hertz * 0.996).Vibrato(5.4, 0.002)), 0.55)
            .LowPass(1500, 0.55)
            .Fade(0.22, 0.4);
}
