using System.IO.Compression;
using System.Text.Json.Nodes;
using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools.Content;

public sealed class StandingPictureTests : IDisposable
{
    // The eyes are a square whose colour is the name of their look.
    const string Figure = """
        <svg viewBox="0 0 600 1180">
          <rect width="600" height="1180" fill="white"/>
          <rect x="280" y="390" width="40" height="20" fill="${eyes}"/>
        </svg>
        """;

    readonly ContentSandbox _content = new ContentSandbox()
        .With("art/figures/1.svg", Figure)
        .With("art/figures/expressions.yaml", """
            no: { eyes: red, brows: level, mouth: rest, blink: black }
            sm: { eyes: blue, brows: level, mouth: rest, blink: lime }
            """)
        .With("master/cast/chara.yaml", Row("sm"))
        .With("packages/cast.yaml", """
            packages: { PackagePrefabStoryChara: {} }
            files: [{ to: resources, path: face.png, source: portraits/1/sm.svg }]
            """);

    public void Dispose() => _content.Dispose();

    static string Row(string aliased) =>
        $$"""- { chara_cd: "1", art: { picture: hero, eyes: [300, 400], aliases: { grin: {{aliased}} } } }""";

    [Theory]
    [InlineData("no", "opened", "#ff0000")]
    [InlineData("no", "closed", "#000000")]
    [InlineData("sm", "opened", "#0000ff")]
    [InlineData("grin", "closed", "#00ff00")]
    public void ACellHoldsOnlyWhatItsExpressionAddsToTheBlankFace(string name, string state, string colour)
    {
        _content.Build();
        using var package = _content.Archive("PackagePrefabStoryChara");
        using var bundle = new ZipArchive(new MemoryStream(Read(package, "hero")));
        var layout = JsonNode.Parse(Read(bundle, "hero.json"))!;
        using var body = SKBitmap.Decode(Read(bundle, (string)layout["body"]!));
        using var faces = SKBitmap.Decode(Read(bundle, (string)layout["faces"]!));
        var cell = PointOf(layout["expressions"]!.AsArray().Single(entry => (string?)entry!["name"] == name)![state]!);
        var eyes = cell + new SKPointI(300, 400) - PointOf(layout["face"]!);

        Assert.Equal(SKColors.White, body.GetPixel(300, 400));
        Assert.Equal(SKColor.Parse(colour), faces.GetPixel(eyes.X, eyes.Y));
        Assert.Equal(0, faces.GetPixel(cell.X, cell.Y).Alpha);
    }

    [Fact]
    public void AFurtherPoseIsABundleOfItsOwnDrawnWithItsVariables()
    {
        _content.With("art/figures/1.svg", Figure.Replace("fill=\"white\"", "fill=\"${ground|white}\""))
            .With("art/figures/poses.yaml", """{ "1": [{ ground: yellow }] }""");
        _content.Build();
        using var package = _content.Archive("PackagePrefabStoryChara");
        foreach (var (name, colour) in new[] { ("hero", SKColors.White), ("hero_2", SKColors.Yellow) })
        {
            using var bundle = new ZipArchive(new MemoryStream(Read(package, name)));
            Assert.NotNull(bundle.GetEntry($"{name}.json"));
            using var body = SKBitmap.Decode(Read(bundle, "body.png"));
            Assert.Equal(colour, body.GetPixel(300, 400));
        }
    }

    [Fact]
    public void StandingVariablesReachEveryStandingPictureButNotThePortraits()
    {
        _content.With("art/figures/1.svg", Figure.Replace("fill=\"white\"", "fill=\"${ground|white}\""))
            .With("art/figures/poses.yaml", """{ "1": [{ eyes: green }] }""")
            .With("master/cast/chara.yaml",
                """- { chara_cd: "1", art: { picture: hero, eyes: [300, 400], standing: { ground: yellow } } }""");
        _content.Build();
        using var package = _content.Archive("PackagePrefabStoryChara");
        foreach (var name in new[] { "hero", "hero_2" })
        {
            using var bundle = new ZipArchive(new MemoryStream(Read(package, name)));
            using var body = SKBitmap.Decode(Read(bundle, "body.png"));
            Assert.Equal(SKColors.Yellow, body.GetPixel(10, 10));
        }
        using var portrait = SKBitmap.Decode(_content.Bytes("resources/face.png"));
        Assert.Equal(SKColors.White, portrait.GetPixel(10, 10));
    }

    [Fact]
    public void APortraitHasItsEyesAtTheCommonPoint()
    {
        _content.Build();
        using var portrait = SKBitmap.Decode(_content.Bytes("resources/face.png"));
        Assert.Equal(SKColors.Blue, portrait.GetPixel(300, 200));
    }

    [Fact]
    public void AnAliasOfAnUnknownExpressionIsRefused()
    {
        _content.With("master/cast/chara.yaml", Row("wink"));
        var failure = Assert.Throws<ContentException>(() => _content.Build());
        Assert.Contains("master/cast/chara.yaml:1: there is no expression \"wink\"", failure.Message);
    }

    static SKPointI PointOf(JsonNode numbers) => new((int)numbers[0]!, (int)numbers[1]!);

    static byte[] Read(ZipArchive archive, string name)
    {
        using var entry = archive.GetEntry(name)!.Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }
}
