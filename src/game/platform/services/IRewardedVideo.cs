namespace Quorvantelis.Game;

/// <summary>A source of short videos that the player may watch for a reward.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    event Action? FailedToLoad;

    event Action? Opening;

    /// <summary>Raised before <see cref="Closed"/>, and only for a video watched to its end.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Initialize(string app_id);

    void Load(string unit_id);

    /// <summary>Uses up the loaded video.</summary>
    void Show();
}
