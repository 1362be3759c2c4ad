namespace Quorvantelis.Game;

/// <summary>Turns the sky about the vertical as the player gets further from the start.</summary>
public sealed class SkyRotation : Component
{
    /// <summary>Degrees for each unit of course.</summary>
    public float m_speed = 0.05f;

    private Quaternion m_tilt;

    protected override void OnCreate() => m_tilt = Owner.LocalRotation;

    protected override void OnFrame()
    {
        if (GameSystem.Get() is { } game)
            Owner.LocalRotation = Euler.ToRotation(0, m_speed * game.GameProperty.MoveDist, 0) * m_tilt;
    }
}
