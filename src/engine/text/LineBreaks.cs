namespace Halden.Engine;

/// <summary>
/// Where Japanese text may be broken: anywhere, except inside a Latin word, around certain punctuation, and before a small
/// kana or ん, which cannot stand at the start of a line.
/// </summary>
public static class LineBreaks
{
    const string NeverStartsLine =
        "、。，．・：；？！‼⁉゛゜ヽヾゝゞ々ー〜～…‥）］｝」』】〉》〕’”♪％ぁぃぅぇぉっゃゅょゎゕゖんァィゥェォッャュョヮヵヶン,.:;?!)]}%｡､｣ｰ 　";

    const string NeverEndsLine = "（［｛「『【〈《〔‘“([{｢¥￥";
    const string EndsPhrase = "はがをにでとのもへやてなたらばくるだかずうど";
    const string EndsClause = "、。！？ 　";

    public static bool IsAllowedBetween(char before, char after) =>
        !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before) && !(IsInWord(before) && IsInWord(after));

    /// <summary>A guess without a dictionary: after punctuation, or where a particle is followed by another script.</summary>
    public static bool IsBetweenPhrases(char before, char after) =>
        EndsClause.Contains(before) || before == 'を' || NeverEndsLine.Contains(after)
        || (EndsPhrase.Contains(before) && after is < 'ぁ' or > 'ゖ' or 'お' or 'ご');

    static bool IsInWord(char character) => character is > ' ' and < '\u0250' and not '-';
}
