using System.Diagnostics;

namespace Quorvantelis.Desktop.Tests;

/// <summary>A process's game window as the X server knows it, worked with real key and mouse events through xdotool.</summary>
internal sealed class XWindow
{
    private string _id = "";

    /// <summary>Waits for the window to appear, and gives it the focus.</summary>
    public XWindow(int processId)
    {
        // A search walks every window, and one that closes meanwhile makes it fail; the next search does not meet it.
        Patience.Until(() => (_id = Run($"search --all --onlyvisible --pid {processId} --name {GameWindow.Title}", mayFail: true)) != "");
        Focus();
    }

    public void Focus() => Run($"windowfocus --sync {_id}");

    public void Unfocus() => Run($"windowfocus {Run("search --maxdepth 0 --name .*").Split('\n')[0]}");

    public void Resize(int width, int height) => Run($"windowsize --sync {_id} {width} {height}");

    /// <summary>What xprop says of one of the window's properties.</summary>
    public string Property(string name) => Run($"-id {_id} {name}", tool: "xprop");

    /// <summary>Presses and lets go with no time in between. Keys go by their X names: Return, Escape, space, Up, Shift_L, F11.</summary>
    /// <remarks>X reports a held key as a release and a press in the same instant, so two taps need a moment between them.</remarks>
    public void Tap(string key, int times = 1) => Run(string.Join(' ', Enumerable.Repeat($"key --delay 0 {key} sleep 0.005", times)));

    /// <summary>Taps keys with several of the game's frames between them, however slowly it runs.</summary>
    /// <remarks>The game sees one press of a key a frame, in order, so each tap of a key that does nothing takes up a frame.</remarks>
    public void TapInTurn(params string[] keys)
    {
        foreach (var key in keys)
        {
            Tap("z", times: 6);
            Tap(key);
        }
    }

    public void TapUntil(Func<bool> done, params string[] keys) =>
        Patience.Until(done, what: $"the effect of {string.Join(", ", keys)}", meanwhile: () =>
        {
            TapInTurn(keys);
            Thread.Sleep(300);
        });

    /// <summary>Clicks at a pixel counted from the window's top left, with no time between press and release.</summary>
    public void Click(int x, int y, int times = 1) => Run($"mousemove --window {_id} {x} {y} click --repeat {times} --delay 0 1");

    private static string Run(string arguments, bool mayFail = false, string tool = "xdotool")
    {
        using var process =
            Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        Assert.True(process.ExitCode == 0 || (mayFail && (errors == "" || errors.Contains("BadWindow"))), $"{tool} {arguments}: {errors}");
        return output.Trim();
    }
}
