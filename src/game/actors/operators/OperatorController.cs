namespace Quorvantelis.Game;

/// <summary>The operators of one behaviour, in the order in which they fire.</summary>
public sealed class OperatorController
{
    private readonly List<IOperator> m_operators = [];

    public void Add(IOperator op) => m_operators.Add(op);

    public void OnEnter()
    {
        foreach (var op in m_operators)
            op.OnEnter();
    }

    public void OnLeave()
    {
        foreach (var op in m_operators)
            op.OnLeave();
    }

    public void OnUpdate(float anim_time)
    {
        foreach (var op in m_operators)
            op.OnUpdate(anim_time);
    }
}
