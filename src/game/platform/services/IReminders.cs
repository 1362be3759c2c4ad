namespace Quorvantelis.Game;

/// <summary>Silent notifications that the device shows while the game is away.</summary>
public interface IReminders
{
    /// <summary>Replaces an earlier reminder with the same id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string message);

    void CancelAll();
}
