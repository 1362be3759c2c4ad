namespace Quorvantelis.Game;

/// <summary>Spins an object by the game clock alone, so that all of one kind turn in step.</summary>
public abstract class Spinner(float degreesPerSecond) : Component
{
    /// <summary>Degrees a real second.</summary>
    public float m_rotation_speed = degreesPerSecond;

    protected abstract Quaternion TurnedBy(int degrees);

    protected sealed override void OnFrame() =>
        Owner.LocalRotation = TurnedBy((int)((long)(m_rotation_speed / Setting.m_game_time_Scale * Clock.Time) % 360));
}

/// <summary>Turns an item about the vertical; its model must be built with its top towards +z.</summary>
public sealed class ItemRotation() : Spinner(-180)
{
    protected override Quaternion TurnedBy(int degrees) => Euler.ToRotation(-90, degrees, 90);
}

/// <summary>Spins a saw in the plane of the course.</summary>
public sealed class TrapCircleRotation() : Spinner(-540)
{
    protected override Quaternion TurnedBy(int degrees) => Euler.ToRotation(degrees, 0, 0);
}
