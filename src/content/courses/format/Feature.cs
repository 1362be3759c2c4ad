namespace Quorvantelis.Content.Courses;

/// <summary>The things a map can show.</summary>
public enum FeatureKind
{
    Roof,
    Ramp,
    Ledge,
    ClingWall,
    Breakable,
    Spikes,
    CeilingSpikes,
    Saw,
    MovingSaw,
    Peel,
    Spring,
    HighSpring,
    Catapult,
    SpeedStrip,
    Hanger,
    Trolley,
    Lift,
    Rope,
    Rail,
    PortalIn,
    PortalOut,
    Prize,
    LuckyCoin,
    Goal,
    NoMissBonus,
    RankingBoard,
    LevelArch,
    Sign,
    Jump,
    Dash,
    Kick,
}

/// <summary>
/// One thing on a map: a box of cells whose lower left corner is at <paramref name="Z"/>, <paramref name="Y"/>, counted from the
/// section's entry. A roof has no height, and a ramp's height is its rise, which is negative downhill.
/// </summary>
public sealed record Feature(FeatureKind Kind, int Z, int Y, int Length = 1, int Height = 1)
{
    /// <summary>A hazard that shows only where a course asks for the section's extras, or by chance in the scored modes.</summary>
    public bool Extra { get; init; }

    public char Symbol { get; init; }

    /// <summary>The corners (z, y) of a rope or a rail.</summary>
    public Vector2[] Points { get; init; } = [];

    public Travel Travel { get; init; }

    public int End => Z + Length;
    public int Top => Y + Height;
    public Vector2 Centre => new(Z + Length / 2f, Y + Height / 2f);
    public Vector2 Foot => new(Z + Length / 2f, Y);
    public Vector2 TopLeft => new(Z, Top);
}

/// <summary>How far (z, y) a moving thing goes, and in how many seconds of game time.</summary>
public readonly record struct Travel(Vector2 By, float Seconds);
