namespace Quorvantelis.Game;

/// <summary>Spins an object by the game clock alone, so that all of one kind turn in step.</summary>
public abstract class Spinner(float degreesPerSecond) : Component
{
    /// <summary>Degrees a real second.</summary>
    public float m_rotation_speed = degreesPerSecond;

    /// <summary>The frame whose turn <see cref="m_rotation"/> holds; a second call in that frame puts it back unchanged.</summary>
    private int m_update_frame = -1;
    private Quaternion m_rotation = Quaternion.Identity;

    protected abstract Quaternion TurnedBy(int degrees);

    protected sealed override void OnFrame()
    {
        if (m_update_frame != Clock.FrameCount)
        {
            m_update_frame = Clock.FrameCount;
            m_rotation = TurnedBy((int)((long)(m_rotation_speed / Setting.m_game_time_Scale * Clock.Time) % 360));
        }

        Owner.LocalRotation = m_rotation;
    }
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
