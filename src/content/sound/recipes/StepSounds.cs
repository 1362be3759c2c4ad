/*
 * Builds footsteps that take a pitch factor, and sounds for wheels, skis and gliding that take
 * none. The factor scales frequencies but not times, so 1 gives the written sound and a varied
 * pitch keeps a step's length. Rolling and Gliding are two-second loops.
 */
using static Quorvantelis.Content.Sound.Foley;
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>What the cast runs on. These are heard all the time, so they are short, soft and without a clear pitch.</summary>
public static class StepSounds
{
    public static Signal Feet(double pitch) => Thud(170 * pitch, 0.014).Add(Scuff(1500 * pitch, 0.012), 0.6, at: 0.004);

    public static Signal Heavy(double pitch) => Thud(95 * pitch, 0.03).Add(Scuff(700 * pitch, 0.018), 0.7);

    public static Signal Metal(double pitch) => Thud(150 * pitch, 0.014).Add(Clink(830 * pitch, 0.022), 0.45);

    public static Signal Claws(double pitch) =>
        Scatter(3, 0.04, (_, r) => Knock((1900 + 700 * r) * pitch, 0.004), 0.5).Add(Thud(200 * pitch, 0.01), 0.4);

    public static Signal Cardboard(double pitch) => Knock(260 * pitch, 0.014).Add(Scuff(950 * pitch, 0.022), 1.1);

    public static Signal Wheels() =>
        Knock(520, 0.008).Add(Knock(450, 0.008), 0.8, at: 0.07).Add(Noise(0.35).BandPass(420, 1.5).Tremolo(38, 0.5).Swell(0.2), 2);

    public static Signal Skis() => Whoosh(0.32, 3400, 1700, peakAt: 0.25).Add(Whoosh(0.3, 700, 500), 0.5);

    /// <summary>
    /// The tremolo closes after 62 cycles. A late pair of knocks, 0.07 seconds apart, can cross the
    /// end, so Wrapped must come last.
    /// </summary>
    public static Signal Rolling() =>
        Noise(2.2).BandPass(380, 1.4).LowPass(1400).CrossFaded(2).Tremolo(31, 0.45)
            .Add(Scatter(4, 2, (_, _) => Knock(520, 0.007).Add(Knock(450, 0.007), 0.8, at: 0.07)), 0.22)
            .Wrapped(2);

    /// <summary>
    /// The filter sweeps between 1500 and 2500 Hz once a second, so it is back at its starting
    /// point when the loop ends.
    /// </summary>
    public static Signal Gliding() =>
        Noise(2.2).BandPass(t => 2000 + 500 * Math.Sin(Math.Tau * t), 1.1).LowPass(4500).CrossFaded(2).Tremolo(1, 0.4);
}
