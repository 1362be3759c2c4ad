using System.Globalization;
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Courses;

/// <summary>What steers the run rather than the runner: spawns, the camera, signs, the bonus and the goal.</summary>
internal static class Markers
{
    // A falling runner dies just above the bottom of the picture.
    private const float FallDepth = 3.5f;

    // Stopping this far before the gate leaves it in the middle of the picture.
    private const float CameraStopLead = 8;
    private const float HaltDistance = 6;

    /// <summary>The signs by their digits on a map.</summary>
    private static readonly SignKind[] Signs =
    [
        SignKind.Arrow, SignKind.Jump, SignKind.DoubleJump, SignKind.Dash, SignKind.WallKick,
        SignKind.Hanger, SignKind.Rope, SignKind.Rail, SignKind.Spring, SignKind.Danger,
    ];

    /// <summary>What a section needs without its map saying so.</summary>
    public static void Frame(Site site, bool withFlag)
    {
        var section = site.Section;
        var spawn = new Vector2(Section.SpawnZ, 0);
        site.Chunk.AddSpawn(site.Still.Child("Spawn", spawn));
        if (withFlag)
        {
            var flag = site.Scenery.Put(Looks.Checkpoint(), spawn);
            site.Still.Volume("Checkpoint", spawn, new Vector2(1, Pieces.Tall))
                .With(new TriggerAnimator { m_user_prop = { m_target = flag, m_anim_trigger = "twirl" } })
                .Shows(Fx.Checkpoint);
        }

        // The cage keeps the camera out of pits. It would also make it lose a runner whom a portal takes out of view.
        var floor = section.Floor;
        site.Replayed.Volume("Camera", new Vector2(section.Length / 2f, floor + Pieces.Tall / 2), new Vector2(section.Length, Pieces.Tall))
            .Add(new TriggerCamera { m_zoom = section.Zoom, m_speed = 0.6f, m_use_cage = !section.Has(FeatureKind.PortalIn) });

        if (section.All(FeatureKind.Roof, FeatureKind.Ramp).Sum(ground => ground.Length) < section.Length)
            Hazards.Pit(site, floor - FallDepth);
        if (section.Has(FeatureKind.SpeedStrip))
            Boosts.EndSpeed(site);
        if (section.Has(FeatureKind.ClingWall))
        {
            site.Scenery.Put(Looks.Sign(SignKind.Arrow), new Vector2(2.5f, 0));
            site.Still.Curtain("Turn back", 1, 2).Add(new TriggerUserEvent { m_user_event = EUserEvent.Turn_Right });
        }
    }

    public static void Sign(Site site, Feature feature)
    {
        var kind = Signs[feature.Symbol - '0'];
        var sign = site.Scenery.Child("Tutorial", feature.Foot).With(new TriggerTutorial()).Put(Looks.Sign(kind));

        // Key caps belong to this edition of the game, which has a keyboard.
        if (Looks.SignKeys(kind) is { } keys)
            sign.Add(new TriggerPlatform { m_android = true, m_prop = { m_target = [sign.Put(keys)] } });
    }

    /// <summary>Both scored modes begin beside it, each with its own emblem and its own send-off.</summary>
    public static void RankingBoard(Site site, Feature feature)
    {
        var board = site.Scenery.Put(Looks.RankingBoard(), feature.Foot);
        var lettering = board.Find("Text")!;
        var text = lettering.Add(new WorldText { Font = Fonts.Latin, FontSize = 0.42f, MaxSize = new Vector2(4.6f, 3.1f), Color = Palette.Ink });
        lettering.Add(new TextMeshRanking { m_text_ranking = text });
        lettering.Add(new RankingStandIn { m_text = text, m_picture = board.Find(Looks.RankingPodium)! });
        site.Still.Child("Ranking").Add(new TriggerDaliyLeaderboardActivator { m_prop = { m_target = [board] } });

        EGameMode[] modes = [EGameMode.Challange, EGameMode.ItemRush];
        foreach (var own in modes)
        {
            var emblem = board.Put(Looks.RankingEmblem(own));
            foreach (var mode in modes)
                board.Add(new TriggerGameMode { m_gamemode = mode, m_prop = { m_target = [emblem], m_active = mode == own } });
        }

        site.Still.Curtain("Send-off", Section.SpawnZ + 2, Section.SpawnZ + 3)
            .Add(new TriggerPlayerVfx2 { m_user_prop = { m_name_c = Fx.Checkpoint, m_name_i = Fx.Soda } });
    }

    public static void LevelArch(Site site, Feature feature)
    {
        var arch = site.Scenery.Put(Looks.LevelArch(), feature.Foot);
        var number = site.Chunk.Level.ToString(CultureInfo.InvariantCulture);
        arch.Find("Text")!.Add(new WorldText { Text = number, Font = Fonts.Latin, FontSize = 1.9f });

        // The balloons burst as the runner comes up to them, while there is still time to see it.
        var garland = arch.Find("garland")!;
        site.Chunk.Resets(garland);
        site.Replayed.Curtain("New level", feature.Z - 3, feature.Z - 2)
            .With(new TriggerActivator { m_user_prop = { m_target = garland, m_active = false } })
            .Sounds(Sfx.NoMiss)
            .Shows(Fx.Goal, arch)
            .Rumbles(0.1f);
    }

    /// <summary>A row of sodas that appears, with a fanfare, before a runner who has not died yet.</summary>
    public static void NoMissBonus(Site site, Feature row)
    {
        var bonus = site.Replayed.Child("No-miss bonus");
        for (var z = row.Z; z < row.End; z += 2)
            site.Chunk.AddItem(bonus.Child("Item", new Vector2(z + 0.5f, row.Y + 0.9f)), ItemKind.Soda.Template());
        bonus.Curtain("Fanfare", Section.SpawnZ + 1, row.Z).Sounds(Sfx.NoMiss).Shows(Fx.Goal, bonus.Child("Confetti", row.Foot));
        site.Scenery.Put(Looks.Sign(SignKind.NoMiss), new Vector2(row.Z - 2, row.Y));
        site.Chunk.Resets(bonus, shown: false);
        site.Still.Curtain("No miss?", Section.SpawnZ + 1, Section.SpawnZ + 2)
            .Add(new TriggerAction { m_id = TriggerAction.NoMissBonus, m_objects = [bonus] });
    }

    public static void Goal(Site site, Feature goal)
    {
        var (z, y) = (goal.Foot.X, goal.Foot.Y);
        var gate = site.Scenery.Put(Looks.GoalGate(), goal.Foot);
        site.Still.Curtain("Camera stop", z - CameraStopLead, z - CameraStopLead + 1).Add(new TriggerAction { m_id = TriggerAction.CameraStop });
        site.Chunk.AddItem(site.Still.Child("Trophy", new Vector2(z, y + 1.4f)), "trophy");

        // The goal records the score, so it lies a little past the trophy.
        site.Still.Curtain("Goal", z + 1, z + 2)
            .With(new TriggerAction { m_id = TriggerAction.Goal })
            .Plays(gate, "cheer")
            .Sounds(Sfx.Goal)
            .Shows(Fx.Goal, gate)
            .Rumbles(0.2f);

        // It lies low, because a dash that is halted in the air would hang there.
        var length = site.Section.Length - z - HaltDistance;
        site.Still.Volume("Halt", new Vector2(site.Section.Length - length / 2, y), new Vector2(length, 0.4f))
            .Add(new TriggerUserEvent { m_user_event = EUserEvent.Idle });
    }
}
