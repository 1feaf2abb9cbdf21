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
        Refusal.Unless(!string.IsNullOrWhiteSpace(text), TextError.TextNotInput, "名前を入力してください。");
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
        Refusal.Unless(!text.EnumerateRunes().Any(IsEmojiOrControl), TextError.TextContainsEmoji, "絵文字や特殊な文字は使えません。");
        Refusal.Unless(!BannedWords.Any(plain.Contains), TextError.TextContainsNgWord, "使えない言葉が含まれています。");
    }

    // The stars, hearts and notes that Japanese text has long had are not emoji. Invisible format characters, such as
    // those that turn text right to left, would let a name disguise itself or what follows it.
    static bool IsEmojiOrControl(Rune rune) => Rune.IsControl(rune)
        || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format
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
