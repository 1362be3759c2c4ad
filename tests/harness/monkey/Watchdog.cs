using Quorvantelis.Content.Services;

namespace Quorvantelis.Harness;

/// <summary>What must hold after every frame of a loaded game, whatever the player does.</summary>
public sealed class Watchdog(TestGame game, ShownScreens screens)
{
    private readonly Dictionary<string, float> _lasted = [];
    private Vector3 _runnerWas;

    private GameProperty Run => game.Hub.GameProperty;

    /// <exception cref="BrokenGameException">Something does not hold.</exception>
    public void Check()
    {
        foreach (var (level, message) in game.Logged)
            Never(level != LogLevel.Info, message);
        game.Logged.Clear();
        Never(game.Data.m_coin.Get() < 0, "negative coins");
        Never(game.Data.m_revival_item_count.Get() < 0 || game.Data.m_magnet_item_count.Get() < 0, "a negative count of items");
        if (game.Hub.Scene.Actived is not SceneIngameEx { m_actived: true })
            return;

        CheckScreens();
        CheckTime();
        CheckRunner();
    }

    /// <summary>Whether one screen may lie directly on another.</summary>
    private static bool LiesOn(Component above, Component below) => (above, below) is
        (PanelPause, PanelGamePlay) or
        (PanelOption, PanelPause) or
        (PanelCredits, PanelOption) or
        (PanelLevelUp, PanelResult) or
        (PanelTitleMission, PanelTitle) or
        (PanelDailyReward, PanelTitle or PanelTitleMission) or
        (PanelShare, PanelResult or PanelClear or PanelNewRecord) or
        (PanelMessageBox, PanelTitle or PanelDailyReward or PanelResult or PanelOption or PanelCharacterSelect or PanelCharacterCustomize) or
        (ServiceScreen, PanelTitle or PanelResult or PanelOption or PanelShare or PanelFreeGift or PanelJumpLevel) or
        (ServiceScreen, PanelClear or PanelNewRecord);

    private static void Never(bool broken, string what)
    {
        if (broken)
            throw new BrokenGameException(what);
    }

    private void CheckScreens()
    {
        Never(screens.Top == null, "no screen");
        for (int i = 1; i < screens.Stack.Count; i++)
            Never(!LiesOn(screens.Stack[i], screens.Stack[i - 1]), "screens that do not belong together");

        bool inMenus = screens.Stack[0] is PanelTitle or PanelGameMode or PanelStageSelect or PanelCharacterSelect or PanelCharacterCustomize;
        Never(inMenus && Run.IsPlaying, "a run that goes on behind the menus");
        NotFor(8, screens.Locked && screens.Top is not ServiceScreen, "a lock that stays");
        NotFor(1, UITrigger.ms_event_lock && !screens.Locked && screens.Top is not ServiceScreen, "input silenced without a lock");
        NotFor(8, game.Hub.m_eyecatch_rgba.A > 0.01f && !screens.Locked, "a cover that stays");
    }

    private void CheckTime()
    {
        bool held = screens.Has<PanelPause>() || screens.Has<PanelShare>() || screens.Has<TipScreen>();
        Never(!held && Clock.TimeScale == 0, "time that stands still");
        Never(held && !screens.Locked && Clock.TimeScale != 0, "time that runs in a pause");
        NotFor(4, !held && Clock.TimeScale != Setting.m_game_time_Scale, "slow motion that stays");
        Never(Setting.m_volume_fx == 0 != screens.Has<PanelPause>(), "effects left at the wrong volume");
    }

    private void CheckRunner()
    {
        bool playing = screens.Top is PanelGamePlay && !screens.Locked;
        var runner = game.Hub.Actor.Player;
        if (playing)
        {
            Never(!Run.IsPlaying || runner == null, "a play screen without a run");
            Never((runner is { IsDead: false } && !runner.IsShow()) || game.Hub.SideScrollCamera!.Camera.VisibleLayers == 0,
                "a run that is not drawn");
            Never(!float.IsFinite(runner!.Transform.Position.Length()), "a runner that is nowhere");
        }

        var at = runner?.Transform.Position ?? default;
        bool moved = Math.Abs(at.Z - _runnerWas.Z) > 1;
        _runnerWas = moved ? at : _runnerWas;
        NotFor(15, playing && !moved && !runner!.IsIn(BehaviourHash.Idle), "a runner that gets nowhere");
        NotFor(8, playing && runner!.IsDead, "a death that leads nowhere");
    }

    // Long frames count as the game's clock counts them, since some of its waits are a number of frames.
    private void NotFor(float seconds, bool holds, string what) =>
        Never((_lasted[what] = holds ? _lasted.GetValueOrDefault(what) + Math.Min(Clock.RealDelta, 0.1f) : 0) > seconds, what);
}

/// <summary>The game has got into a state that no player should meet.</summary>
public sealed class BrokenGameException(string message, Exception? cause = null) : Exception(message, cause);
