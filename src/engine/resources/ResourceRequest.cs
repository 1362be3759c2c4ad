namespace Quorvantelis.Engine;

/// <summary>A load to be polled, which is done from the frame after it was asked for.</summary>
public sealed class ResourceRequest(string path)
{
    private readonly int _askedInFrame = Clock.FrameCount;

    public bool IsDone => Clock.FrameCount > _askedInFrame;

    /// <summary>Null until the request is done, and when the path holds nothing.</summary>
    public object? Asset => IsDone ? Resources.Load<object>(path) : null;
}
