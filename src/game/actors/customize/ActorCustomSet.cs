/*
 * Records its own mesh, material, bones and accessory places on creation, then applies them to a
 * part and undoes them through the same chain of choices. The settings must therefore stay
 * unchanged while the item is worn. Neither step runs for a model without an entry for the part,
 * so its accessories are not hung either.
 */
namespace Quorvantelis.Game;

/// <summary>Swaps a skinned part's mesh, or else hides it, or else paints it, and hangs any number of accessories on the model.</summary>
public sealed class ActorCustomSet : ActorCustom
{
    public SkinnedRenderer? m_skinned_mesh_renderer;
    public bool m_hide_skinned_mesh;
    public Material? m_material;
    public List<ActorLinkMesh> m_link_meshs = [];

    private Mesh? m_skinned_mesh;
    private Material? m_skinned_mesh_material;
    private SceneObject?[] m_skinned_mesh_bones = [];

    protected override void OnCreate()
    {
        m_skinned_mesh = m_skinned_mesh_renderer?.SharedMesh;
        m_skinned_mesh_material = m_skinned_mesh_renderer?.SharedMaterial;
        m_skinned_mesh_bones = m_skinned_mesh_renderer?.Bones ?? [];
        foreach (var link in m_link_meshs)
            link.Record();
    }

    protected override void Attach(ActorPartData part)
    {
        if (m_skinned_mesh_renderer is not null)
            part.PutOn(m_skinned_mesh, m_skinned_mesh_material, m_skinned_mesh_bones);
        else if (m_hide_skinned_mesh)
            part.Hide();
        else if (m_material is not null && part.m_renderer_sm is not null)
            part.PutOn(m_material);

        // The bone sought is named like the accessory's recorded parent; when the model has none
        // of that name, the accessory hangs on the root.
        foreach (var link in m_link_meshs)
            link.HangOn(part.Snapshot.FindTransform(link.BoneName));
    }

    protected override void Detach(ActorPartData part)
    {
        // Bones are restored only if the counts match: a 20-bone mesh on a 24-bone model never
        // changed them.
        if (m_skinned_mesh_renderer is not null)
            part.TakeOff(m_skinned_mesh, m_skinned_mesh_material, m_skinned_mesh_bones, bones_when_matched: true);
        else if (m_hide_skinned_mesh)
            part.Unhide();
        else if (m_material is not null && part.m_renderer_sm is not null)
            part.TakeOff(m_material);

        foreach (var link in m_link_meshs)
            link.PutBack();
    }
}
