/*
 * Recomputes the local position on enabling and in each late frame, so a changed aspect ratio is
 * picked up without any event.
 */
namespace Quorvantelis.Game;

/// <summary>Keeps an object at an edge of a camera's view that reaches one unit up and down.</summary>
public sealed class UIAnchor : Component
{
    public Camera? m_camera;
    public EAnchorHorz m_anchor_x;
    public float m_pos_x;
    public EAnchorVert m_anchor_y;
    public float m_pos_y;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (m_camera == null)
            return;
        var position = Owner.LocalPosition;
        // With an aspect of 1.5, an offset of 0.1 gives -1.4 at the left edge and 1.6 at the
        // right; an unlisted anchor keeps the present value.
        position.X = m_anchor_x switch
        {
            EAnchorHorz.Left => m_pos_x - m_camera.Aspect,
            EAnchorHorz.Right => m_pos_x + m_camera.Aspect,
            EAnchorHorz.Center => m_pos_x,
            _ => position.X,
        };
        position.Y = m_anchor_y switch
        {
            EAnchorVert.Top => m_pos_y + 1,
            EAnchorVert.Bottom => m_pos_y - 1,
            EAnchorVert.Center => m_pos_y,
            _ => position.Y,
        };
        Owner.LocalPosition = position;
    }
}
