/*
 * Checks the wardrobe from two sides. The first three tests go through the running game: they
 * dress real models, load the custom objects that items name, and read levels and prices. The
 * other two work on the Roster's garments directly, adding up triangles and measuring heights
 * without a game. Looks takes the snapshot of a model that the dressing test compares before,
 * during and after wearing an item.
 */
using Quorvantelis.Content.Cast;

namespace Quorvantelis.Content.Tests;

public class WardrobeContentTests
{
    /// <summary>
    /// The limit itself is already too much: 2499 triangles pass and 2500 fail.
    /// </summary>
    private const int TriangleBudget = 2500;

    [Fact]
    public void EveryItemHasAnIconReshapesTheRunnerAndTheAvatarAndComesOffAgain()
    {
        using var game = TestGame.Start();
        foreach (var character in AllActors)
        {
            foreach (var folder in (string[])[Setting.m_base_path_actor, Setting.m_base_path_avatar])
            {
                var model = Resources.Load<Template>(folder + character)!.Instantiate();
                var parts = model.Get<ActorPartsSnapshot>()!;
                var plain = Looks(model);
                foreach (var item in game.Hub.Customize.GetPartsSet(character)!)
                {
                    Assert.NotNull(CustomPartsSpriteCollection.Get()!.GetSprite(item.m_icon_hash));
                    parts.SetCustomPart(item);
                    var dressed = Looks(model);
                    // Only the meshes are compared, so an item that changed nothing but a material
                    // would fail here.
                    Assert.False(
                        dressed.Select(look => look.Mesh).SequenceEqual(plain.Select(look => look.Mesh)),
                        $"{item.m_icon_name} changes no shape");
                    // A rigid piece must hang on something below the model's root, or it would not
                    // follow the pose. The bones of a skinned piece must belong to this very
                    // model; a missing bone gives null, which is not true and so fails as well.
                    Assert.DoesNotContain(
                        dressed, look => look.Parent == model || look.Bones?.Any(bone => bone?.IsWithin(model) != true) == true);
                    // Each item is judged alone, so the slot is emptied and the plain look
                    // confirmed before the next one goes on.
                    parts.RemoveCustomPart(item.m_part);
                    Assert.Equal(plain, Looks(model));
                }

                model.Destroy();
            }
        }
    }

    [Fact]
    public void EveryCustomObjectThatAnItemNamesIsMadeAndBetweenThemTheyChangeModelsInEveryWay()
    {
        using var game = TestGame.Start();
        var kinds = new SortedSet<string>();
        foreach (var character in AllActors)
        {
            var file = new x2bCustomize();
            file.Load(x2bCustomize.Folder + character);
            foreach (var (item, name) in file.m_list.SelectMany(item => item.m_data.Select(name => (item.m_id, name))))
            {
                string path = $"{Setting.m_base_path_actor_customize}{character}/{name}".ToLowerInvariant();
                // The key is made from the lowered path, so the path and its key agree whatever
                // case the data file uses.
                var custom = game.Hub.Customize.GetObject(path, StringHash.Key(path));
                Assert.True(custom is not null, $"Item {item} of {character} names \"{name}\", which makes no custom object.");
                kinds.Add(custom.GetType().Name);
            }
        }

        Assert.Equal(
            [nameof(ActorCustomAccessory), nameof(ActorCustomMaterial), nameof(ActorCustomSet), nameof(ActorCustomSkinnedMesh)], kinds);
    }

    [Fact]
    public void EveryCharacterHasThreeOfEachSlotAndTheDailyRewardOwnsSuzusTen()
    {
        using var game = TestGame.Start();
        foreach (var character in AllActors)
        {
            var items = game.Hub.Customize.GetPartsSet(character)!.Select(
                item => (item.m_id, item.m_part, Level: item.m_level.Get(), Price: item.m_coin.Get())).ToList();
            // Odd ids are for the head and even ones for the body, so ids 1 to 6 give three of
            // each slot and 1 to 10 give five.
            var slots = Enumerable.Range(1, character == EActor.Kunoichi ? 10 : 6)
                .Select(id => (id, id % 2 == 1 ? EActorPart.Head : EActorPart.Body));
            Assert.Equal(slots, items.Select(item => (item.m_id, item.m_part)));
            // An item with both values negative can be neither earned by level nor bought. The
            // equality demands this of all of Kunoichi's items and forbids it for those of the
            // others.
            Assert.All(items, item => Assert.Equal(character == EActor.Kunoichi, item is { Level: < 0, Price: < 0 }));
            if (character == EActor.Kunoichi)
                continue;

            // Earned from level 2 on, bought for what a few runs pay, or both.
            Assert.Contains(items, item => item is { Level: 2, Price: < 0 });
            Assert.Contains(items, item => item is { Level: < 0, Price: > 0 and <= 300 });
            Assert.Contains(items, item => item is { Level: > 0, Price: > 0 });
        }
    }

    [Fact]
    public void NoOutfitPassesTheTriangleBudget()
    {
        var tooHeavy =
            from character in Roster.Shown
            from head in Choices(character, EActorPart.Head)
            from body in Choices(character, EActorPart.Body)
            let triangles = Garment.Of(character, [.. head, .. body]).Sum(garment => garment.Mesh.TriangleCount)
            where triangles >= TriangleBudget
            group triangles by character.Actor into heavy
            select $"{heavy.Key}: {heavy.Max()}";
        Assert.False(tooHeavy.Any(), string.Join(", ", tooHeavy));

        // The empty choice stands for a bare slot, so three items for the head and three for the
        // body make 4 * 4 = 16 outfits.
        static IEnumerable<Item[]> Choices(Character character, EActorPart slot) =>
            character.Wardrobe.Where(item => item.Slot == slot).Select(item => new[] { item }).Append([]);
    }

    /// <summary>
    /// Index 0 in a failure is the character's own clothing, and wardrobe items count from 1.
    /// Except takes the own garments out of each item's list, so they are measured once. The
    /// highest corner over 30 idle poses decides. The limit of 536 is 4 below the canvas edge at
    /// 540, and is reached at a height of (536 + 220) / 300 = 2.52 units.
    /// </summary>
    [Fact]
    public void NothingWornReachesTheTopOfTheCharacterScreen()
    {
        // The centred avatar is 300 times enlarged and stands 220 below the middle of a canvas 1080 high.
        var tooTall =
            from character in Roster.Shown
            let view = CastTemplates.Avatar(character).Children[0].WorldMatrix
            let own = Garment.Of(character)
            from look in character.Wardrobe.Select(item => Garment.Of(character, item).Except(own)).Prepend(own).Index()
            from worn in look.Item
            where worn.Part != EActorPart.Body
            let top = Idling(character).Max(poser => worn.Corners(poser, view).Max(corner => corner.Position.Y)) * 300 - 220
            where top > 536
            select $"{character.Actor} item {look.Index}: {top:0}";
        Assert.False(tooTall.Any(), string.Join(", ", tooTall));

        static IEnumerable<Poser> Idling(Character character) =>
            from step in Enumerable.Range(0, 30)
            let pose = character.Acting.Adapt(Gestures.Idle(character, step / 30f))
            select new Poser(character.Figure.Skeleton, pose, pose);
    }

    /// <summary>
    /// A skinned piece is placed by its bones and a rigid one by its parent, so each entry records
    /// the one that matters and leaves the other null.
    /// </summary>
    private static List<(Mesh? Mesh, Material? Material, SceneObject? Parent, SceneObject?[]? Bones)> Looks(SceneObject model) =>
    [
        .. model.GetAllInChildren<MeshRenderer>()
            .Select(
                renderer => (
                    renderer.SharedMesh, renderer.SharedMaterial, renderer is SkinnedRenderer ? null : renderer.Owner.Parent,
                    (renderer as SkinnedRenderer)?.Bones)),
    ];
}
