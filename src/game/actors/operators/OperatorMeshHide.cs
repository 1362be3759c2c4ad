namespace Quorvantelis.Game;

/// <summary>Hides the character for a while.</summary>
public sealed class OperatorMeshHide(x2bBehaviour_mesh_hide x2b) : LastingOperator(x2b.m_duration)
{
    protected override void Apply() => Actor.Show(false);

    protected override void Undo() => Actor.Show(true);
}
