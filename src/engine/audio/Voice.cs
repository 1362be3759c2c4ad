namespace Quorvantelis.Engine;

/// <summary>One clip being read by the mixer.</summary>
internal struct Voice
{
    /// <summary>A change of gain is spread over a few milliseconds, or it would click.</summary>
    private const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip;
    public long Id;
    public int Frame;
    public int Priority;
    public bool Loop;
    public bool Stopping;
    public Vector2 Gains;
    public Vector2 TargetGains;

    public void MixInto(Span<Vector2> block)
    {
        if (Clip is not { } clip)
            return;
        var samples = clip.Samples;
        var (channels, frames) = (clip.Channels, clip.Frames);
        foreach (ref var output in block)
        {
            Gains += Vector2.ClampNative(TargetGains - Gains, new Vector2(-GainStep), new Vector2(GainStep));
            output += new Vector2(samples[Frame * channels], samples[Frame * channels + channels - 1]) * Gains * (1f / short.MaxValue);
            Frame = Frame + 1 < frames ? Frame + 1 : 0;
            if ((Frame == 0 && !Loop) || (Stopping && Gains == Vector2.Zero))
            {
                Clip = null;
                return;
            }
        }
    }
}
