/*
 * Reads a character's operator records and gives each behaviour the operators listed under its
 * name. A missing file leaves the record list empty, so nothing is added.
 */
namespace Quorvantelis.Game;

/// <summary>Attaches the operators of a character's data file to the behaviours that it names.</summary>
public static class BehaviourLoader
{
    public static void Load(IReadOnlyDictionary<string, BaseBehaviour> behaviours, string base_path, string name)
    {
        var file = new x2bBehaviour();
        file.Load(base_path + "/" + name);
        foreach (var record in file.m_behaviour)
        {
            if (behaviours.TryGetValue(record.m_name, out var behaviour))
                LoadOperators(behaviour, record);
        }
    }

    public static void LoadOperators(BaseBehaviour behaviour, x2bBehaviour_data x2b)
    {
        foreach (var record in x2b.m_op)
        {
            // Add keeps duplicates, so loading twice into the same behaviours makes each operator
            // fire twice.
            if (IOperator.NewOperator(behaviour.Actor, record) is { } op)
                behaviour.OperatorController.Add(op);
        }
    }
}
