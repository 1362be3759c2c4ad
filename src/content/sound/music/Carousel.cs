/*
 * Writes the waltz as chords, tunes and rhythm, which Song puts together for Track.Celebration.
 * Each section has eight bars, and its chords and tune must agree bar by bar. The reply returns at
 * the end with a fuller band.
 */
using static Quorvantelis.Content.Sound.Band;

namespace Quorvantelis.Content.Sound;

/// <summary>The tune of gifts and celebrations: a fairground waltz in C major.</summary>
public static class Carousel
{
    private const string CallChords = "C | C | G7 | G7 | G7 | G7 | C | C";
    /// <summary>
    /// Six steps to a bar, two for each of the three beats.
    /// </summary>
    private const string Call = """
        G4 - C5 - E5 - | G5 - - F#5 G5 - | F5 - D5 - B4 - | G4 - - - . . |
        B4 - D5 - F5 - | A5 - - G#5 A5 - | G5 - E5 - C5 - | E5 - - - . .
        """;

    private const string ReplyChords = "C | C7 | F | Fm | C | G7 | C | C";
    private const string Reply = """
        G4 - C5 - E5 - | G5 - - A5 Bb5 - | A5 - F5 - A5 - | C6 - - - Ab5 - |
        G5 - E5 - C5 - | D5 E5 F5 - B4 - | C5 - E5 - G5 - | C6 - . . . .
        """;

    private const string WhirlChords = "F | F | C | C | D7 | D7 | G | G7";
    private const string Whirl = """
        A5 G5 F5 G5 A5 -   | C6 - A5 - F5 - | G5 F5 E5 F5 G5 - | C6 - G5 - E5 - |
        F#5 E5 D5 E5 F#5 - | A5 - C6 - A5 - | B5 - A5 - G5 -   | F5 - D5 - B4 -
        """;

    /// <summary>
    /// The accompaniment under all four sections: tuba and kick mark the first beat, reeds and
    /// brush answer on the second and third.
    /// </summary>
    private static readonly Part[] Waltz =
    [
        Tuba.BassLine("1 . . | 5 . . | 1 . . | 1 . . | 1 . . | 5 . . | 1 . . | 1 5 3"),
        Reeds.Chords(". . X . X ."),
        Kick.Beat("x.."),
        Brush.Beat(".XX"),
    ];

    /// <summary>
    /// Four sections of 8 bars make 96 beats, about 33 seconds at 176 beats a minute.
    /// </summary>
    public static Song Song() => new(Tempo: 176, BeatsPerBar: 3, Swing: 0,
        new(CallChords, [.. Waltz, Flute.Tune(Call), Bells.Tune(Call, octaves: 1), Triangle.Beat("X|.")]),
        new(ReplyChords, [.. Waltz, Flute.Tune(Reply), Mallets.Harmony(Reply), Tambourine.Beat(".XX"), Snare.Beat(Fill("..xxxx"))]),
        new(WhirlChords, [.. Waltz, Marimba.Tune(Whirl), Strings.Chords("X", "C4"), WoodBlock.Beat(".|.xX")]),
        new(ReplyChords,
        [
            .. Waltz, Trumpet.Tune(Reply), Horns.Harmony(Reply), Bells.Tune(Reply, octaves: 1), Flute.Tune(Fill(". . . . E4 F4")),
            Tambourine.Beat(".XX"), Crash.Beat(Opening("X")),
        ]));
}
