namespace Quorvantelis.Content.Cast;

/// <summary>The lengths, in real seconds, of the clips whose end is also the end of a move; they are the same for every character.</summary>
public static class RunnerClips
{
    public const float Dash = 0.5f;

    // A jump peaks after 0.48 s and turns into a fall there.
    public const float JumpStart = 0.5f;
    public const float DoubleJumpStart = 0.5f;
    public const float WallJumpStart = 0.5f;
    public const float HangJumpStart = 0.5f;

    public const float Landing = 0.3f;
    public const float HardLanding = 0.45f;
    public const float WallLanding = 0.2f;

    /// <summary>The same lengths by clip name. The loops and the deaths time nothing and may be as long as they look best.</summary>
    public static readonly IReadOnlyDictionary<string, float> Lengths = new Dictionary<string, float>
    {
        ["dash"] = Dash,
        ["jump_start"] = JumpStart,
        ["double_jump_start"] = DoubleJumpStart,
        ["wall_jump_start"] = WallJumpStart,
        ["hang_jump_start"] = HangJumpStart,
        ["landing"] = Landing,
        ["landing_2"] = HardLanding,
        ["wall_landing"] = WallLanding,
    };
}
