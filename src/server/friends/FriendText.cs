using System.Globalization;

namespace Halden.Server;

/// <summary>The rules for what players write to each other, and about themselves.</summary>
static class FriendText
{
    const int MessageLength = 30;
    const int ApplicationWidth = 100;
    const int IntroductionWidth = 60;

    /// <summary>An application made from the search has at most 30 characters, one made on a profile a width of 100.</summary>
    public static void CheckApplication(string text)
    {
        Refusal.Unless(!PlayerText.ShowsNothing(text), TextError.TextNotInput, "メッセージを入力してください。");
        Refusal.Unless(Graphemes(text) <= MessageLength || Width(text) <= ApplicationWidth,
            TextError.TextLengthIsOutOfRange, "メッセージが長すぎます。");
        PlayerText.CheckWords(WithoutBreaks(text));
    }

    public static void CheckMessage(string text)
    {
        Refusal.Unless(!PlayerText.ShowsNothing(text), TextError.TextNotInput, "メッセージを入力してください。");
        Refusal.Unless(Graphemes(text) <= MessageLength, TextError.TextLengthIsOutOfRange, $"{MessageLength}文字以内で入力してください。");
        PlayerText.CheckWords(WithoutBreaks(text));
    }

    public static void CheckIntroduction(string text)
    {
        Refusal.Unless(!PlayerText.ShowsNothing(text), TextError.TextNotInput, "自己紹介を入力してください。");
        Refusal.Unless(Width(text) <= IntroductionWidth, TextError.TextLengthIsOutOfRange, "全角30文字以内で入力してください。");
        PlayerText.CheckWords(WithoutBreaks(text));
    }

    /// <summary>Characters as a reader counts them: an emoji made of several code points is one.</summary>
    public static int Graphemes(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>Each UTF-16 unit weighs 0 below a space, 1 if narrow and 2 if wide.</summary>
    public static int Width(string text) => text.Sum(unit => unit < 0x20 ? 0 : unit < 0x2000 || unit is >= '\uFF60' and <= '\uFF9F' ? 1 : 2);

    static string WithoutBreaks(string text) => text.Replace("\r", "").Replace("\n", "");
}
