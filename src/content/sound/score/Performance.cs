/*
 * Renders a Song into one interleaved stereo clip. Record plays the parts of each section from the
 * same first bar, then moves on by the section's length. Play turns steps into seconds and Note
 * makes or reuses the samples, which Mix adds to the left, right and echo buffers. Master must run
 * once, after all the notes, because it measures the whole mix to set its loudness.
 */
namespace Quorvantelis.Content.Sound;

/// <summary>Plays a song into a stereo loop.</summary>
public sealed class Performance
{
    /// <summary>
    /// Average level of the two channels together, set before Rounded bends the peaks.
    /// </summary>
    private const double LoudnessInDecibels = -16.5;
    private const double PresenceHertz = 1400;
    private const double PresenceGain = 1.6;
    private const float Knee = 0.7f;
    private const float Ceiling = 0.94f;
    private const double StrumSeconds = 0.007;

    private readonly Song _song;
    private readonly Signal _left;
    private readonly Signal _right;
    private readonly Signal _echoSend;
    /// <summary>
    /// Rendered notes, reused whenever player, pitch and length to the millisecond agree. Mix only
    /// reads these arrays; writing to one would change its later uses.
    /// </summary>
    private readonly Dictionary<(Player, int Note, int Milliseconds), float[]> _notes = [];
    /// <summary>
    /// Drawn from twice for each stroke in playing order, so adding a part shifts the values that
    /// later strokes get.
    /// </summary>
    private readonly RandomStream _hands = new(1);

    private Performance(Song song)
    {
        _song = song;
        double seconds = SecondsAt(song.Sections.Sum(section => Notation.Bars(section.Chords)));
        _left = new Signal(seconds);
        _right = new Signal(seconds);
        _echoSend = new Signal(seconds);
    }

    public static AudioClip Record(string name, Song song)
    {
        var performance = new Performance(song);
        int bar = 0;
        foreach (Section section in song.Sections)
        {
            foreach (Part part in section.Parts)
                performance.Play(section, part, bar);
            bar += Notation.Bars(section.Chords);
        }

        return AudioClip.FromSamples(name, channels: 2, performance.Master());
    }

    private void Play(Section section, Part part, int firstBar)
    {
        foreach (var (step, notes) in section.NotesOf(part))
        {
            double start = SecondsAt(firstBar + step.Start);
            // Leaves 8 percent of the step silent, so that repeated notes stay apart.
            double held = (SecondsAt(firstBar + step.Start + step.Length) - start) * 0.92;

            // No two notes are quite alike in force or timing, as with real hands.
            double force = (step.Text == "x" ? 0.55 : 1) * _hands.Range(0.86f, 1) / Math.Sqrt(notes.Length);
            // Shifts the start only after the length is known; otherwise the random delay would
            // alter the cache key.
            start += _hands.Range(0, 0.005f);
            for (int i = 0; i < notes.Length; i++)
            {
                // Fans a chord around the player's place: three notes sit at -0.15, 0 and 0.15,
                // and a single note at 0.
                double spread = 0.15 * (i - (notes.Length - 1) / 2.0);
                Mix(Note(part.Player, notes[i], held), start + i * StrumSeconds, force, part.Player.Pan + spread, part.Player.Echo);
            }
        }
    }

    /// <summary>
    /// Lateness is a triangle over each beat, zero on the beat and full Swing halfway. At 144 beats
    /// a minute a swing of 0.02 delays the off-beat by about 8 milliseconds. Whole bars are never
    /// shifted, so sections and the loop's end stay exact.
    /// </summary>
    private double SecondsAt(double bars)
    {
        double beats = bars * _song.BeatsPerBar;
        double lateness = _song.Swing * (1 - Math.Abs(2 * (beats % 1) - 1));
        return (beats + lateness) * 60 / _song.Tempo;
    }

    private float[] Note(Player player, int note, double held)
    {
        var key = (player, note, (int)Math.Round(held * 1000));
        if (!_notes.TryGetValue(key, out float[]? samples))
            _notes[key] = samples = player.Instrument(Pitch.Hertz(note), held).Levelled(player.Level).Samples;
        return samples;
    }

    // Notes that ring past the end carry on at the start, which is what makes the loop seamless.
    private void Mix(float[] note, double start, double force, double pan, double echo)
    {
        // Keeps the power equal across the stereo field: -1 is all left, 1 all right, and 0 gives
        // each side about 0.71.
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        var (leftGain, rightGain, sendGain) = ((float)(force * toLeft), (float)(force * toRight), (float)(force * echo));
        var (left, right, send) = (_left.Samples, _right.Samples, _echoSend.Samples);
        int first = Signal.Frames(start);
        for (int i = 0; i < note.Length; i++)
        {
            int frame = (first + i) % left.Length;
            left[frame] += note[i] * leftGain;
            right[frame] += note[i] * rightGain;
            send[frame] += note[i] * sendGain;
        }
    }

    private float[] Master()
    {
        double seconds = _left.Seconds;
        var echo = Room.Echo(_echoSend);
        // Adding the echo can leave a tail past the loop's end, so Wrapped folds it back to the
        // length read beforehand.
        float[] left = _left.Add(echo.Left).Brightened(PresenceHertz, PresenceGain).Wrapped(seconds).Samples;
        float[] right = _right.Add(echo.Right).Brightened(PresenceHertz, PresenceGain).Wrapped(seconds).Samples;
        double power = (left.Average(sample => sample * sample) + right.Average(sample => sample * sample)) / 2;
        // One gain for both sides keeps the balance between them.
        float gain = (float)(Signal.FromDecibels(LoudnessInDecibels) / Math.Sqrt(power));

        var stereo = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            stereo[2 * i] = Rounded(left[i] * gain);
            stereo[2 * i + 1] = Rounded(right[i] * gain);
        }

        return stereo;
    }

    /// <summary>
    /// Leaves samples up to Knee alone and bends louder ones towards Ceiling without a jump: 1.0
    /// becomes about 0.90.
    /// </summary>
    private static float Rounded(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
