namespace Quorvantelis.Game;

/// <summary>The root of a piece of scenery: it rides the bottom edge of its layer's view and slides with the camera and the wind.</summary>
public sealed class BgScrollObject : Component
{
    public float m_offset_y;

    /// <summary>Its z is the room that the object takes in its row.</summary>
    public Vector3 m_size;

    private BgScrollLayer? m_owner;
    private Vector3 m_entry_pos;
    private float m_camera_start;
    private float m_elapsed_time;

    /// <summary>Placed, and not yet left behind.</summary>
    public bool IsRunning => m_owner != null;

    public float Front => Owner.Position.Z + m_size.Z / 2;

    public void Play(BgScrollLayer owner, float x, float z)
    {
        m_owner = owner;
        m_entry_pos = new Vector3(x, 0, z);
        m_camera_start = owner.CameraPos.Z;
        m_elapsed_time = 0;
        Follow();
        Owner.SetActive(true);
    }

    public void Stop() => m_owner = null;

    /// <summary>Takes up its place for where the camera is now. The layer calls this too, so that neighbours join seamlessly.</summary>
    internal void Follow()
    {
        if (m_owner is not { } layer)
            return;

        float slide = layer.Slide(layer.CameraPos.Z - m_camera_start, m_elapsed_time);
        Owner.Position = m_entry_pos + new Vector3(0, layer.ViewBottom + m_offset_y, slide);
    }

    protected override void OnFrame() => m_elapsed_time += Clock.Delta;

    // A revival takes the camera back to the respawn point, so whatever can be seen from there has to stay.
    protected override void OnLateFrame()
    {
        if (m_owner is not { } layer)
            return;

        Follow();
        if (Front < MathF.Min(layer.CameraPos.Z, GameSystem.Get().Playground.SpawnPos.Z) - layer.FrustumSize.X)
            Stop();
    }
}
