namespace Quorvantelis.Engine;

/// <summary>Where the pointer is, where it was pressed and how far it has just moved, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
