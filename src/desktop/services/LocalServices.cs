namespace Quorvantelis.Desktop;

/// <summary>The platform's services as this machine provides them, with no network. They need a running engine but no window.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly DesktopReminders _reminders;

    public LocalServices()
        : this(new SystemDesktop(), DeploymentFile.Read(Path.Combine(AppContext.BaseDirectory, DeploymentFile.Name)))
    {
    }

    public LocalServices(IDesktop desktop, Deployment deployment)
    {
        var gamesFolder = new GamesFolder(Path.Combine(Files.Data.Folder, deployment.GamesFolder), desktop.UserName, Installation);
        _reminders = new DesktopReminders(desktop, Installation);
        Platform = new PlatformServices(
            deployment,
            new AnalyticsFile(Files.Data.Folder),
            new LocalGamesService(gamesFolder),
            new TipVideo(),
            _reminders,
            new ShareSheet(desktop));
    }

    public PlatformServices Platform { get; }

    /// <summary>Tells this data folder on this machine from every other.</summary>
    private static string Installation => GamesFolder.Fingerprint($"{Environment.MachineName}:{Path.GetFullPath(Files.Data.Folder)}");

    /// <summary>Gives the reminders scheduled on the way out a moment to reach the desktop.</summary>
    public void Dispose() => _reminders.Flush();

    /// <summary>Callers are written for services that answer later, so even an answer that is ready waits for the next frame.</summary>
    internal static void Answer<T>(Action<T>? done, T answer) => GameSystem.Get().StartRoutine(Later(() => done?.Invoke(answer)));

    private static IEnumerator<Wait> Later(Action call)
    {
        yield return Wait.Frame;
        call();
    }
}
