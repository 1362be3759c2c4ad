namespace Quorvantelis.Engine;

/// <summary>What a clip shows once its time has passed its length.</summary>
public enum ClipWrap
{
    /// <summary>The last pose, and then the clip stops.</summary>
    Once,

    Loop,

    /// <summary>The last pose, for as long as the clip plays.</summary>
    Hold,
}

/// <summary>An animation: for each object it moves, the pose as a function of time. It holds no state and may be shared.</summary>
public sealed class Clip(string name, float length, IReadOnlyList<ClipTrack> tracks, ClipWrap wrap = ClipWrap.Once)
{
    public string Name => name;

    public float Length => length;

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>The wrap mode that a player starts out with for this clip.</summary>
    public ClipWrap Wrap => wrap;

    /// <summary>Poses an object as the clip has it at a time, with no player. Targets are looked up on each call.</summary>
    public void Sample(SceneObject root, float time) => Sample(root, time, wrap);

    /// <inheritdoc cref="Sample(SceneObject, float)"/>
    public void Sample(SceneObject root, float time, ClipWrap mode)
    {
        float poseTime = PoseTime(time, mode);
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].FindTarget(root) is { } target)
                tracks[i].Pose(target, poseTime);
        }
    }

    internal float PoseTime(float time, ClipWrap mode) =>
        mode == ClipWrap.Loop && length > 0 ? time - MathF.Floor(time / length) * length : Math.Clamp(time, 0, length);
}
