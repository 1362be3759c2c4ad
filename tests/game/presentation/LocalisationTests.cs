/*
 * Checks which language a new game picks, how texts are looked up, and how localised components
 * follow a change of Setting.m_language. Apart from the test of the device language, the tests
 * boot through BootWithSmallTable, which builds a tiny binary table in memory and registers it in
 * place of the game's own before the boot goes on. Expected texts can therefore be read off the
 * table, as in "first Korean" for the first row in Korean.
 */
using Quorvantelis.Content;

namespace Quorvantelis.Game.Tests;

public sealed class LocalisationTests
{
    private const int Greeting = 7;

    [Theory]
    [InlineData(SystemLanguage.Italian, SystemLanguage.Italian)]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.ChineseSimplified)]
    [InlineData((SystemLanguage)35, SystemLanguage.English)]
    public void ANewGameStartsInTheNearestLanguageToTheDevices(SystemLanguage device, SystemLanguage expected)
    {
        // The device language is set in Prepare, while the game is booting, because the choice is
        // already made when Boot returns.
        using var game = TestGame.Boot(new TestGame.Setup { Prepare = booting => booting.Device.Language = device });

        Assert.Equal(expected, Setting.m_language);
    }

    /// <summary>
    /// Id 7 stands in two rows and the first one wins. Id 0 gives an empty text, id 8, which the
    /// table lacks, gives the dots, and an unknown language falls back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, Greeting, "first Korean")]
    [InlineData(SystemLanguage.Chinese, Greeting, "first ChineseSimplified")]
    [InlineData(SystemLanguage.Unknown, Greeting, "first English")]
    [InlineData(SystemLanguage.Korean, 0, "")]
    [InlineData(SystemLanguage.Korean, 8, "●●●●●")]
    public void TextsAreFoundByLanguageAndId(SystemLanguage language, int id, string expected)
    {
        using var game = BootWithSmallTable();

        Assert.Equal(expected, game.Hub.L10n.GetText(language, id));
    }

    [Fact]
    public void TextsFontsImagesAndObjectsFollowAChangeWithinAFrame()
    {
        using var game = BootWithSmallTable();
        var widget = new SceneObject("Widget") { SurvivesSceneLoads = true };
        var (label, image) = (widget.Add(new Label { Font = Fonts.Latin }), widget.Add<Image>());
        var (english, japanese) = (widget.AddChild("English"), widget.AddChild("Japanese"));
        widget.Add(new L10NText { m_id = Greeting });
        widget.Add<L10NFont>();
        // Only the Japanese sprite is set, so English must leave the override null.
        widget.Add(new L10NImage { m_prop = new() { m_jpn = Sprite.White } });
        widget.Add(new L10NObject { m_prop = new() { m_eng = english, m_jpn = japanese } });
        widget.SetParent(null);
        // A local function, so that each call reads the components afresh; the first call comes
        // before any Step and needs the language applied by then.
        object Shown() => (label.Text, label.Font, image.OverrideSprite, english.IsActive, japanese.IsActive);
        Assert.Equal(("first English", Fonts.Latin, (Sprite?)null, true, false), Shown());

        Setting.m_language = SystemLanguage.Japanese;
        game.Step();

        Assert.Equal(("first Japanese", Fonts.For(SystemLanguage.Japanese), Sprite.White, false, true), Shown());
    }

    [Fact]
    public void ALanguageWhoseFontNameIsEmptyAsksForNoFontAndItsLabelsKeepTheirOwn()
    {
        var asked = new List<string>();
        // The loader sits at the bare font path, where a lookup with an empty name would end up.
        // It records the request and returns a Korean font, so a wrong lookup would show both in
        // the list and on the label.
        using var game = BootWithSmallTable(() => Resources.Register(Setting.m_base_path_font, () =>
        {
            asked.Add(Setting.m_base_path_font);
            return Fonts.For(SystemLanguage.Korean);
        }));
        var label = SceneObject.Spawn("Widget").Add(new Label { Font = Fonts.Latin });
        label.Owner.Add<L10NFont>();
        game.Step();

        Assert.Equal((Fonts.Latin, (Font?)null), (label.Font, game.Hub.L10n.GetFont(SystemLanguage.English)));
        Assert.Empty(asked);
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    // Two rows share an id, and only Japanese names a font.
    private static TestGame BootWithSmallTable(Action? prepare = null)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // Writes one string per language in the order of Languages.All, the order in which the
        // table's columns are read back.
        void Columns(Func<SystemLanguage, string> text) => Languages.All.Select(text).ToList().ForEach(writer.Write);

        // The layout is fixed: a line of font names, the row count, then for each row its id and
        // one text per language. The count of 2 must match the rows written below.
        Columns(language => language == SystemLanguage.Japanese ? Fonts.For(language).Name : "");
        writer.Write(2);
        foreach (string row in new[] { "first", "second" })
        {
            writer.Write(Greeting);
            Columns(language => $"{row} {language}");
        }
        var table = new DataAsset(file.ToArray());
        return TestGame.Boot(new TestGame.Setup
        {
            Prepare = _ =>
            {
                Resources.Register(x2bL10N.Path, () => table);
                // Runs after the table is registered, so a test can add resources of its own
                // before the game loads them.
                prepare?.Invoke();
            },
        });
    }
}
