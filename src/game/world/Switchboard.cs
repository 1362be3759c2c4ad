namespace Quorvantelis.Game;

/// <summary>The ways in which volumes and chunks switch objects on and off.</summary>
internal static class Switchboard
{
    public static void SetActive(this SceneObject?[] targets, bool active)
    {
        foreach (var target in targets)
            target?.SetActive(active);
    }

    /// <summary>Switches an object off and on, which resets the volumes on it.</summary>
    public static void Restart(this SceneObject target)
    {
        target.SetActive(false);
        target.SetActive(true);
    }

    public static void SetChildrenActive(this SceneObject parent, bool active)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].SetActive(active);
    }
}
