namespace Quorvantelis.Game;

/// <summary>What the surroundings give the game; the hub receives it from the start scene.</summary>
public sealed record PlatformServices(
    Deployment Deployment,
    IAnalytics Analytics,
    IGamesService Games,
    IRewardedVideo Video,
    IReminders Reminders,
    IShareSheet ShareSheet);
