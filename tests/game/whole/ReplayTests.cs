using System.Text;

namespace Quorvantelis.Game.Tests;

/// <summary>A run is made of the seed and the inputs alone, so the same presses play it again in a fresh boot.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void TheSamePressesGiveTheSameItemRushInEachFreshBoot()
    {
        var first = Play();
        Assert.Contains(" jump dash ", first);
        for (int boot = 0; boot < 2; boot++)
            Assert.Equal(first, Play());
    }

    /// <summary>Where the runner was in each frame, every sound that started, and the next random number.</summary>
    private static string Play()
    {
        using var game = TestGame.Start();
        game.StartItemRush();
        game.SkipOffers();
        var trace = new StringBuilder();
        for (int frame = 0; frame < 3000 && !game.Runner.IsDead; frame++)
        {
            if (frame % 41 == 0)
                Keys.Press(frame % 3 == 0 ? Key.Up : Key.Down);
            game.Step();
            trace.Append(game.Runner.Transform.Position).Append(' ');
        }
        game.Run(1);
        return $"{trace}\n{string.Join(' ', game.Sounds)}\n{Rng.Range(0, int.MaxValue)}";
    }
}
