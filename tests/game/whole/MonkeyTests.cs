/*
 * Plays 20,000 random frames per seed; fixed seeds make failures repeatable, and six visited
 * screens prove real progress.
 */
namespace Quorvantelis.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(frames: 20_000);
        Assert.InRange(monkey.Visits.Count(screen => screen.Value > 0), 6, int.MaxValue);
    }
}
