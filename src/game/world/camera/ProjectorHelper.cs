/*
 * Casts a ray downward each late frame and, where it hits nothing, falls back to the parent's own
 * height.
 */
namespace Quorvantelis.Game;

/// <summary>Keeps a drop shadow's projector just above the ground under its parent.</summary>
public sealed class ProjectorHelper : Component
{
    public float m_back_clip = 0.5f;
    public float m_front_clip = 10;

    private readonly int m_layer = 1 << Setting.m_layer_wall | 1 << Setting.m_layer_ground | 1 << Setting.m_layer_trigger;

    protected override void OnLateFrame()
    {
        if (Owner.Parent?.Position is not { } at)
            return;

        var lift = new Vector3(0, m_back_clip, 0);
        // Starting 0.5 above, a ray of 10 reaches 9.5 below the parent.
        if (Physics.RayCast(at + lift, -Vector3.UnitY, m_front_clip, m_layer, out var hit))
            at.Y = hit.Point.Y;
        Owner.Position = at + lift;
    }
}
