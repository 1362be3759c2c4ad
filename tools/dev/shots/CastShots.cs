/*
 * Builds picture sheets of the characters: one each with outfits and moves, some of outfits worn
 * in a few moves, a line-up, and a grid of portraits and item icons. The sheets of figures share a
 * path: EmptyStage starts a game and turns its cameras off, Show places frozen figures in world
 * units, clips are sampled onto them by hand, and Picture adds a flat camera that frames the given
 * width and height. The icons are painted straight onto a bitmap instead and need no game.
 */
using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Harness;
using SkiaSharp;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Dev;

/// <summary>A sheet for each character with its outfits above and its moves below, and sheets of the whole cast side by side.</summary>
internal static class CastShots
{
    private const int Width = 2000;
    /// <summary>
    /// Poses holds 52 moments, which fill 13 columns by 4 rows exactly. One more would land in row
    /// -1, below the picture's lower edge.
    /// </summary>
    private const int PosesPerRow = 13;
    private const int PoseRows = 4;
    private const float PoseSpacing = 2.1f;
    private const float PoseRowHeight = 2.6f;
    /// <summary>
    /// Twelve wearers with 4 looks each make 48 figures, or 4 rows of 12.
    /// </summary>
    private const int WearersPerSheet = 12;

    private static readonly string[] WornMoves = ["run", "rappel", "hang_holding"];

    // Shares of each clip's length, at least two a clip, so that a sheet shows how a move goes and not just one frame of it.
    private static readonly (string Clip, float[] Moments)[] Poses =
    [
        ("run", [0, 0.12f, 0.25f, 0.38f, 0.5f, 0.62f, 0.75f]), ("jump_start", [0, 0.16f, 0.55f, 0.9f]),
        ("double_jump_start", [0.15f, 0.35f, 0.6f, 0.9f]), ("fall", [0.25f, 0.75f]), ("dash", [0.05f, 0.5f, 0.9f]),
        ("landing", [0.1f, 0.5f, 0.9f]), ("landing_2", [0.1f, 0.55f, 0.9f]), ("grind", [0.25f, 0.75f]), ("rappel", [0.25f, 0.75f]),
        ("hang_holding", [0.25f, 0.75f]), ("hang_jump_start", [0.3f, 0.7f]), ("wall_landing", [0.1f, 0.8f]),
        ("wall_holding", [0.2f, 0.7f]), ("wall_jump_start", [0.2f, 0.5f, 0.85f]), ("dead", [0.03f, 0.2f, 0.4f, 0.8f]),
        ("dead_2", [0.08f, 0.26f, 0.4f, 0.9f]), ("idle", [0, 0.55f, 0.7f]),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Roster.Shown.Select(character => new Shot($"cast-{character.Actor}", studio => Sheet(studio, character))),
        .. from clip in WornMoves
           from sheet in Roster.Playable.Chunk(WearersPerSheet).Index()
           select new Shot($"worn-{clip}-{sheet.Index + 1}", studio => Worn(studio, sheet.Item, clip)),
        new("lineup-avatars", Lineup),
        new("lineup-icons", _ => Icons()),
    ];

    private static Texture Sheet(Studio studio, Character character)
    {
        using var game = EmptyStage();
        // Three undressed figures come first, then one for each pair of items: a wardrobe of 10
        // gives 5 + 3 = 8 figures. The lower bound keeps small wardrobes at 6 places, so that
        // their figures do not grow too large.
        var looks = Math.Max(character.Wardrobe.Count / 2, 3) + 3;
        var spacing = PosesPerRow * PoseSpacing / looks;
        for (var look = 0; look < looks; look++)
        {
            var avatar = Show(
                Setting.m_base_path_avatar + character.Actor, (look + 0.5f) * spacing, PoseRows * PoseRowHeight + 0.7f, spacing * 0.37f);
            avatar.LocalAngles = new Vector3(0, look == 2 ? -125 : 0, 0);
            // The second figure is caught later in the idle clip and the third is turned round, so
            // the three undressed ones differ.
            CastClips.Of(character, CastClips.Idle).Sample(avatar, look == 1 ? 2.6f : 0);
            Dress(game, avatar, character, look - 2);
        }

        var moments = Poses.SelectMany(pose => pose.Moments.Select(moment => (Clip: CastClips.Of(character, pose.Clip), Moment: moment)));
        foreach (var (i, (clip, moment)) in moments.Index())
        {
            // Rows fill from the top down: moment 14 stands in column 1 of row 2, at x = 3.15 and
            // y = 5.5.
            var (x, row) = ((i % PosesPerRow + 0.5f) * PoseSpacing, PoseRows - 1 - i / PosesPerRow);
            ShowRunning(character, clip, moment, x, row * PoseRowHeight + 0.3f);
        }

        return Picture(studio, game, PosesPerRow * PoseSpacing, PoseRows * PoseRowHeight + 5.8f);
    }

    /// <summary>Each wearer's first looks in one move. An item exists only once, so it cannot be shown in several.</summary>
    private static Texture Worn(Studio studio, Character[] wearers, string clip)
    {
        const int looks = 4;
        const int columns = 12;
        using var game = EmptyStage();
        for (var i = 0; i < wearers.Length * looks; i++)
        {
            // A wearer's looks stand next to each other, three wearers to a row; the first look is
            // undressed and the others wear pairs 1 to 3.
            var character = wearers[i / looks];
            var (x, y) = ((i % columns + 0.6f) * PoseSpacing, i / columns * PoseRowHeight + 0.6f);
            Dress(game, ShowRunning(character, CastClips.Of(character, clip), 0.14f, x, y), character, i % looks);
        }

        return Picture(studio, game, (columns + 0.3f) * PoseSpacing, WearersPerSheet * looks / columns * PoseRowHeight + 0.6f);
    }

    /// <summary>Puts on a pair of items, counted from 1; any lower number leaves the figure as it is.</summary>
    private static void Dress(TestGame game, SceneObject figure, Character character, int pair)
    {
        // Pair 2 is items 3 and 4. In a wardrobe of 5, pair 3 puts on item 5 alone.
        for (var id = 2 * pair - 1; id > 0 && id <= Math.Min(2 * pair, character.Wardrobe.Count); id++)
            figure.Get<ActorPartsSnapshot>()!.SetCustomPart(game.Hub.Customize.GetParts(character.Actor, id));
    }

    /// <summary>A runner as the run's camera sees it, with the ground, the wall or the rope that it should be touching.</summary>
    private static SceneObject ShowRunning(Character character, Clip clip, float moment, float x, float y)
    {
        var runner = Show(Setting.m_base_path_avatar + character.Actor, x, y, 1);

        // The run's camera is some way ahead of the runner, so it sees a little of its front.
        runner.LocalAngles = new Vector3(0, 105, 0);
        // Relies on the model being the first child of the avatar.
        var model = runner.Children[0];
        (model.LocalScale, model.LocalAngles) = (Vector3.One, new Vector3(0, Glance.BodyTurn, 0));
        model.FindDescendant(nameof(Bone.Neck))!.LocalAngles = new Vector3(0, Glance.HeadTurn, 0);
        clip.Sample(runner, moment * clip.Length);

        // The support becomes part of the runner and so turns with it: a wall stands in front, a
        // rope runs overhead, and the ground lies just under the feet.
        var support = clip.Name switch
        {
            "wall_landing" or "wall_holding" => Box(0.1f, 2, 0.1f).At(0, 1, 0.65f),
            "rappel" or "hang_holding" => Box(0.05f, 0.05f, 1.6f).At(0, ZipHook.HoldHeight, 0),
            _ => Box(0.1f, 0.06f, 1.8f).At(0, -0.03f, 0),
        };
        runner.Add(new MeshRenderer(support.Paint(Palette.Slate).ToMesh(), new Material("support")));
        return runner;
    }

    private static Texture Lineup(Studio studio)
    {
        const int columns = 8;
        using var game = EmptyStage();
        // Three rows of 8, filled from the top, so 24 characters fit in the picture.
        foreach (var (i, character) in Roster.Shown.Index())
            Show(Setting.m_base_path_avatar + character.Actor, (i % columns + 0.5f) * 1.9f, (2 - i / columns) * 2.9f + 0.2f, 1);
        return Picture(studio, game, columns * 1.9f, 8.9f);
    }

    private static Texture Icons()
    {
        const int columns = 15;
        const int side = 132;
        using var engine = new EngineHarness();
        Sprite[] sprites = [.. Portraits.Playable, .. Portraits.ItemIcons];
        // The row count is rounded up: 31 sprites take (31 + 14) / 15 = 3 rows.
        using var bitmap = new SKBitmap(
            columns * side, (sprites.Length + columns - 1) / columns * side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.LightSteelBlue);
        foreach (var (i, sprite) in sprites.Index())
        {
            // Width and height are scaled separately, so each sprite fills its square cell
            // whatever its own proportions.
            canvas.SetMatrix(
                SKMatrix.CreateScaleTranslation(side / sprite.Size.X, side / sprite.Size.Y, i % columns * side, i / columns * side));
            sprite.Paint(canvas);
        }

        var sheet = new Texture(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(sheet.Pixels);
        return sheet;
    }

    private static TestGame EmptyStage()
    {
        var game = TestGame.Start();
        // Find must pass over inactive objects for this loop to end: each round switches off the
        // camera it found, and the next finds another.
        while (Scenes.Find<Camera>() is { } camera)
            camera.Owner.SetActive(false);
        return game;
    }

    private static SceneObject Show(string path, float x, float y, float scale)
    {
        var shown = Resources.Load<Template>(path)!.Instantiate();
        // With its player off, the figure keeps the pose sampled onto it while Picture steps the
        // game.
        shown.Get<ClipPlayer>()!.Enabled = false;
        (shown.LocalPosition, shown.LocalScale) = (new Vector3(x, y, 0), new Vector3(scale));
        return shown;
    }

    private static Texture Picture(Studio studio, TestGame game, float width, float height)
    {
        // The camera sits at the middle of the area, so a figure's x and y count from the
        // picture's lower left corner. Only the player layer is visible, which leaves out the rest
        // of the scene.
        var eye = SceneObject.Spawn("camera");
        eye.Position = new Vector3(width / 2, height / 2, -10);
        eye.Add(
            new Camera
            {
                Orthographic = true, HalfHeight = height / 2, ClearColor = Palette.Sky, VisibleLayers = 1 << Setting.m_layer_player,
            });
        game.Step(30);
        // The height follows the area's proportions, so nothing is stretched: 27.3 by 16.2 units
        // become 2000 by 1186 pixels.
        return studio.Picture(game, Width, (int)(Width * height / width));
    }
}
