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
    public static ReadOnlySpan<PointerInput> Inputs =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Runtime.Service<State>().Current);

    /// <summary>For the host: reports an input, which the next frame sees.</summary>
    public static void Report(PointerInput input) => Runtime.Service<State>().Queued.Add(input);

    internal static void BeginFrame()
    {
        var state = Runtime.Service<State>();
        (state.Current, state.Queued) = (state.Queued, state.Current);
        state.Queued.Clear();
    }

    private sealed class State
    {
        public List<PointerInput> Queued { get; set; } = new(16);

        public List<PointerInput> Current { get; set; } = new(16);
    }
}
