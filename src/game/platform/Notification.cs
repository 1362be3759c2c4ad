namespace Quorvantelis.Game;

/// <summary>The reminders that call the player back; they exist only while the game is away.</summary>
public static class Notification
{
    /// <summary>No service in use needs setting up.</summary>
    public static void Init()
    {
    }

    public static void Clear() => GameSystem.Get().Services.Reminders.CancelAll();

    public static void Schedule(int id, double minutes, string title, string message) =>
        GameSystem.Get().Services.Reminders.Schedule(id, TimeSpan.FromMinutes(minutes), title, message);
}
