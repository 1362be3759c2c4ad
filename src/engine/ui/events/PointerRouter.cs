namespace Quorvantelis.Engine;

/// <summary>Hands each pointer input to the mouse or finger it belongs to.</summary>
internal sealed class PointerRouter
{
    private readonly List<TrackedPointer> _pointers = [];

    public void Route(PointerInput input)
    {
        var pointer = Track(input.Id);
        pointer.Take(input);
        if (input is { Action: PointerAction.Up, Id: not 0 })
        {
            pointer.Leave();
            _pointers.Remove(pointer);
        }
    }

    /// <summary>Reports each pointer's moves of the frame as one.</summary>
    public void FinishMoving()
    {
        foreach (var pointer in _pointers)
            pointer.FinishMoving();
    }

    private TrackedPointer Track(int id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }
        _pointers.Add(new TrackedPointer(id));
        return _pointers[^1];
    }
}
