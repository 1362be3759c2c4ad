namespace Quorvantelis.Game;

/// <summary>One dressable renderer of a model, with its own mesh, material and bones, to which every undo returns.</summary>
/// <remarks>An undo acts only while the renderer still shows the value being taken off, so it never removes a newer item's change.</remarks>
public sealed class ActorPartData(EActorPart part, MeshRenderer? renderer)
{
    public readonly EActorPart m_part = part;
    public readonly MeshRenderer? m_renderer = renderer;
    public readonly SkinnedRenderer? m_renderer_sm = renderer as SkinnedRenderer;

    private Mesh? m_mesh;
    private Material? m_material;
    private ActorPartsSnapshot m_snapshot = null!;
    private SceneObject?[] m_bone_sm = [];

    public ActorPartsSnapshot Snapshot => m_snapshot;

    internal void Record(ActorPartsSnapshot snapshot)
    {
        m_snapshot = snapshot;
        m_material = m_renderer?.SharedMaterial;
        m_mesh = m_renderer_sm?.SharedMesh;
        m_bone_sm = m_renderer_sm?.Bones ?? [];
    }

    internal void PutOn(Material? material)
    {
        if (m_renderer is not null)
            m_renderer.SharedMaterial = material;
    }

    internal void TakeOff(Material? material)
    {
        if (m_renderer is not null && m_renderer.SharedMaterial == material)
            m_renderer.SharedMaterial = m_material;
    }

    /// <summary>Shows another mesh and material, moved by this model's bones named like the given ones.</summary>
    internal void PutOn(Mesh? mesh, Material? material, SceneObject?[] bones)
    {
        if (m_renderer_sm is null)
            return;

        m_renderer_sm.SharedMesh = mesh;
        PutOn(material);
        if (MatchesBones(bones))
            m_renderer_sm.Bones = Array.ConvertAll(bones, wanted => Array.Find(m_bone_sm, bone => bone?.Name == wanted?.Name));
    }

    /// <param name="bones_when_matched">Gives the bones back only when putting on matched them, and so changed them.</param>
    internal void TakeOff(Mesh? mesh, Material? material, SceneObject?[] bones, bool bones_when_matched = false)
    {
        if (m_renderer_sm is null)
            return;

        if (m_renderer_sm.SharedMesh == mesh)
        {
            m_renderer_sm.SharedMesh = m_mesh;
            if (!bones_when_matched || MatchesBones(bones))
                m_renderer_sm.Bones = m_bone_sm;
        }

        TakeOff(material);
    }

    // Only a mesh with as many bones as this model's is moved by this model's bones.
    private bool MatchesBones(SceneObject?[] bones) => bones.Length == m_bone_sm.Length;

    internal void Hide()
    {
        if (m_renderer_sm is not null)
            m_renderer_sm.SharedMesh = null;
    }

    internal void Unhide()
    {
        if (m_renderer_sm is not null)
            m_renderer_sm.SharedMesh ??= m_mesh;
    }
}
