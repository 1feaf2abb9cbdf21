using System.Text.Json;

namespace Halden.Engine;

/// <summary>An object template from an <see cref="AssetBundle"/>: its description and the pictures that this names.</summary>
public sealed class PackedAsset(string name, string json, IReadOnlyDictionary<string, Sprite?> pictures)
{
    public string Name => name;

    public string Json => json;

    public Sprite? Picture(string file) => pictures.GetValueOrDefault(file);

    /// <summary>Builds a fresh, detached tree from a template that is a <see cref="NodeRecipe"/>.</summary>
    public Node? Instantiate() => Read<NodeRecipe>()?.Build(Picture);

    /// <summary>The description as a recipe of that type. One that is not is reported, and gives null.</summary>
    public T? Read<T>() where T : class
    {
        try
        {
            return RecipeJson.Read<T>(json);
        }
        catch (JsonException fault)
        {
            Log.Report(Flaw.MissingTemplate, $"{name}: {fault.Message}");
            return null;
        }
    }
}
