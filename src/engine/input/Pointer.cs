namespace Quorvantelis.Engine;

/// <summary>What a mouse or a finger did.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
}

/// <summary>One thing a pointer did, at a position in pixels from the bottom left. The mouse has id 0, each finger another.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, int Id = 0);

/// <summary>What the pointers did since the last frame, in order.</summary>
public static class Pointer
{
    /// <summary>For the host: reports an input, which the next frame sees.</summary>
    public static void Report(PointerInput input) => Runtime.Service<State>().Queued.Add(new Arrived(input, FrameInputs.NextArrival()));

    /// <summary>This frame's inputs, in the order they came.</summary>
    internal static List<Arrived> Taken => Runtime.Service<State>().Taken;

    /// <summary>Takes the queued inputs that came before <paramref name="waitingFrom"/>; the rest wait for the next frame.</summary>
    internal static void BeginFrame(long waitingFrom)
    {
        var state = Runtime.Service<State>();
        state.Taken.Clear();
        int taken = 0;
        while (taken < state.Queued.Count && state.Queued[taken].Arrival < waitingFrom)
            state.Taken.Add(state.Queued[taken++]);
        state.Queued.RemoveRange(0, taken);
    }

    /// <summary>Puts this frame's inputs from <paramref name="first"/> on back in front of the queue.</summary>
    internal static void HoldFrom(int first)
    {
        var state = Runtime.Service<State>();
        FrameInputs.PutBack(state.Taken, state.Queued, first);
    }

    internal readonly record struct Arrived(PointerInput Input, long Arrival);

    private sealed class State
    {
        public List<Arrived> Queued { get; } = new(16);

        public List<Arrived> Taken { get; } = new(16);
    }
}
