namespace Quorvantelis.Engine;

/// <summary>Where a line of text may end: after spaces and hyphens, and almost anywhere in scripts written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》…ー・～ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:;)";
    private const string NeverLast = "（「『【〈《(";

    public static bool Allowed(char before, char after) =>
        after != ' ' && (before is ' ' or '-' || ((IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)));

    // Kana, ideographs and their punctuation. Korean is left out: it has spaces.
    private static bool IsUnspaced(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
