namespace Quorvantelis.Content.Screens;

/// <summary>Chains onto a piece that no screen's rules look after, so that it keeps up with the game by itself.</summary>
public static class Following
{
    private const float PopSeconds = 0.22f;

    public static SceneObject WhenShown(this SceneObject piece, Action refresh) => piece.Having(new Refresher(refresh, eachFrame: false));

    /// <summary>Chooses the text of the piece's label anew each time it is shown.</summary>
    public static SceneObject WhenShownSays(this SceneObject piece, Func<Text> choose) =>
        piece.As(out L10NText words).WhenShown(() => words.Apply((int)choose()));

    /// <summary>Refreshes when the piece is shown, and after the rules have run in every frame from then on.</summary>
    public static SceneObject EachFrame(this SceneObject piece, Action refresh) => piece.Having(new Refresher(refresh, eachFrame: true));

    /// <summary>Fades the whole piece as the rules fade one graphic.</summary>
    public static SceneObject FadesWith(this SceneObject piece, Graphic leader)
    {
        var group = piece.Add<GraphicGroup>();
        return piece.EachFrame(() => group.Alpha = leader.Alpha);
    }

    /// <summary>Makes a label swell for a moment whenever its text changes.</summary>
    public static SceneObject PopsOnChange(this SceneObject words, float swell = 0.18f)
    {
        var label = words.Get<Label>()!;
        var (text, left) = ("", 0f);
        return words.EachFrame(() =>
        {
            if (label.Text != text)
                (text, left) = (label.Text, 1);
            else if (left > 0)
                left = Math.Max(0, left - Clock.RealDelta / PopSeconds);
            else
                return;
            words.Scaled(1 + swell * left * left);
        });
    }

    private sealed class Refresher(Action refresh, bool eachFrame) : Component
    {
        protected override void OnEnable() => refresh();

        protected override void OnLateFrame()
        {
            if (eachFrame)
                refresh();
        }
    }
}
