/*
 * Works out which sounds, effects, shakes and rumbles go with each named behaviour of one
 * character. The constructor chooses them by Manner and running stride, the small factories at the
 * end make the ops, and On appends them to Behaviours, which is complete once the constructor
 * returns and is copied into the baked tables by CastTopic. The wake is split in two:
 * CastTemplates.Runner builds its particles from WakeOf, while the ops made by Wake only switch it
 * on and off.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Cast;

/// <summary>The sounds, effects, shakes and pauses that go with each of a character's behaviours.</summary>
internal sealed class Cues
{
    /// <summary>
    /// Time into dead_slip at which the body hits the ground; the cues of the hit are set by it.
    /// </summary>
    private const float SlipImpact = 0.55f;

    public Cues(Character character)
    {
        var manner = character.Manner;
        var thud = manner == Manner.Heavy ? [Shake(0.2f, 0.35f)] : Array.Empty<x2bBehaviour_op>();

        On(["idle"], Wake(false));
        On(["run"], [Wake(true), .. Steps(manner, character.Acting.RunLength)]);
        On(["jump_start", "hang_jump_start"], Wake(true), Sound(Sfx.Jump), Show(Fx.Jump));
        On(["double_jump_start", "dash_jump_start"], Sound(Sfx.DoubleJump), Show(Fx.DoubleJump));
        On(["auto_jump_start", "auto_double_jump_start"], Show(Fx.Jump));
        On(["wall_jump_start"], Sound(Sfx.WallJump), Show(Fx.WallJump));
        On(["dash"], Sound(Sfx.Dash), Trail(Fx.Dash));
        On(["landing", "jump_landing"], Sound(Sfx.Landing), Show(Fx.Landing));

        // The hard landings play their sound themselves.
        On(["double_jump_landing", "wall_jump_landing", "grind_end"], [Show(Fx.Landing), .. thud]);
        On(["grind"], Loop(Sfx.Grind), Trail(Fx.RailSparks));
        On(["rappel"], Sound(Sfx.Hang), Loop(Sfx.Rope), Trail(Fx.RopeSparks));
        On(["hang_holding"], Sound(Sfx.Hang), Show(Fx.Hang) with { m_fire_time = 0.001f });
        On(["wall_landing"], Sound(Sfx.Cling), Show(Fx.Cling));
        On(["wall_holding"], Trail(Fx.WallSlide));

        // The three deaths share one set of smoke cues here. It needs no Wake(false), because
        // WakeOf gives a stealthy character no wake to switch off.
        if (manner == Manner.Stealthy)
            On(["dead", "dead_slip", "dead_fall"], Sound(Sfx.NinjaSmoke), Show(Fx.NinjaSmoke), Shake(0.25f, 0.6f), Rumble(0.1f), Vanish());
        else
            AddMishaps();
    }

    /// <summary>
    /// Its initialiser runs before the constructor's body, so On can append straight away. Entries
    /// are not merged by name: dead_slip gets two.
    /// </summary>
    public List<x2bBehaviour_data> Behaviours { get; } = [];

    /// <summary>What streams behind a character for as long as it is on the move, if anything does.</summary>
    public static Fx? WakeOf(Manner manner) => manner switch
    {
        Manner.Broom => Stream(
            Particles.Twinkles(0, size: 0.36f, reach: 0.4f, life: 0.5f, Palette.Lemon, Palette.Mint, Palette.White), 22, 0.45f),
        Manner.Motor => Stream(Particles.Puffs(0, size: 0.34f, reach: 0.3f, life: 0.4f, Palette.White, Palette.Steel), 10, 0.25f),
        _ => null,
    };

    private static Fx Stream(ParticleStyle style, float rate, float height) =>
        new("wake", 1, [style.Stream(rate) with { Origin = Particles.At(-0.85f, height) }]);

    private void AddMishaps()
    {
        var hitStop = new x2bBehaviour_time_scale(0.3f, 0.04f);
        On(["dead"], Wake(false), Sound(Sfx.DeathHit), Show(Fx.DeathHit), Shake(0.4f, 1.3f), Rumble(0.2f), hitStop);
        On(["dead_fall"], Wake(false), Sound(Sfx.DeathFall), Show(Fx.DeathFall), Shake(0.35f, 0.8f), Rumble(0.2f));
        // These cues belong to the loss of footing. The rumble alone aims at the hit, and is fired
        // early by the vibration delay: with a delay of 0.05 it would start at 0.55 - 0.05 = 0.5.
        On(
            ["dead_slip"], Wake(false), Sound(Sfx.Slip), Show(Fx.Slip),
            Rumble(0.15f) with { m_fire_time = SlipImpact - Setting.m_vibration_delay });
        // A second entry for the same behaviour holds the hit itself, with all three cues moved to
        // 0.55.
        On(
            ["dead_slip"],
            [.. new[] { Sound(Sfx.DeathSlip), Show(Fx.DeathSlip), Shake(0.3f, 0.8f) }.Select(cue => cue with { m_fire_time = SlipImpact })]);
    }

    private static x2bBehaviour_op[] Steps(Manner manner, float stride)
    {
        return manner switch
        {
            Manner.Skis => [Loop(Sfx.SkisLoop), Each(Sound(Sfx.StepSkis), 0.2f), Each(Show(Fx.Snow), 0.2f), Each(Show(Fx.Snow), 0.7f)],
            Manner.Wheels => [Loop(Sfx.WheelsLoop), Each(Sound(Sfx.StepWheels), 0.1f), Each(Show(Fx.Dust), 0.3f)],
            Manner.Motor => [Loop(Sfx.WheelsLoop), Each(Sound(Sfx.StepMetal), 0.02f), Each(Sound(Sfx.StepMetal2), 0.52f)],
            Manner.Broom => [Loop(Sfx.SkisLoop)],
            Manner.Heavy => Footfalls(Sfx.StepHeavy, Sfx.StepHeavy2),
            Manner.Clawed => Footfalls(Sfx.StepClaws, Sfx.StepClaws2),
            Manner.Cardboard => Footfalls(Sfx.StepCardboard, Sfx.StepCardboard2),
            _ => Footfalls(Sfx.StepFeet, Sfx.StepFeet2),
        };

        x2bBehaviour_op[] Footfalls(Sfx right, Sfx left) =>
            [Each(Sound(right), 0.02f), Each(Show(Fx.Dust), 0.02f), Each(Sound(left), 0.52f), Each(Show(Fx.Dust), 0.52f)];

        // A share of the stride keeps the steps in time with the running clip, whatever its
        // length. For a stride of 0.5, the shares 0.02 and 0.52 fire at 0.01 and 0.26, half a
        // stride apart.
        x2bBehaviour_op Each(x2bBehaviour_op cue, float share) => cue with { m_fire_time = share * stride, m_mode = EPlayMode.Repeat };
    }

    /// <summary>
    /// Each name gets a list of its own, but the ops in it are the same objects for all names of
    /// the call. Vary a cue through a with-copy, as the callers do, and not in place.
    /// </summary>
    private void On(string[] behaviours, params x2bBehaviour_op[] cues) =>
        Behaviours.AddRange(behaviours.Select(name => new x2bBehaviour_data(name, [.. cues])));

    private static x2bBehaviour_op Sound(Sfx sound) => new x2bBehaviour_sfx("", true, sound);

    private static x2bBehaviour_op Loop(Sfx sound) => Sound(sound) with { m_mode = EPlayMode.Loop };

    private static x2bBehaviour_op Show(Fx effect) => new x2bBehaviour_vfx("", false, effect, Vector3.Zero);

    private static x2bBehaviour_op Trail(Fx effect) => new x2bBehaviour_vfx("", true, effect, Vector3.Zero);

    /// <summary>
    /// Once a run or a jump start has switched the wake on, it is idle or a mishap that switches it
    /// off, so it streams on through jumps and landings.
    /// </summary>
    private static x2bBehaviour_op Wake(bool on) => new x2bBehaviour_mesh_vfx(-1, on);

    private static x2bBehaviour_op Shake(float seconds, float strength) =>
        new x2bBehaviour_camera_shake(SideScrollCamera.ShakeClip, seconds, new Vector3(strength));

    private static x2bBehaviour_op Rumble(float seconds) => new x2bBehaviour_vibration(seconds);

    /// <summary>Hides the runner once the smoke has thickened, until it is revived.</summary>
    private static x2bBehaviour_op Vanish() => new x2bBehaviour_mesh_hide(-1) { m_fire_time = 0.1f };
}
