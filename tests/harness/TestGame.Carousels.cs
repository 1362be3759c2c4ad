namespace Quorvantelis.Harness;

// Short cuts to the menus that have a carousel, and the pointer on them.
public sealed partial class TestGame
{
    /// <summary>Shows one screen in place of whichever are shown.</summary>
    public T Open<T>() where T : Screen
    {
        HideScreens();
        Find<T>().Show();
        Step();
        return Find<T>();
    }

    /// <summary>Presses each key, and gives whatever it sets moving a second to come to rest.</summary>
    public void PressInTurn(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Press(key);
            Run(1);
        }
    }

    /// <summary>Chooses the stage mode and a difficulty, and gives its first stages these scores.</summary>
    public void SetStageScores(bool easy, params IEnumerable<int> scores)
    {
        Hub.GameProperty.GameMode = EGameMode.Stage;
        Data.m_stage_easy_mode_selected = easy;
        Data.StageModeScores().Clear();
        Data.StageModeScores().AddRange(scores.Select(score => new CryptInt(score)));
    }

    /// <summary>The pixel at a place in interface units from the screen's centre.</summary>
    public static Vector2 FromCentre(float x, float y) => Display.Current.Size / 2 + new Vector2(x, y) * Canvas.Density;

    private void HideScreens()
    {
        foreach (var page in Find<PanelGamePlay>().Owner.Parent!.Children.Reverse().ToArray())
            page.Get<Screen>()?.Hide();
    }
}
