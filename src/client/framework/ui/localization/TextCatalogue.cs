using System.Text.RegularExpressions;

namespace Halden.CommonUI.Language;

/// <summary>
/// The texts of one built-in table, read on first use. A text may embed another as %KEY%, and writes a line break as \n.
/// </summary>
public sealed partial class TextCatalogue(string filePath, Func<string, IEnumerable<LocalizeData>>? readTable = null)
{
    Dictionary<string, LocalizeData>? _data;

    public LanguageSetting? Setting { get; set; } = new(LaunguageType.Japanese);

    /// <summary>The key's text; the key itself if the table lacks it, and nothing if its row has no text.</summary>
    public string? Localize(string key, bool withInterpolation)
    {
        var text = Find(key);
        if (text == key && KeyShape().IsMatch(key) && _data?.ContainsKey(key) == false) Log.Report(Flaw.MissingText, key);
        if (text is null) return null;
        if (withInterpolation) text = Interpolate(text);
        return text.Replace("\\n", "\n");
    }

    public string? Find(string key)
    {
        if (Setting == null) return key;
        Load();
        return Setting.Language == LaunguageType.Japanese && _data!.TryGetValue(key, out var row) ? row.Japanese : key;
    }

    /// <summary>Reads the table, unless it has been read.</summary>
    public void Load() => _data ??= ReadTable();

    Dictionary<string, LocalizeData> ReadTable() => (readTable ?? ReadMainTable)(filePath).ToDictionary(
        row => row.Key ?? throw new InvalidDataException("The text table has a row without a key."));

    static List<LocalizeData> ReadMainTable(string path)
    {
        var table = new LocalizeTable(path);
        table.Load();
        return table.All;
    }

    string Interpolate(string text) => InterpolateKeywords(text, EmbeddedKey().Matches(text));

    /// <summary>Rebuilds the text left to right, each match replaced by its key's text, or kept where that has none.</summary>
    string InterpolateKeywords(string text, MatchCollection matches)
    {
        if (matches.Count == 0) return text;
        var built = new System.Text.StringBuilder();
        var end = 0;
        foreach (Match match in matches)
        {
            built.Append(text, end, match.Index - end).Append(Find(match.Groups[1].Value) ?? match.Value);
            end = match.Index + match.Length;
        }
        return built.Append(text, end, text.Length - end).ToString();
    }

    [GeneratedRegex("%([^%]*)%")]
    private static partial Regex EmbeddedKey();

    // Ready-made texts also pass through the look-up, so only what is written like a key counts as missing.
    [GeneratedRegex("^[A-Z][A-Z0-9_]+\\z")]
    private static partial Regex KeyShape();
}
