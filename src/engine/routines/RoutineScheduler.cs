/*
 * Holds the routines in progress and resumes them from two passes, RunFrame for those whose wait
 * is over and RunEndOfFrame for those that wait for the end of the frame. A routine leaves the set
 * through its own Stop, which calls Remove.
 */
namespace Quorvantelis.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly ActiveSet<Routine> _running = new();

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, owner, steps);
        if (!owner.Owner.IsInPlay)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started, because '{owner.Owner}' is inactive.");
            routine.Stop();
            return routine;
        }
        // Added before the first step, which may already finish the routine: Stop must find it
        // here to remove it.
        _running.Add(routine);
        owner.Owner.Track(routine);
        routine.Resume();
        return routine;
    }

    public void Remove(Routine routine) => _running.Remove(routine);

    public void RunFrame()
    {
        foreach (var routine in _running)
        {
            if (routine.IsDue)
                routine.Resume();
        }
    }

    public void RunEndOfFrame()
    {
        foreach (var routine in _running)
        {
            if (routine.WaitsForEndOfFrame)
                routine.Resume();
        }
    }
}
