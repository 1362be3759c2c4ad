using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvantelis.Desktop.Tests;

/// <summary>Waits in real time for something outside the test, generously enough for a busy machine.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <param name="meanwhile">What to do between looks; without it, sleep.</param>
    public static void Until(Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Still waiting after {Limit.TotalSeconds} s for: {what}");
            (meanwhile ?? (() => Thread.Sleep(50)))();
        }
    }
}
