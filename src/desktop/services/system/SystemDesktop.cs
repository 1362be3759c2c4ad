/*
 * Starts programs, opens links and folders, and passes copying on to Clipboard. Run and Open both
 * start their process inside IfInstalled, so a program that cannot be started gives false instead
 * of an exception.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvantelis.Desktop;

/// <summary>The real desktop.</summary>
public sealed class SystemDesktop : IDesktop
{
    public string UserName => Environment.UserName is { Length: > 0 } name ? name : "player";

    public bool HasUserScheduler { get; } = OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { } runtime && Directory.Exists(Path.Combine(runtime, "systemd"));

    public bool Run(string program, IReadOnlyList<string> arguments) => IfInstalled(() =>
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Drained before the wait, because a program that fills the error pipe would block and
        // never exit.
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    });

    public bool Open(string target) => IfInstalled(() =>
    {
        // On Windows this asks for the target's handler; no command interpreter is involved.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(target) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        Process.Start(opener)?.Dispose();
        // True means that the opener was started, not that it succeeded; its exit code is not
        // read.
        return true;
    });

    public bool CopyText(string text) => Clipboard.SetText(text);

    public bool CopyPicture(byte[] png) => Clipboard.SetPng(png);

    private static bool IfInstalled(Func<bool> start)
    {
        try
        {
            return start();
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
