namespace Quorvantelis.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    // Limbs swing beyond the box of the mesh at rest.
    private const float PoseRoom = 1.5f;

    // At the shadow map's grain, a figure's own hair would only smudge its face.
    public SkinnedMeshRenderer() => ReceiveShadows = false;

    /// <summary>In the order of the mesh's bind poses. The vertices of a missing bone stay at rest on the renderer's object.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var rest = base.Bounds;
            return Bounds.Around(rest.Center, new Vector3(rest.Extents.Length() * PoseRoom));
        }
    }

    public override void Draw(DrawList list)
    {
        if (SharedMesh is not { BindPoses: { } bindPoses, BoneWeights: not null } mesh)
        {
            base.Draw(list);
            return;
        }

        if (bindPoses.Length > Mesh.MaxBones)
        {
            throw new InvalidOperationException($"The mesh \"{mesh.Name}\" has more than {Mesh.MaxBones} bones.");
        }

        Span<Matrix4x4> pose = stackalloc Matrix4x4[bindPoses.Length];
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = i < Bones.Length && Bones[i] is { } bone ? bindPoses[i] * bone.WorldMatrix : Owner.WorldMatrix;
        }

        list.AddMesh(mesh, MaterialOrPlain, Matrix4x4.Identity, Tint, pose);
    }
}
