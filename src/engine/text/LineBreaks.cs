namespace Halden.Engine;

/// <summary>How good a place between two characters is to end a line.</summary>
public enum BreakGrade : sbyte
{
    /// <summary>Forbidden: a mark that may not start or end a line, or the inside of a Latin word or of a number.</summary>
    Never = -1,

    /// <summary>Inside a word or a phrase: only when the word alone is wider than the line.</summary>
    Inside,

    /// <summary>Inside a phrase of kana, after a kana that may be a particle: a better place than Inside, if one is needed.</summary>
    Loose,

    /// <summary>Between the parts of a compound, as between katakana and kanji.</summary>
    Seam,

    /// <summary>Between phrases: after a particle or a closing bracket, before a content word.</summary>
    Phrase,

    /// <summary>After a comma, a full stop or a mark that ends a sentence.</summary>
    Clause,
}

/// <summary>
/// Where Japanese text may be broken, and where it reads best broken, found without a dictionary. A katakana word with its
/// long marks and small kana, a kanji word with the kana that inflect it and the particles after it, a name with its
/// honorific, a number with its unit and a Latin word each stay whole where they can.
/// </summary>
public static class LineBreaks
{
    const string NeverStartsLine =
        "、。，．・：；？！‼⁉゛゜ヽヾゝゞ々ー〜～…‥）］｝」』】〉》〕’”♪％ぁぃぅぇぉっゃゅょゎゕゖんァィゥェォッャュョヮヵヶン,.:;?!)]}%｡､｣ｰ 　";

    const string NeverEndsLine = "（［｛「『【〈《〔‘“([{｢¥￥＃#";

    // What ends a clause; a line may end after it whatever follows.
    const string EndsClause = "、。，．！？!?…‥♪ 　";

    // A closing bracket ends a phrase unless a particle follows it: 「コレクション」から stays together where it can.
    const string Closing = "）］｝」』】〉》〕’”)]}";

    // Kana that are particles when they stand alone between two kanji (星の光, 君を待つ); any other lone kana there is
    // okurigana inside a compound (受け取る, 引き換え).
    const string Particles = "のをがはにでとへもや";

    // A number stays with these before it: 第3話, ×10, 約5分.
    const string NumberPrefixes = "第約全各毎計残×xX＋+－-№";

    // Kanji that belong to the name before them. Before a kanji, お, ご and ひと are prefixes of it: お知らせ, ひと夏.
    const string Honorifics = "様君殿氏達";

    // Hiragana words that begin a phrase of their own after a particle or a verb's て form: 選んで|ください, 見て|みる,
    // ことも|できます, 書いて|ある.
    static readonly string[] PhraseOpeners =
    [
        "ください", "くださ", "でき", "みる", "みま", "みて", "みた", "みよ", "みな", "いる", "いま", "いた", "いて", "いな",
        "ある", "あり", "あっ", "あれ", "おく", "おき", "おい", "しまう", "しまい", "しまっ", "ほしい", "もらう", "もらえ",
        "もらい", "もらっ", "あげ", "くれ", "くる", "なる", "なり", "なっ", "なれ", "こと", "もの",
    ];

    // The endings after which a phrase opener may begin a line.
    const string BeforeOpeners = "てでをはがもにと";

    // Words that point at the noun after them (この先, そのステージ): they begin a phrase, and stay with that noun.
    static readonly string[] Demonstratives = ["この", "その", "あの", "どの"];

    public static bool IsAllowedBetween(char before, char after) =>
        !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before) && !(IsInWord(before) && IsInWord(after));

    /// <summary>Grades every place in the text: grades[i] is that of a break before text[i]; grades[0] is never used.</summary>
    public static void Grade(ReadOnlySpan<char> text, Span<BreakGrade> grades)
    {
        for (var index = 1; index < text.Length; index++) grades[index] = GradeAt(text, index);
        if (text.Length > 0) grades[0] = BreakGrade.Never;
    }

    static BreakGrade GradeAt(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (!IsAllowedBetween(before, after)) return BreakGrade.Never;
        if (IsDigit(before) || (IsDigit(after) && NumberPrefixes.Contains(before))) return BreakGrade.Never;
        if (before == ' ' && IsDigit(after) && index >= 2 && ScriptOf(text[index - 2]) == Script.Latin) return BreakGrade.Inside;
        if (Closing.Contains(before)) return ScriptOf(after) == Script.Hiragana ? BreakGrade.Loose : BreakGrade.Phrase;
        if (EndsClause.Contains(before)) return before == ' ' ? BreakGrade.Phrase : BreakGrade.Clause;
        if (NeverEndsLine.Contains(after)) return OpensJustBefore(text[..index]) ? BreakGrade.Inside : BreakGrade.Phrase;

        var (was, @is) = (ScriptOf(before), ScriptOf(after));
        if (was == Script.Hiragana && StartsNoun(text[index..]) && EndsDemonstrative(text[..index])) return BreakGrade.Inside;
        return (was, @is) switch
        {
            (Script.Hiragana, Script.Kanji) => AfterKanaBeforeKanji(text, index),
            (Script.Hiragana, Script.Hiragana) => BetweenKana(text, index),
            (Script.Hiragana, Script.Katakana) when IsPrefix(before) => BreakGrade.Inside,
            (Script.Hiragana, Script.Katakana or Script.Latin or Script.Other) => BreakGrade.Phrase,
            (Script.Katakana or Script.Latin or Script.Other, Script.Hiragana) => BreakGrade.Inside,
            (Script.Kanji, Script.Hiragana) => BreakGrade.Inside,
            _ when was == @is && was != Script.Other => BreakGrade.Inside,
            _ => BreakGrade.Seam,
        };
    }

    static BreakGrade AfterKanaBeforeKanji(ReadOnlySpan<char> text, int index)
    {
        var before = text[index - 1];
        if (IsPrefix(before) || Honorifics.Contains(text[index]) || text[..index].EndsWith("ひと", StringComparison.Ordinal))
            return BreakGrade.Inside;
        var isLoneKana = index >= 2 && ScriptOf(text[index - 2]) == Script.Kanji;
        return isLoneKana && !Particles.Contains(before) ? BreakGrade.Inside : BreakGrade.Phrase;
    }

    static BreakGrade BetweenKana(ReadOnlySpan<char> text, int index)
    {
        var before = text[index - 1];
        if (before == 'を') return IsLoneKanji(text, index - 2) ? BreakGrade.Loose : BreakGrade.Phrase;
        var rest = text[index..];
        foreach (var word in Demonstratives)
            if (rest.StartsWith(word, StringComparison.Ordinal) && StartsNoun(rest[word.Length..])) return BreakGrade.Phrase;
        if (rest.Length >= 2 && IsPrefix(rest[0]) && ScriptOf(rest[1]) == Script.Kanji) return BreakGrade.Phrase;
        if (!BeforeOpeners.Contains(before)) return BreakGrade.Inside;
        foreach (var opener in PhraseOpeners)
            if (rest.StartsWith(opener, StringComparison.Ordinal)) return BreakGrade.Phrase;
        return BreakGrade.Loose;
    }

    static bool IsPrefix(char character) => character is 'お' or 'ご';

    // A parenthesis opened a word or two ago holds a short aside, （以下「本ゲーム」）, which stays on one line where it can.
    static bool OpensJustBefore(ReadOnlySpan<char> text)
    {
        for (var back = 1; back <= Math.Min(4, text.Length); back++)
        {
            var character = text[^back];
            if (character is '（' or '(') return true;
            if (Closing.Contains(character) || EndsClause.Contains(character)) return false;
        }
        return false;
    }

    // One kanji and を before a verb make a set phrase (筆をとる, 手をふる), which a line should not split.
    static bool IsLoneKanji(ReadOnlySpan<char> text, int at) =>
        at >= 0 && ScriptOf(text[at]) == Script.Kanji && (at == 0 || ScriptOf(text[at - 1]) != Script.Kanji);

    static bool EndsDemonstrative(ReadOnlySpan<char> text)
    {
        foreach (var word in Demonstratives)
            if (text.EndsWith(word, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Whether a noun begins here: a kanji or katakana word, or one of them after an honorific prefix.</summary>
    static bool StartsNoun(ReadOnlySpan<char> text) => text.Length > 0 && (ScriptOf(text[0]) is Script.Kanji or Script.Katakana
        || (text.Length > 1 && IsPrefix(text[0]) && ScriptOf(text[1]) == Script.Kanji));

    enum Script { Hiragana, Katakana, Kanji, Latin, Other }

    static Script ScriptOf(char character) => character switch
    {
        >= 'ぁ' and <= 'ゟ' => Script.Hiragana,
        >= 'ァ' and <= 'ヿ' or >= 'ｦ' and <= 'ﾟ' or 'ー' => Script.Katakana,
        >= '一' and <= '鿿' or >= '㐀' and <= '䶿' or '々' or '〆' or '字' => Script.Kanji,
        _ when IsInWord(character) => Script.Latin,
        _ => Script.Other,
    };

    static bool IsDigit(char character) => character is >= '0' and <= '9' or >= '０' and <= '９';

    static bool IsInWord(char character) =>
        character is > ' ' and < '\u0250' and not '-' or >= '０' and <= '９' or >= 'Ａ' and <= 'Ｚ' or >= 'ａ' and <= 'ｚ';
}
