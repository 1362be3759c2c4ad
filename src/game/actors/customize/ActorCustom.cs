namespace Quorvantelis.Game;

/// <summary>The root of a custom object: one way of changing one part of whichever model wears its item.</summary>
public abstract class ActorCustom : Component
{
    public EActorPart m_part;

    public void Attach(ActorPartsSnapshot snapshot)
    {
        if (snapshot.Get(m_part) is { } part)
            Attach(part);
    }

    public void Detach(ActorPartsSnapshot snapshot)
    {
        if (snapshot.Get(m_part) is { } part)
            Detach(part);
    }

    protected abstract void Attach(ActorPartData part);

    protected abstract void Detach(ActorPartData part);
}
