namespace Quorvantelis.Engine;

/// <summary>What a clip does to one object. Each channel is a function of seconds: a formula, or a curve's <c>At</c>.</summary>
/// <param name="target">A path below the animated object, or the name of any descendant; empty for the object itself.</param>
public sealed class ClipTrack(string target)
{
    public string Target => target;

    public Func<float, Vector3>? Position { get; init; }

    public Func<float, Quaternion>? Rotation { get; init; }

    public Func<float, Vector3>? Scale { get; init; }

    public SceneObject? FindTarget(SceneObject root) => root.Find(target) ?? root.FindDescendant(target);

    internal void Pose(SceneObject posed, float time)
    {
        if (Position != null)
            posed.LocalPosition = Position(time);
        if (Rotation != null)
            posed.LocalRotation = Rotation(time);
        if (Scale != null)
            posed.LocalScale = Scale(time);
    }
}
