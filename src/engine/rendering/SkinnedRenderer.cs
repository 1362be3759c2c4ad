namespace Quorvantelis.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    // At the shadow map's grain, a figure's own hair would only smudge its face.
    public SkinnedRenderer() => ReceiveShadows = false;

    /// <summary>In the order of the mesh's bind poses. The vertices of a missing bone stay at rest on the renderer's object.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (SharedMesh is not { BindPoses: { } bindPoses, BoneWeights.Length: > 0 } mesh)
            {
                return base.Bounds;
            }

            var posed = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var (bone, atRest) in mesh.BoneBounds)
            {
                posed = posed.Including(atRest.Transformed(PoseOf(bone, bindPoses)));
            }

            return posed;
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
            pose[i] = PoseOf(i, bindPoses);
        }

        list.AddMesh(mesh, MaterialOrPlain, Matrix4x4.Identity, Tint, pose);
    }

    private Matrix4x4 PoseOf(int index, Matrix4x4[] bindPoses) =>
        index < Bones.Length && Bones[index] is { } bone ? bindPoses[index] * bone.WorldMatrix : Owner.WorldMatrix;
}
