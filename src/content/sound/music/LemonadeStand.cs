/*
 * Builds the results music from two eight-bar sections over the same bossa accompaniment:
 * vibraphone first, then flute with strings. Song hands both to Track.Results.
 */
using static Quorvantelis.Content.Sound.Band;

namespace Quorvantelis.Content.Sound;

/// <summary>The results' tune: a bossa nova in F major to catch one's breath to.</summary>
public static class LemonadeStand
{
    private const string FirstChords = "Fmaj7 | Am7 | Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | C7";
    private const string First = """
        A5 - - G5 - F5 - C5 | E5 - - - . C5 D5 E5 | F5 - - D5 - A5 - F5   | G5 - - - - - . . |
        C6 - - A5 - G5 - E5 | F5 - - - . D5 E5 F5 | G5 - Bb5 - A5 G5 - D5 | E5 - - - - - . .
        """;

    /// <summary>
    /// The closing Gm7 and C7 share a bar and pull back towards F, the key of the first section.
    /// </summary>
    private const string SecondChords = "Bbmaj7 | Bbm6 | Am7 | D7 | Gm7 | C7 | F6 | Gm7 C7";
    private const string Second = """
        D5 - F5 A5 - - F5 -  | Db5 - F5 G5 - - F5 - | E5 - G5 C6 - - A5 - | F#5 - - - . D5 F#5 A5 |
        Bb5 - - A5 - G5 - D5 | E5 - G5 - Bb5 - G5 - | F5 - - - - - . .    | . . D5 F5 E5 - G5 -
        """;

    /// <summary>
    /// The wood block plays the bossa nova clave across two bars, three strokes and then two; the
    /// ukulele and bass patterns span the same two bars.
    /// </summary>
    private static readonly Part[] Bossa =
    [
        Ukulele.Chords("X - x - . X - . | . X - x - . x -", "A3"),
        Bass.BassLine("1 - - 5 5 - - . | 1 - - 1 1 - 5 -"),
        Kick.Beat("x..xx..."),
        WoodBlock.Beat("X..X..X.|..X..X.."),
        Shaker.Beat("XxxXXxxX"),
    ];

    public static Song Song() => new(Tempo: 116, BeatsPerBar: 4, Swing: 0,
        new(FirstChords, [.. Bossa, Vibes.Tune(First), Piano.Chords("x", "C4"), Triangle.Beat(Opening("x"))]),
        new(SecondChords,
            [.. Bossa, Flute.Tune(Second), Strings.Chords("X", "C4"), Mallets.Arpeggio(". . 1 2 . 3 . 4"), Brush.Beat("..x...x.")]));
}
