namespace Quorvantelis.Desktop.Tests;

/// <summary>A test that opens a window. It is skipped where it cannot, except under CI=true, where it runs and fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Programs beyond xdotool that the test runs, separated by spaces.</summary>
    public string Needs { get; set; } = "";

    public override string? Skip
    {
        get => Environment.GetEnvironmentVariable("CI") == "true"
            ? null
            : WhatIsMissing($"xdotool {Needs}".Split(' ', StringSplitOptions.RemoveEmptyEntries));
        set => throw new NotSupportedException("A window test is skipped only for what it lacks.");
    }

    private static string? WhatIsMissing(string[] programs)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return "There is no X display: run the tests under xvfb-run.";
        }

        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = programs.Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program)))).ToArray();
        return missing.Length == 0 ? null : $"Not installed: {string.Join(", ", missing)}.";
    }
}
