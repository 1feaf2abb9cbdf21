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

    /// <summary>Adds his cut-in, and gives the template and picture of his figure, which all members share one bundle for.</summary>
    /// <remarks>
    /// His pose on the stage is his row of poses.yaml, or its default row; his cut-in shows the standing pose that its
    /// <c>cutin</c> names (a number, as a story's <c>pose=</c>), or else his first.
    /// </remarks>
    static IEnumerable<(string Name, Asset Asset)> AddMember(ContentBuild build, JsonObject chara, JsonObject poses,
        Origin origin)
    {
        var code = chara.Required("chara_cd").Text();
        var accent = chara["art"]?["colour"]?.ToString() ?? "#716db5";
        var looks = Variables.None.With("chara_cd", code).With("accent", accent);
        var pose = ((poses[code] ?? poses["default"]) as JsonObject)?.DeepClone().AsObject() ?? new JsonObject();
        var standing = pose.Remove("cutin", out var number) ? StandingPose(build, code, number!, origin) : new JsonObject();
        var figure = $"figure_{code}.png";
        var member = (build.Sources.Yaml(Folder + "chara.yaml", origin) ?? new JsonObject()).ToJsonString()
            .Replace(FigurePicture, figure, StringComparison.Ordinal);
        var drawn = build.Pictures.Render(Folder + "member.svg", new PictureOptions { Size = FigureSize, Parameters = looks.With(pose) }, origin);
        var cutIn = build.Sources.Yaml(Folder + "cutin.yaml", origin) ?? new JsonObject();
        build.Add(Destination.Package(CharaPackage, $"cutin/{code}"),
            Asset.Zip([($"{code}.json", Asset.Of(cutIn)), ("cutin.png", Render(build, Folder + "cutin.svg", looks.With(standing), origin))]),
            origin);
        return [($"{code}.json", Asset.Of(member)), (figure, drawn)];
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
