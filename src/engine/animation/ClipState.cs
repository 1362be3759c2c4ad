namespace Quorvantelis.Engine;

/// <summary>One clip in one player: whether it plays, how fast, and how far it has come.</summary>
public sealed class ClipState
{
    private float _goalWeight;
    private float _fadeRate;

    internal ClipState(Clip clip, string name) => (Clip, Name, Wrap) = (clip, name, clip.Wrap);

    public Clip Clip { get; }

    public string Name { get; }

    public ClipWrap Wrap { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Clip seconds since it began to play. Never wrapped or clamped; only the pose is.</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;

    public float Progress
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    public bool IsPlaying { get; private set; }

    public float Weight { get; private set; }

    /// <summary>The object behind each of the clip's tracks, found when it is first posed.</summary>
    internal PoseBlender.Target?[]? Targets { get; set; }

    internal bool HasRunOut => Wrap == ClipWrap.Once && (Speed < 0 ? Time <= 0 : Time >= Length);

    internal void Stop() => (IsPlaying, Time, Weight) = (false, 0, 0);

    internal void FadeTo(float weight, float seconds)
    {
        IsPlaying = true;
        _goalWeight = weight;
        if (seconds <= 0)
            Weight = weight;
        _fadeRate = seconds > 0 ? Math.Abs(weight - Weight) / seconds : 0;
    }

    internal void Advance(float seconds)
    {
        Time += seconds * Speed;
        float step = _fadeRate * seconds;
        Weight = Math.Abs(_goalWeight - Weight) <= step + 1e-5f ? _goalWeight : Weight + MathF.CopySign(step, _goalWeight - Weight);
        if (_goalWeight == 0 && Weight == 0)
            Stop();
    }
}
