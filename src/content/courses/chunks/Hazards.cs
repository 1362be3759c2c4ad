using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Props;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Courses;

/// <summary>What kills the runner. Every volume is smaller than its look, so that a near miss is a miss.</summary>
internal static class Hazards
{
    private const float SpikeHeight = 0.45f, SpikeInset = 0.3f;
    private const float SawRadius = 0.9f, SawBite = 0.65f, SawEarshot = 7;

    public static void Extra(ChunkBuilder chunk, SceneObject parent, Feature hazard)
    {
        if (hazard.Kind == FeatureKind.Saw)
            Saw(parent, parent, hazard.Centre);
        else if (hazard.Kind == FeatureKind.Peel)
            chunk.AddPeel(parent.Child("Peel", hazard.Foot));
        else
            Spikes(parent, parent, hazard);
    }

    public static void Spikes(SceneObject still, SceneObject scenery, Feature spikes)
    {
        var hanging = spikes.Kind == FeatureKind.CeilingSpikes;
        var height = hanging ? spikes.Top - SpikeHeight / 2 : spikes.Y + SpikeHeight / 2;
        still.Volume("Spikes", spikes.Centre with { Y = height }, new Vector2(spikes.Length - 2 * SpikeInset, SpikeHeight)).Add(Kills());

        var look = scenery.Put(Looks.Spikes(spikes.Length), hanging ? new Vector2(spikes.End, spikes.Top) : new Vector2(spikes.Z, spikes.Y));
        if (hanging)
            look.LocalRotation = Euler.ToRotation(180, 0, 0);
    }

    public static void Saw(SceneObject still, SceneObject scenery, Vector2 centre)
    {
        still.Volume("Saw", centre, SawBite).Add(Kills());
        still.Volume("Whirr", centre, SawEarshot).Add(new TriggerSfxArea { m_name = Sfx.Saw, m_attach = true });

        // Saws in neighbouring cells overlap, and would flicker if they turned in the same plane.
        var inFront = (int)(MathF.Floor(centre.X) + MathF.Floor(centre.Y)) % 2 != 0;
        scenery.Put(Looks.Saw(SawRadius), centre).LocalPosition += new Vector3(inFront ? 0.15f : 0, 0, 0);
    }

    /// <summary>It sets off just after the spawn marker, so that it is in the same place for every runner, revived or not.</summary>
    public static void MovingSaw(Site site, Feature saw)
    {
        var mover = site.Mover(saw, saw.Centre, returns: true);
        Saw(mover, mover, Vector2.Zero);
        site.Scenery.Put(Looks.Guide(saw.Centre, saw.Centre + saw.Travel.By));
        site.Replayed.Curtain("Start saw", Section.SpawnZ + 1, Section.SpawnZ + 2)
            .Add(new TriggerAnimation { m_user_prop = { m_target = mover, m_anim_name = Trip.Go, m_loop = true } });
    }

    public static void Breakable(Site site, Feature feature)
    {
        var block = site.Replayed.Solid("Breakable", Setting.m_layer_ground, feature.Centre, new Vector2(feature.Length, feature.Height));
        var look = block.Put(Looks.Breakable(feature.Length, feature.Height), new Vector2(0, -feature.Height / 2f));
        var shake =
            new TriggerCameraShake { m_user_prop = { m_name = SideScrollCamera.ShakeClip, m_time = 0.25f, m_scale = new Vector3(0.5f) } };
        var smash = block.Child("Smash").Plays(look, "smash").Sounds(Sfx.Smash).Shows(Fx.Smash).Rumbles(0.1f).With(shake);
        block.Add(new TriggerBlock { m_trigger = smash });
        site.Chunk.Resets(block);
        var floors = site.Section.All(FeatureKind.Roof, FeatureKind.Ledge);
        if (!floors.Any(floor => floor.Top == feature.Y && floor.Z <= feature.Z && feature.Z < floor.End))
            site.Scenery.Put(Looks.Stand(feature.Length), feature.Foot);
    }

    public static void Pit(Site site, float killsBelow)
    {
        const float depth = 20;
        site.Still.Volume("Fall", new Vector2(site.Section.Length / 2f, killsBelow - depth / 2), new Vector2(site.Section.Length, depth))
            .Add(new TriggerDamage { m_user_event = EUserEvent.Damage_Fall });

        // At the bottom edge of the picture a knock against a house could not be seen, so there it counts as the fall that it is.
        site.Still.Volume("Brink", new Vector2(site.Section.Length / 2f, killsBelow), new Vector2(site.Section.Length, 2))
            .Add(new TriggerUserEventSwitcher { m_props = [new(EUserEvent.Damage_Wall, EUserEvent.Damage_Fall)] });
    }

    private static TriggerDamage Kills() => new() { m_user_event = EUserEvent.Damage };
}
