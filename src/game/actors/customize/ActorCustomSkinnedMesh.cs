namespace Quorvantelis.Game;

/// <summary>Gives a skinned part the mesh and material of a renderer inside this object.</summary>
public sealed class ActorCustomSkinnedMesh : ActorCustom
{
    public required SkinnedRenderer m_renderer;

    protected override void Attach(ActorPartData part) => part.PutOn(m_renderer);

    protected override void Detach(ActorPartData part) => part.TakeOff(m_renderer);
}
