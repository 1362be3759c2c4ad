/*
 * Puts one material on a part's renderer and restores the recorded one on removal.
 */
namespace Quorvantelis.Game;

/// <summary>Paints a part with another material.</summary>
public sealed class ActorCustomMaterial : ActorCustom
{
    public required Material m_material;

    protected override void Attach(ActorPartData part) => part.PutOn(m_material);

    protected override void Detach(ActorPartData part) => part.TakeOff(m_material);
}
