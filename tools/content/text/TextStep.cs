/*
 * Gathers the rows of each CSV file into one sorted dictionary, then writes them under a single
 * header as the client's stringsdata.csv. Read checks a file's header and yields its rows one by
 * one, with cells kept as written so that they need no quoting again on the way out.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>Joins text/*.csv into the client's one table of texts.</summary>
sealed partial class TextStep : ContentStep
{
    const string Header = "Key,Japanese";

    public override void AddFiles(ContentBuild build)
    {
        // Ordinal order by key keeps the output independent of which file a row stands in.
        var rows = new SortedDictionary<string, TextRow>(StringComparer.Ordinal);
        foreach (var file in build.Sources.Find("text/**/*.csv"))
        {
            build.Try(() =>
            {
                // The first row of a key stays and a later one is only reported. Rows are read
                // lazily, so those ahead of a malformed row are already in.
                foreach (var row in Read(build.Sources.Text(file), file).Where(row => !rows.TryAdd(row.Key, row)))
                    build.Report(row.Origin, $"{row.Key} is already defined at {rows[row.Key].Origin}");
            });
        }

        var table = new StringBuilder(Header).Append('\n');
        foreach (var row in rows.Values)
            table.Append($"{row.Key},{row.Cell}\n");
        build.Add(Destination.Resource("Common/Data/stringsdata.csv"), Asset.Of(table.ToString()), new Origin("text"));
    }

    static IEnumerable<TextRow> Read(string text, string file)
    {
        if (text.Split('\n', 2)[0] != Header)
            throw new ContentException(new Origin(file, 1), $"the first line must be \"{Header}\"");
        var position = Header.Length;
        while (position < text.Length)
        {
            if (text[position] == '\n')
            {
                position++;
                continue;
            }
            var origin = new Origin(file).Within(text, position);
            var record = Record().Match(text, position);
            if (!record.Success)
                throw new ContentException(origin, "expected KEY,text (quote a text that holds a comma or a quote)");
            yield return new TextRow(record.Groups["key"].Value, record.Groups["cell"].Value, origin);
            position += record.Length;
        }
    }

    /// <summary>
    /// \G ties the match to the current position, so bad text cannot be skipped. KEY,a,b fails at
    /// the second comma, while KEY,"a,b" passes; a quoted cell may also span lines and doubles its
    /// quotes.
    /// </summary>
    [GeneratedRegex("""\G(?<key>[^,"\s]+),(?<cell>"([^"]|"")*"|[^,"\n]*)(?=\n|\z)""")]
    private static partial Regex Record();

    /// <summary>A row, with its cell still quoted as it was written.</summary>
    sealed record TextRow(string Key, string Cell, Origin Origin);
}
