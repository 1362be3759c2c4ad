/*
 * Pins the numbers that a seeded stream deals and the limits of its integer range.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class RandomStreamTests
{
    // Houses, sounds and trap groups are all dealt from seeds, so another sequence would be another game.
    [Fact]
    public void ASeedGivesTheSameNumbersOnEveryMachineAndAgainWhenSetAnew()
    {
        var random = new RandomStream(0);
        int[] Draw() => [random.Range(0, 0x10000), random.Range(0, 0x10000), random.Range(0, 0x10000)];

        // These values are a contract: if a change to the generator breaks them, everything dealt
        // from a seed changes too.
        Assert.Equal([0xCDAF, 0x65F4, 0x454F], Draw());
        random.Seed(0);
        Assert.Equal([0xCDAF, 0x65F4, 0x454F], Draw());
    }

    /// <summary>
    /// From -2 to 1 gives -2, -1 and 0. When the end equals the start or lies below it, the start
    /// comes back.
    /// </summary>
    [Theory]
    [InlineData(-2, 1, new[] { -2, -1, 0 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(4, 1, new[] { 4 })]
    public void ARangeNeverGivesItsEndAndAnEmptyOneGivesItsStart(int min, int max, int[] expected)
    {
        var random = new RandomStream(1);
        Assert.Equal(expected, Enumerable.Range(0, 100).Select(_ => random.Range(min, max)).Distinct().Order());
    }
}
