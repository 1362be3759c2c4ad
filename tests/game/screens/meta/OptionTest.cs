namespace Quorvantelis.Game.Tests;

/// <summary>A returning player on the options screen, opened from the title, with a cloud folder of the test's own.</summary>
public abstract class OptionTest : IDisposable
{
    protected DirectoryInfo Cloud { get; } = Directory.CreateTempSubdirectory();

    /// <summary>The six switches, in the order of their rows: sound, music, controls, battery, shadows, vibration.</summary>
    protected static bool[] Switches =>
    [
        Setting.m_use_sfx, Setting.m_use_music, Setting.m_swap_controls, Setting.m_conserve_battery, Setting.m_use_shadow,
        Setting.m_use_vibration,
    ];

    public void Dispose() => Cloud.Delete(recursive: true);

    /// <param name="byKeys">Opens the options with the title's key rather than a click on its button.</param>
    protected TestGame InOptions(Action<GameData>? save = null, Action<TestDevice>? device = null, bool byKeys = false)
    {
        var game = TestGame.Start(save, new()
        {
            Deployment = new() { GamesFolder = Cloud.FullName },
            Prepare = game => device?.Invoke(game.Device),
        });
        game.Run(1);
        if (byKeys)
            game.Press(Key.O);
        else
            game.Click<PanelTitle>("Options");
        game.Run(0.5f);
        return game;
    }
}
