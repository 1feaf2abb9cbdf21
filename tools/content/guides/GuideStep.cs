using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Turns guides.yaml into the client's table of guides, their texts and pictures, and the server's keys. A guide that names
/// an "event" goes instead into the folder of every such event in its picture package, as pictures that carry their own
/// lines, listed under its key in the folder's common/guides/meta.json.
/// </summary>
sealed class GuideStep : ContentStep
{
    const string Source = "guides.yaml";
    const string PoseSource = "art/figures/poses.yaml";
    const string BuiltInPackage = "PackageTextureTutorial";
    const int GuideCharaCd = 8;

    // His sixth pose raises a hand beyond the frame of a greeting, so he greets in the first five.
    const int GreetingPoseCount = 5;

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
        var poses = Poses(build);
        var greetings = GreetingPoses(build, poses);
        build.Try(() => CheckNeighbours(build));
        foreach (var (name, guide) in Guides(build))
        {
            foreach (var (number, page) in Pages(guide))
                build.Pictures.Define(DrawingOf(name, number), () => GuidePicture.Compose(page, poses, StandsLeft(guide, number)));
            // An event's guide shows its pages as pictures alone, so its greeting draws the speaker in; elsewhere the
            // dialog stands him in front of it.
            var isEvents = guide["event"] is not null;
            if (guide["greets"] is JsonObject stance && !isEvents)
                build.Pictures.Define(SpeakerOf(name), () => GuidePicture.Speaker(stance, GuideCharaCd, poses));
            if (guide["greeting"] is not null)
            {
                var pose = greetings[name];
                var speaker = isEvents ? GuideCharaCd : (int?)null;
                build.Pictures.Define(DrawingOf(name, 0), () => GuidePicture.Greeter(guide, speaker, pose, poses));
            }
            if (!isEvents)
                continue;
            if (guide["greeting"] is { } greeting)
            {
                build.Pictures.Define(ToldOf(name, 0), () => GuidePicture.Told(DrawingOf(name, 0), greeting.Text()));
            }
            foreach (var (number, page) in Pages(guide))
                build.Pictures.Define(ToldOf(name, number), () => GuidePicture.Told(DrawingOf(name, number), page.Required("says").Text()));
        }
    }

    public override void AddFiles(ContentBuild build)
    {
        var table = new JsonObject();
        var eventFolders = new Dictionary<(string Package, string Folder), (JsonObject Guides, Origin Origin)>();
        foreach (var (name, guide) in Guides(build))
        {
            if (guide["event"] is JsonObject place)
                build.Try(() => PublishInEvents(build, name, guide, place, eventFolders));
            else
                build.Try(() => table[name] = Publish(build, name, guide));
        }
        if (table.Count > 0)
            build.Add(Destination.Resource("TutorialModal/tutorials.json"), Asset.Of(table), new Origin(Source));
        foreach (var ((package, folder), (guides, origin)) in eventFolders)
            build.Add(Destination.Package(package, $"{folder}/meta.json"), Asset.Of(new JsonObject { ["guides"] = guides }), origin);
    }

    /// <summary>Adds the guide's pages to the folder of every event it is for, and its entry to their descriptions.</summary>
    static void PublishInEvents(
        ContentBuild build, string name, JsonObject guide, JsonObject place,
        Dictionary<(string Package, string Folder), (JsonObject Guides, Origin Origin)> folders)
    {
        place.Allowing("package", "each", "where", "key");
        var package = place.Required("package").Text();
        var key = place.Required("key").Text();
        var pages = (guide["greeting"] is null ? [] : new[] { 0 }).Concat(Pages(guide).Select(numbered => numbered.Number))
            .Select(number => (Id: $"{key}_{number}", Picture: build.Pictures.Render(ToldOf(name, number), new(), Origin.Of(guide))))
            .ToList();
        foreach (var round in RecipeLoop.Rounds(build, place.Required("each"), place["where"].Map()))
        {
            var folder = $"{round["event_cd"] ?? throw new ContentException(Origin.Of(place), "the events' rows need an event_cd")}/common/guides";
            foreach (var (id, picture) in pages)
                build.Add(Destination.Package(package, $"{folder}/{id}.png"), picture, Origin.Of(guide));
            var entry = folders.TryGetValue((package, folder), out var known) ? known : (Guides: new JsonObject(), Origin: Origin.Of(place));
            if (entry.Guides.ContainsKey(key))
                throw new ContentException(Origin.Of(place), $"another guide of {folder} has the key {key}");
            entry.Guides[key] = new JsonObject
            {
                ["title"] = guide.Required("title").Text(),
                ["images"] = new JsonArray([.. pages.Select(page => (JsonNode)new JsonObject { ["id"] = page.Id, ["scroll"] = 0 })]),
            };
            folders[(package, folder)] = entry;
        }
    }

    /// <summary>Adds the guide's files to its package, and gives its entry of the table.</summary>
    static JsonObject Publish(ContentBuild build, string name, JsonObject guide)
    {
        var package = guide["package"]?.Text() ?? BuiltInPackage;
        var folder = guide["folder"]?.Text() ?? name;
        build.Add(Destination.Package(package, $"{folder}/meta.json"), Asset.Of(Meta(guide)), Origin.Of(guide));
        if (guide["greeting"] is not null)
            build.Add(Destination.Package(package, $"{folder}/0.png"), build.Pictures.Render(DrawingOf(name, 0), new(), Origin.Of(guide)),
                Origin.Of(guide));
        foreach (var (number, page) in Pages(guide))
        {
            var picture = build.Pictures.Render(DrawingOf(name, number), new(), Origin.Of(page));
            build.Add(Destination.Package(package, $"{folder}/{number}.png"), picture, Origin.Of(page));
        }

        // The dialog stands him before the greeting in the stance that its subject asks for, where the guide names one: a
        // little farther off than his usual picture, down to his waist, so that his hands and what they show are in sight.
        if (guide["greets"] is not null)
        {
            var options = new PictureOptions { Crop = SKRect.Create(-80, 0, 760, 950), Size = new SKSizeI(400, 500) };
            build.Add(Destination.Resource($"Chara/Guide/{GuideCharaCd}_{name}.png"), build.Pictures.Render(SpeakerOf(name), options, Origin.Of(guide)),
                Origin.Of(guide));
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
        ["introduction_side"] = SideOf(guide),
        ["ok_button_message"] = guide["button"]?.Text() ?? "",
        ["messages"] = new JsonArray([.. Pages(guide).Select(numbered => (JsonNode)numbered.Page.Required("says").Text())]),
    };

    /// <summary>
    /// The guides follow one another in this order, each opening on him in a pose (its greeting's, or its first page's where
    /// it does not greet), so two neighbours in the same pose would show the player the same figure twice running.
    /// </summary>
    static void CheckNeighbours(ContentBuild build)
    {
        var previous = (Name: "", Pose: 0);
        var greeted = (Name: "", Side: "");
        foreach (var (name, guide) in Guides(build))
        {
            if (guide["event"] is not null)
                continue;
            // Guides that follow one another open on him at alternate sides, so that no two open on the same picture.
            var side = SideOf(guide);
            if (side == greeted.Side)
                throw new ContentException(Origin.Of(guide), $"{name} opens with him at the {side}, as {greeted.Name} before it does");
            greeted = (name, side);
            // A pose that is not a number is named where the greeting is drawn.
            var pose = guide["greets"] is not JsonObject stance ? FirstPagePose(guide)
                : int.TryParse(stance["pose"]?.Text() ?? "1", NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
                : 0;
            if (pose == 0)
                continue;
            if (pose == previous.Pose)
                throw new ContentException(Origin.Of(guide), $"{name} opens on him in pose {pose}, as {previous.Name} before it does");
            previous = (name, pose);
        }
    }

    /// <summary>
    /// Whether he stands at the left of a page: its guide opens on him at its side, and each picture after stands him at
    /// the other, so that turning a page moves him across.
    /// </summary>
    static bool StandsLeft(JsonObject guide, int number)
    {
        var turns = guide["greeting"] is null ? number - 1 : number;
        return (SideOf(guide) == "left") == (turns % 2 == 0);
    }

    /// <summary>The side of the greeting's picture that he stands at: "right" unless the guide names "left".</summary>
    static string SideOf(JsonObject guide) => guide["side"]?.Text() switch
    {
        null or "right" => "right",
        "left" => "left",
        _ => throw new ContentException(Origin.Of(guide["side"]), "a guide's side is left or right"),
    };

    static JsonObject Poses(ContentBuild build) => build.Sources.Exists(PoseSource) ? build.Sources.Yaml(PoseSource).Map() : [];

    /// <summary>
    /// The standing pose he greets in where an event's guide draws him into its greeting, guide by guide: each guide the next
    /// of his poses, passing over the one that his first page already shows, so that the greeting and the page after it
    /// never repeat a stance.
    /// </summary>
    static Dictionary<string, int> GreetingPoses(ContentBuild build, JsonObject poses)
    {
        var further = (poses[GuideCharaCd.ToString(CultureInfo.InvariantCulture)] as JsonArray)?.Count ?? 0;
        var count = Math.Min(further + 1, GreetingPoseCount);
        var chosen = new Dictionary<string, int>();
        foreach (var (index, (name, guide)) in Guides(build).Index())
        {
            var pose = (index % count) + 1;
            if (pose == FirstPagePose(guide))
                pose = (pose % count) + 1;
            chosen[name] = pose;
        }
        return chosen;
    }

    /// <summary>His pose on the guide's first page, or 0 where someone else is on it.</summary>
    static int FirstPagePose(JsonObject guide)
    {
        var scene = Pages(guide).FirstOrDefault().Page?["scene"]?.Text().Split(' ') ?? [];
        if (scene is not [_, var chara, _, ..] || chara != GuideCharaCd.ToString(CultureInfo.InvariantCulture))
            return 0;
        return scene.Length == 4 && int.TryParse(scene[3], NumberStyles.None, CultureInfo.InvariantCulture, out var pose) ? pose : 1;
    }

    static IEnumerable<(string Name, JsonObject Guide)> Guides(ContentBuild build) =>
        from file in build.Sources.Find(Source)
        from guide in build.Sources.Yaml(file)!.AsObject()
        select (guide.Key, guide.Value!.AsObject());

    static IEnumerable<(int Number, JsonObject Page)> Pages(JsonObject guide) =>
        guide.Required("pages").AsArray().Select((page, index) => (index + 1, page!.AsObject()));

    static string DrawingOf(string name, int number) => $"guides/{name}/{number}.svg";

    static string SpeakerOf(string name) => $"guides/{name}/speaker.svg";

    static string ToldOf(string name, int number) => $"guides/{name}/told/{number}.svg";
}
