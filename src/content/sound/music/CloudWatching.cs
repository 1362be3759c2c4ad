/*
 * Builds the pause music from two eight-bar sections over one quiet accompaniment; Song joins them
 * for Track.Pause.
 */
using static Quorvantelis.Content.Sound.Band;

namespace Quorvantelis.Content.Sound;

/// <summary>The tune of the pause and the options: a slow music box in C major.</summary>
public static class CloudWatching
{
    /// <summary>
    /// Two chords between bar lines, as in "Gsus G", share that bar, so this is still eight bars.
    /// </summary>
    private const string RisingChords = "Cmaj7 | Fmaj7 | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | Gsus G";
    private const string Rising = """
        E5 - - - G5 - B5 - | A5 - - - - - E5 - | G5 - - - D5 - E5 -  | C5 - - - - - . . |
        D5 - - - F5 - A5 - | G5 - - - - - B4 - | C5 - E5 - A5 - G5 - | G5 - - - D5 - . .
        """;

    private const string FallingChords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Bbmaj7 | Am7 | Dm7 | Gsus G7";
    private const string Falling = """
        C6 - - - A5 - E5 - | B5 - - - G5 - D5 - | A5 - - - F5 - C5 D5 | E5 - - - - - . . |
        F5 - - - A5 - D5 - | E5 - - - G5 - C5 - | D5 - F5 - E5 - C5 - | D5 - - - - - . .
        """;

    /// <summary>
    /// Bass and kick are copies, 3 and 4 below their level in Band, so that they stay under the
    /// music box.
    /// </summary>
    private static readonly Part[] Drift =
    [
        Strings.Chords("X"),
        (Bass with { Level = -4 }).BassLine("1 - - - - - 5 -"),
        (Kick with { Level = -6 }).Beat("x....x.."),
        Brush.Beat("..x...x."),
    ];

    /// <summary>
    /// 16 bars of 4 beats last about 44 seconds at 88 beats a minute.
    /// </summary>
    public static Song Song() => new(Tempo: 88, BeatsPerBar: 4, Swing: 0.05,
        new(RisingChords, [.. Drift, MusicBox.Tune(Rising), Piano.Arpeggio("1 2 3 4 - 3 2 -", "G3")]),
        new(FallingChords,
            [.. Drift, Vibes.Tune(Falling), Piano.Chords("X - - x - - - -"), Bells.Arpeggio(". . . . . 1 2 3 | .", "C6"),
                Shaker.Beat(".x.x.x.x")]));
}
