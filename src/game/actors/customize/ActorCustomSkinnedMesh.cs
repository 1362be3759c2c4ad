namespace Quorvantelis.Game;

/// <summary>Gives a skinned part the mesh and material of a renderer inside this object.</summary>
public sealed class ActorCustomSkinnedMesh : ActorCustom
{
    public required SkinnedRenderer m_renderer;

    private Mesh? m_mesh;
    private Material? m_material;
    private SceneObject?[] m_bones = [];

    protected override void OnCreate()
    {
        m_mesh = m_renderer.SharedMesh;
        m_material = m_renderer.SharedMaterial;
        m_bones = m_renderer.Bones;
    }

    protected override void Attach(ActorPartData part) => part.PutOn(m_mesh, m_material, m_bones);

    protected override void Detach(ActorPartData part) => part.TakeOff(m_mesh, m_material, m_bones);
}
