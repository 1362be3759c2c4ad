/*
 * Keeps one level in a runtime service and derives the shadow switch from it.
 */
namespace Quorvantelis.Engine;

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    public const int LevelWithShadows = 7;

    public static int Level
    {
        get => Runtime.Service<State>().Level;
        set => Runtime.Service<State>().Level = value;
    }

    public static bool Shadows => Level >= LevelWithShadows;

    private sealed class State
    {
        /// <summary>
        /// Starts at 6, one below what Shadows needs.
        /// </summary>
        public int Level { get; set; } = LevelWithShadows - 1;
    }
}
