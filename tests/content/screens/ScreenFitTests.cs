using System.Text.RegularExpressions;

namespace Quorvantelis.Content.Tests;

public sealed class ScreenFitTests
{
    private const float SmallestReadableScale = 0.6f;

    public static TheoryData<string> Views => [.. ScreenViews.All.Select(view => view.Name)];

    [Theory]
    [MemberData(nameof(Views))]
    public void EveryLanguageFitsAndEveryButtonIsOnScreen(string name)
    {
        using var game = ScreenViews.All.Single(view => view.Name == name).Show(SystemLanguage.English);

        List<string> faults = [.. Shown<Label>().SelectMany(label => Misfits(game.Hub.L10n, label))];
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720) })
        {
            Display.Current.Resize(width, height);
            game.Step();
            faults.AddRange(Shown<UITriggerImage>().Where(IsCutOff).Select(button => $"{button.Owner} leaves a window of {width}x{height}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<T> Shown<T>() where T : Component =>
        [.. Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>()).Where(component => component.IsLive)];

    // A screen that has a list to drag carries its items out of view on purpose.
    private static bool IsCutOff(UITriggerImage button)
    {
        if (button.Owner.Get<Rect>() is not { } rect || button.Owner.GetInParents<UITriggerInput>()?.Owner.GetInChildren<UITriggerDrag>() != null)
            return false;
        var reach = Vector3.Max(Vector3.Abs(rect.WorldPointAt(Align.BottomLeft)), Vector3.Abs(rect.WorldPointAt(Align.TopRight)));
        return Vector2.GreaterThanAny(reach.AsVector2() * Canvas.UnitsPerWorldUnit, Canvas.Size / 2 + Vector2.One);
    }

    // Booting each view twelve times would be slow, so the English on screen is traced back to its entry and translated in place.
    private static IEnumerable<string> Misfits(L10NSystem table, Label label)
    {
        string english = label.Text;
        int ownId = label.Owner.Get<L10NText>()?.m_id ?? 0;
        var (id, match) = Enum.GetValues<Text>().Select(text => (int)text).Prepend(ownId)
            .Select(id => (id, Match: Regex.Match(english, PatternOf(table.GetText(SystemLanguage.English, id)))))
            .FirstOrDefault(entry => entry.Match.Success);

        foreach (var language in id == 0 ? [SystemLanguage.English] : Languages.All)
        {
            label.Font = table.GetFont(language);
            if (id != 0)
                label.Text = Regex.Replace(table.GetText(language, id), @"\{(\d)\}", slot => match.Groups["slot" + slot.Groups[1]].Value);
            if (label.Overflows || label.Scale < SmallestReadableScale - 0.01f)
                yield return $"{language}: \"{label.Text}\" does not fit {label.Owner}";
        }
        label.Text = english;
    }

    private static string PatternOf(string format) => $"^{Regex.Replace(Regex.Escape(format), @"\\\{(\d)}", "(?<slot$1>.+?)")}$";
}
