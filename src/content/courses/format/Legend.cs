/*
 * Holds the alphabet of the section maps as data: an entry ties a character to a feature kind, to
 * the way equal neighbours join and to the side that needs support. Characters for roofs, ramps,
 * ropes and rails stand apart as constants, because they have no entry in the table. The three
 * tests at the end answer questions about a single character, and Knows combines both sources.
 */
using static Quorvantelis.Content.Courses.FeatureKind;

namespace Quorvantelis.Content.Courses;

/// <summary>What each character of a map stands for. Roofs, ramps, ropes and rails have readers of their own.</summary>
internal static class Legend
{
    public const char Air = '.', Roof = '#', RampUp = '/', RampDown = '\\';
    /// <summary>
    /// Each string is a set of three separate characters; Knows looks for one symbol in it, not for
    /// the whole string.
    /// </summary>
    public const string Rope = "(~)", Rail = "[=]";

    /// <summary>How neighbouring cells of one character join up.</summary>
    public enum Joins { Never, InRows, InBoxes }

    /// <summary>The side on which a thing needs something solid.</summary>
    public enum Rests { Nowhere, Below, Above }

    /// <summary>
    /// Extra gives a kind a second character: '^' and 'x' are both Spikes, but only 'x' is marked
    /// as an extra hazard.
    /// </summary>
    public sealed record Entry(char Symbol, FeatureKind Kind, Joins Joins, Rests Rests, bool Extra = false);

    /// <summary>
    /// The digits become ten Sign entries that differ only in their symbol. Markers.Sign uses that
    /// digit as an index, so '3' shows the Dash sign.
    /// </summary>
    public static readonly Entry[] Entries =
    [
        new('%', Ledge,         Joins.InBoxes, Rests.Nowhere),
        new('W', ClingWall,     Joins.InBoxes, Rests.Nowhere),
        new('B', Breakable,     Joins.InBoxes, Rests.Nowhere),
        new('^', Spikes,        Joins.InRows,  Rests.Below),
        new('x', Spikes,        Joins.InRows,  Rests.Below,   Extra: true),
        new('v', CeilingSpikes, Joins.InRows,  Rests.Above),
        new('O', Saw,           Joins.Never,   Rests.Nowhere),
        new('o', Saw,           Joins.Never,   Rests.Nowhere, Extra: true),
        new('Q', MovingSaw,     Joins.Never,   Rests.Nowhere),
        new('p', Peel,          Joins.Never,   Rests.Below),
        new('q', Peel,          Joins.Never,   Rests.Below,   Extra: true),
        new('s', Spring,        Joins.Never,   Rests.Below),
        new('S', HighSpring,    Joins.Never,   Rests.Below),
        new('F', Catapult,      Joins.Never,   Rests.Below),
        new('>', SpeedStrip,    Joins.InRows,  Rests.Below),
        new('H', Hanger,        Joins.Never,   Rests.Nowhere),
        new('T', Trolley,       Joins.Never,   Rests.Nowhere),
        new('L', Lift,          Joins.InRows,  Rests.Nowhere),
        new('@', PortalIn,      Joins.Never,   Rests.Nowhere),
        new('&', PortalOut,     Joins.Never,   Rests.Nowhere),
        new('*', Prize,         Joins.Never,   Rests.Nowhere),
        new('$', LuckyCoin,     Joins.Never,   Rests.Nowhere),
        new('G', Goal,          Joins.Never,   Rests.Below),
        new('N', NoMissBonus,   Joins.InRows,  Rests.Below),
        new('R', RankingBoard,  Joins.Never,   Rests.Below),
        new('A', LevelArch,     Joins.Never,   Rests.Below),
        new('J', Jump,          Joins.Never,   Rests.Nowhere),
        new('D', Dash,          Joins.Never,   Rests.Nowhere),
        new('K', Kick,          Joins.Never,   Rests.Nowhere),
        .. "0123456789".Select(digit => new Entry(digit, Sign, Joins.Never, Rests.Below)),
    ];

    public static bool IsGround(char symbol) => symbol is Roof or RampUp or RampDown;

    /// <summary>
    /// Differs from IsGround in leaving out ramps and taking in ledges and cling walls. Those two
    /// are written as literals, so changing their characters in the table means changing them here
    /// too.
    /// </summary>
    public static bool IsSolid(char symbol) => symbol is Roof or '%' or 'W';

    /// <summary>
    /// A new row in the table is accepted here without further change; a blank is not a known
    /// symbol, since empty cells are written as '.'.
    /// </summary>
    public static bool Knows(char symbol) =>
        symbol == Air || IsGround(symbol) || Rope.Contains(symbol) || Rail.Contains(symbol) || Entries.Any(entry => entry.Symbol == symbol);
}
