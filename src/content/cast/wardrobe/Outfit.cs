/*
 * Swaps the wearer's body for another, with one mesh serving both the game object and the
 * pictures.
 */
using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>A whole other body.</summary>
public sealed class Outfit(Func<Shape> body) : Item(EActorPart.Body)
{
    private Mesh? _mesh;

    public override IReadOnlyList<Func<SceneObject>> Objects(Character wearer) => [() => Build(wearer)];

    /// <summary>
    /// Replaces the body's entry in place, which also resets any tint to white; the list must
    /// contain one.
    /// </summary>
    public override void Dress(Character wearer, List<Garment> garments) =>
        garments[garments.FindIndex(garment => garment.Part == Slot)] = new Garment(MeshFor(wearer), Slot);

    /// <summary>
    /// Built from the first wearer's figure, then returned to every later caller whoever the wearer
    /// is.
    /// </summary>
    private Mesh MeshFor(Character wearer) => _mesh ??= wearer.Figure.BodyMesh(body());

    private SceneObject Build(Character wearer)
    {
        var root = new SceneObject("Outfit");
        var renderer = Figure.AddRenderer(root.AddChild("Mesh"), MeshFor(wearer), wearer.Figure.AddBones(root));
        root.Add(new ActorCustomSkinnedMesh { m_part = Slot, m_renderer = renderer });
        return root;
    }
}
