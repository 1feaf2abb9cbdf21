/*
 * Builds a small sample content folder and checks what lands on disk: archives, loose files, the
 * manifest, joined tables and texts, and drawn pictures. A test edits the sources through the
 * sandbox, runs a build, then reads the output back, so a read shows only what the latest build
 * left. Some tests build more than once to compare counts, versions or bytes, and others expect a
 * ContentException. xUnit makes a new instance for each test case, so an edit in one case does not
 * reach the next.
 */
using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools.Content;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Both stops take the same colour, so the square is flat and a single pixel tells which colour
    /// was passed. The gradient's fixed id matters too: two inclusions in one drawing bring the
    /// same id twice.
    /// </summary>
    const string Swatch = """
        <svg viewBox="0 0 10 10">
          <linearGradient id="paint"><stop stop-color="${colour}"/><stop offset="1" stop-color="${colour}"/></linearGradient>
          <rect width="10" height="10" fill="url(#paint)"/>
        </svg>
        """;

    readonly ContentSandbox _content = Sample();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Paints gets one file and one partition per row of the paint table: code 2 gives partition 2
    /// holding 02.png, as D2 pads the number. Large is loose and Empty has no files, so the three
    /// kinds of package are built side by side.
    /// </summary>
    static ContentSandbox Sample() => new ContentSandbox()
        .With("art/swatch.svg", Swatch)
        .With("master/a/paint.yaml", "key: code\nrows:\n  - { code: \"1\", colour: red }\n  - { code: \"2\", colour: blue }")
        .With("text/a.csv", "Key,Japanese\nYES,はい\n")
        .With("packages/a.yaml", """
            packages: { Paints: { built_in: true }, Large: { loose: true }, Empty: {} }
            files:
              - { package: Paints, each: paint, partition: "${code}", path: "/${code:D2}.png", source: art/swatch.svg }
              - { package: Large, path: a.jpg, source: art/swatch.svg, size: [8, 4], with: { colour: red } }
            """);

    [Fact]
    public void RecipesBecomeArchivesLooseFilesAndAManifest()
    {
        _content.Build();

        // Indexes count from 0 while partitions are named by code, so index 1 is partition 2.
        var second = _content.Partition("Paints", 1);
        var archive = _content.Bytes($"server/static/{second["url"]}");
        Assert.Equal(archive.Length, (int)second["size"]!);
        Assert.Equal(archive, _content.Bytes($"streaming/BuiltInResources/Paints/2/{second["version"]}.cpk"));
        Assert.Equal("02.png", Assert.Single(_content.Archive("Paints", 1).Entries).FullName);
        // A loose package's url is a folder, not an archive. The picture starts 30 bytes into the
        // file, so those bytes are cut off before decoding.
        using var loose = SKBitmap.Decode(_content.Bytes($"server/static/{_content.Partition("Large")["url"]}/a.jpg")[30..]);
        Assert.Equal((8, 4), (loose.Width, loose.Height));
        // A package without files is still listed, with an empty list of partitions.
        Assert.Contains("""{"code":"Empty","filesystem":"cri","partitions":[]}""", _content.Text("server/manifest.json"));
    }

    [Fact]
    public void TheGameCanStartBeforeTheArchivesWhileItsServerSeesThemComing()
    {
        // Filters a fixed list, so the result keeps the order written here and says nothing of the
        // order in which things were made. Path.Exists is used because BuiltInResources is a
        // folder, for which File.Exists would be false.
        string[] Present() => [.. new[]
            {
                "resources/Common/Data/stringsdata.csv", "server/master/paint.json", "server/manifest-versions.json",
                "streaming/BuiltInResources", "server/building.json", "server/static/packages/Paints/1.cpk",
                "server/manifest.json",
            }.Where(path => Path.Exists(Path.Combine(_content.Folders.Output, path)))];
        string[] atStart = [];

        // The callback runs inside Build, so atStart captures the output as it stood at that
        // moment, while Present() after the call sees the finished state.
        ContentBuilder.Build(_content.Folders, () => atStart = Present());

        Assert.Equal(["resources/Common/Data/stringsdata.csv", "server/master/paint.json", "server/manifest-versions.json",
            "streaming/BuiltInResources", "server/building.json"], atStart);
        // By the end building.json is gone, and the archive and manifest have taken its place.
        Assert.Equal(["resources/Common/Data/stringsdata.csv", "server/master/paint.json", "server/manifest-versions.json",
            "streaming/BuiltInResources", "server/static/packages/Paints/1.cpk", "server/manifest.json"], Present());

        // An edit to an archive withdraws the manifest until the archive is made anew; one with nothing stale starts at once.
        _content.With("master/a/paint.yaml", """[{ code: "1", colour: green }, { code: "2", colour: blue }]""");
        ContentBuilder.Build(_content.Folders, () => atStart = Present());
        Assert.DoesNotContain("server/manifest.json", atStart);
        ContentBuilder.Build(_content.Folders, () => atStart = Present());
        // The previous snapshot had no manifest, so this passes only if the callback ran again.
        Assert.Contains("server/manifest.json", atStart);
    }

    [Fact]
    public void AnEditChangesOnlyItsPartitionAndLeavesNothingStale()
    {
        _content.Build();
        // Reads the manifest anew at each call, so the same index gives the old version before a
        // build and the new one after it.
        int Version(int index) => (int)_content.Partition("Paints", index)["version"]!;
        var (first, second) = (Version(0), Version(1));
        // With no source changed, a second build writes nothing and removes nothing.
        Assert.Equal((0, 0), _content.Build());

        _content.With("master/a/paint.yaml", """[{ code: "1", colour: red }, { code: "2", colour: green }]""");

        // The table, the archive, its built-in copy, the manifest and its versions; the earlier built-in copy goes.
        Assert.Equal((5, 1), _content.Build());
        // Row 1 stayed red, so its partition keeps its version though its table was rewritten;
        // only row 2 changed colour.
        Assert.Equal(first, Version(0));
        Assert.NotEqual(second, Version(1));
    }

    [Fact]
    public void TwoColdBuildsGiveTheSameBytes()
    {
        // A second sandbox has its own root and so its own cache, which keeps either build from
        // reusing the other's work.
        using var other = Sample();
        _content.Build();
        other.Build();

        foreach (var file in Directory.GetFiles(Path.Combine(other.Folders.Output, "server"), "*", SearchOption.AllDirectories))
            Assert.Equal(File.ReadAllBytes(file), _content.Bytes(Path.GetRelativePath(other.Folders.Output, file)));
    }

    /// <summary>
    /// YAML's looser readings are held off: 007 stays text, `on` stays a key and `no` stays a
    /// string, while 7 and true keep their types. The merged row takes the first row's values with
    /// its own count of 8 on top, and the default rate reaches only the rows of the file that sets
    /// it.
    /// </summary>
    [Fact]
    public void TablesAndTextsOfAllFeaturesAreJoinedAndKeepTheirTypes()
    {
        _content
            .With(
                "master/a/t.yaml", "- &first { code: \"7\", count: 7, zip: 007, on: true, face: no }\n- { <<: *first, count: 8 }")
            .With("master/b/t.yaml", "defaults: { rate: 1.5 }\nrows: [{ code: あ }]")
            .With("text/b.csv", "Key,Japanese\n\nASK,\"a,\"\"b\"\"\nc\"")
            .Build();

        Assert.Equal(
            """[{"code":"7","count":7,"zip":"007","on":true,"face":"no"},"""
            + """{"code":"7","count":8,"zip":"007","on":true,"face":"no"},{"code":"あ","rate":1.5}]""",
            _content.Text("server/master/t.json"));
        // One header remains and the blank line is dropped. ASK from b.csv comes before YES from
        // a.csv, so rows do not follow file order, and the quoted comma, quotes and line break
        // survive.
        Assert.Equal("Key,Japanese\nASK,\"a,\"\"b\"\"\nc\"\nYES,はい\n", _content.Text("resources/Common/Data/stringsdata.csv"));
    }

    /// <summary>
    /// The commented include names a missing file, so the build passes only if comments are
    /// skipped.
    /// </summary>
    [Fact]
    public void IncludedDrawingsKeepTheirOwnIdsAndParameters()
    {
        _content.With("pages/pair.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">
              <!-- <include src="gone.svg"/> -->
              <include src="art/swatch.svg" width="20" height="20" with-colour="red"/>
              <include src="art/swatch.svg" x="20" with-colour="blue"/>
            </svg>
            """).Build();

        using var picture = SKBitmap.Decode(_content.Bytes("server/static/web/pair.png"));
        // The left square is stretched from 10 to 20 units, so (18, 18) is red only if width and
        // height were applied.
        Assert.Equal(SKColors.Red, picture.GetPixel(18, 18));
        // The right square has no size given and keeps its own 10 by 10 at x 20: (25, 5) falls
        // inside it and (25, 15) below it.
        Assert.Equal(SKColors.Blue, picture.GetPixel(25, 5));
        Assert.Equal(0, picture.GetPixel(25, 15).Alpha);
    }

    [Theory]
    [InlineData("text/b.csv", "Key,Japanese\nNO,いいえ\nYES,ええ", 3, "text/a.csv:2")]
    [InlineData("text/b.csv", "Key,Japanese\nLIST,a,b", 2, "quote")]
    [InlineData("master/b/paint.yaml", "\n- { code: \"2\", colour: red }", 2, "master/a/paint.yaml:4")]
    [InlineData("master/b/t.yaml", "references: { a.b: paint.code }\nrows:\n- a:\n  - b: \"1\"\n  - b: \"3\"", 5, "\"3\"")]
    [InlineData("master/b/t.yaml", "files: { Paints: \"${n}.png\" }\nrows:\n- n: \"01\"\n- n: \"03\"", 4, "03.png")]
    [InlineData("master/b/t.yaml", "- a: 1\n- b: c: d", 2, "")]
    [InlineData("master/b/t.yaml", "rows:\n- { code: \"5\", name: ジェム 5,000個, price: 9800 }", 2, "\"000個\"")]
    [InlineData("packages/b.yaml", "files:\n- package: Paints\n  path: a.png\n  source: art/gone.svg", 4, "art/gone.svg")]
    [InlineData("packages/b.yaml", "files:\n- { package: Other, path: a.json, json: 1 }", 2, "Other")]
    [InlineData("packages/b.yaml", "files:\n- { package: Paints, path: 02.png, json: 1 }", 2, "already made")]
    [InlineData("packages/b.yaml", "files:\n- { to: static, path: ../a.json, json: 1 }", 2, "file name")]
    [InlineData("packages/b.yaml", "packages:\n  \"../Paints\": {}", 2, "package code")]
    [InlineData("pages/a.svg", "<svg viewBox='0 0 1 1'>\n<include src='art/gone.svg'/></svg>", 2, "art/gone.svg")]
    [InlineData("pages/a.svg", "<svg viewBox='0 0 1 1'>\n<include src='pages/a.svg'/></svg>", 2, "itself")]
    [InlineData("pages/a.svg", "<svg viewBox='0 0 1 1'>\n\n<g></svg>", 3, "'g'")]
    public void AMistakeIsRefusedWithItsFileAndLine(string file, string text, int line, string mention)
    {
        var failure = Assert.Throws<ContentException>(() => _content.With(file, text).Build());

        Assert.StartsWith($"content/{file}:{line}: ", failure.Message);
        Assert.Contains(mention, failure.Message);
    }

    [Fact]
    public void AFolderOfOtherFilesIsNeverUsedAsOutput()
    {
        // The sources hold files that no build made, so using them as output must be refused
        // before anything is removed, which the next assertion checks.
        Assert.Throws<ContentException>(() => ContentBuilder.Build(_content.Folders with { Output = _content.Folders.Sources }));
        Assert.True(File.Exists(Path.Combine(_content.Folders.Sources, "text/a.csv")));
    }
}
