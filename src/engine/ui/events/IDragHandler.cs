namespace Quorvantelis.Engine;

/// <summary>A component that follows the pointer from a press on its object's graphics, or its children's, until the release.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>The event's delta is the last movement, or zero when the pointer had come to rest.</summary>
    void OnEndDrag(PointerEvent pointer);

    /// <summary>A drag has ended over this object.</summary>
    void OnDrop(PointerEvent pointer);
}
