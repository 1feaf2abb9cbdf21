using System.Text.Json.Nodes;
using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Makes the live event's object templates: each venue's stage, drawn from one stage in its own colours, and each member's
/// figure and cut-in, drawn from his figure and portrait. The templates are recipes; the pictures are rendered beside them.
/// </summary>
sealed class LiveStageStep : ContentStep
{
    const string Folder = "art/live/";
    const string StandingPoses = "art/figures/poses.yaml";
    const string StagePackage = "PackagePrefabEventLiveeventStage";
    const string CharaPackage = "PackagePrefabEventLiveeventChara";
    const string TexturePackage = "PackageTextureLiveevent";
    const string FigurePicture = "figure.png";
    const string SeatedTemplate = "chara_seated.yaml";
    static readonly System.Text.RegularExpressions.Regex MomentPictures = new(@"figure@(\w+)\.png");
    static readonly SKSizeI FigureSize = new(330, 649);
    static readonly string[] StagePictures = ["back", "floor", "spot", "audience", "apron"];

    public override void AddFiles(ContentBuild build)
    {
        if (!build.Sources.Exists(Folder + "stages.yaml")) return;
        var origin = new Origin(Folder + "stages.yaml");
        foreach (var (code, look) in build.Sources.Yaml(Folder + "stages.yaml").Map())
            build.Try(() => AddStage(build, code, Variables.None.With(look.Map()), origin));
        var members = build.Master.Rows("chara").Where(row => row["type"]?.ToString() == "main").ToList();
        var poses = build.Sources.Exists(Folder + "poses.yaml")
            ? build.Sources.Yaml(Folder + "poses.yaml", origin).Map()
            : new JsonObject();
        var figures = new List<(string Name, Asset Asset)>();
        foreach (var chara in members)
            build.Try(() => figures.AddRange(AddMember(build, chara, poses, origin)));
        if (figures.Count > 0) build.Add(Destination.Package(CharaPackage, "chara/live_event_chara"), Asset.Zip(figures), origin);
    }

    static void AddStage(ContentBuild build, string code, Variables look, Origin origin)
    {
        var template = build.Sources.Yaml(Folder + "stage/stage.yaml", origin) ?? throw new ContentException(origin, "no stage");
        var files = StagePictures.Select(name => ($"{name}.png", Render(build, $"{Folder}stage/{name}.svg", look, origin)));
        build.Add(Destination.Package(StagePackage, $"{code}/stage"), Asset.Zip([($"{code}.json", Asset.Of(template)), .. files]),
            origin);
        var thumbnail = build.Pictures.Render(Folder + "stage/thumbnail.svg", new PictureOptions
        {
            Size = new SKSizeI(480, 270),
            Parameters = look,
        }, origin);
        build.Add(Destination.Package(TexturePackage, $"shared/stages/{code}/thumbnail.png"), thumbnail, origin);
    }

    /// <summary>Adds his cut-in, and gives the template and pictures of his figure, which all members share one bundle for.</summary>
    /// <remarks>
    /// His pose on the stage is his row of poses.yaml, or its default row: the row draws his first picture, and each further
    /// picture that his template names (<c>figure@play.png</c>) is the row changed by its entry under <c>moments</c>. A row
    /// with <c>seated</c> takes the seated template, whose dances keep him at what he plays. His cut-in shows the moment that
    /// <c>cutin</c> names, or the standing pose that it numbers (as a story's <c>pose=</c>), or else his first.
    /// </remarks>
    static IEnumerable<(string Name, Asset Asset)> AddMember(ContentBuild build, JsonObject chara, JsonObject poses,
        Origin origin)
    {
        var code = chara.Required("chara_cd").Text();
        var accent = chara["art"]?["colour"]?.ToString() ?? "#716db5";
        var looks = Variables.None.With("chara_cd", code).With("accent", accent);
        var pose = ((poses[code] ?? poses["default"]) as JsonObject)?.DeepClone().AsObject() ?? new JsonObject();
        pose.Remove("moments", out var listed);
        var moments = listed as JsonObject ?? new JsonObject();
        var seated = pose.Remove("seated", out var sitting) && sitting?.Text() is not (null or "0");
        pose.Remove("cutin", out var cutin);
        JsonObject Moment(string name) => With(pose, moments[name] as JsonObject);
        var standing = cutin is null ? new JsonObject()
            : int.TryParse(cutin.Text(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _)
                ? StandingPose(build, code, cutin, origin)
                : moments[cutin.Text()] is JsonObject ? Moment(cutin.Text())
                : throw new ContentException(origin, $"the cut-in of {code} names the moment {cutin.Text()}, which he has not");
        var templateSource = seated && build.Sources.Exists(Folder + SeatedTemplate) ? SeatedTemplate : "chara.yaml";
        var template = (build.Sources.Yaml(Folder + templateSource, origin) ?? new JsonObject()).ToJsonString();
        var pictures = new List<(string Name, Asset Asset)>();
        foreach (var moment in MomentPictures.Matches(template).Select(match => match.Groups[1].Value).Distinct())
            pictures.Add(($"figure_{code}@{moment}.png", Figure(build, looks.With(Moment(moment)), origin)));
        var member = template.Replace(FigurePicture, $"figure_{code}.png", StringComparison.Ordinal)
            .Replace("figure@", $"figure_{code}@", StringComparison.Ordinal);
        var cutIn = build.Sources.Yaml(Folder + "cutin.yaml", origin) ?? new JsonObject();
        build.Add(Destination.Package(CharaPackage, $"cutin/{code}"),
            Asset.Zip([($"{code}.json", Asset.Of(cutIn)), ("cutin.png", Render(build, Folder + "cutin.svg", looks.With(standing), origin))]),
            origin);
        return [($"{code}.json", Asset.Of(member)), ($"figure_{code}.png", Figure(build, looks.With(pose), origin)), .. pictures];
    }

    static Asset Figure(ContentBuild build, Variables looks, Origin origin) =>
        build.Pictures.Render(Folder + "member.svg", new PictureOptions { Size = FigureSize, Parameters = looks }, origin);

    /// <summary>The row with the moment's changes over it.</summary>
    static JsonObject With(JsonObject row, JsonObject? changes)
    {
        var merged = row.DeepClone().AsObject();
        foreach (var (key, value) in changes ?? []) merged[key] = value?.DeepClone();
        return merged;
    }

    /// <summary>The variables of his numbered standing pose, which the first leaves empty.</summary>
    static JsonObject StandingPose(ContentBuild build, string code, JsonNode number, Origin origin)
    {
        var further = build.Sources.Exists(StandingPoses) && build.Sources.Yaml(StandingPoses, origin).Map()[code] is JsonArray listed
            ? listed
            : [];
        var pose = int.TryParse(number.Text(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
            out var parsed) ? parsed : 0;
        if (pose < 1 || pose > further.Count + 1)
            throw new ContentException(origin, $"the cut-in of {code} names pose {number.Text()}, but he has poses 1 to {further.Count + 1}");
        return pose == 1 ? new JsonObject() : further[pose - 2]!.DeepClone().AsObject();
    }

    static Asset Render(ContentBuild build, string source, Variables looks, Origin origin) =>
        build.Pictures.Render(source, new PictureOptions { Parameters = looks }, origin);
}
