namespace Quorvantelis.Engine;

/// <summary>
/// Hands a frame's key presses and pointer inputs out one by one, in the order they came. Once one of them has changed what
/// the later ones meet, those wait for the next frame, so that two taps in one frame act as they would a frame apart.
/// </summary>
public static class FrameInputs
{
    /// <summary>Makes the inputs that came after the one being handled wait for the next frame; outside of handling, nothing.</summary>
    public static void HoldTheRest()
    {
        var state = Runtime.Service<State>();
        state.HoldRequested |= state.Handling;
    }

    internal static long NextArrival() => Runtime.Service<State>().Arrivals++;

    internal static void BeginFrame() => Pointer.BeginFrame(waitingFrom: Keys.BeginFrame());

    /// <summary>Moves what a frame took from <paramref name="first"/> on back to the front of its queue, in the same order.</summary>
    internal static void PutBack<T>(List<T> taken, List<T> queued, int first)
    {
        queued.InsertRange(0, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(taken)[first..]);
        taken.RemoveRange(first, taken.Count - first);
    }

    internal static void Raise()
    {
        var (state, router) = (Runtime.Service<State>(), Runtime.Service<PointerRouter>());
        var (keys, pointers) = (Keys.Taken, Pointer.Taken);
        (state.Handling, state.HoldRequested) = (true, false);
        try
        {
            for (int key = 0, pointer = 0; key < keys.Count || pointer < pointers.Count;)
            {
                if (key == keys.Count || (pointer < pointers.Count && pointers[pointer].Arrival < keys[key].Arrival))
                    router.Route(pointers[pointer++].Input);
                else
                    Offer(keys[key++].Key);

                if (state.HoldRequested)
                {
                    Keys.HoldFrom(key);
                    Pointer.HoldFrom(pointer);
                    break;
                }
            }
        }
        finally
        {
            state.Handling = false;
        }
        router.FinishMoving();
    }

    private static void Offer(Key key)
    {
        foreach (var handler in Runtime.Active<IKeyHandler>())
        {
            try
            {
                if (handler.OnKeyDown(key))
                    return;
            }
            catch (Exception exception) when (Log.ContainsExceptions)
            {
                Log.Exception(exception);
                return;
            }
        }
    }

    private sealed class State
    {
        public long Arrivals;

        public bool Handling;

        public bool HoldRequested;
    }
}
