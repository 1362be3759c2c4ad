/*
 * Checks how wardrobe items dress and undress a model through its parts snapshot: a new material,
 * a swapped skinned mesh, a hung accessory, and a set that also hides the body. The constructor
 * registers one template for each of these under "Wardrobe/", after the field initialiser has
 * started the empty game. A test builds a model with Model(), names templates through Item(), puts
 * the item on and then looks at the renderer or at where the hat hangs.
 */
namespace Quorvantelis.Game.Tests;

public sealed class WearingTests : IDisposable
{
    private readonly TestGame _game = Track.StartEmptyGame();
    private readonly Mesh _ownMesh = EmptyMesh();
    private readonly Mesh _coatMesh = EmptyMesh();
    private readonly Material _ownPaint = new("own");
    private readonly Material _gold = new("gold");
    private readonly Material _cloth = new("cloth");

    public WearingTests()
    {
        Custom("paint", root => new ActorCustomMaterial { m_material = _gold });
        // The coat lists its bones as Head, Hips while the model has Hips, Head. Bones matched by
        // index instead of by name would therefore come out in the wrong order and fail the test.
        Custom("coat", root => new ActorCustomSkinnedMesh { m_renderer = Skin(root, _coatMesh, _cloth, "Head", "Hips") });
        Custom("hat", root => new ActorCustomAccessory { m_accessory = Hat(root), m_target_node = "Head" });
        Custom("ghost", root => new ActorCustomSet { m_hide_skinned_mesh = true, m_link_meshs = [new(Hat(root.AddChild("Head")))] });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASwappedMeshFollowsTheModelsBonesAndComesOffCleanly()
    {
        var (model, skin) = Model();
        var ownBones = skin.Bones;
        // No template is registered for "missing", so this also shows that an object that is not
        // found does not keep the coat from going on.
        model.SetCustomPart(Item(EActorPart.Body, "missing", "coat"));
        Assert.Equal((_coatMesh, _cloth), (skin.SharedMesh, skin.SharedMaterial));
        Assert.Equal([ownBones[1], ownBones[0]], skin.Bones);

        // Same slot as the coat, so the coat has to come off first: mesh and bones return to the
        // model's own, and only the material differs.
        model.SetCustomPart(Item(EActorPart.Body, "paint"));
        Assert.Equal((_ownMesh, _gold), (skin.SharedMesh, skin.SharedMaterial));
        Assert.Equal(ownBones, skin.Bones);

        model.RemoveAllCustomParts();
        Assert.Same(_ownPaint, skin.SharedMaterial);
    }

    [Fact]
    public void TakingAnItemOffLeavesANewerChangeInPlace()
    {
        var (model, skin) = Model();
        model.SetCustomPart(Item(EActorPart.Body, "coat"));
        // The paint sits in another slot and is newer than the coat. Taking the coat off must give
        // back the mesh but not the material, or it would wipe out the gold.
        model.SetCustomPart(Item(EActorPart.Head, "paint"));
        model.RemoveCustomPart(EActorPart.Body);
        Assert.Equal((_ownMesh, _gold), (skin.SharedMesh, skin.SharedMaterial));
    }

    [Theory]
    [InlineData("hat", true)]
    [InlineData("ghost", false)]
    public void AnAccessoryMovesToWhoeverLastPutItOn(string name, bool bodyShows)
    {
        var (runner, _) = Model();
        var (avatar, skin) = Model();
        // One item is given to both models, so the second one takes the hat away from the first.
        var item = Item(EActorPart.Head, name);
        runner.SetCustomPart(item);
        avatar.SetCustomPart(item);

        var hat = avatar.Owner.Find("Head/hat")!;
        Assert.Null(runner.Owner.FindDescendant("hat"));
        Assert.Equal((true, Vector3.UnitY), (hat.IsInPlay, hat.LocalPosition));
        Assert.Equal(bodyShows, skin.SharedMesh is not null);

        avatar.RemoveAllCustomParts();
        Assert.False(hat.IsInPlay);
        Assert.Same(_ownMesh, skin.SharedMesh);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccessoryTakenFromARunnerHiddenBehindAMenuStillShows(bool hiddenFirst)
    {
        var body = Track.BareRunner(EActor.Boy);
        // The part has no renderer, because the hat hangs on a node and needs no skin.
        body.Get<ActorPartsSnapshot>()!.m_parts = [new ActorPartData(EActorPart.Body, null)];
        body.SetParent(null);
        var (runner, item) = (body.Get<Actor>()!, Item(EActorPart.Head, "hat"));
        body.SetActive(false);
        runner.PartsSnapshot!.SetCustomPart(item);
        body.SetActive(true);
        var hat = body.FindDescendant("hat")!.Get<MeshRenderer>()!;

        // Show(false) disables the hat's renderer while the runner wears it. The two cases hide
        // the runner before and after the hat moves to the other model, and in both the hat must
        // end up live.
        runner.Show(!hiddenFirst);
        Assert.Equal(!hiddenFirst, hat.Enabled);
        Model().Model.SetCustomPart(item);
        runner.Show(false);

        Assert.True(hat.IsLive);
    }

    private static Mesh EmptyMesh() => new() { Positions = [], Normals = [], Colors = [], Indices = [] };

    /// <summary>
    /// The factory gets the root before the component is added, so that it can hang bones or a hat
    /// on it first.
    /// </summary>
    private static void Custom(string name, Func<SceneObject, ActorCustom> make) => Resources.RegisterTemplate($"Wardrobe/{name}", () =>
    {
        var root = new SceneObject(name);
        root.Add(make(root));
        return root;
    });

    private static SceneObject Hat(SceneObject parent) =>
        new SceneObject("hat", parent) { LocalPosition = Vector3.UnitY }.Add(new MeshRenderer()).Owner;

    /// <summary>
    /// Each name becomes a child of the root, and the order of the names is the order of the bones.
    /// </summary>
    private static SkinnedRenderer Skin(SceneObject root, Mesh mesh, Material material, params string[] bones) =>
        root.Add(new SkinnedRenderer { SharedMesh = mesh, SharedMaterial = material, Bones = [.. bones.Select(root.AddChild)] });

    private static ActorPartSet Item(EActorPart slot, params string[] objects)
    {
        var item = new ActorPartSet(new x2bCustomize_data(1, slot, -1, -1, "", []));
        foreach (string name in objects)
            item.Add($"Wardrobe/{name}");
        return item;
    }

    private (ActorPartsSnapshot Model, SkinnedRenderer Skin) Model()
    {
        var root = new SceneObject("model");
        var skin = Skin(root, _ownMesh, _ownPaint, "Hips", "Head");
        var model = root.Add(new ActorPartsSnapshot { m_parts = [new ActorPartData(EActorPart.Body, skin)] });
        root.SetParent(null);
        return (model, skin);
    }
}
