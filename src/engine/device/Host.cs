namespace Quorvantelis.Engine;

/// <summary>Everything that comes into the engine from outside but time and input: the desktop supplies one, tests another.</summary>
public sealed record Host
{
    public required IFileStore Files { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> Now { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>True logs an exception in a call-back or routine and goes on; false lets it out of the frame, to fail a test.</summary>
    public bool ContainsExceptions { get; init; } = true;
}
