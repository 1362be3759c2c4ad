namespace Quorvantelis.Engine;

/// <summary>Where a line of text may end: after spaces and hyphens, and almost anywhere in scripts written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》”…ー・～〜々％%ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:;)";
    private const string NeverLast = "（「『【〈《“(";

    public static bool Allowed(char before, char after) =>
        after != ' ' && (before is ' ' or '-' || ((IsUnspaced(before) || IsUnspaced(after)) && !BelongTogether(before, after)));

    // A run of katakana is one word.
    private static bool BelongTogether(char before, char after) =>
        NeverFirst.Contains(after) || NeverLast.Contains(before) || (IsKatakana(before) && IsKatakana(after));

    private static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Kana, ideographs and their punctuation. Korean is left out: it has spaces.
    private static bool IsUnspaced(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
