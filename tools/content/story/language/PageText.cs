/*
 * Measures a text as the player would wrap it, counting the name at its longest, and refuses one
 * that needs too many rows. Page also has Typesetter break the lines, while Answer only checks.
 * Both go through Fit, which counts with WrappedRows.
 */
namespace Halden.Content;

/// <summary>Sets a text in lines, and checks that it fits its place on the screen however long the player's name is.</summary>
static class PageText
{
    public const string PlayerName = "%NAME%";

    const int LongestName = 8, PageColumns = 20, PageRows = 4;

    // The player lets one of these hang over the end of a full line.
    const string Hanging = "、。）」』ァィゥェォッャュョっぁぃぅぇぉゃゅょ〜ー?!！？・";

    public static string Page(string text, ScriptLine line)
    {
        var paragraphs = Fit(text, "page", PageColumns, PageRows, line).Split('\n');
        var set = string.Join('\n', paragraphs.Select(paragraph => Typesetter.Set(paragraph, WidthOf, PageColumns)));
        // Breaking lines early can cost a row. If that pushes the page past its limit, the text
        // goes out as written, which Fit has already found to fit.
        return CountRows(set, PageColumns) <= PageRows ? set : text;
    }

    public static string Answer(string text, ScriptLine line) => Fit(text, "answer", columns: 16, rows: 2, line);

    static string Fit(string text, string what, int columns, int rows, ScriptLine line)
    {
        // The name and doubled signs are taken out first, so "50%%" passes and "50%" is refused.
        if (Shown(text).Replace("%%", "").Contains('%'))
            throw line.Mistake($"the only variable is {PlayerName}; write %% for a percent sign");
        var needed = CountRows(text, columns);
        return needed <= rows ? text : throw line.Mistake($"this {what} needs {needed} lines of {columns}, and there are {rows}");
    }

    static string Shown(string text) => text.Replace(PlayerName, new string('名', LongestName));

    /// <summary>
    /// A closing comma or full stop may hang over the edge, so it takes no width.
    /// </summary>
    static int WidthOf(string line) => Shown(line).Length - (line is [.., '、' or '。'] ? 1 : 0);

    static int CountRows(string text, int columns) => Shown(text).Split('\n').Sum(paragraph => WrappedRows(paragraph, columns));

    static int WrappedRows(string paragraph, int columns)
    {
        var (rows, used) = (1, 0);
        foreach (var letter in paragraph)
        {
            // With 20 columns, a "。" as 21st letter stays on the row, but whatever follows it
            // starts a new one. A letter that cannot hang wraps at once.
            if (used > columns || (used == columns && !Hanging.Contains(letter)))
                (rows, used) = (rows + 1, 0);
            used++;
        }
        // An empty paragraph still takes one row.
        return rows;
    }
}
