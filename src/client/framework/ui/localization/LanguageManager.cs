using System.Globalization;
using System.Text.RegularExpressions;
using Halden.CommonUI.Language;

namespace Halden.CommonUI.Manager;

/// <summary>Turns text keys into texts. A text may embed another as %KEY%, and writes a line break as \n.</summary>
public sealed partial class LanguageManager : PersistentSingleton<LanguageManager>
{
    Dictionary<string, LocalizeData>? _data;

    public LanguageSetting? Setting { get; set; } = new(LaunguageType.Japanese);

    /// <summary>The key's text; the key itself if the table lacks it, and nothing if its row has no text.</summary>
    public string LocalizeText(string key, bool withInterpolation = true)
    {
        var text = FindText(key) ?? "";
        if (text == key && KeyShape().IsMatch(key) && _data?.ContainsKey(key) == false) Log.Report(Flaw.MissingText, key);
        if (withInterpolation) text = Interpolate(text);
        return text.Replace("\\n", "\n");
    }

    public bool HasText(string key) => FindText(key) != key;

    public string Format(string key, params object?[] args) => string.Format(CultureInfo.InvariantCulture, LocalizeText(key), args);

    static Dictionary<string, LocalizeData> Load()
    {
        var table = new LocalizeTable();
        table.Load();
        return table.All.ToDictionary(row => row.Key ?? throw new InvalidDataException("The text table has a row without a key."));
    }

    string? FindText(string key)
    {
        if (Setting == null) return key;
        _data ??= Load();
        return Setting.Language == LaunguageType.Japanese && _data.TryGetValue(key, out var row) ? row.Japanese : key;
    }

    string Interpolate(string text) => EmbeddedKey().Replace(text, match => FindText(match.Groups[1].Value) ?? match.Value);

    [GeneratedRegex("%([^%]*)%")]
    private static partial Regex EmbeddedKey();

    // Ready-made texts also pass through the look-up, so only what is written like a key counts as missing.
    [GeneratedRegex("^[A-Z][A-Z0-9_]+$")]
    private static partial Regex KeyShape();
}
