namespace Quorvantelis.Game;

/// <summary>A screen that starts or restarts runs, and knows which screen a run of each mode begins with.</summary>
public abstract class RunLauncher : Screen
{
    private const int FirstLevelToJumpTo = 2;

    public PanelGamePlay m_panel_gameplay = null!;
    public PanelAbilityEquip m_panel_ability_equip = null!;
    public PanelJumpLevel m_panel_jumplevel = null!;

    /// <summary>Ends the run behind a white cover and starts another of the same mode.</summary>
    internal static IEnumerator<Wait> ReloadRun()
    {
        Hub.IngameEnd();
        yield return Wait.Frame;
        Runtime.CollectGarbage();
        yield return Wait.RealSeconds(0.1f);
        Save.SetCurrentActor();
        Hub.IngameStart();
    }

    protected static void SendGameStart() =>
        Hub.AnalyticsEvent("GameStart", ("Mode", Run.GameMode.ToString()), ("Character", Save.m_my_actor.ToString()));

    /// <summary>Starts a run of the chosen mode from a menu.</summary>
    public void StartRun()
    {
        Play(EUISound.GameStart);
        Save.SetCurrentActor();
        Hub.IngameStart();
        ShowFirstScreen();
        SendGameStart();
        Runtime.CollectGarbage();
    }

    /// <summary>Starts the run again, under the lock.</summary>
    protected IEnumerator<Wait> RestartRun(Action? started = null)
    {
        Locked = true;
        m_panel_gameplay.Hide();
        Flash.Raise();
        yield return Wait.For(ReloadRun());
        yield return Wait.Frame;
        Play(EUISound.GameStart);

        // This hides the screen that the routine runs on, so nothing after it may wait.
        ShowFirstScreen();
        Flash.FadeOut();
        Locked = false;
        started?.Invoke();
    }

    private void ShowFirstScreen()
    {
        bool offersJump = Run.GameMode == EGameMode.Challange && Save.m_last_level.Get() >= FirstLevelToJumpTo;
        UIMusicSelector.Play(offersJump ? m_panel_jumplevel.Owner : m_panel_gameplay.Owner, true);
        if (Run.GameMode == EGameMode.Stage)
        {
            SwitchTo(m_panel_gameplay);
            m_panel_gameplay.ShowExpInfo(true);
        }
        else
        {
            SwitchTo(offersJump ? m_panel_jumplevel : m_panel_ability_equip);
        }
    }
}
