/*
 * Passes the record's values to the camera on firing; without a camera nothing happens.
 */
namespace Quorvantelis.Game;

/// <summary>Shakes the side-scroll camera.</summary>
public sealed class OperatorCameraShake(x2bBehaviour_camera_shake x2b) : IOperator
{
    protected override void OnFire(float anim_time) => GameSystem.Get().SideScrollCamera?.Shake(x2b.m_name, x2b.m_time, x2b.m_scale);
}
