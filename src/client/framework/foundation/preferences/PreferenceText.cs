using System.Globalization;

namespace Halden.Utilities;

/// <summary>The plain text of the preference file: "key : value : type" entries, joined by " ; ".</summary>
static class PreferenceText
{
    const string EntrySeparator = " ; ";
    const string FieldSeparator = " : ";

    public static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string Serialize(Dictionary<string, object> values) => string.Join(EntrySeparator, values.Select(entry =>
        string.Join(FieldSeparator, Escape(entry.Key), Escape(TextOf(entry.Value)), entry.Value.GetType().FullName)));

    /// <exception cref="FormatException">The text is damaged.</exception>
    /// <exception cref="OverflowException">A number does not fit its type.</exception>
    public static Dictionary<string, object> Deserialize(string text)
    {
        var values = new Dictionary<string, object>();
        foreach (var entry in text.TrimEnd('\r', '\n').Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(FieldSeparator);
            if (fields is not [var key, var value, var type, ..])
                throw new FormatException("An entry has no value or no type.");
            if (fields.Length > 3)
                Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {fields.Length} elements");
            if (Parse(Unescape(value), type) is { } parsed)
                values[Unescape(key)] = parsed;
            else
                Log.Error($"Unsupported type: {type}");
        }
        return values;
    }

    static object? Parse(string value, string type) => type switch
    {
        "System.String" => value,
        "System.Int32" => int.Parse(value, CultureInfo.InvariantCulture),
        "System.Int64" => long.Parse(value, CultureInfo.InvariantCulture),
        "System.Single" => float.Parse(value, CultureInfo.InvariantCulture),
        "System.Boolean" => bool.Parse(value),
        _ => null,
    };

    static string Escape(string text) => text.Replace(@"\", @"\\").Replace(";", @"\;").Replace(":", @"\:");

    static string Unescape(string text) => text.Replace(@"\;", ";").Replace(@"\:", ":").Replace(@"\\", @"\");
}
