namespace Quorvantelis.Game.Tests;

/// <summary>A player who follows the routes, takes whatever is offered after a run, and finds the way through the menus by keys.</summary>
internal sealed class SteadyPlayer(TestGame game)
{
    private readonly ShownScreens _screens = new();
    private readonly Autopilot _autopilot = new(game);

    public void ConfirmUntil<T>() where T : Component => PressUntil<T>(top => top switch
    {
        PanelMission when !PanelMission.Claimable => Key.Escape,
        PanelFreeGift gift when gift.m_panel_result.IsActive && (!gift.m_image_rewardad.IsActive || gift.m_image_rewardad_lock.IsActive) => Key.Escape,
        PanelGashapon draw when draw.m_panel_result.IsActive && !draw.m_image_retry.IsActive => Key.Escape,
        PanelContinue or PanelJumpLevel => Key.Escape,
        _ => Key.Return,
    });

    public void BackToTheTitle() => PressUntil<PanelTitle>(_ => Key.Escape);

    /// <summary>Leaves the runner waiting on the play screen.</summary>
    public void StartMode(EGameMode mode)
    {
        BackToTheTitle();
        ConfirmUntil<PanelGameMode>();
        game.Press(mode switch { EGameMode.Stage => Key.Left, EGameMode.ItemRush => Key.Up, _ => Key.Right });
        ConfirmUntil<PanelGamePlay>();
        Assert.Equal(mode, game.Hub.GameProperty.GameMode);
    }

    public void PlayToGoal()
    {
        _autopilot.PlayToGoal();
        ConfirmUntil<PanelResult>();
    }

    /// <summary>Plays a scored run for a while, and then runs into whatever comes until the run is over.</summary>
    public void PlayAndGiveUp(float seconds)
    {
        double end = Clock.RealTime + seconds;
        _autopilot.PlayUntil(() => Clock.RealTime > end);
        while (game.IsShown<PanelGamePlay>())
        {
            game.RunIntoDeath();
            game.Run(3);
        }
        ConfirmUntil<PanelResult>();
    }

    private void PressUntil<T>(Func<Component?, Key> keyFor) where T : Component => game.Until(() =>
    {
        game.Run(0.25f);
        _screens.Update();
        if (!_screens.Locked && _screens.Top is not T)
            Keys.Press(keyFor(_screens.Top));
        return !_screens.Locked && _screens.Top is T;
    }, timeout: 60, what: typeof(T).Name);
}
