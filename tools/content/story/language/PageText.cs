namespace Halden.Content;

/// <summary>Checks that a text fits its place on the screen, however long the player's name is.</summary>
static class PageText
{
    public const string PlayerName = "%NAME%";

    const int LongestName = 8;

    // The player lets one of these hang over the end of a full line.
    const string Hanging = "、。）」』ァィゥェォッャュョっぁぃぅぇぉゃゅょ〜ー?!！？・";

    public static string Page(string text, ScriptLine line) => Fit(text, "page", columns: 20, rows: 4, line);

    public static string Answer(string text, ScriptLine line) => Fit(text, "answer", columns: 16, rows: 2, line);

    static string Fit(string text, string what, int columns, int rows, ScriptLine line)
    {
        var shown = text.Replace(PlayerName, new string('名', LongestName));
        if (shown.Replace("%%", "").Contains('%'))
            throw line.Mistake($"the only variable is {PlayerName}; write %% for a percent sign");
        var needed = shown.Split('\n').Sum(paragraph => CountRows(paragraph, columns));
        return needed <= rows ? text : throw line.Mistake($"this {what} needs {needed} lines of {columns}, and there are {rows}");
    }

    static int CountRows(string paragraph, int columns)
    {
        var (rows, used) = (1, 0);
        foreach (var letter in paragraph)
        {
            if (used > columns || (used == columns && !Hanging.Contains(letter)))
                (rows, used) = (rows + 1, 0);
            used++;
        }
        return rows;
    }
}
