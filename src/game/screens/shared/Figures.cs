/*
 * Turns numbers and time spans into display text, using the invariant culture for plain figures
 * and L10N templates for worded ones.
 */
namespace Quorvantelis.Game;

/// <summary>How the screens write numbers and spans of time.</summary>
public static class Figures
{
    public static string Plain(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Gain(int amount) => "+" + Plain(amount);

    public static string Metres(int distance) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{distance}m");

    public static string Level(int level) => L10N.Format(TextId.CharacterLevel, level);

    /// <summary>
    /// Passes whole units and drops fractions, so 1 h 2 min 3.9 s gives 1, 2 and 3.
    /// </summary>
    public static string Countdown(TimeSpan left) => L10N.Format(TextId.Countdown, left.Hours, left.Minutes, left.Seconds);

    public static string CountdownToMidnight() => Countdown(TimeSpan.FromDays(1) - Calendar.Now.TimeOfDay);
}
