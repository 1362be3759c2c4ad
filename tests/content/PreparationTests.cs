namespace Quorvantelis.Content.Tests;

public sealed class PreparationTests
{
    // The game prepares on other threads while its engine runs; with none running, any reach for the engine throws.
    [Fact]
    public async Task PreparingNeverTouchesTheEngine()
    {
        new EngineHarness().Dispose();
        await GameContent.Prepare();
    }
}
