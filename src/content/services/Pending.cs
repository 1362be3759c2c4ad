/*
 * Gives callers the entry points of the service screens without drawing anything; only the tip and
 * the slot choice answer, through their callbacks.
 */
namespace Quorvantelis.Content.Services;

// PENDING(core): the screens
public sealed record SharedPicture(byte[] Png, Func<bool> Copy, Func<bool> OpenFolder);
public static class ShareScreen { public static void Open(string title, string text, Func<bool> copyText, SharedPicture? picture) { } }
public static class TipScreen { public static void Open(int tip, Action<bool> ended) => GameSystem.Get().ReserveAction(5, () => ended(true)); }
/// <summary>
/// The callback gets null, the answer for a closed screen, before Open returns; the slots are not
/// read.
/// </summary>
public static class SlotScreen { public static void Open(string title, IReadOnlyList<SavedGameSlot> slots, bool offerNew, Action<SavedGameSlot?> chosen, Action<SavedGameSlot>? delete) => chosen(null); }
public static class LeaderboardScreen { public static void Open(string? board, Func<string, int, ScoreSpan, ScorePage?> load) { } }
public static class AchievementScreen { public static void Open(IReadOnlyList<AchievementState> states) { } }
