/*
 * Shows the views in ScreenViews.All one at a time and measures what is live on them: labels
 * through TextFitting, buttons against the window's edges and cards against the coin counter. The
 * larger tests collect faults over all views and fail once at the end with the full list.
 * Measurements read the scene as it stands, so they must be finished before a view's game is
 * disposed, and each change of window needs a step before it.
 */
namespace Quorvantelis.Content.Tests;

public sealed class ScreenFitTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720)];

    // These are only ever part of a longer line, or shown by the desktop.
    private static readonly Text[] NeverAlone = [Text.GameName, Text.Reminder, Text.You];

    [Fact]
    public void EveryTextFitsInEveryLanguageAndEveryButtonIsOnScreen()
    {
        // One instance serves all views, because its Tried set gathers the texts met on the way
        // and is compared with the whole enum at the end.
        var fitting = new TextFitting();
        List<string> faults = [];
        foreach (var view in ScreenViews.All)
        {
            // The view has to be in English, as TextFitting finds the entry behind a label by its
            // English words.
            using var game = view.Show(SystemLanguage.English);
            // Misfits rewrites labels while it is enumerated, so ToList completes that before
            // CutOffButtons starts to resize the window. Each label ends with its English words
            // again.
            var misfits = Shown<Label>().SelectMany(fitting.Misfits).ToList();
            faults.AddRange(misfits.Concat(CutOffButtons(game)).Select(fault => $"{view.Name}: {fault}"));
        }
        faults.AddRange(Enum.GetValues<Text>().Except(NeverAlone).Except(fitting.Tried).Select(text => $"No view shows {text}."));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// TextFitting matches a label with one whole entry, so a line joined from several cannot be
    /// translated in place. These views are booted once per language instead.
    /// </summary>
    [Theory]
    [InlineData("SlotScreen.save")]
    [InlineData("LeaderboardScreen.alone")]
    public void LinesMadeOfSeveralTextsFitInEveryLanguage(string name) => Assert.All(Languages.All, language =>
    {
        using var game = ScreenViews.All.Single(view => view.Name == name).Show(language);
        Assert.All(Shown<Label>(), label => Assert.True(TextFitting.Fits(label), label.Text));
    });

    [Fact]
    public void TheCoinCounterKeepsClearOfEveryCard()
    {
        List<string> faults = [];
        foreach (var view in ScreenViews.All)
        {
            using var game = view.Show(SystemLanguage.English);
            foreach (var window in Windows)
            {
                Display.Current.Resize(window.Width, window.Height);
                game.Step();
                // Bounds has no starting value to fall back on, so a counter without a live image
                // throws here instead of passing unnoticed.
                var counters = Shown<PanelCoin>().Select(counter => (Page: PageOf(counter.Owner), Bounds: Bounds(counter.Owner))).ToList();
                // AddRange runs the query at once, while this window size still applies.
                faults.AddRange(
                    from card in Shown<Rect>().Where(rect => rect.Owner.Name == "Card")
                    where counters.Any(counter => counter.Page == PageOf(card.Owner) && Overlap(counter.Bounds, Bounds(card)))
                    select $"{view.Name}: {card.Owner} runs under the coin counter in a window of {window.Width}x{window.Height}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A page's own counter is drawn over its cards; another page's is dimmed beneath them.
    private static SceneObject PageOf(SceneObject piece) => piece.Parent?.Parent is null ? piece : PageOf(piece.Parent);

    private static (Vector2 Low, Vector2 High) Bounds(Rect rect)
    {
        // Taking the minimum and maximum of opposite corners keeps Low below High even for a rect
        // that is flipped.
        var (one, other) = (rect.WorldPointAt(Align.BottomLeft).AsVector2(), rect.WorldPointAt(Align.TopRight).AsVector2());
        return (Vector2.Min(one, other), Vector2.Max(one, other));
    }

    // What is painted: a line of text leaves room beside its words.
    private static (Vector2 Low, Vector2 High) Bounds(SceneObject piece) =>
        piece.GetAllInChildren<Image>().Where(image => image.IsLive).Select(image => Bounds(image.Owner.Get<Rect>()!))
            .Aggregate((one, other) => (Vector2.Min(one.Low, other.Low), Vector2.Max(one.High, other.High)));

    /// <summary>
    /// Both axes must overlap, and edges that only touch do not count: 0 to 2 and 2 to 4 are clear
    /// of each other.
    /// </summary>
    private static bool Overlap((Vector2 Low, Vector2 High) one, (Vector2 Low, Vector2 High) other) =>
        Vector2.GreaterThanAll(one.High, other.Low) && Vector2.GreaterThanAll(other.High, one.Low);

    /// <summary>
    /// The sequence is lazy and resizes the display as it is read, so the buttons of one window are
    /// measured before the next size is set.
    /// </summary>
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
        // A button without a rect has nothing to measure. The search for a drag list starts from
        // the nearest UITriggerInput above the button.
        if (button.Owner.Get<Rect>() is not { } rect
            || button.Owner.GetInParents<UITriggerInput>()?.Owner.GetInChildren<UITriggerDrag>() != null)
            return false;
        // Measures the farthest corner from the world's origin on each axis, which takes the
        // canvas to be centred there. One unit of slack is allowed: on a canvas 1280 wide, a reach
        // of 641 passes and 642 is cut off.
        var reach = Vector3.Max(Vector3.Abs(rect.WorldPointAt(Align.BottomLeft)), Vector3.Abs(rect.WorldPointAt(Align.TopRight)));
        return Vector2.GreaterThanAny(reach.AsVector2() * Canvas.UnitsPerWorldUnit, Canvas.Size / 2 + Vector2.One);
    }
}
