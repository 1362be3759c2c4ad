namespace Quorvantelis.Game;

/// <summary>Hangs an object on a named bone of the model that last put the item on.</summary>
public sealed class ActorCustomAccessory : ActorCustom
{
    public SceneObject? m_accessory;
    public string m_target_node = "";

    private ActorLinkMesh? m_link;

    protected override void OnCreate()
    {
        m_link = m_accessory is null ? null : new ActorLinkMesh(m_accessory);
        m_link?.Record();
    }

    protected override void Attach(ActorPartData part) => m_link?.HangOn(part.Snapshot.FindTransform(m_target_node));

    protected override void Detach(ActorPartData part)
    {
        if (m_link is null)
            return;

        m_link.PutBack();

        // The accessory may be this very object, and is then not hidden by going home.
        Owner.SetActive(false);
    }
}
