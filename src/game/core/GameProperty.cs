namespace Quorvantelis.Game;

// PENDING(actors): replace this file
public sealed class GameProperty
{
    public EGameMode GameMode { get; set; }

    public void Update()
    {
    }
}
