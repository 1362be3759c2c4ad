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
        state.Queued.Enqueue(key);
        state.LastWasOnGamepad = onGamepad;
    }

    internal static void BeginFrame()
    {
        var state = Runtime.Service<State>();
        state.Down.Clear();

        // A second press of the same key waits for the following frame, with all that came after it.
        while (state.Queued.TryPeek(out var key) && state.Down.Add(key))
            state.Queued.Dequeue();
    }

    private sealed class State
    {
        public Queue<Key> Queued { get; } = new(16);

        public HashSet<Key> Down { get; } = new(16);

        public bool LastWasOnGamepad { get; set; }
    }
}
