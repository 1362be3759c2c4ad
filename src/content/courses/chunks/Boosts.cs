/*
 * Turns springs, speed strips and portals into scenery plus trigger volumes. Each method takes a
 * site and, except for EndSpeed, a feature; it puts the look under Scenery and the effect on a
 * volume under Replayed or Still. A speed strip changes the runner's speed without ending it, so a
 * section with one also needs EndSpeed. Portal finds its partner by searching the whole section.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Props;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Courses;

/// <summary>What throws, speeds up or moves the runner without a press.</summary>
internal static class Boosts
{
    private const float StripSpeed = 1.45f;
    private const float PortalHeight = 2.6f;

    // A portal sparkles at a runner who is this near, so that it is not taken for scenery.
    private const float LureLength = 16;

    public static void Spring(Site site, Feature spring)
    {
        // The last case serves the catapult: a lower jump than the high spring but 1.8 times the
        // run speed. That run scale also selects the far-throwing look below.
        var (launch, jump, run) = spring.Kind switch
        {
#pragma warning disable format
            FeatureKind.Spring     => (EUserEvent.Auto_Jump,       1.35f, 1f),
            FeatureKind.HighSpring => (EUserEvent.Auto_DoubleJump, 1.7f,  1f),
            _                      => (EUserEvent.Auto_DoubleJump, 1.25f, 1.8f),
#pragma warning restore format
        };
        var look = site.Scenery.Put(Looks.Spring(far: run > 1), spring.Foot);
        site.Replayed.Volume("Spring", spring.Foot + new Vector2(0, 0.25f), new Vector2(1, 0.5f))
            .With(new TriggerAutoJump { m_user_event = launch, m_jump_scale = jump, m_run_scale = run, m_sfx = Sfx.Spring })
            .Plays(look, "bounce")
            .Shows(Fx.Spring);
    }

    /// <summary>The speed lasts until <see cref="EndSpeed"/> takes it back.</summary>
    public static void SpeedStrip(Site site, Feature strip)
    {
        site.Scenery.Put(Looks.SpeedStrip(strip.Length), new Vector2(strip.Z, strip.Y));
        site.Replayed.Volume("Speed strip", strip.Centre, new Vector2(strip.Length, 1))
            .With(new TriggerActorSpeed { m_run_scale = StripSpeed })
            .With(new TriggerPlayerSfx { m_user_prop = { m_name = Sfx.SpeedStrip, m_attach = true } })
            .With(new TriggerPlayerVfx { m_user_prop = { m_name = Fx.SpeedStrip, m_attach = true } });
    }

    /// <summary>
    /// The trigger is added without a run scale of its own, so its default applies in place of
    /// StripSpeed. It stands in the last stretch of the section, from two units to one unit before
    /// the end.
    /// </summary>
    public static void EndSpeed(Site site) =>
        site.Still.Curtain("End of speed", site.Section.Length - 2, site.Section.Length - 1).Add<TriggerActorSpeed>();

    /// <summary>The entries of a map lead to its exits in the same order.</summary>
    public static void Portal(Site site, Feature entry)
    {
        // Counts the entries that lie before this one and takes the exit with that index: an entry
        // with one other before it leads to the second exit. ElementAt throws if there are fewer
        // exits than entries.
        var exit = site.Section.All(FeatureKind.PortalOut).ElementAt(site.Section.All(FeatureKind.PortalIn).Count(other => other.Z < entry.Z));
        var middle = new Vector2(0, PortalHeight / 2);
        var arrival = site.Still.Child("Arrival", exit.Foot);
        site.Scenery.Put(Looks.Portal(exit: false), entry.Foot + middle);
        site.Scenery.Put(Looks.Portal(exit: true), exit.Foot + middle);
        // The volume is centred 8 units before the mouth and is 16 long, so it ends exactly at the
        // portal and does not reach behind it.
        site.Still.Volume("Lure", entry.Foot + middle - new Vector2(LureLength / 2, 0), new Vector2(LureLength, Pieces.Tall))
            .Add(new TriggerVfxArea { m_name = Fx.PortalLure, m_target = site.Still.Child("Mouth", entry.Foot + middle) });
        // The runner is sent to the exit's foot, while the flash appears at half the portal's
        // height, 1.3 above it.
        site.Replayed.Volume("Portal", entry.Foot + middle, new Vector2(0.4f, PortalHeight))
            .With(new TriggerPortal { m_user_prop = { m_target = arrival } })
            .With(new TriggerPlayerSfx { m_user_prop = { m_name = Sfx.Portal } })
            .Shows(Fx.Portal, arrival.Child("Flash", middle));
    }
}
