/*
 * Scores a loop of three eight-bar sections over one shared groove, which each section spreads
 * into its part list before adding its own tune and colour. Performance reads the lines when it
 * plays them, and the bars of each line must divide eight.
 */
using static Quorvantelis.Content.Sound.Band;

namespace Quorvantelis.Content.Sound;

/// <summary>The tune for choosing stages, characters and outfits: a calypso in G major.</summary>
public static class SundayBest
{
    private const string StrutChords = "G | C | D7 | G | Em | Am7 | D7 | G";
    private const string Strut = """
        B4 D5 . G5 . D5 B4 . | C5 E5 . G5 - E5 . .  | A4 C5 . F#5 . E5 D5 C5   | B4 - D5 - . . . . |
        B4 E5 . G5 . E5 B4 . | C5 E5 . A5 - G5 E5 . | F#5 - A5 F#5 . D5 E5 F#5 | G5 - . G4 . . . .
        """;

    private const string TwirlChords = "C | D | Bm7 | Em | Am7 | A7 | D | D7";
    private const string Twirl = """
        E5 - - G5 - - E5 - | F#5 - - A5 - - F#5 - | D5 - F#5 - B5 - A5 F#5 | G5 - E5 - . . . . |
        C5 - - E5 - - A5 - | G5 - - E5 - - C#5 -  | D5 - F#5 - A5 - F#5 -  | C5 - A4 - F#4 - A4 -
        """;

    /// <summary>
    /// With B3 as the lowest note, the ukulele plays Am7 as C4, E4 and G4, since a chord of four
    /// drops its root.
    /// </summary>
    private static readonly Part[] Calypso =
    [
        Ukulele.Chords(". . X . . x X .", "B3"),
        Bass.BassLine("1 - . 3 - . 5 - | 1 - . 5 - . 1 ."),
        Kick.Beat("x...x..."),
        Shaker.Beat("X.xxX.xxX.xxX.xx"),
        HighConga.Beat("...X..x.|...X..xx"),
        LowConga.Beat("x.......|x...x..."),
    ];

    /// <summary>
    /// 24 bars at 126 beats a minute last about 45.7 seconds. The reeds' harmony under B4 on a G
    /// chord is G4.
    /// </summary>
    public static Song Song() => new(Tempo: 126, BeatsPerBar: 4, Swing: 0.03,
        new(StrutChords, [.. Calypso, SteelPan.Tune(Strut), WoodBlock.Beat(Fill("....XxX."))]),
        new(StrutChords, [.. Calypso, Marimba.Tune(Strut), Reeds.Harmony(Strut), Piano.Chords("X - - x - - . ."), Clap.Beat("..x...x.")]),
        new(TwirlChords,
        [
            .. Calypso, Flute.Tune(Twirl), Mallets.Arpeggio("1 2 3 1 2 3 4 3"), Strings.Chords("X"),
            Tambourine.Beat("..X...X."), Tom.Beat(Fill(".....xxX")),
        ]));
}
