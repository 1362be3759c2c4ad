namespace Quorvantelis.Engine;

/// <summary>Ties a vertex to one bone, or blends it between two.</summary>
/// <param name="Bone">Index into the renderer's bones and the mesh's bind poses.</param>
/// <param name="OtherBone">The second bone.</param>
/// <param name="OtherShare">How much the second bone counts, from 0 to 1.</param>
public readonly record struct BoneWeight(int Bone, int OtherBone = 0, float OtherShare = 0);
