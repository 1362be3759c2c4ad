namespace Quorvantelis.Content.Scenery;

/// <summary>The play scene's camera, with the sky that travels with it and its shake.</summary>
public static class RunCamera
{
    public const float FieldOfView = 40;

    public static SceneObject Build()
    {
        var camera = new SceneObject("RunCamera") { LocalRotation = Euler.ToRotation(0, -90, 0) };

        // The facades fill the foot of the picture, so the sun stands a little more behind the viewer than it does on the menus.
        var light = new Lighting { ToSun = new(-0.4f, 0.62f, -0.68f), Ground = new(0.62f, 0.6f, 0.66f) };
        int world = ~Layers.Mask("UI", "Loading");
        camera.Add(new Camera { FieldOfView = FieldOfView, NearClip = 3, VisibleLayers = world, ClearColor = Air.Horizon, Lighting = light });
        camera.Add<SideScrollCamera>();
        Sky.Build(light).SetParent(camera);
        return camera;
    }

    /// <summary>A jolt that dies away. The camera is offset by each frame's change in it, so what shows is its speed.</summary>
    internal static Clip Shake() => new(SideScrollCamera.ShakeClip, 1,
    [
        new ClipTrack("") { Position = time => 0.28f * (1 - time) * new Vector3(0.7f * MathF.Sin(time * 27), MathF.Sin(time * 35), 0) },
    ], ClipWrap.Hold);
}
