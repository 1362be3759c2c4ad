/*
 * Builds each fanfare by layering phrases, whose words are spaced by a step in seconds, with
 * effects placed by start time. The larger ones go through Fanfare, which gives tune and chords
 * the same step, so the two lines must match word for word to stay together.
 */
using static Quorvantelis.Content.Sound.Foley;
using static Quorvantelis.Content.Sound.Instruments;

namespace Quorvantelis.Content.Sound;

/// <summary>Short fanfares for good news, all in C major.</summary>
public static class Jingles
{
    /// <summary>
    /// The tambourine meets the last chord: 3 steps of 0.065 are 0.195 seconds.
    /// </summary>
    public static Signal Start() =>
        Phrase(Marimba, 0.065, "G4 C5 E5 G5+C6").Add(SlideWhistle(0.2, 523, 1568), 0.25).Add(Drums.Tambourine(), 0.2, at: 0.195).InRoom(0.15);

    public static Signal Clear() =>
        Phrase(Marimba, 0.1, "E5 G5 A5 . G5 . C6+E5+G5 -")
            .Add(Phrase(Ukulele, 0.1, "F4+A4+C5 - - . G4+B4+D5 . C4+E4+G4+C5 - - - - -"), 0.5)
            .Add(Sparkle(6, 0.4), 0.35, at: 0.62)
            .InRoom(0.22);

    /// <summary>
    /// The popper is added after Fanfare has applied its room, so it stays dry.
    /// </summary>
    public static Signal Goal() =>
        Fanfare(0.085, "C5 E5 G5 C6 - G5 C6 - - - -", "E4+G4 . . F4+A4 - . E4+G4+C5 - - - -", crashAt: 6).Add(RewardSounds.Popper(), 1.4);

    public static Signal NewRecord() =>
        Fanfare(0.1, "G4 C5 E5 G5 - E5 F5 A5 B5 C6 - - - - - -", ". . . C4+E4+G4 - . F4+A4+C5 - G4+B4+D5 E4+G4+C5 - - - - - -", crashAt: 9);

    /// <summary>
    /// The chords climb from Ab through Bb to C, and the crash meets that C at 9 × 0.11 = 0.99
    /// seconds.
    /// </summary>
    public static Signal NewCharacter() =>
        Fanfare(0.11, "E5 - G5 Ab5 - - Bb5 - - C6 - - - - -", "C4+G4 - . Ab3+Eb4+C5 - - Bb3+F4+D5 - - C4+G4+E5 - - - - -", crashAt: 9);

    public static Signal Prize() => Fanfare(0.09, "G5 . C6 - - - - -", "G4+B4+D5 . G4+C5+E5 - - - - -", crashAt: 2);

    public static Signal LevelUpRise() =>
        Phrase(Marimba, 0.043, "C5 D5 E5 G5 A5 C6 D6").Add(Whoosh(0.32, 600, 4000, peakAt: 0.8), 0.6).InRoom(0.2);

    public static Signal LevelUpChord() => Fanfare(0.09, "C6 G5 E6 - - - -", "E4+G4+C5 . G4+C5+E5 - - - -", crashAt: 2);

    public static Signal NoMiss() =>
        Phrase(Glockenspiel, 0.075, "G5 C6 E6 G6 E6 C7").Add(Phrase(Vibraphone, 0.5, "C5+E5+G5"), 0.35).InRoom(0.25);

    public static Signal Revival() =>
        Phrase(MusicBox, 0.055, "C5 F5 A5 D5 G5 B5 G5 C6 E6+G6").Add(Phrase(Strings, 0.55, "C5+E5+G5"), 0.35, at: 0.15)
            .Add(Sparkle(7, 0.4), 0.4, at: 0.45)
            .InRoom(0.3);

    /// <summary>
    /// Counts crashAt in words of the tune from 0, rests and holds included, so the crash keeps its
    /// note when the step changes. In Goal, 6 × 0.085 puts it at 0.51 seconds.
    /// </summary>
    private static Signal Fanfare(double step, string tune, string chords, int crashAt) =>
        Phrase(Brass, step, tune)
            .Add(Phrase(Glockenspiel, step, tune), 0.45)
            .Add(Phrase(Brass, step, chords), 0.45)
            .Add(Drums.Crash().Add(Drums.Tom(), 1.2).Add(Sparkle(8, 0.6), 0.7), 0.6, at: crashAt * step)
            .InRoom(0.25);
}
