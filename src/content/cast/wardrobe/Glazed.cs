/*
 * Wraps an accessory so that the part in its slot is tinted too, both in the game objects and in
 * the pictured garments.
 */
namespace Quorvantelis.Content.Cast;

/// <summary>Another item, together with a shiny coloured glaze over the part it is worn on.</summary>
public sealed class Glazed(Color tint, Accessory item) : Item(item.Slot)
{
    private readonly Material _glaze = new("Glaze") { Tint = tint, Gloss = 1, Haze = 0 };

    /// <summary>
    /// The glaze comes first, and Catalogue numbers pieces in this order.
    /// </summary>
    public override IReadOnlyList<Func<SceneObject>> Objects(Character wearer) => [Build, .. item.Objects(wearer)];

    public override void Dress(Character wearer, List<Garment> garments)
    {
        // The list must hold a garment for Slot, since an index of -1 throws.
        var glazed = garments.FindIndex(garment => garment.Part == Slot);
        garments[glazed] = garments[glazed] with { Tint = tint };
        item.Dress(wearer, garments);
    }

    private SceneObject Build()
    {
        var root = new SceneObject("Glaze");
        root.Add(new ActorCustomMaterial { m_part = Slot, m_material = _glaze });
        return root;
    }
}
