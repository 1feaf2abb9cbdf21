/*
 * Turns JSON text into recipe objects through one shared set of serializer options. Small value
 * types go through ShortForm, which reads the value as a JsonElement, hands it to a short lambda
 * and turns the lambda's usual failures into JsonException, so callers can catch one type for
 * malformed text and misshapen values alike.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halden.Engine;

/// <summary>
/// Reads recipes. Names are camel case, a misspelt one is an error, and small values have short forms: "#rrggbb",
/// [x, y], [min, max] and [time, value, "ease"].
/// </summary>
public static class RecipeJson
{
    /// <summary>
    /// The web defaults match property names whatever their case. A null for a non-nullable
    /// property is refused, as is a missing constructor parameter without a default: a track needs
    /// its keys but not its target. A single number for a Spread gives equal ends, and a keyframe
    /// of two items eases with InOutSine.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ShortForm<Color>(value => Color.Parse(value.GetString()!)),
            new ShortForm<Vector2>(value => new Vector2(value[0].GetSingle(), value[1].GetSingle())),
            new ShortForm<Rect>(value =>
                new Rect(value[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle(), value[3].GetSingle())),
            new ShortForm<Spread>(value => value.ValueKind == JsonValueKind.Array
                ? new Spread(value[0].GetSingle(), value[1].GetSingle())
                : value.GetSingle()),
            new ShortForm<Keyframe>(value => new Keyframe(
                value[0].GetSingle(),
                value[1].GetSingle(),
                value.GetArrayLength() > 2 ? Enum.Parse<Ease>(value[2].GetString()!, ignoreCase: true) : Ease.InOutSine)),
        },
    };

    /// <exception cref="JsonException">The text does not have the shape of <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("Empty recipe.");

    sealed class ShortForm<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Consumes the whole value before it is interpreted, leaving the reader at its last
            // token, as the serializer requires of a converter.
            var value = JsonElement.ParseValue(ref reader);
            try
            {
                return read(value);
            }
            catch (Exception fault) when (fault is FormatException or InvalidOperationException or IndexOutOfRangeException
                or ArgumentException)
            {
                // For example, [5] for a Vector2 fails at the second index and is reported as "[5]
                // is not a Vector2."
                throw new JsonException($"{value} is not a {typeof(T).Name}.", fault);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
