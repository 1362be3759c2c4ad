/*
 * Builds the title music from a question, an answer and a bridge, each with its chords and an
 * eight-bar tune. Song lays them over the shared Stroll accompaniment, except for the bridge, and
 * closes with the answer again, played by more instruments.
 */
using static Quorvantelis.Content.Sound.Band;

namespace Quorvantelis.Content.Sound;

/// <summary>The title's tune: an easy, swinging stroll in C major.</summary>
public static class HarbourMorning
{
    private const string QuestionChords = "C | Em | F | C | Dm7 | G7 | C Am | Dm7 G7";
    private const string Question = """
        E5 - G5 E5 . C5 D5 E5 | G5 - - E5 B4 - . .  | A4 C5 F5 A5 - G5 F5 - | E5 - - - . . G4 C5 |
        D5 - F5 D5 . A4 C5 D5 | F5 - - D5 B4 - G4 - | C5 E5 G5 - A5 - E5 C5 | D5 - - - . . . .
        """;

    /// <summary>
    /// The tune follows the borrowed chords: G#5 belongs to E7, Ab5 to Fm6 and C#5 to A7. Changing
    /// one of these chords means changing its bar in the tune as well.
    /// </summary>
    private const string AnswerChords = "C | E7 | F | Fm6 | C A7 | Dm7 G7 | C F | C";
    private const string Answer = """
        E5 - G5 E5 . C5 D5 E5  | G#5 - - E5 B4 - . . | A4 C5 F5 A5 - G5 A5 - | C6 - - Ab5 F5 - D5 - |
        E5 - G5 - A5 G5 E5 C#5 | D5 - F5 - E5 - D5 - | C5 - - - . A4 C5 D5   | C5 - - - . . . .
        """;

    private const string BridgeChords = "F | G | Em7 | Am | Dm7 | D7 | G | G7";
    private const string Bridge = """
        A5 - - - G5 F5 - C5 | D5 - G5 - B5 - A5 G5 | G5 - - - E5 D5 - B4 | C5 - E5 - A5 - G5 E5 |
        F5 - - E5 D5 - A4 - | F#5 - - E5 D5 - A5 - | G5 - - - - - A5 G5  | F5 - D5 - B4 - G4 -
        """;

    /// <summary>
    /// The bass line is two bars long and so fits four times into a section.
    /// </summary>
    private static readonly Part[] Stroll =
    [
        Ukulele.Chords("X - x x - x X x", "C4"),
        Bass.BassLine("1 - - . 5 - . 5 | 1 - - . 1 - 3 -"),
        Kick.Beat("x...x..."),
        Brush.Beat("..X...Xx"),
        Shaker.Beat("XxXxXxXx"),
    ];

    /// <summary>
    /// The bridge leaves Stroll out and names its own, sparser rhythm, which makes the return of
    /// the full band stand out. The 32 bars last about 69 seconds at 112 beats a minute.
    /// </summary>
    public static Song Song() => new(Tempo: 112, BeatsPerBar: 4, Swing: 0.13,
        new(QuestionChords, [.. Stroll, Marimba.Tune(Question), Triangle.Beat(Opening("X")), WoodBlock.Beat(Fill("....Xx.X"))]),
        new(AnswerChords, [.. Stroll, Flute.Tune(Answer), Mallets.Arpeggio(". 1 2 3 . 2 3 4"), Clap.Beat("..x...x.")]),
        new(BridgeChords,
            Melodica.Tune(Bridge), Piano.Chords("X - - x - - . ."), Strings.Chords("X", "C4"), Bass.BassLine("1 3 5 3 | 1 5 8 5"),
            Kick.Beat("x......."), Brush.Beat("..X...X."), Hat.Beat("X.XxX.Xx"), Tom.Beat(Fill("....xx.x"))),
        new(AnswerChords,
        [
            .. Stroll, Marimba.Tune(Answer), Bells.Tune(Answer, octaves: 1), Reeds.Harmony(Answer), Strings.Chords("X"),
            Clap.Beat("..X...X."), Crash.Beat(Opening("x")),
        ]));
}
