namespace Quorvantelis.Content.Tests;

public sealed class ScreenFitTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720)];

    // These are only ever part of a longer line, or shown by the desktop.
    private static readonly Text[] NeverAlone = [Text.GameName, Text.Reminder, Text.You];

    [Fact]
    public void EveryTextFitsInEveryLanguageAndEveryButtonIsOnScreen()
    {
        var fitting = new TextFitting();
        List<string> faults = [];
        foreach (var view in ScreenViews.All)
        {
            using var game = view.Show(SystemLanguage.English);
            var misfits = Shown<Label>().SelectMany(fitting.Misfits).ToList();
            faults.AddRange(misfits.Concat(CutOffButtons(game)).Select(fault => $"{view.Name}: {fault}"));
        }
        faults.AddRange(Enum.GetValues<Text>().Except(NeverAlone).Except(fitting.Tried).Select(text => $"No view shows {text}."));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("SlotScreen.save")]
    [InlineData("LeaderboardScreen.alone")]
    public void LinesMadeOfSeveralTextsFitInEveryLanguage(string name) => Assert.All(Languages.All, language =>
    {
        using var game = ScreenViews.All.Single(view => view.Name == name).Show(language);
        Assert.All(Shown<Label>(), label => Assert.True(TextFitting.Fits(label), label.Text));
    });

    private static IEnumerable<string> CutOffButtons(TestGame game) => Windows.SelectMany(window =>
    {
        Display.Current.Resize(window.Width, window.Height);
        game.Step();
        return Shown<UITriggerImage>().Where(IsCutOff).Select(button => $"{button.Owner} leaves a window of {window.Width}x{window.Height}");
    });

    private static List<T> Shown<T>() where T : Component =>
        [.. Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>()).Where(component => component.IsLive)];

    // A screen that has a list to drag carries its items out of view on purpose.
    private static bool IsCutOff(UITriggerImage button)
    {
        if (button.Owner.Get<Rect>() is not { } rect
            || button.Owner.GetInParents<UITriggerInput>()?.Owner.GetInChildren<UITriggerDrag>() != null)
            return false;
        var reach = Vector3.Max(Vector3.Abs(rect.WorldPointAt(Align.BottomLeft)), Vector3.Abs(rect.WorldPointAt(Align.TopRight)));
        return Vector2.GreaterThanAny(reach.AsVector2() * Canvas.UnitsPerWorldUnit, Canvas.Size / 2 + Vector2.One);
    }
}
