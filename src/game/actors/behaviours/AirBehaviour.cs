namespace Quorvantelis.Game;

/// <summary>The kind of the jump starts and the falls that follow them; it acts like any other behaviour.</summary>
public sealed class AirBehaviour(string name) : BaseBehaviour(name);
