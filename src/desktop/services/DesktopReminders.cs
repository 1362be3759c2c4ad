namespace Quorvantelis.Desktop;

/// <summary>Keeps the reminders in the data folder and hands them to the user's systemd, where there is one, as transient timers.</summary>
public sealed class DesktopReminders(IDesktop desktop, string installation) : IReminders
{
    public const string FileName = "reminders.json";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly List<Reminder> _reminders = [];

    /// <summary>The scheduler's commands run one after another, off the frame's thread.</summary>
    private Task _commands = Task.CompletedTask;

    /// <summary>Until the first cancellation, an earlier launch may have left reminders behind.</summary>
    private bool _knownEmpty;

    public void Schedule(int id, TimeSpan delay, string title, string message)
    {
        var reminder = new Reminder(id, Calendar.Now + delay, title, message);
        if (_reminders.RemoveAll(earlier => earlier.Id == id) > 0)
        {
            StopTimers($"{id}");
        }

        _reminders.Add(reminder);
        _knownEmpty = false;
        Store();

        var due = reminder.Time.ToUniversalTime().ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        Queue(
            "systemd-run", "--user", "--quiet", "--collect", $"--unit={Unit($"{id}")}", $"--on-calendar={due} UTC", "--",
            "notify-send", "--app-name=Quorvantelis", "--hint=boolean:suppress-sound:true", "--", Literal(title), Literal(message));
    }

    public void CancelAll()
    {
        if (!_knownEmpty)
        {
            _reminders.Clear();
            _knownEmpty = Store();
            StopTimers("*");
        }
    }

    public void Flush() => _commands.Wait(Patience);

    // The scheduler would otherwise put environment variables in place of $NAME.
    private static string Literal(string text) => text.Replace("$", "$$");

    private string Unit(string id) => $"quorvantelis-reminder-{installation}-{id}";

    private void StopTimers(string id) => Queue("systemctl", "--user", "--quiet", "stop", $"{Unit(id)}.timer");

    private void Queue(string program, params string[] arguments)
    {
        if (desktop.HasUserScheduler)
        {
            _commands = _commands.ContinueWith(_ => desktop.Run(program, arguments), TaskScheduler.Default);
        }
    }

    private bool Store()
    {
        try
        {
            if (Files.Data.Exists(FileName) && JsonFile.Parse<Reminder[]>(Files.Data.Read(FileName)) is null)
            {
                Log.Warning($"{FileName} is damaged and is kept as {Files.Data.KeepCopy(FileName)}.");
            }

            Files.Data.Replace(FileName, JsonFile.Format(_reminders));
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{FileName} cannot be written: {exception.Message}");
            return false;
        }
    }
}

/// <summary>One entry of the reminders file.</summary>
public sealed record Reminder(int Id, DateTime Time, string Title, string Message);
