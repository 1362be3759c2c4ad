namespace Quorvantelis.Desktop.Tests;

/// <summary>A test that opens a window. It is skipped where it cannot, except under CI=true, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Environment.GetEnvironmentVariable("CI") == "true" ? null : WhatIsMissing();

    private static string? WhatIsMissing()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return "There is no X display: run the tests under xvfb-run.";
        }

        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return folders.Any(folder => File.Exists(Path.Combine(folder, "xdotool"))) ? null : "xdotool is not installed.";
    }
}
