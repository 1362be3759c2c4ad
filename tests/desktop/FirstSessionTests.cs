namespace Quorvantelis.Desktop.Tests;

/// <summary>The real executable, played with real key events and watched through its data folder.</summary>
public sealed class FirstSessionTests : IDisposable
{
    private readonly DataHome _home = new();

    // Reading a save takes a hub, so a headless game stands by.
    private readonly TestGame _reader = TestGame.Boot();

    private GameData Saved => GameData.Inspect(File.ReadAllBytes(_home.PathOf(Setting.m_user_data_name)));

    public void Dispose()
    {
        _reader.Dispose();
        _home.Dispose();
    }

    [WindowFact]
    public void ANewPlayerGetsIntoTheFirstStageQuitsAndFindsTheProgressAgain()
    {
        using (var game = new GameProcess(_home))
        {
            // A round flips the consent box and then tries to go on, so a key that comes too early does no harm.
            game.Window.TapUntil(() => _home.Sent("Welcome").Count == 1, "space", "Return");

            // Return takes the welcome gift and the first runner, and Escape leads on from each once it is taken.
            game.Window.TapUntil(() => _home.Sent("UseCoin").Count == 1, "Return", "Escape");
            game.Window.TapUntil(() => Saved.m_coin.Get() == 400 - 350 + 30, "Escape");
            game.Window.TapUntil(() => _home.Sent("GameStart").Count == 1, "Return");
            Assert.Equal("Stage", _home.Sent("GameStart")[0]["Mode"]);
            Assert.Equal((400 - 350 + 30, 0f), (Saved.m_coin.Get(), Saved.m_total_travel.Get()));

            // Run, pause and go home, which saves; the question whether to quit is only on the title.
            game.Window.TapInTurn("Up", "Escape", "h");
            Patience.Until(() => Saved.m_total_travel.Get() > 0);
            game.Window.TapInTurn("Escape", "Return");
            Assert.Equal((0, ""), game.Ending());
        }

        var before = Saved;
        using var again = new GameProcess(_home);
        Patience.Until(() => _home.Sent("Welcome").Count == 2);
        again.Window.TapUntil(() => _home.Sent("GameStart").Count == 2, "Return");
        again.Signal("TERM");
        Assert.Equal((0, ""), again.Ending());

        Assert.Single(_home.Sent("UseCoin"));
        Assert.Equal(before.m_my_actor, Saved.m_my_actor);
        Assert.Equal(before.m_total_travel.Get(), Saved.m_total_travel.Get(), tolerance: 0.001f);
        Assert.True(Saved.m_coin.Get() >= before.m_coin.Get());
    }
}
