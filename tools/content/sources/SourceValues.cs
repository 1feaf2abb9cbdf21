using System.Text.Json;

namespace Halden.Content;

/// <summary>Reads values of a source file in the shape a step expects, and names the line when they have another.</summary>
static class SourceValues
{
    /// <summary>The value as a map; an absent value is an empty one.</summary>
    public static JsonObject Map(this JsonNode? node) =>
        node == null ? [] : node as JsonObject ?? throw Expected("a map", node);

    /// <summary>The items of a list; a single value is a list of one, and an absent value a list of none.</summary>
    public static List<JsonNode> Items(this JsonNode? node) => node switch
    {
        null => [],
        JsonArray list => [.. list.OfType<JsonNode>()],
        _ => [node],
    };

    /// <summary>A text, number or truth value as it was written.</summary>
    public static string Text(this JsonNode node) => node is JsonValue ? node.ToString() : throw Expected("a single value", node);

    public static int Integer(this JsonNode node) =>
        int.TryParse(node.Text(), out var value) ? value : throw Expected("an integer", node);

    public static float Number(this JsonNode node) =>
        node.GetValueKind() == JsonValueKind.Number ? node.Deserialize<float>() : throw Expected("a number", node);

    public static bool Flag(this JsonNode? node) => node?.GetValueKind() switch
    {
        null or JsonValueKind.False => false,
        JsonValueKind.True => true,
        _ => throw Expected("true or false", node),
    };

    public static JsonNode Required(this JsonObject map, string key) =>
        map[key] ?? throw new ContentException(Origin.Of(map), $"\"{key}\" is missing");

    /// <summary>Refuses other keys, which are most likely misspelt.</summary>
    public static JsonObject Allowing(this JsonObject map, params string[] keys)
    {
        foreach (var (key, value) in map.Where(entry => !keys.Contains(entry.Key)))
            throw new ContentException(Origin.Of(value ?? map), $"\"{key}\" is not one of: {string.Join(", ", keys)}");
        return map;
    }

    /// <summary>Copies in the entries that the map doesn't have yet.</summary>
    public static JsonObject FillFrom(this JsonObject map, JsonObject defaults)
    {
        foreach (var (key, value) in defaults)
            map.TryAdd(key, value?.DeepClone());
        return map;
    }

    /// <summary>Whether the map has each of the wanted values, or one of them where a list is wanted.</summary>
    public static bool Matches(this JsonObject map, JsonObject wanted) =>
        wanted.All(entry => entry.Value.Items().Any(value => value.Text() == map[entry.Key]?.ToString()));

    static ContentException Expected(string shape, JsonNode? node) => new(Origin.Of(node), $"expected {shape} here");
}
