using System.Text.Json.Nodes;

namespace Halden.Content;

/// <summary>Turns guides.yaml into the client's table of guides, their texts and pictures, and the server's keys.</summary>
sealed class GuideStep : ContentStep
{
    const string Source = "guides.yaml";
    const string BuiltInPackage = "PackageTextureTutorial";
    const int GuideCharaCd = 8;

    public override void AddRows(ContentBuild build)
    {
        foreach (var (_, guide) in Guides(build))
        {
            if (guide["key"] is { } key)
                build.Master.Add("guide", new JsonObject { ["api_key"] = key.Text() }, Origin.Of(key));
        }
    }

    public override void AddPictures(ContentBuild build)
    {
        foreach (var (name, guide) in Guides(build))
        {
            foreach (var (number, page) in Pages(guide))
                build.Pictures.Define(DrawingOf(name, number), () => GuidePicture.Compose(page));
        }
    }

    public override void AddFiles(ContentBuild build)
    {
        var table = new JsonObject();
        foreach (var (name, guide) in Guides(build))
            build.Try(() => table[name] = Publish(build, name, guide));
        if (table.Count > 0)
            build.Add(Destination.Resource("TutorialModal/tutorials.json"), Asset.Of(table), new Origin(Source));
    }

    /// <summary>Adds the guide's files to its package, and gives its entry of the table.</summary>
    static JsonObject Publish(ContentBuild build, string name, JsonObject guide)
    {
        var package = guide["package"]?.Text() ?? BuiltInPackage;
        var folder = guide["folder"]?.Text() ?? name;
        build.Add(Destination.Package(package, $"{folder}/meta.json"), Asset.Of(Meta(guide)), Origin.Of(guide));
        foreach (var (number, page) in Pages(guide))
        {
            var picture = build.Pictures.Render(DrawingOf(name, number), new(), Origin.Of(page));
            build.Add(Destination.Package(package, $"{folder}/{number}.png"), picture, Origin.Of(page));
        }

        var dontSaveLocal = guide["server_only"] is null ? 0 : 1;
        return package == BuiltInPackage
            ? new() { ["kind"] = "builtin", ["api_key"] = guide["key"]?.Text(), ["dont_save_local"] = dontSaveLocal }
            : new() { ["kind"] = "package", ["package"] = package, ["base_path"] = folder };
    }

    static JsonObject Meta(JsonObject guide) => new()
    {
        ["title"] = guide.Required("title").Text(),
        ["introduction_chara_cd"] = guide["greeting"] is null ? 0 : GuideCharaCd,
        ["introduction_message"] = guide["greeting"]?.Text() ?? "",
        ["ok_button_message"] = guide["button"]?.Text() ?? "",
        ["messages"] = new JsonArray([.. Pages(guide).Select(numbered => (JsonNode)numbered.Page.Required("says").Text())]),
    };

    static IEnumerable<(string Name, JsonObject Guide)> Guides(ContentBuild build) =>
        from file in build.Sources.Find(Source)
        from guide in build.Sources.Yaml(file)!.AsObject()
        select (guide.Key, guide.Value!.AsObject());

    static IEnumerable<(int Number, JsonObject Page)> Pages(JsonObject guide) =>
        guide.Required("pages").AsArray().Select((page, index) => (index + 1, page!.AsObject()));

    static string DrawingOf(string name, int number) => $"guides/{name}/{number}.svg";
}
