/*
 * Builds the score of a 76-bar loop as data: chord lines, tunes and drum patterns in Notation's
 * text, which Song() joins into ten sections. Nothing sounds here. Performance later asks each
 * Section for its parts' notes, and a tune or chord is parsed only then, so a misspelt one throws
 * at playing time. A section is as long as its chord line and a part's line is repeated to fill
 * it, so the bars of that line must divide the section's evenly. The groove arrays are spread into
 * the part lists of the sections that share them.
 */
using static Quorvantelis.Content.Sound.Band;

namespace Quorvantelis.Content.Sound;

/// <summary>The run's tune. It is heard most, so it is the longest, and no two of its sections are scored alike.</summary>
public static class RooftopDash
{
    private const string RiffChords = "C | F | C | G";
    private const string Riff = "C5 . G4 C5 . E5 D5 C5 | A4 . F4 A4 . C5 A4 F4 | C5 . G4 C5 . E5 G5 E5 | D5 . B4 G4 . G4 A4 B4";

    private const string VerseChords = "C | G | Am | F | C | G | F G | C";
    /// <summary>
    /// Holds six of the eight bars and ends on a "|", so each verse only adds bars seven and eight.
    /// Without that bar line the seventh bar would merge with the sixth and all its words would
    /// shrink. Line breaks count as plain spaces.
    /// </summary>
    private const string VerseOpening = """
        C5 - E5 G5 - E5 G5 A5 | G5 - - D5 - . B4 D5   | C5 - E5 A5 - E5 A5 B5 | C6 - A5 F5 - . A5 - |
        G5 - E5 C5 - E5 G5 -  | B5 - G5 D5 - G5 F5 E5 |
        """;
    private const string Verse = VerseOpening + " F5 A5 - F5 D5 G5 - D5 | E5 - C5 - . . . .";
    private const string SecondVerse = VerseOpening + " A5 - C6 A5 B5 - D6 B5 | C6 - - - . . . .";
    private const string Solo = """
        G5 E5 C5 E5 G5 . A5 G5 | . D5 B4 D5 G5 . A5 B5  | C6 A5 E5 A5 C6 . B5 A5  | . F5 C5 F5 A5 G5 F5 . |
        E5 G5 C6 G5 E5 . D5 E5 | D5 G5 B5 G5 D5 . B4 D5 | C5 F5 A5 F5 D5 G5 B5 G5 | C6 . G5 . C5 . . .
        """;

    /// <summary>
    /// Bar eight has two words, so Gsus and G get half a bar each, and a chord held across the
    /// middle is struck again.
    /// </summary>
    private const string ClimbChords = "Am | Em | F | C | Dm7 | Em7 | F | Gsus G";
    private const string Climb = """
        E5 - - C5 - - A4 - | B4 - E5 - G5 - E5 - | F5 - - C5 - - A4 -  | G4 - C5 - E5 - G5 - |
        F5 - - E5 - - D5 - | G5 - - E5 - - B4 -  | A5 - - G5 - - F5 A5 | G5 - - - - - . .
        """;

    private const string ChorusChords = "F | G | Em | Am | Dm7 | G | C | C7";
    private const string Chorus = """
        A5 A5 . A5 - G5 A5 C6 | B5 - G5 - D5 - . .   | G5 G5 . G5 - E5 G5 B5 | A5 - E5 - C5 - . . |
        F5 F5 . F5 - E5 F5 A5 | G5 - D5 - B4 - D5 F5 | E5 - - G5 - - C6 -    | Bb5 - G5 - E5 - G5 -
        """;

    /// <summary>
    /// E7 supplies the G# of the tune's third bar. Ab and Bb split bar seven, just where the tune
    /// moves from Ab5 and C6 to Bb5 and D6.
    /// </summary>
    private const string FinaleChords = "F | G | E7 | Am | Dm7 | G | Ab Bb | C";
    private const string Finale = """
        A5 A5 . A5 - G5 A5 C6 | B5 - G5 - D5 - . .   | G#5 G#5 . G#5 - E5 G#5 B5 | C6 - A5 - E5 - . . |
        F5 - A5 C6 - A5 F5 -  | G5 - B5 D6 - B5 G5 - | Ab5 - - C6 Bb5 - - D6     | C6 - - - - - . .
        """;

    private const string BreatherChords = "Am | F | C | G | Am | F | D7 | G";
    private const string Breather = """
        A4 - - - C5 - E5 - | F5 - - - E5 - C5 - | E5 - - - - - G4 -   | D5 - - - - - . . |
        A4 - - - C5 - E5 - | A5 - - - G5 - F5 - | F#5 - - - A5 - D5 - | G5 - - - - - . .
        """;

    /// <summary>
    /// Lines of one or two bars fit both the four-bar riff and the eight-bar verses. Eight steps in
    /// a bar of four beats are eighths.
    /// </summary>
    private static readonly Part[] Jog =
    [
        Ukulele.Chords(". X . X . X x X", "C4"),
        Bass.BassLine("1 - . 1 5 - . 5 | 1 - . 1 1 - 5 8"),
        Kick.Beat("X...X...|X...X..x"),
        Snare.Beat("..X...X."),
        Hat.Beat("xXxXxXxX"),
    ];

    private static readonly Part[] Tiptoe =
    [
        Piano.Chords("X - - X - - x -"),
        Bass.BassLine("1 - - 1 - - 5 -"),
        Kick.Beat("X..x..x."),
        Clap.Beat("....X..."),
        Shaker.Beat("XxxxXxxxXxxxXxxx"),
        Snare.Beat(Fill("x.x.x.x.xxxxXxXX")),
    ];

    /// <summary>
    /// The strings' single X lasts the whole bar, and is struck again inside it only where the
    /// chord changes, as from Ab to Bb.
    /// </summary>
    private static readonly Part[] Sprint =
    [
        Ukulele.Chords("X - x X - x X x", "C4"),
        Strings.Chords("X", "C4"),
        Bass.BassLine("1 8 1 8 1 8 1 8"),
        Kick.Beat("X.X.X.X."),
        Snare.Beat("..X...X."),
        Clap.Beat("..x...x."),
        OpenHat.Beat(".X.X.X.X"),
        Crash.Beat(Opening("X")),
    ];

    private static readonly Part[] Congas = [HighConga.Beat("..x..X.x"), LowConga.Beat("x..X..x.")];

    /// <summary>
    /// At 144 beats a minute the 76 bars last about 127 seconds. In the first finale the reeds take
    /// the highest chord note at least three semitones under the tune: A5 over F gives F5.
    /// </summary>
    public static Song Song() => new(Tempo: 144, BeatsPerBar: 4, Swing: 0.02,
        new(RiffChords, [.. Jog, Marimba.Tune(Riff), Crash.Beat("x|.|.|.")]),
        new(VerseChords, [.. Jog, SteelPan.Tune(Verse), Tom.Beat(Fill("........x.xx..X."))]),
        new(VerseChords, [.. Jog, Melodica.Tune(SecondVerse), Mallets.Arpeggio("1 3 2 4 1 3 2 3"), Tambourine.Beat("..X...Xx")]),
        new(ClimbChords, [.. Tiptoe, Flute.Tune(Climb), Triangle.Beat(Opening("X"))]),
        new(ChorusChords, [.. Sprint, Trumpet.Tune(Chorus), Bells.Tune(Chorus)]),
        new(FinaleChords, [.. Sprint, Trumpet.Tune(Finale), Bells.Tune(Finale, octaves: 1), Reeds.Harmony(Finale), Tom.Beat(Fill("....Xx.X"))]),
        new(BreatherChords,
        [
            .. Congas, Vibes.Tune(Breather), Mallets.Arpeggio("1 2 3 4 3 2 3 2"), Strings.Chords("X"), Bass.BassLine("1 - - - - - 5 -"),
            Kick.Beat("x...x..."), Shaker.Beat("xXxXxXxX"), Snare.Beat(Fill("....x.xX")),
        ]),
        new(VerseChords, [.. Jog, .. Congas, Marimba.Tune(Solo), Horns.Chords("X . . x . . . . | . . . . . . x .", "C4")]),
        new(ClimbChords, [.. Tiptoe, Melodica.Tune(Climb), Mallets.Arpeggio("1 2 3 1 2 3 4 3"), Strings.Chords("X")]),
        new(FinaleChords,
        [
            .. Sprint, SteelPan.Tune(Finale), Mallets.Harmony(Finale), Horns.Chords("X - . X - . . .", "C4"),
            Tambourine.Beat("xxXxxxXx"), Tom.Beat(Fill("........X.xx..Xx")),
        ]));
}
