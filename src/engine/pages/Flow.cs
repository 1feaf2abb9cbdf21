using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Halden.Engine;

/// <summary>What the inline elements around a piece of text make of it.</summary>
readonly record struct Phrase(bool Bold, Color? Color = null, float? Size = null, string? Href = null);

/// <summary>Gathers running text into paragraphs, and puts them and the blocks between them into a column.</summary>
sealed partial class Flow(Node column, PageFont font, Action<string> follow)
{
    /// <summary>An empty pair of tags after the bracket keeps the label from reading it as a tag of its own.</summary>
    const string PlainBracket = "<<size=1></size>";

    readonly StringBuilder _text = new();
    readonly List<PageLinks.Link> _links = [];
    string _gap = "";
    char _last;

    public PageFont Font => font;

    public void Write(string text, Phrase phrase)
    {
        foreach (var (index, word) in Blanks().Split(text).Index())
        {
            if (index > 0 && _gap == "") _gap = " ";
            if (word == "") continue;

            // Japanese has no spaces between words, so a line break in its source must not become one.
            if (_text.Length > 0 && (_gap != " " || char.IsAscii(_last) || char.IsAscii(word[0]))) _text.Append(_gap);
            var start = _text.Length;
            _text.Append(Marked(word.Replace("<", PlainBracket), phrase));
            (_gap, _last) = ("", word[^1]);
            if (phrase.Href is { } href) Link(start, href);
        }
    }

    public void BreakLine() => _gap = _gap.Trim(' ') + "\n";

    public void Add(Node block)
    {
        EndParagraph();
        column.Add(block);
    }

    public void EndParagraph()
    {
        if (_text.Length == 0) return;
        var paragraph = PageStyle.Block("Text");
        var label = paragraph.Attach(new Label { Text = _text.ToString(), FontSize = font.Size, Alignment = font.Alignment });
        label.LineSpacing = PageStyle.LineSpacing;
        if (_links.Count > 0) paragraph.Attach(new PageLinks(label, [.. _links], follow));
        column.Add(paragraph);
        _text.Clear();
        _links.Clear();
    }

    string Marked(string word, Phrase phrase)
    {
        if (phrase.Bold) word = $"<b>{word}</b>";
        if (phrase.Size is { } size) word = string.Create(CultureInfo.InvariantCulture, $"<size={size:0}>{word}</size>");
        return $"<color=#{(phrase.Color ?? font.Color).ToHex()}>{word}</color>";
    }

    /// <summary>Words of one link that follow each other become one range.</summary>
    void Link(int start, string href)
    {
        if (_links is [.., var previous] && previous.Href == href && start - previous.End <= 1)
        {
            _links.RemoveAt(_links.Count - 1);
            start = previous.Start;
        }

        _links.Add(new PageLinks.Link(start, _text.Length, href));
    }

    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex Blanks();
}
