using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>A rigid thing that hangs on one bone and leaves the rest of the figure as it is.</summary>
public abstract class Accessory(EActorPart slot, Bone bone) : Item(slot)
{
    private Mesh? _mesh;

    public override IReadOnlyList<Func<SceneObject>> Objects(Character wearer) => [() => Build(wearer)];

    public override void Dress(Character wearer, List<Garment> garments) => garments.Add(new Garment(MeshFor(wearer), null, bone));

    /// <summary>The thing in the figure's space.</summary>
    protected abstract Shape Fit(Character wearer);

    protected virtual ActorCustom Hang(SceneObject thing) =>
        new ActorCustomAccessory { m_part = Slot, m_accessory = thing, m_target_node = bone.ToString() };

    private Mesh MeshFor(Character wearer) => _mesh ??= wearer.Figure.RigidMesh(Fit(wearer), bone);

    private SceneObject Build(Character wearer)
    {
        var root = new SceneObject("Accessory");
        var thing = root.AddChild(bone.ToString()).AddChild($"{Slot}Item");
        thing.Add(new MeshRenderer(MeshFor(wearer), Figure.Varnish));
        root.Add(Hang(thing));
        root.SetLayerOfTree(Setting.m_layer_player);
        return root;
    }
}

/// <summary>Worn on the head along with the character's own hair or headgear; modelled in head space.</summary>
public sealed class Trinket(Func<Shape> model) : Accessory(EActorPart.Head, Bone.Head)
{
    protected override Shape Fit(Character wearer) => model().Transform(wearer.Build.HeadSpace);
}

/// <summary>Worn on the head in place of the character's own hair or headgear; modelled in head space.</summary>
public sealed class Hat(Func<Shape> model) : Accessory(EActorPart.Head, Bone.Head)
{
    public override void Dress(Character wearer, List<Garment> garments)
    {
        garments.RemoveAll(garment => garment.Part == EActorPart.Etc);
        base.Dress(wearer, garments);
    }

    protected override Shape Fit(Character wearer) => wearer.SeatHat(model()).Transform(wearer.Build.HeadSpace);

    protected override ActorCustom Hang(SceneObject thing) =>
        new ActorCustomSet { m_part = EActorPart.Etc, m_hide_skinned_mesh = true, m_link_meshs = [new ActorLinkMesh(thing)] };
}

/// <summary>Strapped to the chest over the character's own clothes; modelled in torso space.</summary>
public sealed class Gear(Func<Shape> model) : Accessory(EActorPart.Body, Bone.Chest)
{
    protected override Shape Fit(Character wearer) => model().Transform(wearer.Build.TorsoSpace);
}
