namespace Quorvantelis.Engine.Tests;

/// <summary>Answers the pointer with what a test hangs on a press or a click, and ignores the rest.</summary>
internal sealed class Clickable(Action? pressed = null, Action? clicked = null) : Component, IPointerHandler
{
    public void OnPointerDown(PointerEvent? pointer) => pressed?.Invoke();

    public void OnPointerClick(PointerEvent? pointer) => clicked?.Invoke();

    public void OnPointerEnter(PointerEvent? pointer) { }

    public void OnPointerExit(PointerEvent? pointer) { }

    public void OnPointerUp(PointerEvent? pointer) { }
}
