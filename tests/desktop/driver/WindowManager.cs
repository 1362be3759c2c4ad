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
        Patience.Until(() => Root("_NET_SUPPORTING_WM_CHECK").Contains("window id"));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string Root(string property)
    {
        using var tool = Process.Start(new ProcessStartInfo("xprop", ["-root", property]) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
