using System.Text.RegularExpressions;

namespace Quorvantelis.Content.Tests;

/// <summary>
/// Tries a label with all that it may have to say. Booting each view twelve times would be slow, so the English on screen is traced
/// back to its entry and translated in place.
/// </summary>
internal sealed class TextFitting
{
    private const float SmallestReadableScale = 0.7f;

    // A label that shows one text of a family may show any of the others.
    private static readonly Text[][] Families =
    [
        Between(Text.NameBoy, Text.NameCar),
        Between(Text.AbilityRevival, Text.AbilityGold),
        [.. Between(Text.MissionHanger, Text.GoalRewardAd), Text.MissionContinue, Text.GoalContinue],
        [.. Between(Text.Saved, Text.LoadFailed), .. Between(Text.NormalUnlocked, Text.ChallengeUnlocked)],
        [Text.ControlsNormal, Text.ControlsSwapped],
        [Text.Loading, Text.LoadingFirstTime],
        Between(Text.Copied, Text.ShareFailed),
    ];

    public HashSet<Text> Tried { get; } = [];

    private static L10NSystem Table => GameSystem.Get().L10n;

    public static bool Fits(Label label) => !label.Overflows && label.Scale > SmallestReadableScale - 0.01f;

    public IEnumerable<string> Misfits(Label label)
    {
        string shown = label.Text;
        var texts = Trace(label) is { } traced ? Families.FirstOrDefault(family => family.Contains(traced)) ?? [traced] : [];
        Tried.UnionWith(texts);

        var trials = from text in texts from language in Languages.All select (language, Filled(language, text));
        foreach (var (language, words) in trials.Append((SystemLanguage.English, shown)))
        {
            (label.Font, label.Text) = (Table.GetFont(language), words);
            if (!Fits(label))
                yield return $"{language} \"{words}\" is at {label.Scale:P0} in {label.Owner}";
        }
    }

    private static Text[] Between(Text first, Text last) => [.. Enum.GetValues<Text>().Where(text => text >= first && text <= last)];

    // Several entries read the same in English, so the label's own id is asked first.
    private static Text? Trace(Label label) =>
        Enum.GetValues<Text>().Prepend((Text)(label.Owner.Get<L10NText>()?.m_id ?? 0))
            .Where(text => text != 0 && Regex.IsMatch(label.Text, PatternOf(text)))
            .Cast<Text?>().FirstOrDefault();

    private static string PatternOf(Text text) =>
        $"^{Regex.Replace(Regex.Escape(Table.GetText(SystemLanguage.English, (int)text)), @"\\\{\d}", @"\d+")}$";

    /// <summary>The text with figures as long as the game ever gives it.</summary>
    private static string Filled(SystemLanguage language, Text text) => Regex.Replace(Table.GetText(language, (int)text), @"\{\d}", text switch
    {
        Text.MissionTravel or Text.GoalTravel => "5000",
        Text.StarsCollected or Text.MissionCherry or Text.GoalCherry or Text.MissionDonut or Text.GoalDonut => "180",
        Text.DayNumber or Text.StartAtLevel => "8",
        _ => "28",
    });
}
