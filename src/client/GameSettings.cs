using System.Text.Json;

namespace Halden;

/// <summary>Addresses and keys by name: the defaults of settings.json, under whatever the player's own file says.</summary>
public sealed class GameSettings
{
    public const string ServerUrl = "server.url";
    public const string ServerSecret = "server.secret";
    public const string StoreKey = "store.key";

    readonly Dictionary<string, string> _values;

    public GameSettings()
    {
        using var defaults = typeof(GameSettings).Assembly.GetManifestResourceStream("settings.json")!;
        _values = Read(defaults);
    }

    public IEnumerable<string> Names => _values.Keys;

    public string this[string name]
    {
        get => _values[name].Replace("${" + ServerUrl + "}", _values[ServerUrl]);
        set => _values[name] = value;
    }

    /// <summary>
    /// Takes over the values of a file of the same form. Throws a <see cref="JsonException"/> if it is not one.
    /// </summary>
    public void Override(Stream file)
    {
        foreach (var (name, value) in Read(file))
        {
            if (!_values.ContainsKey(name)) throw new JsonException($"There is no setting \"{Quoted.Of(name)}\".");
            _values[name] = value;
        }
    }

    static Dictionary<string, string> Read(Stream file)
    {
        using var document = JsonDocument.Parse(file);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It must hold one JSON object.");
        var values = new Dictionary<string, string>();
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            if (setting.Value.ValueKind != JsonValueKind.String) throw new JsonException($"\"{Quoted.Of(setting.Name)}\" must be a text.");
            values[setting.Name] = setting.Value.GetString()!;
        }

        return values;
    }
}
