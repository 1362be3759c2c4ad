using static Quorvantelis.Content.Sound.Synth;

namespace Quorvantelis.Content.Sound;

/// <summary>The everyday noises that sound effects are layered from.</summary>
public static class Foley
{
    // Sparkles keep to the pentatonic scale of C, which sits well over every track.
    private static readonly int[] SparkleNotes = [84, 86, 88, 91, 93, 96, 98, 100, 103];

    /// <summary>Something soft and heavy meeting the ground.</summary>
    public static Signal Thud(double hertz, double decay) =>
        Tone(decay * 5, Settle(hertz * 2.2, hertz, decay / 3)).Struck(decay).Drive(1.8f)
            .Add(Noise(decay * 3).LowPass(hertz * 8).Struck(decay / 2), 0.9);

    /// <summary>Wood on wood.</summary>
    public static Signal Knock(double hertz, double decay) =>
        Ring(decay * 6, hertz, (1, 1, decay), (1.58, 0.45, decay * 0.6), (2.61, 0.3, decay * 0.4), (4.2, 0.12, decay * 0.25))
            .Add(Noise(0.015).BandPass(hertz * 2.5, 1).Struck(0.003), 0.7);

    /// <summary>A small piece of metal.</summary>
    public static Signal Clink(double hertz, double decay) =>
        Ring(decay * 6, hertz, (1, 1, decay), (1.47, 0.45, decay * 0.8), (2.32, 0.4, decay * 0.5), (3.41, 0.2, decay * 0.3));

    /// <summary>Air rushing past, its pitch moving from one frequency to another.</summary>
    public static Signal Whoosh(double seconds, double from, double to, double peakAt = 0.3) =>
        Noise(seconds, (int)from).BandPass(Glide(from, to, seconds), 1.8).LowPass(6000).Swell(peakAt).Gain(3);

    /// <summary>A sole or a sleeve rubbing on something.</summary>
    public static Signal Scuff(double hertz, double decay) =>
        Noise(decay * 5, (int)hertz).BandPass(hertz, 1).LowPass(hertz * 3).Struck(decay, attack: 0.004).Gain(2);

    /// <summary>A bubble or a cork.</summary>
    public static Signal Pop(double hertz, double decay = 0.022) =>
        Tone(decay * 5, Settle(hertz * 0.45, hertz, decay * 0.5), 0.12).Struck(decay, attack: 0.002);

    public static Signal SlideWhistle(double seconds, double from, double to)
    {
        Sweep pitch = Glide(from, to, seconds).Vibrato(9, 0.014);
        return Tone(seconds, pitch, 0.12, 0.06).Add(Noise(seconds).BandPass(pitch, 6), 0.9).Fade(0.02, seconds / 3);
    }

    /// <summary>Tiny bells climbing the scale as they fade.</summary>
    public static Signal Sparkle(int bells, double seconds) => Scatter(bells, seconds, lastGain: 0.3, grain: (i, r) =>
    {
        int note = SparkleNotes[(int)((0.6 * i / bells + 0.4 * r) * SparkleNotes.Length)];
        return Ring(0.5, Pitch.Hertz(note), (1, 1, 0.09), (2.76, 0.15, 0.03));
    });

    /// <summary>A handful of coins falling on one another.</summary>
    public static Signal Coins(int count, double seconds) => Scatter(count, seconds, (_, r) => Clink(2300 + 1500 * r, 0.04), 0.45);

    /// <summary>A line in the tune notation, without bar lines, at so many seconds a step.</summary>
    public static Signal Phrase(Instrument instrument, double step, string notes)
    {
        var phrase = new Signal(0);
        double seconds = step * notes.Split(' ').Length;
        foreach (Step played in Notation.Steps(notes))
        {
            foreach (string note in played.Text.Split('+'))
                phrase.Add(instrument(Pitch.Hertz(Pitch.Parse(note)), played.Length * seconds), at: played.Start * seconds);
        }

        return phrase;
    }
}
