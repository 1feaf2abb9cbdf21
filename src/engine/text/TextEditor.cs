using System.Globalization;

namespace Halden.Engine;

/// <summary>
/// The text, caret and selection of a field, and the edits on them. It never splits what reads as one character.
/// </summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];
    public int Previous => BoundaryAtOrBefore(Caret - 1);
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Replace(string text)
    {
        var caret = Caret == Text.Length ? text.Length : Caret;
        Text = text;
        MoveTo(caret, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = BoundaryAtOrBefore(index);
        if (!select) Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>
    /// Replaces the selection with as much of the text as the limit (in UTF-16 units; 0 for none) has room for.
    /// </summary>
    public void Insert(string text, int limit)
    {
        var start = SelectionStart;
        var rest = Text.Remove(start, SelectionEnd - start);
        if (limit > 0) text = text[..BoundaryAtOrBefore(text, limit - rest.Length)];
        Text = rest.Insert(start, text);
        Anchor = Caret = start + text.Length;
    }

    /// <summary>Removes the selection or, without one, everything between the caret and the given place.</summary>
    public void EraseTowards(int index)
    {
        if (!HasSelection) MoveTo(index, select: true);
        Insert("", limit: 0);
    }

    static int BoundaryAtOrBefore(string text, int index)
    {
        if (index >= text.Length) return text.Length;
        var boundary = 0;
        while (boundary < index && boundary + StringInfo.GetNextTextElementLength(text, boundary) is var next && next <= index)
            boundary = next;
        return boundary;
    }

    int BoundaryAtOrBefore(int index) => BoundaryAtOrBefore(Text, index);
}
