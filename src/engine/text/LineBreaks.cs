namespace Halden.Engine;

/// <summary>Where Japanese text may be broken: anywhere, except inside a Latin word and around certain punctuation.</summary>
public static class LineBreaks
{
    const string NeverStartsLine =
        "、。，．・：；？！‼⁉゛゜ヽヾゝゞ々ー〜～…‥）］｝」』】〉》〕’”♪％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%｡､｣ｰ 　";

    const string NeverEndsLine = "（［｛「『【〈《〔‘“([{｢¥￥";

    public static bool IsAllowedBetween(char before, char after) =>
        !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before) && !(IsInWord(before) && IsInWord(after));

    static bool IsInWord(char character) => character is > ' ' and < '\u0250' and not '-';
}
