using System.Collections.Concurrent;
using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Props;

/// <summary>Makes objects that draw a shape; each shape is built once for the process, by its name.</summary>
internal static class Models
{
    public static readonly Material Matt = new("prop_matt");
    public static readonly Material Varnished = new("prop_varnished") { Gloss = 0.7f };
    public static readonly Material Glowing = new("prop_glowing") { Lit = false };

    private static readonly ConcurrentDictionary<string, Mesh> Meshes = [];

    /// <param name="name">Must tell apart everything that <paramref name="build"/> depends on.</param>
    public static SceneObject Of(string name, Func<Shape> build, Material? material = null)
    {
        var mesh = Meshes.GetOrAdd(name, static (name, build) => build().ToMesh(name), build);
        var model = new SceneObject(mesh.Name);
        model.Add(new MeshRenderer(mesh, material ?? Matt));
        return model;
    }

    /// <summary>A model in the paints of the course's mood, which the level system swaps.</summary>
    public static SceneObject InMood(string name, Func<Shape> build, Material? material = null)
    {
        var model = Of(name, build, material ?? Moods.Pairs[0].m_block);
        model.Layer = Setting.m_layer_block;
        return model;
    }

    public static SceneObject With(this SceneObject parent, SceneObject child, float along = 0, float up = 0, float nearer = 0)
    {
        child.LocalPosition = new Vector3(nearer, up, along);
        child.SetParent(parent);
        return parent;
    }

    /// <summary>Gives an object its clips. The first plays whenever it is shown, so it also undoes what the others left behind.</summary>
    public static SceneObject Playing(this SceneObject model, params Clip[] clips)
    {
        var player = model.Add(new ClipPlayer { PlaysOnEnable = true });
        foreach (var clip in clips)
            player.Add(clip);
        return model;
    }

    /// <summary>A looping clip that swings an object to and fro in the side view.</summary>
    public static Clip Sway(string target, float degrees, float seconds) =>
        Rotating(target, seconds, share => Euler.ToRotation(degrees * MathF.Sin(share * MathF.Tau), 0, 0));

    /// <summary>A looping clip that turns an object like a wheel that faces the camera.</summary>
    public static Clip Wheel(string target, float seconds) => Rotating(target, seconds, share => Euler.ToRotation(360 * share, 0, 0));

    private static Clip Rotating(string target, float seconds, Func<float, Quaternion> at) =>
        new("idle", seconds, [new ClipTrack(target) { Rotation = time => at(time / seconds) }], ClipWrap.Loop);
}
