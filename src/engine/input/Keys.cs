namespace Quorvantelis.Engine;

/// <summary>The keys that went down in this frame. Presses are queued, so none is lost however short it was.</summary>
public static class Keys
{
    public static bool LastWasOnGamepad => Runtime.Service<State>().LastWasOnGamepad;

    public static bool WentDown(Key key) => Runtime.Service<State>().Down.Contains(key);

    /// <summary>For the host: reports a press, which the next frame sees.</summary>
    public static void Press(Key key, bool onGamepad = false)
    {
        var state = Runtime.Service<State>();
        state.Queued.Add(new KeyPress(key, FrameInputs.NextArrival()));
        state.LastWasOnGamepad = onGamepad;
    }

    /// <summary>This frame's presses, in the order they came.</summary>
    internal static List<KeyPress> Taken => Runtime.Service<State>().Taken;

    /// <summary>Takes the queued presses, and answers when the first of those left waiting came.</summary>
    internal static long BeginFrame()
    {
        var state = Runtime.Service<State>();
        state.Down.Clear();
        state.Taken.Clear();

        // A second press of the same key waits for the following frame, with all that came after it.
        int taken = 0;
        while (taken < state.Queued.Count && state.Down.Add(state.Queued[taken].Key))
            state.Taken.Add(state.Queued[taken++]);
        state.Queued.RemoveRange(0, taken);
        return state.Queued.Count > 0 ? state.Queued[0].Arrival : long.MaxValue;
    }

    /// <summary>Puts this frame's presses from <paramref name="first"/> on back in front of the queue, unseen.</summary>
    internal static void HoldFrom(int first)
    {
        var state = Runtime.Service<State>();
        for (int i = first; i < state.Taken.Count; i++)
            state.Down.Remove(state.Taken[i].Key);
        FrameInputs.PutBack(state.Taken, state.Queued, first);
    }

    internal readonly record struct KeyPress(Key Key, long Arrival);

    private sealed class State
    {
        public List<KeyPress> Queued { get; } = new(16);

        public List<KeyPress> Taken { get; } = new(16);

        public HashSet<Key> Down { get; } = new(16);

        public bool LastWasOnGamepad { get; set; }
    }
}
