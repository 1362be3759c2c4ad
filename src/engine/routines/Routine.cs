namespace Quorvantelis.Engine;

/// <summary>Work that spans frames, resumed by the engine after each <see cref="Wait"/> it yields.</summary>
public sealed class Routine
{
    private readonly RoutineScheduler _scheduler;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _dueTime;
    private Routine? _waiter;

    internal Routine(RoutineScheduler scheduler, Component owner, IEnumerator<Wait> steps) =>
        (_scheduler, Owner, _steps) = (scheduler, owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool IsDue => _wait.Until switch
    {
        // The margin keeps a wait of a whole number of frames from taking one more through rounding.
        Wait.Condition.Time => Clock.FrameCount > _waitingSinceFrame && Clock.RealTime >= _dueTime - 1e-5,
        Wait.Condition.Routine => _wait.Target is Routine { IsDone: true },
        _ => false,
    };

    internal bool WaitsForEndOfFrame => _wait.Until == Wait.Condition.EndOfFrame;

    /// <summary>A step that is running goes on to its next wait; no other follows.</summary>
    public void Stop()
    {
        IsDone = true;
        Owner.Owner.Forget(this);
        _scheduler.Remove(this);
    }

    internal void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception) when (Log.ContainsExceptions)
        {
            Log.Exception(exception);
            Stop();
        }

        // Carrying on at once spares a chain of routines a frame at each link.
        if (IsDone && _waiter is { IsDone: false, IsDue: true })
            _waiter.Resume();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                if (_callers?.Count > 0)
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (BeginWait(_steps.Current))
            {
                return;
            }
        }
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool BeginWait(Wait wait)
    {
        switch (wait.Target)
        {
            case IEnumerator<Wait> inner:
                (_callers ??= new()).Push(_steps);
                _steps = inner;
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                other._waiter ??= this;
                break;
        }
        _wait = wait;
        _waitingSinceFrame = Clock.FrameCount;
        _dueTime = Clock.RealTime + wait.Seconds;
        return true;
    }
}
