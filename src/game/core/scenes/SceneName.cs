namespace Quorvantelis.Game;

/// <summary>The engine scenes that the scene flow loads, and the name of the load list that is not a scene's.</summary>
public static class SceneName
{
    public const string Booting = "booting";
    public const string Loading = "loading";
    public const string Ingame = "ingame";
    public const string Empty = "empty";
    public const string Preload = "Preload";
}
