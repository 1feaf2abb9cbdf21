using System.Text.Json;

namespace Halden.Utilities.Mappers;

/// <summary>Reads an object from a JSON file. A missing or malformed file is an empty option.</summary>
public class JsonMapper<T> : IMapper<T> where T : class
{
    public const string extension = ".json";

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public virtual Option<T> Find(string name) => Option.Bind(ReadText(name)).FlatMap(ToClassInstance);

    protected virtual string? ReadText(string name) => File.Exists(name + extension) ? File.ReadAllText(name + extension) : null;

    static Option<T> ToClassInstance(string text)
    {
        try
        {
            return Option.Bind(JsonSerializer.Deserialize<T>(text, Options));
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
