using System.Text;
using Halden.Story.Driver.Parameters;

namespace Halden.Story.Driver.Texts;

/// <summary>A story text with its variables filled in, as letters that can be shown one by one.</summary>
public sealed class NovelString(NovelLetter[] letters)
{
    public const string LineBreakTag = @"\n";
    public const string LineBreak = "\n";
    public const char LineBreakChar = '\n';

    /// <summary>Line breaks do not count.</summary>
    public int Length => letters.Length;

    public static NovelString Create(string text, BlackBoard parameters) =>
        new(new TextParser(LineBreakChar).Parse(text.Replace(LineBreakTag, LineBreak), parameters));

    public static string StringFromLetters(ReadOnlySpan<NovelLetter> letters)
    {
        var text = new StringBuilder();
        foreach (var letter in letters) text.Append(letter.Crlf ? LineBreak : "").Append(letter.Letter);
        return text.ToString();
    }

    public NovelLetter[] ToLetterArray() => letters;

    public override string ToString() => StringFromLetters(letters);

    /// <summary>The first letters, never ending on half of a character that takes two.</summary>
    public string ToString(int numLetters)
    {
        var count = Math.Clamp(numLetters, 0, Length);
        if (count > 0 && count < Length && char.IsHighSurrogate(letters[count - 1].Letter)) count++;
        return StringFromLetters(letters.AsSpan(0, count));
    }
}
