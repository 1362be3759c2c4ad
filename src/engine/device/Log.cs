namespace Quorvantelis.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Lines for the host's log; with no engine running they go to standard error.</summary>
public static class Log
{
    internal static bool ContainsExceptions => Runtime.CurrentHost?.ContainsExceptions ?? false;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack, but only once, since a fault in a per-frame call comes back every frame.</summary>
    public static void Exception(Exception exception)
    {
        if (Runtime.CurrentHost == null || Runtime.Service<SeenFaults>().Add($"{exception.GetType()}{exception.StackTrace}"))
            Error(exception.ToString());
    }

    private static void Write(LogLevel level, string message)
    {
        if (Runtime.CurrentHost is { } host)
            host.Log(level, message);
        else
            Console.Error.WriteLine(message);
    }

    private sealed class SeenFaults : HashSet<string>;
}
