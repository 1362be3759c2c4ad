namespace Quorvantelis.Game;

/// <summary>Showing and hiding the parts of a screen, which is switching their objects on and off.</summary>
public static class Showing
{
    extension(Component part)
    {
        public bool IsShown => part.Owner.IsActive;

        public void Show(bool shown = true) => part.Owner.SetActive(shown);

        public void Hide() => part.Owner.SetActive(false);

        /// <summary>Hides and shows again, which plays an effect from its start.</summary>
        public void ShowAnew()
        {
            part.Hide();
            part.Show();
        }
    }

    public static void ShowAll(this IEnumerable<SceneObject> parts, bool shown)
    {
        foreach (var part in parts)
            part.SetActive(shown);
    }

    public static void ShowAll(this IEnumerable<Component?> parts, bool shown)
    {
        foreach (var part in parts)
            part?.Show(shown);
    }
}
