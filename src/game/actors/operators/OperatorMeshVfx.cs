namespace Quorvantelis.Game;

/// <summary>Starts or stops an effect that is fixed to the character's model.</summary>
public sealed class OperatorMeshVfx(x2bBehaviour_mesh_vfx x2b) : IOperator
{
    protected override void OnFire(float anim_time) => Actor.SetActiveMeshVfx(x2b.m_vfx_id, x2b.m_active);
}
