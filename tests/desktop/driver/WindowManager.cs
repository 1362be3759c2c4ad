using System.Diagnostics;

namespace Quorvantelis.Desktop.Tests;

/// <summary>Openbox on the test's display, for what only a window manager does, such as full screen.</summary>
internal sealed class WindowManager : IDisposable
{
    private readonly Process _process;

    public WindowManager()
    {
        // Its warnings are of no interest, but a pipe that nobody reads would stall it once full.
        _process = Process.Start(new ProcessStartInfo("openbox", "--sm-disable") { RedirectStandardError = true })!;
        _process.BeginErrorReadLine();
        try
        {
            Patience.Until(() => IsUp);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>A manager that was killed leaves the root window naming a window that is gone, so the named window must answer.</summary>
    private static bool IsUp =>
        Xprop("-root", "_NET_SUPPORTING_WM_CHECK").Split('#') is [_, var id] && Xprop("-id", id.Trim(), "_NET_WM_NAME").Contains("Openbox");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string Xprop(params string[] arguments)
    {
        var start = new ProcessStartInfo("xprop", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
