/*
 * Checks how a label fits its text into a box: when it wraps, when it shrinks and when it reports
 * an overflow, and how the font kerns. The layout tests build their label through Boxed and then
 * read Scale, Overflows and TextSize straight away, with no frame run in between.
 */
namespace Quorvantelis.Content.Tests;

public sealed class LabelTests
{
    private const float FontSize = 40;

    [Theory]
    [InlineData("Run", 400, 200, 1, false)]
    [InlineData("Run\nand jump", 400, 200, 2, false)]
    [InlineData("Run over the rooftops", 300, 200, 2, false)]
    [InlineData("日本語日本語日本語", 170, 200, 3, false)]
    [InlineData("日本語。本。", 130, 200, 3, false)] // The full stop takes the character before it along.
    [InlineData("ジャンプ", 130, 200, 1, true)] // A word in katakana stays whole.
    [InlineData("캐릭터 캐릭터 캐릭터", 215, 200, 3, false)] // Korean breaks only at spaces.
    [InlineData("Run over the rooftops", 300, 45, 1, true)]
    [InlineData("Rooftops", 130, 200, 1, true)] // A long word shrinks sooner than be cut in two.
    public void TextWrapsFirstAndShrinksOnlyWhenItMust(string text, float width, float height, int lines, bool shrinks)
    {
        var label = Boxed(text, width, height);

        // The first line counts as 1 font size and each further line adds 1.2, so three lines make
        // 1 + 1.2 * 2 = 3.4. Dividing by the scale lets the same sum hold for shrunk text.
        Assert.Equal(1 + 1.2f * (lines - 1), label.TextSize.Y / (FontSize * label.Scale), 0.01f);
        Assert.Equal((shrinks, false), (label.Scale < 1, label.Overflows));
        Assert.InRange(label.TextSize.X, 1, width);
    }

    [Fact]
    public void ALabelSaysWhenEvenItsSmallestSizeOverflowsAndRecovers()
    {
        var label = Boxed("Run over the rooftops by the sea", 100, 45);
        Assert.True(label.Overflows);

        label.Text = "12m";
        // The scale must be back at exactly 1, so nothing of the earlier shrinking may stay when
        // the text changes.
        Assert.Equal((1f, false, Fonts.Latin.Measure("12m", FontSize)), (label.Scale, label.Overflows, label.TextSize));
    }

    [Fact]
    public void LettersAreKernedButFiguresAreNot()
    {
        // Kerning is the width of the pair less the widths of its letters measured alone, so a
        // negative result means they stand closer together.
        static float Kerning(string pair) => Fonts.Latin.Measure(pair, FontSize).X - pair.Sum(one => Fonts.Latin.Measure($"{one}", FontSize).X);

        Assert.InRange(Kerning("To"), -6, -2);
        Assert.Equal(0, Kerning("74"), 0.01f);
    }

    private static Label Boxed(string text, float width, float height)
    {
        var holder = new SceneObject("Label");
        // The width and height go only to this Rect, so the label has to take its limits from the
        // object it is added to.
        holder.Add(new Rect { Size = new Vector2(width, height) });
        return holder.Add(new Label { Text = text, Font = Fonts.Latin, FontSize = FontSize });
    }
}
