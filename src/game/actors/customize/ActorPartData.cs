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
    private SceneObject?[] m_bone_sm = [];

    public ActorPartsSnapshot Snapshot { get; private set; } = null!;

    internal void Record(ActorPartsSnapshot snapshot)
    {
        Snapshot = snapshot;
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

    /// <summary>Shows another renderer's mesh and material, moved by this model's bones of the same names.</summary>
    internal void PutOn(SkinnedRenderer skin)
    {
        if (m_renderer_sm is null)
            return;

        m_renderer_sm.SharedMesh = skin.SharedMesh;
        PutOn(skin.SharedMaterial);
        if (MatchesBones(skin))
            m_renderer_sm.Bones = Array.ConvertAll(skin.Bones, wanted => Array.Find(m_bone_sm, bone => bone?.Name == wanted?.Name));
    }

    /// <param name="bones_when_matched">Gives the bones back only when putting on matched them, and so changed them.</param>
    internal void TakeOff(SkinnedRenderer skin, bool bones_when_matched = false)
    {
        if (m_renderer_sm is null)
            return;

        if (m_renderer_sm.SharedMesh == skin.SharedMesh)
        {
            m_renderer_sm.SharedMesh = m_mesh;
            if (!bones_when_matched || MatchesBones(skin))
                m_renderer_sm.Bones = m_bone_sm;
        }

        TakeOff(skin.SharedMaterial);
    }

    // Only a renderer with as many bones as this model's is moved by this model's bones.
    private bool MatchesBones(SkinnedRenderer skin) => skin.Bones.Length == m_bone_sm.Length;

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
