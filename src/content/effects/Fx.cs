namespace Quorvantelis.Content.Effects;

/// <summary>A pooled effect of a run, of which so many <paramref name="Players"/> can show at once; it converts to its name.</summary>
public sealed record Fx(string Name, int Players, ParticleStyle[] Styles) : Effect(Name, Styles)
{
    private static readonly List<Fx> Catalogue = [];

    // These play at the runner's feet, facing its way.
    public static readonly Fx Dust        = Add("dust",         5, MoveEffects.Dust);
    public static readonly Fx Snow        = Add("snow",         4, MoveEffects.Snow);
    public static readonly Fx Jump        = Add("jump",         2, MoveEffects.Jump);
    public static readonly Fx DoubleJump  = Add("double_jump",  2, MoveEffects.DoubleJump);
    public static readonly Fx Landing     = Add("landing",      2, MoveEffects.Landing);
    public static readonly Fx Cling       = Add("cling",        2, MoveEffects.Cling);
    public static readonly Fx WallJump    = Add("wall_jump",    2, MoveEffects.WallJump);
    public static readonly Fx Hang        = Add("hang",         2, MoveEffects.Hang);
    public static readonly Fx Slip        = Add("slip",         1, MishapEffects.Slip);
    public static readonly Fx DeathHit    = Add("death_hit",    1, MishapEffects.DeathHit);
    public static readonly Fx DeathSlip   = Add("death_slip",   1, MishapEffects.DeathSlip);
    public static readonly Fx DeathFall   = Add("death_fall",   1, MishapEffects.DeathFall);
    public static readonly Fx NinjaSmoke  = Add("ninja_smoke",  2, MishapEffects.NinjaSmoke);
    public static readonly Fx OneUp       = Add("1UP",          1, MishapEffects.OneUp);

    // These are attached to the runner and leave a trail; the last three run until they are stopped.
    public static readonly Fx Dash        = Add("dash",         2, MoveEffects.Dash);
    public static readonly Fx SpeedStrip  = Add("speed_strip",  2, PropEffects.SpeedStrip);
    public static readonly Fx RailSparks  = Add("rail_sparks",  2, MoveEffects.RailSparks);
    public static readonly Fx RopeSparks  = Add("rope_sparks",  2, MoveEffects.RopeSparks);
    public static readonly Fx WallSlide   = Add("wall_slide",   2, MoveEffects.WallSlide);

    // These play at the middle of the thing that is taken, broken or entered.
    public static readonly Fx Coin        = Add("coin",         6, PropEffects.Coin);
    public static readonly Fx Cherry      = Add("cherry",       6, PropEffects.Cherry);
    public static readonly Fx Donut       = Add("donut",        4, PropEffects.Donut);
    public static readonly Fx Soda        = Add("soda",         3, PropEffects.Soda);
    public static readonly Fx Smash       = Add("smash",        3, PropEffects.Smash);
    public static readonly Fx Portal      = Add("portal",       2, PropEffects.Portal);

    // This plays at the middle of a portal until it is stopped.
    public static readonly Fx PortalLure  = Add("portal_lure",  3, PropEffects.PortalLure);

    // These play on the ground.
    public static readonly Fx Spring      = Add("spring",       2, PropEffects.Spring);
    public static readonly Fx Checkpoint  = Add("checkpoint",   1, PropEffects.Checkpoint);
    public static readonly Fx Goal        = Add("goal",         1, PropEffects.Goal);

    public static IReadOnlyList<Fx> All => Catalogue;

    public string Path => Setting.m_base_path_vfx + Name;

    public static implicit operator string(Fx effect) => effect.Name;

    private static Fx Add(string name, int players, ParticleStyle[] layers)
    {
        Catalogue.Add(new Fx(name, players, layers));
        return Catalogue[^1];
    }
}
