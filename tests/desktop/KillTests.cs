/*
 * Kills the real game while it saves and checks that the progress still loads. A headless game
 * first writes a save with a known number of coins. Each round then starts the executable on that
 * folder, asks it to end and kills it during the write, after which a headless game must load the
 * same coins and log nothing above Info.
 */
using Xunit.Abstractions;

namespace Quorvantelis.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    private const int Coins = 1234;

    /// <summary>
    /// Without a readable number in the variable, 4 kills are wanted.
    /// </summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("QUORVANTELIS_KILLS"), out var kills) ? kills : 4;

    [WindowFact]
    public void ProgressLoadsAfterTheGameWasKilledWhileItSaved()
    {
        using var home = new DataHome();
        using (var first = TestGame.Boot(new() { Folder = home.Folder }))
        {
            first.Data.GainCoins(Coins);
            first.Data.SaveToFile();
        }

        var (launches, caught) = (0, 0);
        // Not each kill hits a write, so there are up to five launches for each one wanted, 20 by
        // default.
        for (; caught < Kills && launches < 5 * Kills; launches++)
        {
            // A save writes the previous copy and then the file itself, each by way of a temporary file.
            var temporary = home.PathOf(Setting.m_user_data_name + (launches % 2 == 0 ? ".tmp" : ".bak.tmp"));
            caught += KillWhileWriting(home, temporary) ? 1 : 0;

            using var next = TestGame.Boot(new() { Folder = home.Folder });
            Assert.Equal(Coins, next.Data.m_coin.Get());
            Assert.DoesNotContain(next.Logged, line => line.Level != LogLevel.Info);
        }

        output.WriteLine($"{caught} of {launches} kills fell in the middle of a write.");
        Assert.True(caught > 0, "No kill fell in the middle of a write.");
    }

    /// <summary>True when the game died with that file still unfinished.</summary>
    private static bool KillWhileWriting(DataHome home, string temporary)
    {
        // A temporary file left by an earlier kill would look like a new write, and an old log
        // would make the game seem started.
        File.Delete(temporary);
        File.Delete(home.PathOf(LogFile.Name));
        using var game = new GameProcess(home);
        Patience.Until(() => File.Exists(home.PathOf(LogFile.Name)));

        // Signal waits for its shell, and the file could come and go meanwhile, so it runs beside
        // the watch.
        var asking = Task.Run(() => game.Signal("TERM"));
        // The usual sleep of 50 ms could miss so short a write, hence the spinning.
        Patience.Until(() => File.Exists(temporary) || game.HasEnded, meanwhile: () => Thread.SpinWait(20));
        game.Kill();
        asking.Wait();
        Assert.Equal("", game.Ending().Errors);
        return File.Exists(temporary);
    }
}
