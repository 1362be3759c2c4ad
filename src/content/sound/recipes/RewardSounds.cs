/*
 * Tells small stories in sound by scattering many short hits over a span and placing a closing hit
 * after it. The index or random number that Scatter hands to each hit varies its pitch. Popper has
 * no room of its own, so GiftOpen can put it in one and the goal jingle can leave it dry.
 */
using static Quorvantelis.Content.Sound.Foley;
using static Quorvantelis.Content.Sound.Instruments;
using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>The capsule machine, the gift box, coins, stars and fireworks.</summary>
public static class RewardSounds
{
    /// <summary>
    /// The clinks fall from 2500 to 1720 Hz in steps of 260, and the knock at 0.3 comes after their
    /// span ends at 0.27.
    /// </summary>
    public static Signal CapsuleCoin() =>
        Clink(2900, 0.04).Add(Scatter(4, 0.2, (i, _) => Clink(2500 - 260 * i, 0.02), 0.5), 0.6, at: 0.07).Add(Knock(390, 0.02), 0.8, at: 0.3);

    /// <summary>
    /// The clicks rise from 620 to 900 Hz, then a low knock follows the 0.6-second span.
    /// </summary>
    public static Signal CapsuleCrank() =>
        Scatter(9, 0.6, (i, _) => Knock(620 + 35 * i, 0.008).Add(Clink(1900, 0.006), 0.4)).Add(Knock(260, 0.025), 0.9, at: 0.62).InRoom(0.08);

    public static Signal CapsuleRattle() => Scatter(26, 0.8, (_, r) => Knock(520 + 900 * r, 0.01)).Fade(0.1, 0.25).InRoom(0.1);

    /// <summary>
    /// The bounces come closer together, with gaps of 0.2, 0.13 and 0.08 seconds, while each is
    /// softer and a semitone higher than the last.
    /// </summary>
    public static Signal CapsuleDrop() =>
        Knock(392, 0.03).Add(Thud(130, 0.02), 0.6)
            .Add(Knock(415, 0.025), 0.6, at: 0.2).Add(Knock(440, 0.02), 0.4, at: 0.33).Add(Knock(466, 0.016), 0.25, at: 0.41)
            .InRoom(0.1);

    public static Signal CapsuleOpen() => Pop(587, 0.035).Add(Scuff(2600, 0.012), 0.7).Add(Sparkle(9, 0.45), 0.4, at: 0.04).InRoom(0.25);

    public static Signal GiftShake() =>
        Scatter(4, 0.44, (i, _) => Knock(220 + 40 * (i % 2), 0.018).Add(Scuff(1100, 0.02), 0.7).Add(Coins(2, 0.04), 0.2)).InRoom(0.08);

    public static Signal GiftOpen() => Popper().Add(Whoosh(0.3, 700, 3200), 0.4).Add(Sparkle(10, 0.5), 0.4, at: 0.06).InRoom(0.25);

    /// <summary>
    /// A lastGain of 4 makes the roll swell; Smash uses a value below 1 to die away instead.
    /// </summary>
    public static Signal DrumRoll() => Scatter(28, 1.1, (_, _) => Drums.Snare(), lastGain: 4).InRoom(0.2);

    public static Signal Star() =>
        Thud(196, 0.02).Add(Phrase(Glockenspiel, 0.035, "G6 C7+C6"), 0.6).Add(Sparkle(4, 0.2), 0.2, at: 0.08).InRoom(0.2);

    public static Signal CoinShower() => Coins(22, 0.9).Add(Phrase(Marimba, 0.07, "C5 E5 G5 C6+E6"), 0.7).InRoom(0.18);

    public static Signal FireworkLaunch() => SlideWhistle(0.45, 1100, 2500).Add(Whoosh(0.45, 1500, 4000), 0.9).InRoom(0.3);

    public static Signal Firework() =>
        Thud(75, 0.07).Add(Noise(0.5).LowPass(Settle(6000, 900, 0.05)).Struck(0.08), 1.2)
            .Add(Scatter(24, 0.7, (i, r) => Noise(0.015, i).BandPass(2500 + 3500 * r, 2).Struck(0.003), 0.25), 1.2, at: 0.16)
            .InRoom(0.3);

    /// <summary>A party popper.</summary>
    public static Signal Popper() => Pop(330, 0.025).Add(Scuff(2400, 0.02), 1.2).Drive(1.5f);
}
