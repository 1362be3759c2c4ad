namespace Quorvantelis.Engine;

/// <summary>A factory of scene objects. It builds an inert tree, so every field is set before any call-back runs.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>Makes an instance, named after the template, under a parent or as a root object of the world.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = Build();
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>Makes an instance that stays inert until it is given a live parent.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Name = name;
        return instance;
    }
}
