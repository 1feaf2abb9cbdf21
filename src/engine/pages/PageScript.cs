using System.Text.Json;
using System.Text.RegularExpressions;

namespace Halden.Engine;

/// <summary>Reads the two kinds of script that the game hands to its pages.</summary>
static partial class PageScript
{
    /// <summary>The arguments of each <c>localStorage.setItem('key', 'value')</c>.</summary>
    public static IEnumerable<(string Key, string Value)> StoredItems(string script) =>
        SetItem().Matches(script).Select(call => (Unescape(call.Groups["key"].Value), Unescape(call.Groups["value"].Value)));

    /// <summary>The element and its new content, if the script fills one from a list that holds a single HTML text.</summary>
    public static (string Id, string Html)? Injection(string script)
    {
        if (FillElement().Match(script) is not { Success: true } match) return null;
        try
        {
            return JsonSerializer.Deserialize<string?[]>(match.Groups["list"].Value) is [var html]
                ? (match.Groups["id"].Value, html ?? "")
                : null;
        }
        catch (JsonException fault)
        {
            Log.Warning($"A page script holds no list of texts: {fault.Message}");
            return null;
        }
    }

    static string Unescape(string literal) => Escape().Replace(literal, escape => escape.Value[1..] switch
    {
        ['u', _, _, _, _] code => $"{(char)Convert.ToUInt16(code[1..], 16)}",
        "n" => "\n",
        "r" => "\r",
        "t" => "\t",
        "b" => "\b",
        "f" => "\f",
        var itself => itself,
    });

    [GeneratedRegex(@"\\(u[0-9A-Fa-f]{4}|.)")]
    private static partial Regex Escape();

    [GeneratedRegex(
        """localStorage\.setItem\(\s*(?<a>['"])(?<key>(\\.|[^\\])*?)\k<a>\s*,\s*(?<b>['"])(?<value>(\\.|[^\\])*?)\k<b>\s*\)""")]
    private static partial Regex SetItem();

    [GeneratedRegex(
        """var data = (?<list>\[.*\]); var html = data\[0\]; \$\("#(?<id>[\w-]+)"\)\.html\(html\)""", RegexOptions.Singleline)]
    private static partial Regex FillElement();
}
