using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Halden.Server;

enum TextError
{
    TextContainsEmailAddr = 201,
    TextContainsPhoneNumber = 202,
    TextContainsEmoji = 203,
    TextContainsNgWord = 204,
    TextContainsUrl = 205,
    TextNotInput = 207,
    TextLengthIsOutOfRange = 208,
}

/// <summary>The rules for names that a player types. Each refusal carries a message fit to show.</summary>
static partial class PlayerText
{
    static readonly string[] BannedWords = ["死ね", "殺す", "運営"];

    public static void Check(string text, int maxLength)
    {
        Refusal.Unless(!ShowsNothing(text), TextError.TextNotInput, "名前を入力してください。");
        CheckWords(text);
        Refusal.Unless(
            text.EnumerateRunes().Count() <= maxLength, TextError.TextLengthIsOutOfRange, $"{maxLength}文字以内で入力してください。");
    }

    /// <summary>Refuses addresses, telephone numbers, emoji and banned words, whatever the text's length.</summary>
    public static void CheckWords(string text)
    {
        // Full-width letters and digits count as the plain ones.
        var plain = text.Normalize(NormalizationForm.FormKC);
        Refusal.Unless(!MailAddress().IsMatch(plain), TextError.TextContainsEmailAddr, "メールアドレスは使えません。");
        Refusal.Unless(!PhoneNumber().IsMatch(plain), TextError.TextContainsPhoneNumber, "電話番号は使えません。");
        Refusal.Unless(!WebAddress().IsMatch(plain), TextError.TextContainsUrl, "URLは使えません。");
        Refusal.Unless(
            !text.EnumerateRunes().Any(IsEmojiOrControl) && MostMarksOnOneLetter(text) <= MostMarks && !HasStraySelector(text),
            TextError.TextContainsEmoji,
            "絵文字や特殊な文字は使えません。");
        Refusal.Unless(!BannedWords.Any(plain.Contains), TextError.TextContainsNgWord, "使えない言葉が含まれています。");
    }

    /// <summary>
    /// Whether nothing of the text would be seen: spaces, invisible format characters, the Hangul fillers and marks
    /// without a letter to sit on. A name of them would look like no name at all.
    /// </summary>
    public static bool ShowsNothing(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || IsFiller(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>A sound mark on a kana, or an accent and a sound mark, is as many as a letter needs.</summary>
    const int MostMarks = 2;

    // Letters that draw nothing, though they are not counted as spaces.
    static bool IsFiller(Rune rune) => rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800;

    static int MostMarksOnOneLetter(string text)
    {
        var (most, run) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            run = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? run + 1 : 0;
            most = Math.Max(most, run);
        }
        return most;
    }

    /// <summary>
    /// A variation selector picks one of the looks of the kanji before it. After anything else it draws nothing, or changes
    /// a letter only in some fonts.
    /// </summary>
    static bool HasStraySelector(string text)
    {
        var previous = default(Rune);
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsVariationSelector(rune) && !IsKanji(previous)) return true;
            previous = rune;
        }
        return false;
    }

    static bool IsVariationSelector(Rune rune) => rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);

    static bool IsKanji(Rune rune) =>
        rune.Value is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    // Characters that Unicode keeps from ever meaning anything, and those it has not given a meaning yet: no font draws them.
    static bool IsUndefined(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.OtherNotAssigned
        || rune.Value is >= 0xFDD0 and <= 0xFDEF || (rune.Value & 0xFFFE) == 0xFFFE;

    // The stars, hearts and notes that Japanese text has long had are not emoji. Invisible format characters, such as
    // those that turn text right to left, would let a name disguise itself or what follows it; so would separators that
    // break a line where none may be, fillers, and characters whose look only some fonts agree on.
    static bool IsEmojiOrControl(Rune rune) => Rune.IsControl(rune) || IsFiller(rune) || IsUndefined(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse
        || (rune.Value is (>= 0x1F000 and <= 0x1FAFF) or (>= 0x2600 and <= 0x27BF) or (>= 0x2B00 and <= 0x2BFF)
                or 0xFE0F or 0x200D
            && !"★☆♡♥♪♭♯".Contains(rune.ToString()));

    [GeneratedRegex(@"\S@\S+\.\S")]
    private static partial Regex MailAddress();

    [GeneratedRegex(@"https?://|www\.", RegexOptions.IgnoreCase)]
    private static partial Regex WebAddress();

    [GeneratedRegex(@"\d(?:[-ー‐ ()]*\d){9,}")]
    private static partial Regex PhoneNumber();
}
