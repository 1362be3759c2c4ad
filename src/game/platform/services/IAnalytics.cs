namespace Quorvantelis.Game;

/// <summary>Where the game's events are recorded.</summary>
public interface IAnalytics
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    /// <summary>Notes that the application has been started.</summary>
    void ActivateApp();

    /// <summary>Also takes events before it is initialised.</summary>
    void Send(string name, IReadOnlyDictionary<string, object> data);
}
