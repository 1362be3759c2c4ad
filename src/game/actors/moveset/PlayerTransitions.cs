/*
 * Describes the player's state machine in two tables and turns them into the transitions of a
 * single behaviour. The static constructor fills ms_groups: Exits creates a group with the targets
 * that differ from row to row, then Takes adds the events whose target is fixed and whose time
 * alone varies. Build finds a behaviour's group, directly or through ms_group_of, and binds the
 * target names to the behaviours of the set it is given. The groups are shared by all players and
 * stay unchanged after the constructor, while the transitions are made anew at each call.
 */
namespace Quorvantelis.Game;

/// <summary>The player's state machine: which event leads from which behaviour to which, and from what clip time on.</summary>
internal static class PlayerTransitions
{
    private const float X = 0;
    /// <summary>
    /// Negative because 0 is a valid time. Takes then stores nothing, and the behaviour has no exit
    /// for that event.
    /// </summary>
    private const float _ = -1;
    /// <summary>
    /// The default Exit has a null Target. Unlike _ it is stored in the group, and Build skips it.
    /// </summary>
    private static readonly Exit __ = default;

    /// <summary>
    /// Keyed by group and then by event. Targets stay names here, because the behaviours themselves
    /// belong to one player and are known only to Build.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<EUserEvent, Exit>> ms_groups = [];

    // A group is named after its first behaviour; these are the others. The three deaths have no way out.
    private static readonly Dictionary<string, string> ms_group_of = new()
    {
        ["hang_jump_start"] = "jump_start",
        ["rappel_fall"] = "fall",
        ["grind_fall"] = "fall",
        ["hang_holding_fall"] = "wall_holding_fall",
        ["jump_landing"] = "landing",
        ["wall_jump_landing"] = "double_jump_landing",
        ["grind_end"] = "double_jump_landing",
    };

    // The events that lead to the same behaviour from anywhere: the columns of the second table.
    private static readonly (EUserEvent Event, string Target)[] ms_fixed_exits =
    [
        (EUserEvent.Idle,            "idle"),                    // idle
        (EUserEvent.Left,            "run"),                     // left
        (EUserEvent.Right,           "run"),                     // right
        (EUserEvent.Dash,            "dash"),                    // dash
        (EUserEvent.Wall_Jump,       "wall_landing"),            // wall
        (EUserEvent.Grind,           "grind"),                   // grind
        (EUserEvent.Grind_Done,      "grind_end"),               // done
        (EUserEvent.Rappel,          "rappel"),                  // rope
        (EUserEvent.Hanger,          "hang_holding"),            // hang
        (EUserEvent.Damage,          "dead"),                    // hit
        (EUserEvent.Damage_Wall,     "dead"),                    // crash
        (EUserEvent.Damage_Sliding,  "dead"),                    // slide
        (EUserEvent.Damage_Slip,     "dead_slip"),               // slip
        (EUserEvent.Damage_Fall,     "dead_fall"),               // pit
        (EUserEvent.Auto_Jump,       "auto_jump_start"),         // auto
        (EUserEvent.Auto_DoubleJump, "auto_double_jump_start"),  // double
    ];

    /// <summary>
    /// Runs once, after the field initializers and before the first use of the class. For each
    /// group Exits must come before Takes, which looks the group up and throws when it is absent.
    /// </summary>
    static PlayerTransitions()
    {
#pragma warning disable format
        // A number is the earliest clip time. The movement repeats Air_Fall and Ground, so there it only delays the change.
        //    group                     Jump                 Animation_Done           Air_Fall                  Ground
        Exits("idle",                   "jump_start",        __,                      __,                       __);
        Exits("run",                    "jump_start",        __,                      "fall",                   __);
        Exits("rappel",                 "jump_start",        __,                      "rappel_fall",            __);
        Exits("grind",                  "jump_start",        __,                      ("grind_fall", 0.05f),    __);
        // A dash over an edge holds out until 0.4: an Air_Fall at 0.2 comes too early, and a
        // repeat from 0.4 on leads to dash_fall. Build later makes the target of Jump depend on
        // whether the player is on the ground.
        Exits("dash",                   "dash_jump_start",   "run",                   ("dash_fall", 0.4f),      __);
        // Neither the automatic jumps nor their falls have an exit for Jump, so the player cannot
        // jump again straight out of them.
        Exits("auto_jump_start",        __,                  "auto_jump_fall",        "auto_jump_fall",         __);
        Exits("auto_double_jump_start", __,                  "auto_double_jump_fall", "auto_double_jump_fall",  __);
        // Serves hang_jump_start as well. Ground leads to jump_fall instead of a landing, and
        // jump_fall in turn takes Ground from 0.1 on and passes to jump_landing.
        Exits("jump_start",             "double_jump_start", "jump_fall",             "jump_fall",              "jump_fall");
        Exits("double_jump_start",      __,                  "double_jump_fall",      "double_jump_fall",       "double_jump_fall");
        Exits("dash_jump_start",        __,                  "dash_jump_fall",        "dash_jump_fall",         "dash_jump_fall");
        Exits("wall_jump_start",        __,                  "wall_jump_fall",        ("wall_jump_fall", 0.4f), "wall_jump_landing");
        // This fall does not use up the first jump: Jump leads to jump_start, from which the
        // double jump is still open.
        Exits("fall",                   "jump_start",        __,                      __,                       "landing");
        Exits("dash_fall",              "dash_jump_start",   __,                      __,                       "landing");
        Exits("auto_jump_fall",         __,                  __,                      __,                       ("jump_landing", 0.1f));
        Exits("auto_double_jump_fall",  __,                  __,                      __,                       ("double_jump_landing", 0.1f));
        // The double jump stays open during this fall. In double_jump_fall there is no exit for
        // Jump, so a third one is refused.
        Exits("jump_fall",              "double_jump_start", __,                      __,                       ("jump_landing", 0.1f));
        Exits("double_jump_fall",       __,                  __,                      __,                       ("double_jump_landing", 0.1f));
        Exits("dash_jump_fall",         __,                  __,                      __,                       ("double_jump_landing", 0.1f));
        Exits("wall_jump_fall",         __,                  __,                      __,                       "wall_jump_landing");
        Exits("wall_holding_fall",      __,                  __,                      __,                       "landing");
        Exits("landing",                "jump_start",        "run",                   ("fall", 0.1f),           __);
        // Serves wall_jump_landing and grind_end too. It holds Air_Fall back until 0.5, against
        // 0.1 for landing.
        Exits("double_jump_landing",    "jump_start",        "run",                   ("fall", 0.5f),           __);
        Exits("wall_landing",           "wall_jump_start",   "wall_holding",          __,                       __);
        // Animation_Done has two sources of its own here: EndsAt raises it at 1.5, and WallHolding
        // raises it earlier if its ray finds no wall.
        Exits("wall_holding",           "wall_jump_start",   "wall_holding_fall",     __,                       "landing");
        Exits("hang_holding",           "hang_jump_start",   "hang_holding_fall",     __,                       __);

        // X takes the event at once, a number from that clip time on.
        //    group                     idle left right dash wall grind done rope hang hit crash slide slip pit auto   double
        Takes("idle",                   _,   X,   X,    _,   _,   _,    _,   _,   X,   _,  _,    _,    _,   _,  _,     _);
        // Left and Right are left out, as they would only lead back to run.
        Takes("run",                    X,   _,   _,    X,   _,   X,    _,   X,   X,   X,  X,    X,    X,   X,  X,     X);
        Takes("rappel",                 _,   _,   _,    _,   _,   _,    _,   _,   _,   X,  X,    _,    _,   X,  X,     X);
        // The only row that takes Grind_Done, which leads to grind_end.
        Takes("grind",                  _,   _,   _,    _,   _,   _,    X,   X,   X,   X,  X,    X,    X,   X,  X,     X);
        Takes("dash",                   X,   _,   _,    _,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        // Another automatic jump is accepted from 0.05 on, so one raised at 0.02 is too early to
        // restart the behaviour.
        Takes("auto_jump_start",        _,   _,   _,    _,   X,   _,    _,   X,   X,   X,  X,    X,    _,   X,  0.05f, 0.05f);
        Takes("auto_double_jump_start", _,   _,   _,    _,   X,   _,    _,   X,   X,   X,  X,    X,    _,   X,  0.05f, 0.05f);
        // Grind is refused while the jump starts; jump_fall takes it.
        Takes("jump_start",             _,   _,   _,    X,   X,   _,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("double_jump_start",      _,   _,   _,    X,   X,   _,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        // Dash is refused here, in dash_fall and in dash_jump_fall, so one dash in the air does
        // not lead straight into the next.
        Takes("dash_jump_start",        _,   _,   _,    _,   X,   _,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("wall_jump_start",        _,   _,   _,    X,   X,   _,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("fall",                   _,   _,   _,    X,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("dash_fall",              _,   _,   _,    _,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("auto_jump_fall",         _,   _,   _,    _,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("auto_double_jump_fall",  _,   _,   _,    _,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("jump_fall",              _,   _,   _,    X,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("double_jump_fall",       _,   _,   _,    X,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("dash_jump_fall",         _,   _,   _,    _,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("wall_jump_fall",         _,   _,   _,    X,   X,   X,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        // Wall_Jump is refused, so a player who has let go of a wall or a hanger cannot go
        // straight from this fall to a wall.
        Takes("wall_holding_fall",      _,   _,   _,    X,   _,   _,    _,   X,   X,   X,  X,    X,    _,   X,  X,     X);
        Takes("landing",                X,   _,   _,    X,   _,   X,    _,   X,   X,   X,  X,    X,    X,   X,  X,     X);
        Takes("double_jump_landing",    X,   _,   _,    X,   _,   X,    _,   X,   X,   X,  X,    X,    X,   X,  X,     X);
        // Damage_Wall and Damage_Sliding have no exit while the player is at a wall or a hanger,
        // but Damage and Damage_Fall still lead to a death.
        Takes("wall_landing",           _,   _,   _,    _,   _,   _,    _,   _,   _,   X,  _,    _,    _,   X,  X,     X);
        Takes("wall_holding",           _,   _,   _,    _,   _,   _,    _,   _,   _,   X,  _,    _,    _,   X,  X,     X);
        Takes("hang_holding",           _,   _,   _,    _,   _,   _,    _,   _,   _,   X,  _,    _,    _,   X,  X,     X);
#pragma warning restore format
    }

    public static Dictionary<EUserEvent, BehaviourTrans> Build(IReadOnlyDictionary<string, BaseBehaviour> behaviours, BaseBehaviour from)
    {
        var table = new Dictionary<EUserEvent, BehaviourTrans>();
        // A name without an entry in ms_group_of is its own group: jump_landing is looked up as
        // landing, run as run. A death finds no group and gets an empty table.
        if (!ms_groups.TryGetValue(ms_group_of.GetValueOrDefault(from.Name, from.Name), out var exits))
            return table;

        foreach (var (evt, exit) in exits)
        {
            // The target comes from the set passed in, so the transition leads to this player's
            // own behaviour. A target name without a row in PlayerMoves throws here.
            if (exit.Target is not null)
                table[evt] = new BehaviourTrans(behaviours[exit.Target], exit.Earliest);
        }

        if (from.NameHash == BehaviourHash.Dash)
        {
            // Out of a dash on the ground a jump is a first jump, so the double jump is still to come.
            var onGround = behaviours["jump_start"];
            var inAir = behaviours["dash_jump_start"];
            // The actor is read inside the function because Build runs before Initialize has been
            // given it. From the ground, jump_start still offers the double jump, while
            // dash_jump_start has no exit for Jump. The dash row must keep its Jump target, or
            // this lookup throws.
            table[EUserEvent.Jump].BehaviourSwitch(() => from.Actor.Movement.LastAir == EUserEvent.Ground ? onGround : inAir);
        }

        return table;
    }

    /// <summary>
    /// Assigns a whole new group, so a call after Takes for the same name would drop the events
    /// added there.
    /// </summary>
    private static void Exits(string group, Exit jump, Exit animationDone, Exit airFall, Exit ground) => ms_groups[group] = new()
    {
        [EUserEvent.Jump] = jump,
        [EUserEvent.Animation_Done] = animationDone,
        [EUserEvent.Air_Fall] = airFall,
        [EUserEvent.Ground] = ground,
    };

    private static void Takes(string group, params float[] earliest)
    {
        // Times are matched to ms_fixed_exits by position alone. Zip stops at the shorter side, so
        // a row with one value too few still compiles and silently loses its last column,
        // Auto_DoubleJump.
        foreach (var ((evt, target), time) in ms_fixed_exits.Zip(earliest))
        {
            // For the column Dash, X stores ("dash", 0) and _ stores nothing.
            if (time >= 0)
                ms_groups[group][evt] = (target, time);
        }
    }

    private readonly record struct Exit(string? Target, float Earliest)
    {
        /// <summary>
        /// Lets a cell be a bare name: "fall" becomes the target "fall" with an earliest time of 0.
        /// </summary>
        public static implicit operator Exit(string target) => new(target, 0);

        /// <summary>
        /// Serves the delayed cells, such as ("fall", 0.1f), and the pair that Takes stores.
        /// </summary>
        public static implicit operator Exit((string Target, float Earliest) cell) => new(cell.Target, cell.Earliest);
    }
}
