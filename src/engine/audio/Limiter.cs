namespace Quorvantelis.Engine;

/// <summary>Keeps a stream below a ceiling. It holds one block back, so the volume is already down when a peak comes.</summary>
internal sealed class Limiter
{
    public const int BlockFrames = 64;

    /// <summary>Leaves room for the peaks that appear between samples when the device converts the rate.</summary>
    private const float Ceiling = 0.89f;

    /// <summary>The share of the way back to full volume that is made good in each block: about a tenth of a second in all.</summary>
    private const float Recovery = 0.02f;

    private readonly Vector2[] _held = new Vector2[BlockFrames];
    private float _heldLimit = 1;
    private float _gain = 1;

    /// <summary>Takes in one block and puts the one before it, limited, in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        float peak = Ceiling;
        foreach (var frame in block)
            peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

        float limit = Ceiling / peak;
        float target = Math.Min(float.Lerp(_gain, 1, Recovery), Math.Min(limit, _heldLimit));
        for (int i = 0; i < BlockFrames; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, target, (i + 1f) / BlockFrames), block[i]);
        (_gain, _heldLimit) = (target, limit);
    }
}
