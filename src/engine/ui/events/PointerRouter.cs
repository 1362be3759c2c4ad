namespace Quorvantelis.Engine;

/// <summary>Hands each frame's pointer inputs to the mouse or finger they belong to.</summary>
internal sealed class PointerRouter
{
    private readonly List<TrackedPointer> _pointers = [];

    public static void RaiseEvents() => Runtime.Service<PointerRouter>().Route();

    private void Route()
    {
        foreach (var input in Pointer.Inputs)
        {
            var pointer = Track(input.Id);
            pointer.Take(input);
            if (input is { Action: PointerAction.Up, Id: not 0 })
            {
                pointer.Leave();
                _pointers.Remove(pointer);
            }
        }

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
