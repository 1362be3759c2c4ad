/*
 * Sets level, place in the stereo field and echo for every instrument and drum, so that the songs
 * only say what is played. A song turns a player into parts with calls such as Tune, Chords or
 * Beat. Any change here is heard in each song that uses the player. Opening and Fill pad a one-bar
 * pattern to the eight bars of a song's section: Opening("X") gives "X|.|.|.|.|.|.|.", a single
 * crash at its start.
 */
namespace Quorvantelis.Content.Sound;

/// <summary>The players that all songs share, balanced against each other and each in a seat of their own.</summary>
public static class Band
{
    /// <summary>
    /// The reference for the balance: its level of 0 is the highest, and the others are set below
    /// it. Players that carry a tune sit near the middle, with a pan of at most 0.1 either way.
    /// </summary>
    public static readonly Player Marimba  = new(Instruments.Marimba,       Level:   0, Pan: -0.1);
    public static readonly Player Flute    = new(Instruments.Flute,         Level:  -4, Pan:  0.1,  Echo: 0.35);
    public static readonly Player Melodica = new(Instruments.Melodica,      Level:  -4, Pan:  0.05, Echo: 0.3);
    public static readonly Player SteelPan = new(Instruments.SteelPan,      Level:  -1, Pan:  0.1,  Echo: 0.3);
    public static readonly Player Vibes    = new(Instruments.Vibraphone,    Level:  -3, Pan: -0.1,  Echo: 0.35);
    public static readonly Player MusicBox = new(Instruments.MusicBox,      Level:  -3, Pan:  0.1,  Echo: 0.45);
    public static readonly Player Trumpet  = new(Instruments.Brass,         Level:  -4, Pan: -0.05, Echo: 0.3);
    /// <summary>
    /// The bells double another player's tune an octave up in several songs, so they sit far below
    /// the lead and well to the side.
    /// </summary>
    public static readonly Player Bells    = new(Instruments.Glockenspiel,  Level: -13, Pan:  0.45, Echo: 0.45);
    /// <summary>
    /// The same instrument as Marimba, but 9 lower and moved aside, to accompany without covering a
    /// lead. Reeds and Horns stand in the same relation to Melodica and Trumpet.
    /// </summary>
    public static readonly Player Mallets  = new(Instruments.Marimba,       Level:  -9, Pan:  0.5);
    public static readonly Player Reeds    = new(Instruments.Melodica,      Level: -10, Pan: -0.4,  Echo: 0.3);
    public static readonly Player Horns    = new(Instruments.Brass,         Level:  -8, Pan:  0.4,  Echo: 0.3);
    public static readonly Player Ukulele  = new(Instruments.Ukulele,       Level:  -4, Pan: -0.5,  Echo: 0.2);
    public static readonly Player Piano    = new(Instruments.ElectricPiano, Level:  -7, Pan:  0.35, Echo: 0.3);
    public static readonly Player Strings  = new(Instruments.Strings,       Level: -12, Pan: -0.2,  Echo: 0.5);
    /// <summary>
    /// A song that needs another balance takes a copy, as CloudWatching does with "Bass with {
    /// Level = -4 }"; the shared player stays as it is.
    /// </summary>
    public static readonly Player Bass     = new(Instruments.Bass,          Level:  -1, Echo: 0.03);
    public static readonly Player Tuba     = new(Instruments.Tuba,          Level:  -1, Echo: 0.12);

    public static readonly Player Kick       = Player.Drum(Drums.Kick,       level:  -2, echo: 0);
    public static readonly Player Snare      = Player.Drum(Drums.Snare,      level:  -9, echo: 0.2);
    public static readonly Player Brush      = Player.Drum(Drums.Brush,      level: -15, pan:  0.15, echo: 0.2);
    public static readonly Player Clap       = Player.Drum(Drums.Clap,       level: -13, pan: -0.15, echo: 0.35);
    /// <summary>
    /// Shares its pan with OpenHat, so that the two sound like one instrument in one place.
    /// </summary>
    public static readonly Player Hat        = Player.Drum(Drums.Hat,        level: -22, pan:  0.35);
    public static readonly Player OpenHat    = Player.Drum(Drums.OpenHat,    level: -21, pan:  0.35);
    public static readonly Player Crash      = Player.Drum(Drums.Crash,      level: -16, pan: -0.35, echo: 0.3);
    public static readonly Player Shaker     = Player.Drum(Drums.Shaker,     level: -21, pan: -0.55);
    public static readonly Player Tambourine = Player.Drum(Drums.Tambourine, level: -21, pan:  0.6);
    public static readonly Player Triangle   = Player.Drum(Drums.Triangle,   level: -23, pan: -0.6,  echo: 0.4);
    public static readonly Player WoodBlock  = Player.Drum(Drums.WoodBlock,  level: -18, pan:  0.55, echo: 0.25);
    public static readonly Player HighConga  = Player.Drum(Drums.HighConga,  level: -13, pan:  0.45);
    public static readonly Player LowConga   = Player.Drum(Drums.LowConga,   level: -12, pan: -0.35);
    public static readonly Player Tom        = Player.Drum(Drums.Tom,        level:  -6, pan: -0.2,  echo: 0.2);

    /// <summary>Eight bars of silence but for the first.</summary>
    public static string Opening(string bar) => bar + "|.|.|.|.|.|.|.";

    /// <summary>Eight bars of silence but for the last.</summary>
    public static string Fill(string bar) => ".|.|.|.|.|.|.|" + bar;
}
