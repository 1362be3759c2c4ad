/*
 * Take only stores a move; FinishMoving later turns the stored moves into one hover and drag
 * update. A press or release runs that update first, so that it acts on the current position.
 * Press picks the objects that own the press and the drag, and later events go to them wherever
 * the pointer is. Send passes _event to the handlers, so it has to be up to date before anything
 * is raised.
 */
namespace Quorvantelis.Engine;

/// <summary>Turns what one mouse or finger does into hover, press, click and drag events for the objects under it.</summary>
internal sealed class TrackedPointer(int id)
{
    /// <summary>
    /// Measured straight from the press point: 5 across and 6 up is about 7.8 and no drag yet, 6
    /// and 6 is about 8.5 and starts one.
    /// </summary>
    private const float PixelsToStartADrag = 8;
    private const double SecondsToComeToRest = 0.04;

    private PointerEvent _event;
    private Vector2 _position;
    private double _movedAt;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private bool _dragging;

    public int Id => id;

    public void Take(PointerInput input)
    {
        _position = input.Position;
        if (input.Action == PointerAction.Move)
            return;
        FinishMoving();
        if (input.Action == PointerAction.Down)
            Press();
        else
            Release();
    }

    /// <summary>Reports the moves taken so far as one, so that a drag's delta is a frame's worth however often the mouse is polled.</summary>
    public void FinishMoving()
    {
        // Without movement the last Delta and _movedAt stay, which Release needs to judge whether
        // the pointer had come to rest.
        if (_position == _event.Position)
            return;
        _event = _event with { Position = _position, Delta = _position - _event.Position };
        _movedAt = Clock.RealTime;
        Hover(HandlerAt<IPointerHandler>(_position));

        if (!_dragging && _dragged != null && Vector2.Distance(_position, _event.PressPosition) >= PixelsToStartADrag)
        {
            _dragging = true;
            // A drag owned by another object takes the press away: OnPointerUp goes out now and
            // the release brings no click. If one object owns both, it can still be clicked after
            // the drag.
            if (_pressed != _dragged)
                LetGo();
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        if (_dragging)
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Leave() => Hover(null);

    /// <summary>The top-most graphic decides: what it and its ancestors do not handle is lost, not passed to what lies beneath.</summary>
    private static SceneObject? HandlerAt<T>(Vector2 position) where T : class
    {
        for (var node = Canvas.GraphicAt(position)?.Owner; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsLive)
                    return node;
            }
        }
        return null;
    }

    private void Press()
    {
        // A release can go missing while the window is in the background.
        LetGo();
        EndDrag();
        _event = new PointerEvent(_position, _position, Vector2.Zero);
        _pressed = HandlerAt<IPointerHandler>(_position);
        _dragged = HandlerAt<IDragHandler>(_position);
        Hover(_pressed);
        Send<IPointerHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Release()
    {
        // With the last move at 10.00 s, a release at 10.03 keeps its delta and one at 10.05
        // reports zero.
        if (Clock.RealTime - _movedAt > SecondsToComeToRest)
            _event = _event with { Delta = Vector2.Zero };

        // Has to come before LetGo, which clears _pressed.
        var clicked = _pressed == HandlerAt<IPointerHandler>(_position) ? _pressed : null;
        LetGo();
        Send<IPointerHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_dragging)
            Send<IDragHandler>(HandlerAt<IDragHandler>(_position), static (handler, pointer) => handler.OnDrop(pointer));
        EndDrag();
    }

    private void LetGo()
    {
        Send<IPointerHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void EndDrag()
    {
        // Null if the pointer never went far enough, so OnEndDrag only follows an OnBeginDrag. The
        // fields are reset before the handlers run.
        var dragged = _dragging ? _dragged : null;
        (_dragged, _dragging) = (null, false);
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;
        Send<IPointerHandler>(_hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        _hovered = target;
        Send<IPointerHandler>(target, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> raise) where T : class
    {
        if (target == null)
            return;
        foreach (var component in target.Components)
        {
            // Inside the loop, so that a contained exception in one component does not keep the
            // event from the next.
            try
            {
                if (component is T handler && component.IsLive)
                    raise(handler, _event);
            }
            catch (Exception exception) when (Log.ContainsExceptions)
            {
                Log.Exception(exception);
            }
        }
    }
}
