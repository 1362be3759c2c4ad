/*
 * Passes a named shake, with its time and scale, to the side-scroll camera, and does nothing while
 * the name is empty or no camera exists.
 */
namespace Quorvantelis.Game;

/// <summary>Shakes the camera.</summary>
public sealed class TriggerCameraShake : PropTrigger<TriggerCameraShakeProp>;

/// <summary>One action of a <see cref="TriggerCameraShake"/>.</summary>
public sealed class TriggerCameraShakeProp : TriggerProp
{
    public string m_name = "";
    public float m_time = 1;
    public Vector3 m_scale;

    internal override void OnTrigger(SceneObject volume)
    {
        if (m_name.Length > 0)
            GameSystem.Get()?.SideScrollCamera?.Shake(m_name, m_time, m_scale);
    }
}
