using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>A character's meshes, made once for the process, and the scene objects that show them.</summary>
public sealed class Figure(Character character)
{
    public Skeleton Skeleton { get; } = new(character.Build);

    public Mesh Body => field ??= BodyMesh(character.Body());

    public Mesh Head => field ??= HeadMesh(character.Head());

    public Mesh Topper => field ??= HeadMesh(character.Topper());

    public static Material Varnish { get; } = new("Cast") { Gloss = 0.35f, Haze = 0 };

    public Mesh BodyMesh(Shape body) => Skinned(body.ShadeCreases(0.22f).ShadeFoot(0.12f) + ZipHook.Model());

    /// <summary>A rigid mesh to hang on a bone, from a shape in the figure's space.</summary>
    public Mesh RigidMesh(Shape shape, Bone bone) => shape.ShadeCreases(0.2f).At(-Skeleton[bone]).ToMesh(character.Actor.ToString());

    /// <summary>Adds the bones and the three dressable renderers under a model, and returns what items need to know of them.</summary>
    public ActorPartsSnapshot Assemble(SceneObject model)
    {
        var bones = AddBones(model);
        return new ActorPartsSnapshot { m_parts = [Part(EActorPart.Body, Body), Part(EActorPart.Head, Head), Part(EActorPart.Etc, Topper)] };

        ActorPartData Part(EActorPart part, Mesh mesh) => new(part, AddRenderer(model.AddChild($"{part}Mesh"), mesh, bones));
    }

    /// <summary>Adds the skeleton under an object, standing at ease.</summary>
    public SceneObject[] AddBones(SceneObject parent)
    {
        var standing = character.Acting.Adapt(character.Acting.Stand(0));
        var pose = new Poser(Skeleton, standing, standing).Bones;
        var bones = new SceneObject[pose.Length];
        foreach (var bone in Skeleton.Bones)
        {
            var added = bones[(int)bone] = (bone == Bone.Root ? parent : bones[(int)Skeleton.ParentOf(bone)]).AddChild(bone.ToString());
            (added.LocalPosition, added.LocalRotation, added.LocalScale) = pose[(int)bone];
        }

        return bones;
    }

    public static SkinnedRenderer AddRenderer(SceneObject owner, Mesh mesh, SceneObject[] bones) =>
        owner.Add(new SkinnedRenderer { SharedMesh = mesh, SharedMaterial = Varnish, Bones = bones });

    private Mesh HeadMesh(Shape head) =>
        Skinned(head.ShadeCreases(0.16f).Map(LiftToLight).Transform(character.Build.HeadSpace).On(Bone.Head));

    /// <summary>Tips normals upwards, since the lower half of a round face would otherwise always be in shade.</summary>
    private static ShapePoint LiftToLight(ShapePoint point) =>
        point with { Normal = Vector3.Normalize(point.Normal + 0.45f * Vector3.UnitY) };

    private Mesh Skinned(Shape shape) => shape.ToMesh(character.Actor.ToString(), Skeleton.BindPoses);
}
