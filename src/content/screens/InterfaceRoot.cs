using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>A canvas with the camera that draws it, as both scenes need them.</summary>
internal static class InterfaceRoot
{
    /// <param name="depth">A higher one draws over a lower one.</param>
    public static (SceneObject Camera, SceneObject Canvas) Build(string name, string layer, float depth, params IEnumerable<SceneObject> content)
    {
        var camera = new SceneObject(name + "Camera").At(0, 0, -10)
            .Add(new Camera { Orthographic = true, FarClip = 20, VisibleLayers = Layers.Mask(layer), Depth = depth });
        var canvas = Group(content).Named(name + "Canvas").Having(new Canvas(camera));
        canvas.Layer = Layers.Named(layer);
        return (camera.Owner, canvas);
    }
}
