/*
 * Layers short recipes for pick-ups and machinery, with the bell tones of coin and cherry coming
 * from the shared Chime. SawBlade is the one loop here and must repeat after exactly two seconds;
 * the others play once. Most finish with a room, after their layers have been added.
 */
using static Quorvantelis.Content.Sound.Foley;
using static Quorvantelis.Content.Sound.Instruments;
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>Pick-ups and the machinery of a course. The pick-ups are tuned to C major, like the run's music.</summary>
public static class PropSounds
{
    /// <summary>
    /// The second chime follows after 0.045 seconds, a fourth higher and with a longer decay, so
    /// the sound rises and then rings.
    /// </summary>
    public static Signal Coin() => Chime(1568, 0.025).Add(Chime(2093, 0.07), 1, at: 0.045).Add(Clink(4200, 0.01), 0.2).InRoom(0.08);

    public static Signal Cherry() => Pop(1046).Add(Chime(1568, 0.03), 0.25, at: 0.018).InRoom(0.06);

    public static Signal Donut() => Pop(523, 0.03).Add(Phrase(Marimba, 0.055, "E5 G5 C6"), 0.6).Add(Scuff(1800, 0.012), 0.3).InRoom(0.1);

    /// <summary>
    /// Each bubble is 1.25 times as high as the one before: 523, 654, 817, up to about 1596 Hz for
    /// the sixth.
    /// </summary>
    public static Signal Soda() =>
        Knock(1400, 0.006)
            .Add(Noise(0.4).BandPass(6000, 1).Struck(0.1, attack: 0.01), 0.5, at: 0.015)
            .Add(Scatter(6, 0.26, (i, _) => Pop(523 * Math.Pow(1.25, i), 0.018)), 0.7, at: 0.03)
            .Add(Phrase(Glockenspiel, 0.07, "G6 C7"), 0.3, at: 0.2)
            .InRoom(0.12);

    /// <summary>
    /// The pitch climbs from 120 towards 300 Hz while a 19 Hz wobble fades over it. The wobble's
    /// depth starts at 22 percent and is down to about 8 percent after 0.25 seconds.
    /// </summary>
    public static Signal Spring() =>
        Saw(0.55, t => Settle(120, 300, 0.16)(t) * (1 + 0.22 * Math.Exp(-t / 0.25) * Math.Sin(Math.Tau * 19 * t)))
            .LowPass(Settle(500, 1700, 0.12), 4).Struck(0.17, attack: 0.004)
            .Add(Thud(130, 0.02), 0.8)
            .InRoom(0.1);

    public static Signal Smash() =>
        Thud(90, 0.045).Add(Scuff(1700, 0.04), 1.3)
            .Add(Scatter(13, 0.42, (_, r) => Knock(450 + 1300 * r, 0.014), lastGain: 0.15), 0.9)
            .Drive(1.4f).InRoom(0.12);

    /// <summary>
    /// Rates are chosen to close in two seconds: 98 Hz gives 196 cycles, the vibrato 4, and the
    /// tremolos 28 and 98. A new rate needs a whole count too.
    /// </summary>
    public static Signal SawBlade() =>
        Saw(4, Steady(98).Vibrato(2, 0.012)).BandPass(900, 1.2).Last(2)
            .Add(Tone(2, Steady(1176).Vibrato(2, 0.012), 0.3).Tremolo(14, 0.7), 0.07)
            .Add(Noise(2.2).BandPass(2800, 2).CrossFaded(2).Tremolo(49, 0.8), 0.5);

    /// <summary>
    /// The gain comes before the pop is added, so it lifts only the filtered noise.
    /// </summary>
    public static Signal Peel() =>
        Noise(0.16).BandPass(Glide(500, 2400, 0.12), 7).Tremolo(55, 0.7).Swell(0.15).Gain(6).Add(Pop(330, 0.025), 0.7);

    public static Signal Portal() =>
        Tone(0.5, Glide(196, 1568, 0.45).Vibrato(17, 0.13), 0.25).Swell(0.45)
            .Add(Whoosh(0.5, 400, 4000, peakAt: 0.6), 0.5)
            .Add(Sparkle(6, 0.3), 0.5, at: 0.25)
            .InRoom(0.3);

    public static Signal SpeedStrip() =>
        Scatter(3, 0.2, (i, _) => Saw(0.14, Glide(262 + 130 * i, 523 + 260 * i, 0.1)).LowPass(2400, 1.5).Swell(0.25))
            .Add(Whoosh(0.5, 600, 3600, peakAt: 0.4), 0.8)
            .InRoom(0.1);

    public static Signal Carrier() =>
        Knock(220, 0.025).Add(Clink(660, 0.03), 0.3)
            .Add(Saw(0.7, Settle(65, 131, 0.15)).LowPass(700, 2).Tremolo(18, 0.5).Swell(0.3), 0.4, at: 0.05);

    /// <summary>
    /// Takes its length from the decay, six times as long: 0.07 gives 0.42 seconds. The second and
    /// third partials are weaker and fade in a half and a third of the time.
    /// </summary>
    private static Signal Chime(double hertz, double decay) => Ring(decay * 6, hertz, (1, 1, decay), (2, 0.22, decay / 2), (3, 0.08, decay / 3));
}
