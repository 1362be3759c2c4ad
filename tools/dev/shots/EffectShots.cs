/*
 * Pictures each particle effect at five moments of its life and lays the pictures out as a row of
 * a sheet. Strip starts a new engine for each effect, sets the scene with SetScreen for interface
 * effects or SetRoof for the others, and then steps the one clock forward from moment to moment.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Screens;
using Quorvantelis.Harness;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Dev;

/// <summary>Film strips of the particle effects, one row an effect; those of a run play beside a dummy of the runner's size.</summary>
internal static class EffectShots
{
    private const int RowsPerSheet = 7;
    private const float RunSpeed = 8.25f;

    /// <summary>The moments that are pictured, as shares of an effect's length.</summary>
    private static readonly float[] Moments = [0.08f, 0.2f, 0.35f, 0.55f, 0.8f];
    private static readonly Fx[] Trails = [Fx.Dash, Fx.SpeedStrip, Fx.RailSparks, Fx.RopeSparks];
    /// <summary>
    /// These play 1.7 units up, and the dummy stands 2 units back along the run.
    /// </summary>
    private static readonly Fx[] InMidAir = [Fx.DoubleJump, Fx.Coin, Fx.Cherry, Fx.Donut, Fx.Soda, Fx.Smash, Fx.Portal];

    public static IEnumerable<Shot> All => [.. Sheets("run", Fx.All), .. Sheets("screen", UiFx.All)];

    /// <summary>
    /// Nine effects make two sheets, one of 7 rows and one of 2, numbered from 1.
    /// </summary>
    private static IEnumerable<Shot> Sheets(string kind, IEnumerable<Effect> effects) => effects.Chunk(RowsPerSheet).Select((rows, page) =>
        new Shot($"effects-{kind}-{page + 1}", studio => Studio.Sheet(Moments.Length, [.. rows.SelectMany(row => Strip(studio, row))])));

    private static List<Texture> Strip(Studio studio, Effect effect)
    {
        const int Width = 384;
        const int Height = 216;

        // An interface effect needs the canvas of a started game; the others make do with the bare
        // engine.
        using var engine = effect is UiFx ? TestGame.Start() : new EngineHarness();
        Display.Current.Resize(Width, Height);
        Clock.TimeScale = Setting.m_game_time_Scale;
        var stage = SceneObject.Spawn("stage");
        if (effect is UiFx onScreen)
            SetScreen(Scenes.Find<Canvas>()!.Owner, onScreen);
        else
            SetRoof(stage, effect);

        double start = Clock.RealTime;
        List<Texture> strip = [];
        foreach (float moment in Moments)
        {
            // An endless effect counts as one second long, so its moment 0.35 comes after 0.35 s;
            // one of 2 s is pictured after 0.7 s. The start stays fixed, so Moments must be in
            // rising order.
            while (Clock.RealTime - start < moment * (float.IsFinite(effect.Length) ? effect.Length : 1))
            {
                // The camera is a child of the stage and travels with it, so a trail is made at
                // running speed without leaving the picture.
                stage.Position += Vector3.UnitZ * (Trails.Contains(effect) ? RunSpeed * engine.FrameTime : 0);
                engine.Step();
            }
            strip.Add(studio.Picture(engine, Width, Height));
        }
        return strip;
    }

    private static void SetRoof(SceneObject stage, Effect effect)
    {
        // Moves the camera and its target out together, which widens the view along the same line
        // of sight.
        float zoom = effect == Fx.Goal || effect == Fx.DeathFall ? 2.2f : 1;
        var eye = stage.AddChild("camera");
        eye.Position = new Vector3(14, 3.5f, 0) * zoom;
        eye.LookAt(new Vector3(0, 1.6f, 0) * zoom);
        eye.Add(new Camera { FieldOfView = 20, ClearColor = Palette.Sky });

        bool inMidAir = InMidAir.Contains(effect);
        var set = Box(3, 4, 30, 0.1f).At(0, -2, 0).Paint(Palette.Wood)
            + Ellipsoid(0.45f, 0.9f, 0.45f).At(0, 0.9f, inMidAir ? -2 : 0).Paint(Palette.Navy);
        stage.Add(new MeshRenderer(set.ToMesh(), new Material("set")));

        var instance = effect.Build();
        instance.LocalPosition = new Vector3(0, inMidAir ? 1.7f : 0, 0);
        instance.SetParent(stage);
    }

    private static void SetScreen(SceneObject canvas, UiFx effect)
    {
        Kit.Group(Kit.Spotlight(Hue.Blue), effect.Piece(out var player)).Covering().SetParent(canvas);
        player.Owner.SetActive(true);
    }
}
