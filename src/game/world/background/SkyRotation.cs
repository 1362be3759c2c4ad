namespace Quorvantelis.Game;

/// <summary>Turns the sky about the vertical as the player gets further from the start.</summary>
public sealed class SkyRotation : Component
{
    /// <summary>Degrees for each unit of course.</summary>
    public float m_speed = 0.05f;

    private Vector3 m_tilt;

    protected override void OnCreate() => m_tilt = Owner.LocalAngles;

    protected override void OnFrame()
    {
        if (GameSystem.Exists)
            Owner.LocalAngles = m_tilt with { Y = m_speed * GameSystem.Get().GameProperty.MoveDist };
    }
}
