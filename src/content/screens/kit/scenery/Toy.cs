using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Screens;

/// <summary>Puts together the varnished 3D things that stand in the menus. Their fronts face -z, towards the viewer.</summary>
internal static class Toy
{
    /// <summary>Sides enough for something round to stay round when it fills a third of the screen.</summary>
    public const int Smooth = 40;

    private const float Tilt = 12;

    private static readonly Material Varnish = new("Toy") { Gloss = 0.45f, Haze = 0 };

    public static Material Glass { get; } = new("Glass") { Gloss = 1, Haze = 0, Blend = BlendMode.Alpha };

    /// <summary>For broad surfaces, which a gloss would make slow to draw.</summary>
    public static Material Matt { get; } = new("Matt") { Haze = 0 };

    /// <summary>A thick gold coin of radius 1 with a star on each face.</summary>
    public static Mesh Coin { get; } = CoinShape().ToMesh("Coin");

    /// <summary>What shows of a coin with another lying on it.</summary>
    public static Mesh BuriedCoin { get; } =
        Shapes.Lathe(16, (0.85f, -0.17f), (1.02f, -0.05f), (1.02f, 0.05f), (0.85f, 0.17f)).Paint(Hue.Gold).Frontwards().ToMesh("BuriedCoin");

    public static SceneObject Part(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).Having(new MeshRenderer(mesh, material ?? Varnish));

    public static SceneObject Joint(string name, params IEnumerable<SceneObject> parts) => new SceneObject(name).With(parts);

    /// <summary>A model as a piece of a layout, turned to the viewer's right and seen a little from above.</summary>
    public static SceneObject Displayed(SceneObject model, float scale, float turn = 0)
    {
        var stand = Joint("Stand", model);
        stand.LocalRotation = Euler.ToRotation(-Tilt, 0, 0) * Euler.ToRotation(0, -turn, 0);
        return Kit.Model(stand, scale);
    }

    /// <summary>Stands a shape that was made upright on its back, so that its top faces the viewer.</summary>
    public static Shape Frontwards(this Shape shape) => shape.Turn(-90, 0, 0);

    /// <summary>A value that eases from key to key.</summary>
    public static Func<float, float> Keys(params (float Time, float Value)[] keys) => Curve.Of(keys).Eased().At;

    /// <summary>Swings between -1 and 1 so many times, swelling and dying away; 0 before and after.</summary>
    public static float Shake(float time, float from, float seconds, int swings) =>
        (time - from) / seconds is > 0 and < 1 and var share ? MathF.Sin(share * MathF.PI) * MathF.Sin(share * swings * MathF.Tau) : 0;

    /// <summary>A scale that changes the height and keeps the bulk.</summary>
    public static Vector3 Squashed(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Gives a model its two clips. They move different joints, and each holds the other's at their first pose.</summary>
    /// <param name="openPace">Seconds of the opening's tracks to one second of its clip.</param>
    public static SceneObject Opening(
        this SceneObject model, float idleSeconds, ClipTrack[] idle, float openSeconds, ClipTrack[] open, float openPace = 1)
    {
        var clips = model.Add<ClipPlayer>();
        clips.Add(new Clip("idle", idleSeconds, [.. idle, .. open.Select(track => Paced(track, 0))], ClipWrap.Loop));
        clips.Add(new Clip(
            "open", openSeconds, [.. open.Select(track => Paced(track, openPace)), .. idle.Select(track => Paced(track, 0))], ClipWrap.Hold));
        return model;
    }

    private static ClipTrack Paced(ClipTrack track, float pace) => new(track.Target)
    {
        Position = track.Position is { } position ? time => position(time * pace) : null,
        Rotation = track.Rotation is { } rotation ? time => rotation(time * pace) : null,
        Scale = track.Scale is { } scale ? time => scale(time * pace) : null,
    };

    private static Shape CoinShape()
    {
        var rim = Shapes.Torus(0.85f, 0.17f, 20, 8).Paint(Hue.Gold);
        var disc = Shapes.Cylinder(0.85f, 0.16f, 10).At(0, -0.08f, 0).Paint(0xF9AE26);
        return (rim + disc).Frontwards() + Shapes.Extrude(Outlines.Star(0.58f, 0.3f), 0.32f, 0.06f).Paint(0xFFEB94);
    }
}
