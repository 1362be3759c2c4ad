namespace Quorvantelis.Game;

// PENDING(actors): replace this file
public sealed partial class GameSystem
{
    public void ReleaseAll()
    {
    }
}
