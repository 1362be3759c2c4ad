using Quorvantelis.Content.Modelling;

namespace Quorvantelis.Content.Cast;

/// <summary>A mesh of a dressed figure: skinned to stand for one of its parts, or rigid on a bone.</summary>
public sealed record Garment(Mesh Mesh, EActorPart? Part, Bone Bone = Bone.Root)
{
    public Color Tint { get; init; } = Color.White;

    public bool IsOnHead => Part is EActorPart.Head or EActorPart.Etc || Bone == Bone.Head;

    /// <summary>All that a character shows with some items on.</summary>
    public static List<Garment> Of(Character character, params Item[] items)
    {
        var figure = character.Figure;
        List<Garment> garments = [new(figure.Body, EActorPart.Body), new(figure.Head, EActorPart.Head), new(figure.Topper, EActorPart.Etc)];
        foreach (var item in items)
            item.Dress(character, garments);
        return garments;
    }

    /// <summary>The corners of its triangles in a pose, carried on through a view matrix.</summary>
    public IEnumerable<ShapePoint> Corners(Poser poser, Matrix4x4 view)
    {
        var bones = Array.ConvertAll(
            Skeleton.Bones, bone => (Mesh.BindPoses?[(int)bone] ?? Matrix4x4.Identity) * poser.MatrixOf(bone) * view);
        return Mesh.Indices.Select(index =>
        {
            var weight = Mesh.BoneWeights?[index] ?? new BoneWeight((int)Bone);
            var matrix = Matrix4x4.Lerp(bones[weight.Bone], bones[weight.OtherBone], weight.OtherShare);
            var normal = Vector3.Normalize(Vector3.TransformNormal(Mesh.Normals[index], matrix));
            return new ShapePoint(Vector3.Transform(Mesh.Positions[index], matrix), normal, Mesh.Colors![index].ToColor() * Tint);
        });
    }
}
