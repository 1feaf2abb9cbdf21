using System.Text.RegularExpressions;
using Halden.Story.Driver.Parameters;

namespace Halden.Story.Driver.Texts;

/// <summary>Reads the two kinds of markup in a story text: line breaks, and variables between percent signs.</summary>
public sealed partial class TextParser(char lineBreak)
{
    public const char InterpolationLetter = '%';

    public NovelLetter[] Parse(string text, BlackBoard parameters)
    {
        var letters = new List<NovelLetter>();
        var afterBreak = false;
        foreach (var character in ReplaceVariable(text, parameters))
        {
            if (character != lineBreak) letters.Add(new NovelLetter(character, afterBreak, NovelLetterAttribute.Default()));
            afterBreak = character == lineBreak;
        }

        return [.. letters];
    }

    /// <summary>A variable that is not set gives nothing, and two percent signs in a row give one.</summary>
    public string ReplaceVariable(string text, BlackBoard parameters) =>
        FindToken().Replace(text, match => InterpolateValue(match.Groups[1].Value, parameters));

    static string InterpolateValue(string token, BlackBoard parameters) =>
        token == "" ? $"{InterpolationLetter}" : parameters.Get(token).FlatMap(value => value.AsString).GetOrElse("");

    [GeneratedRegex(@"%([^%\x00-\x20]*)%")]
    private static partial Regex FindToken();
}
