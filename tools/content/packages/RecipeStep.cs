/*
 * Follows each YAML file in two passes: its packages are declared on the build, then each entry
 * under files becomes a Recipe that adds its own files.
 */
namespace Halden.Content;

/// <summary>Follows packages/*.yaml, which declare the packages and say which source goes where.</summary>
sealed class RecipeStep : ContentStep
{
    public override void AddFiles(ContentBuild build)
    {
        foreach (var file in build.Sources.Find("packages/**/*.yaml"))
            build.Try(() => Follow(build, build.Sources.Yaml(file).Map().Allowing("packages", "files")));
    }

    static void Follow(ContentBuild build, JsonObject document)
    {
        foreach (var (code, value) in document["packages"].Map())
        {
            var options = value.Map().Allowing("loose", "built_in");
            var kind = new PackageKind(code, options["loose"].Flag(), options["built_in"].Flag());
            // A package's value can be null, and the origin then comes from the packages map
            // instead.
            build.Packages.Declare(kind, Origin.Of(value ?? document["packages"]));
        }
        foreach (var recipe in document["files"].Items())
            build.Try(() => new Recipe(build, recipe.Map()).AddFiles());
    }
}
