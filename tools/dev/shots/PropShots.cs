/*
 * Lines up course looks in a started game and pictures them from the side, one layout per shot.
 * Show does the work: it starts a game, hides the canvases, calls the layout, applies a mood,
 * frames the camera and lets the game settle for a few steps. Layouts are passed as functions
 * because they build scene objects, which must happen inside the game that Show has just started.
 * Each tuple gives z before y.
 */
using Quorvantelis.Content.Props;
using Quorvantelis.Game;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Showrooms for the course's looks, seen through the run's camera against the real backdrop.</summary>
internal static class PropShots
{
    public static IEnumerable<Shot> All =>
    [
        new("props-hazards", studio => Show(studio, 0, Hazards)),
        new("props-gear", studio => Show(studio, 1, Gear)),
        new("props-climb", studio => Show(studio, 2, Climb)),
        new("props-goal", studio => Show(studio, 3, Goal)),
        new("props-signs", studio => Show(studio, 4, Signs)),
        new("props-moods", studio => Studio.Sheet(2, [.. Enumerable.Range(0, Moods.Pairs.Length).Select(mood => Show(studio, mood, Gear))])),
    ];

    private static (SceneObject Look, float Z, float Y)[] Hazards() =>
    [
        (Looks.Building(15, 1), -5, 0), (Looks.Building(12, 2), 13, 1),
        (Looks.Checkpoint(), -2, 0), (Looks.Spikes(3), 3, 0), (Looks.Peel(), 8, 0),
        (Looks.Saw(), 11.5f, 5), (Looks.Breakable(1, 3), 15, 1), (Item("coin"), 1, 2), (Item("cherry"), 2.5f, 3), (Item("cherry"), 4, 3.5f),
        (Item("donut"), 5.5f, 3.2f), (Item("soda"), 7.5f, 3),
    ];

    /// <summary>
    /// The rail and the rope sit at 0, 0 because their points already carry their place along the
    /// course.
    /// </summary>
    private static (SceneObject Look, float Z, float Y)[] Gear() =>
    [
        (Looks.Building(9, 3), -5, 0), (Looks.Ramp(4, 2, 4), 4, 0), (Looks.Building(4, 5), 8, 2),
        (Looks.Rail([new(12, 2), new(16, 0.5f), new(22, 0.5f)]), 0, 0),
        (Looks.Spring(), 2, 0), (Looks.Spring(far: true), 10.5f, 2), (Looks.SpeedStrip(3), -3, 0), (Looks.Hanger(), 4, 5),
        (Looks.Rope([new(9, 8), new(22, 5)]), 0, 0),
    ];

    private static (SceneObject Look, float Z, float Y)[] Climb() =>
    [
        (Looks.Building(16, 6), -5, 0), (Looks.Ledge(6, 1), -2, 5), (Looks.ClingWall(1, 5), 6, 8),
        (Looks.ClingWall(2, 6), 11, 6), (Looks.Building(2, 9), 11, 0),
        (Looks.Carrier(4), 14.5f, 2), (Looks.Portal(exit: false), 3, 1.3f),
        (Looks.Portal(exit: true), 16.5f, 3.3f), (Looks.Barricade(), -1.5f, 0),
    ];

    /// <summary>
    /// The trolley's height follows the cable, which falls from 6 at z 14 to 5 at z 22: at z 16
    /// that is 6 - 2/8 = 5.75, less the stem it hangs by.
    /// </summary>
    private static (SceneObject Look, float Z, float Y)[] Goal() =>
    [
        (Looks.Building(30, 7), -5, 0), (Looks.RankingBoard(), 1, 0), (Looks.GoalGate(), 9, 0), (Item("trophy"), 9, 1.4f),
        (Looks.Cable([new(14, 6), new(22, 5)]), 0, 0), (Looks.Trolley(), 16, 5.75f - Looks.HangerStem),
    ];

    /// <summary>
    /// Six kinds to a row, 3.6 apart, with rows 4 high: kind 7 lands at z 2.6, y 4. A sign and its
    /// keys share one spot, and OfType drops whichever is null.
    /// </summary>
    private static (SceneObject Look, float Z, float Y)[] Signs() =>
    [
        (Looks.Building(30, 8), -5, 0),
        .. Enum.GetValues<SignKind>().SelectMany((kind, i) =>
            new[] { Looks.Sign(kind), Looks.SignKeys(kind) }.OfType<SceneObject>().Select(look => (look, i % 6 * 3.6f - 1, i / 6 * 4f))),
    ];

    private static SceneObject Item(string name) => Resources.Load<Template>(Setting.m_base_path_item + name)!.Build();

    private static Texture Show(Studio studio, int mood, Func<(SceneObject Look, float Z, float Y)[]> layout)
    {
        using var game = TestGame.Start();
        Display.Current.Resize(studio.Width, studio.Height);
        game.Step(2);
        // Ends only once Find returns null, so it relies on Find passing over canvases that are
        // switched off.
        while (Scenes.Find<Canvas>() is { } canvas)
            canvas.Owner.SetActive(false);

        var room = SceneObject.Spawn("Showroom");
        foreach (var (look, z, y) in layout())
        {
            // Added rather than assigned, so an offset the look was built with is kept.
            look.LocalPosition += new Vector3(0, y, z);
            look.SetParent(room);
        }

        Moods.Apply(room, mood);
        var camera = game.Hub.SideScrollCamera!;
        camera.Render(true);
        // Offsets of zero would give the factors 1, 0.5 and 0.5 of the frustum size.
        camera.Owner.Position = camera.FrustumSize * new Vector3(1, 0.5f - camera.m_vert_offset, 0.5f - camera.m_horz_offset);
        // Seeded just before the backdrop starts, so its random draws begin from the same state on
        // every run.
        Rng.Seed(mood);
        game.Hub.BgScroll.IngameStart();
        game.Step(8);
        return studio.Picture(game);
    }
}
