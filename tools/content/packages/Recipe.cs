/*
 * Carries out a recipe once for each set of variables that RecipeLoop.Rounds yields, adding one
 * file to the build each time. The variables fill the path first; DestinationOf then chooses where
 * the file goes and AssetFor what it holds. That is inline JSON, a zipped folder or a single
 * source, the last two passing through Convert. Settings that may contain variables are filled
 * anew in every round, and the recipe itself stays unchanged.
 */
using System.Security;
using SkiaSharp;

namespace Halden.Content;

/// <summary>One entry under "files": makes one file for each round of its loop.</summary>
sealed class Recipe(ContentBuild build, JsonObject recipe)
{
    static readonly string[] Keys =
        ["package", "partition", "to", "each", "where", "path", "source", "json", "bundle", "size", "crop", "fit", "with"];

    readonly Origin _origin = Origin.Of(recipe);

    public void AddFiles()
    {
        recipe.Allowing(Keys);
        foreach (var round in RecipeLoop.Rounds(build, recipe["each"], recipe["where"].Map()))
        {
            build.Try(() =>
            {
                // The entries of "with" are filled from the round alone, so they can't use one
                // another. They come too late for "each" and "where".
                var variables = round.With(Filled(recipe["with"], round).Map());
                var path = variables.Fill(recipe.Required("path"));
                build.Add(DestinationOf(path, variables), AssetFor(path, variables), _origin);
            });
        }
    }

    /// <summary>
    /// Giving both "package" and "to", or neither, falls through to the exception, as does an
    /// unknown "to".
    /// </summary>
    Destination DestinationOf(string path, Variables variables) => (recipe["package"], recipe["to"]?.Text()) switch
    {
        ({ } package, null) => Destination.Package(variables.Fill(package), path, PartitionOf(variables)),
        (null, "resources") => Destination.Resource(path),
        (null, "streaming") => Destination.Streaming(path),
        (null, "static") => Destination.Static(path),
        (null, "server") => Destination.Server(path),
        _ => throw new ContentException(_origin, "give either \"package\", or \"to\": resources, streaming, static or server"),
    };

    int PartitionOf(Variables variables) => Numbers("partition", 1, variables) is [var number] ? (int)number : 1;

    Asset AssetFor(string path, Variables variables)
    {
        // "json" wins over "bundle", and "bundle" over "source".
        if (recipe["json"] is { } json)
            return Asset.Of(Filled(json, variables)!);
        if (recipe["bundle"] is { } folder)
            return Bundle(variables.Fill(folder).TrimEnd('/') + "/", variables, Origin.Of(folder));
        return Convert(variables.Fill(recipe.Required("source")), path, variables, Origin.Of(recipe["source"]));
    }

    Asset Bundle(string folder, Variables variables, Origin origin)
    {
        var sources = build.Sources.Find(folder + "**");
        if (sources.Count == 0)
            throw new ContentException(origin, $"there are no files in {folder}");
        return Asset.Zip(
            from source in sources
            let name = BuiltName(source[folder.Length..])
            select (name, Convert(source, name, variables, origin)));
    }

    /// <summary>
    /// Convert compares the extensions of source and target, so this renaming is what gets a
    /// bundle's pictures rendered and its YAML turned into JSON.
    /// </summary>
    static string BuiltName(string source) => Path.GetExtension(source) switch
    {
        ".svg" => Path.ChangeExtension(source, "png"),
        ".yaml" => Path.ChangeExtension(source, "json"),
        _ => source,
    };

    /// <summary>
    /// The order of the arms matters: an .svg or .yaml whose target keeps that extension drops to
    /// the last arm and is copied byte for byte. Values filled into HTML are escaped, so a &lt; in
    /// one can't open a tag.
    /// </summary>
    Asset Convert(string source, string path, Variables variables, Origin origin) =>
        (Path.GetExtension(source), Path.GetExtension(path)) switch
        {
            (".svg", not ".svg") => build.Pictures.Render(source, PictureOptionsFor(path, variables), origin),
            (".yaml", not ".yaml") => Asset.Of(build.Sources.Yaml(source, origin) ?? new JsonObject()),
            (".html", _) => Asset.Of(variables.Fill(build.Sources.Text(source, origin), origin, SecurityElement.Escape)),
            _ => Asset.Of(build.Sources.Bytes(source, origin)),
        };

    /// <summary>
    /// In a bundle these settings apply to every rendered picture, while the format follows each
    /// one's own name.
    /// </summary>
    PictureOptions PictureOptionsFor(string path, Variables variables) => new()
    {
        Format = PictureOptions.FormatOf(path) ?? SKEncodedImageFormat.Png,
        Size = Numbers("size", 2, variables) is [var width, var height] ? new SKSizeI((int)width, (int)height) : null,
        Crop = Numbers("crop", 4, variables) is [var x, var y, var across, var down]
            ? SKRect.Create((float)x, (float)y, (float)across, (float)down)
            : null,
        Contain = recipe["fit"]?.Text() switch
        {
            null or "cover" => false,
            "contain" => true,
            _ => throw new ContentException(Origin.Of(recipe["fit"]), "\"fit\" is cover or contain"),
        },
        Parameters = variables,
    };

    /// <summary>
    /// An absent key gives null, which leaves the default to the caller. NaN marks an item that
    /// doesn't parse, so that it fails together with a wrong count: "size" with one number throws.
    /// </summary>
    double[]? Numbers(string key, int count, Variables variables)
    {
        if (recipe[key] is not { } given)
            return null;
        var numbers = given.Items()
            .Select(item => double.TryParse(variables.Fill(item), out var value) ? value : double.NaN)
            .ToArray();
        return numbers.Length == count && !numbers.Any(double.IsNaN)
            ? numbers
            : throw new ContentException(Origin.Of(given), $"\"{key}\" takes {count} number(s)");
    }

    /// <summary>
    /// Builds a new tree, because a node can't sit in two parents and the next round needs the
    /// unfilled text. Only string values are filled, not keys, and the result stays a string even
    /// if it reads as a number.
    /// </summary>
    static JsonNode? Filled(JsonNode? json, Variables variables) => json switch
    {
        JsonObject map => new JsonObject(map.Select(entry => KeyValuePair.Create(entry.Key, Filled(entry.Value, variables)))),
        JsonArray list => new JsonArray([.. list.Select(item => Filled(item, variables))]),
        JsonValue value when value.TryGetValue<string>(out _) => variables.Fill(value),
        _ => json?.DeepClone(),
    };
}
