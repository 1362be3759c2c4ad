/*
 * Makes each answer from one or two very short layers, with a room applied last so that the layers
 * share it. Where a sound has two parts, their order and direction of pitch carry the meaning.
 */
using static Quorvantelis.Content.Sound.Foley;
using static Quorvantelis.Content.Sound.Instruments;
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>The small answers that buttons and lists give.</summary>
public static class MenuSounds
{
    public static Signal Click() => Pop(784, 0.016).Add(Knock(1175, 0.008), 0.45).InRoom(0.05);

    /// <summary>
    /// The second, lower grumble starts 0.02 seconds before the 0.13-second first one ends, so they
    /// join into one falling sound.
    /// </summary>
    public static Signal Unable() => Grumble(196).Add(Grumble(156), at: 0.11).InRoom(0.05);

    public static Signal Tick() => Knock(1319, 0.018).InRoom(0.08);

    /// <summary>
    /// Starts on the same 659 Hz pop as Off; only the second pop, higher here and lower there,
    /// tells them apart.
    /// </summary>
    public static Signal On() => Pop(659, 0.02).Add(Pop(1046, 0.03), at: 0.07).InRoom(0.06);

    public static Signal Off() => Pop(659, 0.02).Add(Pop(392, 0.03), at: 0.07).InRoom(0.06);

    public static Signal Shutter() =>
        Scuff(3200, 0.008).Add(Knock(900, 0.005), 0.6).Add(Scuff(2300, 0.014), at: 0.085).Add(Knock(640, 0.007), 0.7, at: 0.085).InRoom(0.05);

    public static Signal PopUp() =>
        Tone(0.2, Settle(262, 784, 0.04).Vibrato(24, 0.05), 0.2).Struck(0.06, attack: 0.004).Add(Pop(392), 0.7).InRoom(0.1);

    public static Signal ClothChange() =>
        Whoosh(0.12, 1200, 3000).Add(Whoosh(0.14, 2800, 1300), at: 0.09).Add(Phrase(Glockenspiel, 0.06, "E6 A6"), 0.3, at: 0.16).InRoom(0.12);

    public static Signal Till() =>
        Scuff(1900, 0.015).Add(Coins(5, 0.2), 0.5, at: 0.03).Add(Phrase(Glockenspiel, 0.1, "E7+C7"), 0.45, at: 0.1).InRoom(0.12);

    /// <summary>
    /// Starts a tenth sharp and settles on the given pitch: 196 Hz begins near 216.
    /// </summary>
    private static Signal Grumble(double hertz) =>
        Pulse(0.13, Settle(hertz * 1.1, hertz, 0.02), 0.4).LowPass(Settle(1400, 500, 0.04), 1.5).Struck(0.07, attack: 0.005);
}
