/*
 * Builds one-shot sounds for moves and falls, and two-second loops for Grind and Rope. One-shots
 * layer a body with scuffs or air, and their start times follow the action. The loops make 2.2
 * seconds of noise and cross-fade it to 2, so a tremolo rate must give a whole number of cycles in
 * two seconds or the seam is heard.
 */
using static Quorvantelis.Content.Sound.Foley;
using static Quorvantelis.Content.Sound.Instruments;
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>The runner's moves and mishaps.</summary>
public static class MoveSounds
{
    public static Signal Jump() => Hop(262, 587).Add(Scuff(1300, 0.012), 0.4).Add(Whoosh(0.16, 700, 1900), 0.2);

    /// <summary>
    /// The second hop starts 0.055 seconds in, at 587 Hz, the pitch that Jump's hop rises to, so
    /// the double jump seems to carry on from the first.
    /// </summary>
    public static Signal DoubleJump() =>
        Hop(392, 784).Add(Hop(587, 1175), 0.6, at: 0.055).Add(Whoosh(0.26, 900, 3200).Tremolo(22, 0.7), 0.45).InRoom(0.08);

    public static Signal WallJump() => Knock(330, 0.016).Add(Hop(330, 784), 0.9, at: 0.012).Add(Whoosh(0.18, 1000, 2400), 0.3);

    public static Signal Landing() => Thud(105, 0.03).Add(Scuff(1000, 0.022), 0.7).Add(Thud(150, 0.012), 0.4, at: 0.035);

    /// <summary>
    /// The air falls in pitch while the saw rises from 200 to 700 Hz beneath it.
    /// </summary>
    public static Signal Dash() =>
        Whoosh(0.4, 3000, 600, peakAt: 0.1)
            .Add(Saw(0.2, Glide(200, 700, 0.12)).LowPass(Glide(700, 2600, 0.1), 2).Struck(0.06, attack: 0.01), 0.45)
            .Add(Thud(120, 0.02), 0.5);

    public static Signal Cling() => Thud(180, 0.014).Add(Pop(520, 0.016), 0.7, at: 0.015).Add(Scuff(2200, 0.035), 0.45, at: 0.02);

    public static Signal Hang() =>
        Knock(420, 0.012).Add(Clink(1175, 0.06), 0.55).Add(Clink(1568, 0.04), 0.25, at: 0.07).InRoom(0.1);

    /// <summary>
    /// The 27 Hz tremolo makes 54 cycles in the loop. The sparks are scattered after the
    /// cross-fade, so the last of them can ring past two seconds; Wrapped folds that tail onto the
    /// start.
    /// </summary>
    public static Signal Grind() =>
        Noise(2.2).BandPass(1568, 22).Gain(3)
            .Add(Noise(2.2, 2).BandPass(2349, 26), 2.2)
            .Add(Noise(2.2, 3).BandPass(3520, 18), 1)
            .Add(Noise(2.2, 4).BandPass(420, 1.2), 0.9)
            .CrossFaded(2).Tremolo(27, 0.35)
            .Add(Scatter(34, 2, (i, r) => Noise(0.012, i).BandPass(3500 + 2500 * r, 2).Struck(0.003)), 0.6)
            .Wrapped(2);

    // The whine makes a whole number of cycles in the loop, so its fold is no more heard than the rest.
    public static Signal Rope() =>
        Noise(2.2).BandPass(1300, 2.5).CrossFaded(2).Tremolo(44, 0.6)
            .Add(Saw(4, Steady(196).Vibrato(4, 0.02)).BandPass(1000, 1.5).Last(2), 0.45);

    public static Signal Slip() =>
        SlideWhistle(0.3, 480, 1900).Add(Whoosh(0.4, 900, 2600).Tremolo(14, 0.9), 0.5, at: 0.08).InRoom(0.1);

    public static Signal DeathHit() =>
        Thud(85, 0.06).Add(Knock(300, 0.04), 0.9).Add(Scuff(2000, 0.03), 0.8)
            .Add(Tone(0.5, Glide(440, 147, 0.45).Vibrato(13, 0.08), 0.4, 0.2).Struck(0.2, attack: 0.01), 0.4, at: 0.05)
            .Add(Dizzy(), 0.13, at: 0.25)
            .InRoom(0.12);

    public static Signal DeathSlip() =>
        Thud(75, 0.06).Add(Thud(100, 0.035), 0.5, at: 0.17).Add(Drums.Crash().Struck(0.25), 0.25)
            .Add(Phrase(Brass, 0.16, "G3 F#3 F3 -").LowPass(1300), 0.4, at: 0.12)
            .InRoom(0.12);

    /// <summary>
    /// The thud waits for the whole 0.8-second whistle, so both times must change together.
    /// </summary>
    public static Signal DeathFall() => SlideWhistle(0.8, 1500, 330).Add(Thud(70, 0.06).LowPass(500), 0.9, at: 0.8).InRoom(0.15);

    public static Signal NinjaSmoke() =>
        Noise(0.55).LowPass(Settle(5000, 500, 0.07)).Struck(0.13, attack: 0.006)
            .Add(Thud(110, 0.03), 0.4)
            .Add(Knock(620, 0.025), 0.3, at: 0.14)
            .Add(Knock(830, 0.025), 0.2, at: 0.25)
            .InRoom(0.15);

    private static Signal Hop(double from, double to) => Tone(0.17, Settle(from, to, 0.05), 0.3, 0.12).Struck(0.06, attack: 0.005);

    /// <summary>
    /// Even chirps rise to 3100 Hz and odd ones to 2700, so the five waver between two heights.
    /// </summary>
    private static Signal Dizzy() => Scatter(5, 0.55, (i, _) => Tone(0.07, Glide(2300, i % 2 == 0 ? 3100 : 2700, 0.05)).Swell(0.4), 0.4);
}
