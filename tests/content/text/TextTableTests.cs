/*
 * Checks how the text table is read from its source lines, and that the game's own table and fonts
 * cover each Text id in each language. The parsing tests write a source as one string with |
 * between the lines; Read splits it and numbers the lines from 1 as words.txt, the name and number
 * that error messages must start with.
 */
using Quorvantelis.Content.Texts;

namespace Quorvantelis.Content.Tests;

public sealed class TextTableTests
{
    [Fact]
    public void EachLanguageGoesToItsColumnWhateverTheOrderOfItsLine()
    {
        // The languages after the first come in reverse, so filling the columns in line order
        // would put the wrong text into columns 1 and 11.
        var others = TextTable.Tags.Skip(1).Reverse().Select(tag => $"  {tag}  {{0}} {tag}");

        var row = Assert.Single(Read($"# A note|Hello = 5|  en  Hi\\n{{0}}||{string.Join('|', others)}"));

        Assert.Equal((5, "Hi\n{0}", "{0} ko", "{0} it"), (row.m_id, row.m_columns[0], row.m_columns[1], row.m_columns[11]));
    }

    [Theory]
    [InlineData("  en  Stray", 1)]
    [InlineData("Hello 5", 1)]
    [InlineData("# Ten languages short|Hello = 5|  en  Hi|  it  Ciao", 2)]
    [InlineData("Hello = 5|  xx  Hi", 2)]
    [InlineData("Hello = 5|  en  Hi|  en  Again", 3)]
    [InlineData("Hello = 5|  en  Hi {0}|  de  Hallo {1}", 3)]
    [InlineData("Hello = 5|  en  Hi|Bye = 5|  en  Bye", 3)]
    public void AMistakeIsReportedWithItsLine(string source, int line) =>
        Assert.StartsWith($"words.txt({line})", Assert.Throws<BadContentException>(() => Read(source)).Message);

    [Fact]
    public void EveryTypedIdIsInTheTableAndTheFontsHaveAllItsCharacters()
    {
        using var game = TestGame.Boot();

        // A line break needs no glyph, so it is exempt from the font check. The query collects all
        // faults, so one run lists each text to mend.
        var faults =
            from language in Languages.All
            from id in Enum.GetValues<Text>()
            let text = game.Hub.L10n.GetText(language, (int)id)
            where text == L10NSystem.MissingText || text.Any(character => character != '\n' && !game.Hub.L10n.GetFont(language)!.Has(character))
            select $"{language} {id}: {text}";

        Assert.True(!faults.Any(), $"Run src/content/fonts/cut_fonts.py, or reword:\n{string.Join('\n', faults)}");
    }

    private static List<x2bL10N_data> Read(string lines) =>
        TextTable.Read(lines.Split('|').Select((text, index) => new SourceLine("words.txt", index + 1, text)));
}
