namespace Quorvantelis.Harness;

/// <summary>One state of one screen, and the way to it. Each is pictured by <c>shots</c> and has its texts checked in every language.</summary>
/// <param name="Name">The panel's name, and after a dot the state if it has several: "PanelResult.stage".</param>
/// <param name="Reach">Plays from the start to that state.</param>
public sealed record ScreenView(string Name, Action<TestGame> Reach)
{
    /// <summary>Boots the game in a language; unless replaced, as a returning player at the title.</summary>
    public Func<SystemLanguage, TestGame> Start { get; init; } = language => TestGame.Start(_ => Setting.m_language = language);

    /// <summary>The real seconds allowed for entrances to finish.</summary>
    public float Settle { get; init; } = 0.8f;

    public TestGame Show(SystemLanguage language)
    {
        var game = Start(language);
        Reach(game);
        game.Run(Settle);
        return game;
    }
}
