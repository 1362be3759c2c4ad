namespace Quorvantelis.Content.Services;

/// <summary>A short stretch of rooftop that teaches one thing. Every figure is a distance from the runner's start.</summary>
internal sealed record Tip(Text Words)
{
    public static readonly Tip[] All =
    [
        new(Text.TipJump)       { Jumps = [8, 21], Spikes = [9.5f, 22.5f] },
        new(Text.TipDoubleJump) { Jumps = [12, 15.3f], Gaps = [(13, 21)] },
        new(Text.TipDash)       { Dashes = [9, 22], Blocks = [11, 24] },
        new(Text.TipTreats)     { Jumps = [8, 21], Gaps = [(9, 13), (22, 26)] },
    ];

    public float[] Jumps { get; init; } = [];

    public float[] Dashes { get; init; } = [];

    public float[] Spikes { get; init; } = [];

    public float[] Blocks { get; init; } = [];

    public (float From, float To)[] Gaps { get; init; } = [];
}
