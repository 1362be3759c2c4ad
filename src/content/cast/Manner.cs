namespace Quorvantelis.Content.Cast;

/// <summary>How a character sounds and what it kicks up as it goes.</summary>
public enum Manner
{
    OnFoot,
    Heavy,
    Skis,
    Wheels,
    Motor,
    Broom,
    Clawed,
    Cardboard,
    Stealthy,
}
