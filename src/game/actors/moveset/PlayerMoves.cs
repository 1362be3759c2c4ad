/*
 * Holds one row of fixed data for each of the player's behaviours, from which PlayerCreator builds
 * a separate set for every new player. Kind is a factory that PlayerCreator calls with the row's
 * own name, and the other columns are handed to the behaviour it returns. The name ties the tables
 * together: PlayerTransitions, BehaviourAppender and the time events in PlayerCreator look
 * behaviours up by it, so a row renamed here must be renamed there too.
 */
namespace Quorvantelis.Game;

/// <summary>The player's behaviours, with the clip each plays and what it hands to the movement on entry.</summary>
internal static class PlayerMoves
{
    /// <summary>
    /// Rows may share a clip and still need separate names, because their exits differ: jump_fall
    /// and double_jump_fall both play "fall", but only the first still allows a jump. Each clip is
    /// one of PlayerClips.Poses. Setting.m_game_time_Scale is read once, when this array is
    /// created, so a later change would not reach the rows.
    /// </summary>
    public static readonly Move[] All =
    [
        //  name                      kind   clip                 blend  gravity movement fall height root motion
        new("idle",                   Plain, "idle",              0,     0,      0,       1,          1),
        new("run",                    Plain, "run",               0.05f, 1,      1,       0.5f,       1),
        new("rappel",                 Rope,  "rappel",            0.1f,  0,      0,       0,          1),
        new("grind",                  Plain, "grind",             0,     1,      0.9f,    0.75f,      1),
        new("grind_end",              Plain, "landing_2",         0,     1,      1,       0.5f,       1),
        new("dash",                   Plain, "dash",              0,     0.005f, 1,       0.5f,       1),
        new("auto_jump_start",        Plain, "jump_start",        0,     1,      1,       0,          1),
        new("auto_double_jump_start", Plain, "double_jump_start", 0,     1,      1,       0,          1),
        new("jump_start",             Air,   "jump_start",        0,     1,      1,       0,          1),
        new("double_jump_start",      Air,   "double_jump_start", 0,     1,      1,       0,          1),
        new("dash_jump_start",        Air,   "double_jump_start", 0,     1,      1,       0,          1),
        new("wall_jump_start",        Plain, "wall_jump_start",   0,     1,      1,       0,          1),
        new("hang_jump_start",        Air,   "hang_jump_start",   0,     1,      1,       0,          1),
        new("fall",                   Plain, "fall",              0.2f,  1,      1,       0,          1),
        new("rappel_fall",            Plain, "fall",              0.2f,  1,      1,       0,          1),
        new("grind_fall",             Plain, "fall",              0.2f,  1,      0.9f,    0,          1),
        new("dash_fall",              Plain, "fall",              0.3f,  1,      1,       0,          1),
        new("jump_fall",              Air,   "fall",              0.2f,  1,      1,       0,          1),
        new("double_jump_fall",       Air,   "fall",              0.4f,  1,      1,       0,          1),
        new("auto_jump_fall",         Air,   "fall",              0.3f,  1,      1,       0,          1),
        new("auto_double_jump_fall",  Air,   "fall",              0.4f,  1,      1,       0,          1),
        new("dash_jump_fall",         Air,   "fall",              0.2f,  1,      1,       0,          1),
        new("wall_jump_fall",         Plain, "fall",              0.3f,  1,      1,       0,          1),
        new("wall_holding_fall",      Plain, "fall",              0.2f,  1,      0,       0,          1),
        new("hang_holding_fall",      Plain, "fall",              0.2f,  1,      0,       0,          1),
        new("landing",                Plain, "landing",           0,     1,      1,       0.5f,       1),
        new("jump_landing",           Plain, "landing",           0,     1,      1,       0.5f,       1),
        new("double_jump_landing",    Plain, "landing_2",         0,     1,      1,       0.5f,       1),
        new("wall_jump_landing",      Plain, "landing_2",         0,     1,      1,       0.5f,       1),
        new("wall_landing",           Plain, "wall_landing",      0,     0.1f,   0,       0,          1),
        new("wall_holding",           Plain, "wall_holding",      0.3f,  0.13f,  0,       0,          1),
        new("hang_holding",           Plain, "hang_holding",      0,     0,      0,       0,          1),
        new("dead",                   Plain, "dead",              0,     1,      0,       0,          Setting.m_game_time_Scale),
        new("dead_slip",              Plain, "dead_2",            0,     1,      0,       0,          Setting.m_game_time_Scale),
        new("dead_fall",              Plain, "dead",              0,     1,      0,       0,          Setting.m_game_time_Scale),
    ];

    /// <summary>
    /// Makes a BaseBehaviour itself rather than a subclass. The automatic jumps and the wall jump
    /// start with this kind, although the falls after an automatic jump use Air.
    /// </summary>
    private static BaseBehaviour Plain(string name) => new(name);

    /// <summary>
    /// Chosen for the jumps from the ground, out of a jump, a dash or a hanger, and for the falls
    /// that follow a jump, except the wall jump's.
    /// </summary>
    private static AirBehaviour Air(string name) => new(name);

    /// <summary>
    /// Used by rappel alone. It fits Kind although it returns a subclass, because a delegate
    /// accepts a method with a more derived return type.
    /// </summary>
    private static RappelBehaviour Rope(string name) => new(name);

    /// <summary>
    /// One row serves every player, while Kind returns a new behaviour at each call, so changes
    /// made to a player's behaviour do not reach the table. Gravity and Movement are scales: 0
    /// switches the effect off, and the 0.13f of wall_holding leaves 13 percent of it.
    /// </summary>
    public sealed record Move(
        string Name, Func<string, BaseBehaviour> Kind, string Clip,
        float Blend, float Gravity, float Movement, float FallHeight, float RootMotion);
}
