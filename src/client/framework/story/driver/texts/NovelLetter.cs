namespace Halden.Story.Driver.Texts;

/// <summary>One visible character of a story text.</summary>
/// <param name="Crlf">Whether a line break comes before it.</param>
public readonly record struct NovelLetter(char Letter, bool Crlf, NovelLetterAttribute Attribute);

public readonly record struct NovelLetterAttribute(bool Bold, bool Italic, int Size, uint Color)
{
    public const int DefaultSize = -1;

    public static NovelLetterAttribute Default() => new(false, false, DefaultSize, 0xFFFFFF);
}
