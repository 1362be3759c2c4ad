namespace Quorvantelis.Harness;

// Starting runs as the menus do, whatever is shown and whichever modes are open, and playing them.
public sealed partial class TestGame
{
    public Player Runner => Hub.Actor.Player!;

    /// <summary>Leaves the runner waiting on the play screen.</summary>
    /// <param name="stage">Counted from 0.</param>
    public void StartStage(int stage, bool easy = true)
    {
        Data.m_stage_easy_mode_selected = easy;
        Data.StageModeActiveLevel = stage;
        Launch(EGameMode.Stage);
    }

    /// <summary>Stops at the level jump if the last level is 2 or more, and else at the power-ups.</summary>
    public void StartChallenge(int lastLevel = 0)
    {
        Data.m_last_level.Set(lastLevel);
        Launch(EGameMode.Challange);
    }

    /// <summary>Stops at the power-ups.</summary>
    public void StartItemRush() => Launch(EGameMode.ItemRush);

    /// <summary>Turns down the level jump and the power-ups, which leaves the runner waiting on the play screen.</summary>
    public void SkipOffers()
    {
        for (int offer = 0; offer < 2 && !IsShown<PanelGamePlay>(); offer++)
        {
            Press(Key.Escape);
            Step();
        }
    }

    /// <summary>Starts a waiting runner and presses nothing more until it dies.</summary>
    public void RunIntoDeath()
    {
        if (Runner.IsIn(BehaviourHash.Idle))
            Press(Key.Up);
        Until(() => Runner.IsDead, timeout: 120);
    }

    private void Launch(EGameMode mode)
    {
        HideScreens();
        Hub.IngameEnd();

        Hub.GameProperty.GameMode = mode;
        Find<PanelPause>().StartRun();
        Step(2);
    }
}
