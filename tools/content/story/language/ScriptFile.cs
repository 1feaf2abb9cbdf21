/*
 * Splits a .story file into its YAML head and its tickets, each a list of logical lines with their
 * origins. The ScriptFile constructor reads everything up to the first "==" as the head and passes
 * the remaining lines to Read one by one, which opens tickets and adds to the latest. A file
 * without a ticket is refused.
 */
namespace Halden.Content;

/// <summary>One step of a script: a page, a direction, an answer, a label or a jump.</summary>
sealed record ScriptLine(string Text, Origin Origin)
{
    public ContentException Mistake(string message) => new(Origin, message);
}

/// <summary>The lines of one ticket, under the title of its "==" heading.</summary>
sealed record TicketScript(string Title, Origin Origin)
{
    public List<ScriptLine> Lines { get; } = [];
}

/// <summary>A .story file: a head in YAML, then its tickets.</summary>
sealed class ScriptFile
{
    const string Heading = "==";

    public ScriptFile(SourceFolder sources, string path)
    {
        Origin = new Origin(path, 1);
        Name = Path.GetFileNameWithoutExtension(path);
        var lines = sources.Text(path).Split('\n');
        // The head starts on the file's first line, so the line numbers YamlReader reports are
        // right for the whole file.
        var head = lines.TakeWhile(line => !line.StartsWith(Heading, StringComparison.Ordinal)).ToList();
        Head = Origin.Mark(YamlReader.Read(string.Join('\n', head), path).Map());
        // Starts at the first heading, so Read has a ticket open before any other line reaches it.
        // Origins count lines from 1.
        for (var i = head.Count; i < lines.Length; i++)
            Read(lines[i].TrimEnd(), new Origin(path, i + 1));
        if (Tickets.Count == 0)
            throw new ContentException(Origin, "there is no ticket here; each begins with \"== its title\"");
    }

    public Origin Origin { get; }

    public string Name { get; }

    public JsonObject Head { get; }

    public List<TicketScript> Tickets { get; } = [];

    public ScriptFile Holding(int count) => Tickets.Count == count
        ? this
        : throw new ContentException(Origin, $"this file takes {count} ticket(s), but has {Tickets.Count}");

    void Read(string text, Origin origin)
    {
        // Blank lines and comments, even indented ones, vanish without ending a page, so an
        // indented line after them still continues it.
        if (text == "" || text.TrimStart().StartsWith('#'))
            return;
        if (text.StartsWith(Heading, StringComparison.Ordinal))
        {
            // Signs at both ends are trimmed: "== Rain ==" gives "Rain".
            Tickets.Add(new TicketScript(text.Trim('=', ' '), origin));
            return;
        }
        // An indented line joins the one before it with a line break and keeps that line's origin,
        // so mistakes are reported where the page starts. Right after a heading there is nothing
        // to join, which is an error.
        var lines = Tickets[^1].Lines;
        if (!text.StartsWith(' '))
            lines.Add(new ScriptLine(text, origin));
        else if (lines.Count > 0)
            lines[^1] = lines[^1] with { Text = $"{lines[^1].Text}\n{text.TrimStart(' ')}" };
        else
            throw new ContentException(origin, "an indented line continues a page, and there is none before it");
    }
}
