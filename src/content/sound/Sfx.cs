/*
 * Lists the game's sound effects, each with its number of players, level and recipe. Initialising
 * the class fills the catalogue: every static field goes through Once or Loop to Add, which
 * records the sound and hands it back to the field. Nothing is synthesised at that point, since a
 * recipe is only a delegate. SoundTopic.Bake later walks All, runs the recipes and stores the
 * waves, and SoundTopic.Register offers the clips under Path. Names have to differ, because the
 * path of a wave hangs on the name alone.
 */
namespace Quorvantelis.Content.Sound;

/// <summary>A pooled sound effect; it converts to the name that operators, trigger volumes and cues ask for.</summary>
/// <param name="Name">Its name below the sound-effect folder.</param>
/// <param name="Players">How many can sound at once.</param>
/// <param name="Level">Its loudness in dB, which the bake brings the recipe to.</param>
/// <param name="Recipe">How it is made.</param>
/// <param name="Loops">The recipe makes a seamless loop, to be played for as long as something lasts.</param>
public sealed record Sfx(string Name, int Players, int Level, Func<Signal> Recipe, bool Loops)
{
    /// <summary>
    /// Must stay above the sounds: static initialisers run from top to bottom, and Add would meet a
    /// null list if this one came later.
    /// </summary>
    private static readonly List<Sfx> Catalogue = [];

    // Each kind of step has a second, lower sound for the other foot.
    //                                             name              players  dB   recipe
    public static readonly Sfx StepFeet       = Once("step_feet",         2, -36, () => StepSounds.Feet(1));
    /// <summary>
    /// The second foot's recipe gets a factor below 1, here 0.88, and its level is 1 dB lower than
    /// the first's, as with the other pairs below.
    /// </summary>
    public static readonly Sfx StepFeet2      = Once("step_feet_2",       2, -37, () => StepSounds.Feet(0.88));
    public static readonly Sfx StepHeavy      = Once("step_heavy",        2, -33, () => StepSounds.Heavy(1));
    public static readonly Sfx StepHeavy2     = Once("step_heavy_2",      2, -34, () => StepSounds.Heavy(0.88));
    public static readonly Sfx StepMetal      = Once("step_metal",        2, -37, () => StepSounds.Metal(1));
    public static readonly Sfx StepMetal2     = Once("step_metal_2",      2, -38, () => StepSounds.Metal(0.84));
    public static readonly Sfx StepClaws      = Once("step_claws",        2, -39, () => StepSounds.Claws(1));
    public static readonly Sfx StepClaws2     = Once("step_claws_2",      2, -40, () => StepSounds.Claws(0.9));
    public static readonly Sfx StepCardboard  = Once("step_cardboard",    2, -35, () => StepSounds.Cardboard(1));
    public static readonly Sfx StepCardboard2 = Once("step_cardboard_2",  2, -36, () => StepSounds.Cardboard(0.86));
    /// <summary>
    /// Wheels and skis have no second foot; each has a single step sound and a loop of its own.
    /// </summary>
    public static readonly Sfx StepWheels     = Once("step_wheels",       2, -37, StepSounds.Wheels);
    public static readonly Sfx StepSkis       = Once("step_skis",         2, -38, StepSounds.Skis);
    /// <summary>
    /// As a loop this skips the high-pass and the trimming in SoundTopic.Master, so the recipe
    /// itself has to deliver ends that meet.
    /// </summary>
    public static readonly Sfx WheelsLoop     = Loop("wheels_loop",       2, -38, StepSounds.Rolling);
    public static readonly Sfx SkisLoop       = Loop("skis_loop",         2, -40, StepSounds.Gliding);

    public static readonly Sfx Jump           = Once("jump",              2, -23, MoveSounds.Jump);
    public static readonly Sfx DoubleJump     = Once("double_jump",       2, -23, MoveSounds.DoubleJump);
    public static readonly Sfx WallJump       = Once("wall_jump",         2, -23, MoveSounds.WallJump);
    public static readonly Sfx Landing        = Once("landing",           2, -26, MoveSounds.Landing);
    public static readonly Sfx Dash           = Once("dash",              2, -21, MoveSounds.Dash);
    public static readonly Sfx Cling          = Once("cling",             2, -25, MoveSounds.Cling);
    public static readonly Sfx Hang           = Once("hang",              2, -25, MoveSounds.Hang);
    public static readonly Sfx Grind          = Loop("grind",             2, -31, MoveSounds.Grind);
    public static readonly Sfx Rope           = Loop("rope",              2, -30, MoveSounds.Rope);
    public static readonly Sfx Slip           = Once("slip",              1, -21, MoveSounds.Slip);
    /// <summary>
    /// The highest level in the list. Raising a level can stop the build, because Master throws
    /// when the levelled samples peak above 0.9.
    /// </summary>
    public static readonly Sfx DeathHit       = Once("death_hit",         1, -17, MoveSounds.DeathHit);
    public static readonly Sfx DeathSlip      = Once("death_slip",        1, -19, MoveSounds.DeathSlip);
    public static readonly Sfx DeathFall      = Once("death_fall",        1, -21, MoveSounds.DeathFall);
    public static readonly Sfx NinjaSmoke     = Once("ninja_smoke",       2, -20, MoveSounds.NinjaSmoke);

    public static readonly Sfx Coin           = Once("coin",              4, -27, PropSounds.Coin);
    public static readonly Sfx Cherry         = Once("cherry",            4, -27, PropSounds.Cherry);
    public static readonly Sfx Donut          = Once("donut",             3, -24, PropSounds.Donut);
    public static readonly Sfx Soda           = Once("soda",              2, -22, PropSounds.Soda);
    public static readonly Sfx Spring         = Once("spring",            2, -20, PropSounds.Spring);
    public static readonly Sfx Smash          = Once("smash",             3, -19, PropSounds.Smash);
    public static readonly Sfx Saw            = Loop("saw",               3, -31, PropSounds.SawBlade);
    public static readonly Sfx Peel           = Once("peel",              1, -23, PropSounds.Peel);
    public static readonly Sfx Portal         = Once("portal",            2, -21, PropSounds.Portal);
    public static readonly Sfx SpeedStrip     = Once("speed_strip",       2, -22, PropSounds.SpeedStrip);
    public static readonly Sfx Carrier        = Once("carrier",           2, -27, PropSounds.Carrier);
    public static readonly Sfx NoMiss         = Once("no_miss",           1, -21, Jingles.NoMiss);
    public static readonly Sfx Goal           = Once("goal",              1, -18, Jingles.Goal);
    public static readonly Sfx FireworkLaunch = Once("firework_launch",   2, -29, RewardSounds.FireworkLaunch);
    public static readonly Sfx Firework       = Once("firework",          4, -22, RewardSounds.Firework);

    /// <summary>
    /// In the order of declaration, which is also the order in which SoundTopic.Bake adds the
    /// sounds to the preload pool.
    /// </summary>
    public static IReadOnlyList<Sfx> All => Catalogue;

    /// <summary>
    /// The key under which the clip is registered and, below the wave folder, baked. Bake and
    /// Register both take it from here, so they can't drift apart; the pool entry takes the bare
    /// Name instead.
    /// </summary>
    public string Path => Setting.m_base_path_sfx + Name;

    /// <summary>
    /// Gives the name without its folder, so it doesn't serve as a key for loading the clip; that
    /// needs Path.
    /// </summary>
    public static implicit operator string(Sfx sound) => sound.Name;

    private static Sfx Once(string name, int players, int level, Func<Signal> recipe) => Add(new(name, players, level, recipe, Loops: false));

    private static Sfx Loop(string name, int players, int level, Func<Signal> recipe) => Add(new(name, players, level, recipe, Loops: true));

    /// <summary>
    /// Returns the sound it was given, so that a single initialiser both fills the field and enters
    /// the catalogue. An Sfx made with a plain "new" or "with" bypasses this and is neither baked
    /// nor registered.
    /// </summary>
    private static Sfx Add(Sfx sound)
    {
        Catalogue.Add(sound);
        return sound;
    }
}
