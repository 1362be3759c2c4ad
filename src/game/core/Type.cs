namespace Quorvantelis.Game;

/// <summary>The game's shared enumerations.</summary>
public static partial class Type
{
}
