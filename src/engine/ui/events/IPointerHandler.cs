namespace Quorvantelis.Engine;

/// <summary>A component that answers the pointer over its object's graphics and those of its children.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent? pointer);

    void OnPointerExit(PointerEvent? pointer);

    void OnPointerDown(PointerEvent? pointer);

    /// <summary>Goes to whoever had the press, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent? pointer);

    /// <summary>Follows the release when it happens over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent? pointer);
}
