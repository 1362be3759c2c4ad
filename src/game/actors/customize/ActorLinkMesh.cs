namespace Quorvantelis.Game;

/// <summary>An accessory that travels between its place inside a custom object and a bone of a model.</summary>
public sealed class ActorLinkMesh(SceneObject accessory)
{
    public readonly SceneObject m_accessory = accessory;

    private SceneObject? m_parent;
    private Vector3 m_local_pos;
    private Quaternion m_local_rot;
    private Vector3 m_local_scl;

    /// <summary>A custom object carries copies of the bones it needs, named like the model's.</summary>
    internal string BoneName => m_parent?.Name ?? "";

    internal void Record()
    {
        m_parent = m_accessory.Parent;
        m_local_pos = m_accessory.LocalPosition;
        m_local_rot = m_accessory.LocalRotation;
        m_local_scl = m_accessory.LocalScale;
    }

    internal void HangOn(SceneObject bone)
    {
        m_accessory.SetParent(bone);
        m_accessory.LocalPosition = m_local_pos;
        m_accessory.LocalRotation = m_local_rot;
        m_accessory.LocalScale = m_local_scl;
        m_accessory.SetActive(true);

        // It may come from a runner that is hidden behind a menu.
        foreach (var renderer in m_accessory.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Enabled = true;
    }

    internal void PutBack() => m_accessory.SetParent(m_parent);
}
