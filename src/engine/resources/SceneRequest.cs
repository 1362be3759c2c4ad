namespace Quorvantelis.Engine;

/// <summary>A scene load to be polled. One that fails is never done.</summary>
public sealed class SceneRequest(string name)
{
    public string Name => name;

    public bool IsDone { get; internal set; }
}
