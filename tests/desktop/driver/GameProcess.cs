using System.Diagnostics;

namespace Quorvantelis.Desktop.Tests;

/// <summary>The real executable, running with a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set for the game, or with null to take away.</param>
    public GameProcess(DataHome home, params (string Name, string? Value)[] environment)
    {
        var start =
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quorvantelis.dll")]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = home.Root;
        start.Environment["LANG"] = "en_US.UTF-8";

        // Without the runtime folder the game finds no service manager, and so sets no real reminders.
        start.Environment["LANGUAGE"] = start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public XWindow Window => field ??= new XWindow(_process.Id);

    public bool HasEnded => _process.HasExited;

    public void Kill() => _process.Kill();

    /// <summary>Sends a signal by its short name, such as TERM or INT.</summary>
    public void Signal(string name)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        shell.WaitForExit();
    }

    /// <summary>Waits for the game to end, and gives its exit code and all it wrote to standard error.</summary>
    public (int ExitCode, string Errors) Ending()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
