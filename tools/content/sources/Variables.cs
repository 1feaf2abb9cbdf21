using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halden.Content;

/// <summary>Values for the "${name}", "${name:D2}" and "${name|fallback}" places in recipes and pictures.</summary>
sealed partial class Variables
{
    public static readonly Variables None = new(ImmutableDictionary<string, string>.Empty);

    readonly ImmutableDictionary<string, string> _values;

    string? _key;

    Variables(ImmutableDictionary<string, string> values) => _values = values;

    /// <summary>The same for equal values, and different for any others.</summary>
    public string Key => _key ??= string.Join('\n', _values
        .OrderBy(value => value.Key, StringComparer.Ordinal)
        .Select(value => $"{value.Key}={value.Value.Length}:{value.Value}"));

    public string? this[string name] => _values.GetValueOrDefault(name);

    public Variables With(string name, string value) => new(_values.SetItem(name, value));

    /// <summary>Adds a row's fields; those of a nested map are named "outer.inner".</summary>
    public Variables With(JsonObject row, string prefix = "") => row.Aggregate(this, (result, field) => field.Value switch
    {
        JsonValue value => result.With(prefix + field.Key, value.ToString()),
        JsonObject inner => result.With(inner, $"{prefix}{field.Key}."),
        _ => result,
    });

    /// <summary>Fills in a text that begins at <paramref name="origin"/>.</summary>
    public string Fill(string text, Origin origin, Func<string, string>? escape = null) => Place().Replace(text, place =>
    {
        if (this[place.Groups["name"].Value] is { } value)
        {
            if (place.Groups["format"].Success && long.TryParse(value, CultureInfo.InvariantCulture, out var number))
                value = number.ToString(place.Groups["format"].Value, CultureInfo.InvariantCulture);
            return escape?.Invoke(value) ?? value;
        }
        return place.Groups["fallback"].Success
            ? place.Groups["fallback"].Value
            : throw new ContentException(origin.Within(text, place.Index), $"nothing gives a value to {place.Value}");
    });

    public string Fill(JsonNode value) => Fill(value.Text(), Origin.Of(value));

    [GeneratedRegex(@"\$\{(?<name>[\w.-]+)(:(?<format>[DN]\d+))?(\|(?<fallback>[^}]*))?\}")]
    private static partial Regex Place();
}
