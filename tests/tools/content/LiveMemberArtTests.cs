/*
 * Checks the pictures built for live event members, each painted in one flat colour so that a
 * single pixel tells which pose was used. A test writes the pose table, and sometimes templates or
 * standing poses, then builds and opens the package. Bundles are themselves zip archives inside
 * the package, so reading a picture takes two steps: Read pulls out the bundle's bytes, and a
 * second ZipArchive opens them. Members 1 and 2 are of type main and 3 is a partner.
 */
using System.IO.Compression;
using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools.Content;

public sealed class LiveMemberArtTests : IDisposable
{
    // A member's picture is one colour: that of the arm his pose names.
    readonly ContentSandbox _content = new ContentSandbox()
        .With("art/live/stages.yaml", "{}")
        .With("art/live/chara.yaml", "{ name: Chara, children: [{ name: Body, picture: figure.png }] }")
        .With("art/live/cutin.yaml", "{ name: CutIn }")
        .With("art/live/member.svg", """<svg viewBox="0 0 10 10"><rect width="10" height="10" fill="${arm|black}"/></svg>""")
        .With("art/live/cutin.svg", """<svg viewBox="0 0 10 10" width="10" height="10"><rect width="10" height="10" fill="${arm|white}"/></svg>""")
        .With("master/cast/chara.yaml", """
            - { chara_cd: "1", type: main }
            - { chara_cd: "2", type: main }
            - { chara_cd: "3", type: partner }
            """)
        .With("packages/live.yaml", "packages: { PackagePrefabEventLiveeventChara: {} }");

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Member 2 has no row of his own and takes the default's blue. With no default either, the arm
    /// variable stays unset and the drawing's own fallback, black, shows.
    /// </summary>
    [Theory]
    [InlineData("""{ default: { arm: blue }, "1": { arm: red } }""", "#ff0000", "#0000ff")]
    [InlineData("""{ "1": { arm: red } }""", "#ff0000", "#000000")]
    public void AMemberPerformsInHisOwnPoseOrElseTheDefaultOne(string poses, string first, string second)
    {
        _content.With("art/live/poses.yaml", poses).Build();
        using var package = _content.Archive("PackagePrefabEventLiveeventChara");
        using var bundle = new ZipArchive(new MemoryStream(Read(package, "chara/live_event_chara")));
        // Character 3 is a partner, so no figure is drawn for him.
        Assert.Null(bundle.GetEntry("figure_3.png"));
        foreach (var (code, colour) in new[] { ("1", first), ("2", second) })
        {
            using var figure = SKBitmap.Decode(Read(bundle, $"figure_{code}.png"));
            Assert.Equal(SKColor.Parse(colour), figure.GetPixel(figure.Width / 2, figure.Height / 2));
        }
    }

    /// <summary>
    /// Member 1 is red, but his bow moment changes the arm to blue. Member 2 is seated, so the
    /// seated template is used; he has no moments, and his play picture keeps the lime of his row.
    /// </summary>
    [Fact]
    public void EachMomentHisTemplateShowsIsHisRowChangedByThatMoment()
    {
        _content.With("art/live/chara.yaml", "{ name: Chara, children: [{ name: Body, picture: figure.png }, { name: Bow, picture: figure@bow.png }] }")
            .With("art/live/chara_seated.yaml", "{ name: Seated, children: [{ name: Body, picture: figure.png }, { name: Play, picture: figure@play.png }] }")
            .With("art/live/poses.yaml", """{ "1": { arm: red, moments: { bow: { arm: blue } }, cutin: bow }, "2": { arm: lime, seated: 1 } }""")
            .Build();
        using var package = _content.Archive("PackagePrefabEventLiveeventChara");
        using var bundle = new ZipArchive(new MemoryStream(Read(package, "chara/live_event_chara")));
        foreach (var (picture, colour) in new[] { ("figure_1.png", "#ff0000"), ("figure_1@bow.png", "#0000ff"), ("figure_2@play.png", "#00ff00") })
        {
            using var figure = SKBitmap.Decode(Read(bundle, picture));
            Assert.Equal(SKColor.Parse(colour), figure.GetPixel(figure.Width / 2, figure.Height / 2));
        }
        Assert.Contains("figure_1@bow.png", System.Text.Encoding.UTF8.GetString(Read(bundle, "1.json")));
        Assert.Contains("Seated", System.Text.Encoding.UTF8.GetString(Read(bundle, "2.json")));
        // Only moments named by a member's own template are drawn, and the seated one has play but
        // no bow.
        Assert.Null(bundle.GetEntry("figure_2@bow.png"));
        using var cutInBundle = new ZipArchive(new MemoryStream(Read(package, "cutin/1")));
        using var cutIn = SKBitmap.Decode(Read(cutInBundle, "cutin.png"));
        // The cutin value may name a moment: blue is the bow's arm, where red would be his plain
        // row and white the drawing's fallback.
        Assert.Equal(SKColor.Parse("#0000ff"), cutIn.GetPixel(5, 5));
    }

    /// <summary>
    /// A number picks from the standing poses in art/figures, where the first entry is pose 2,
    /// hence lime. Pose 1 sets no variables, so the cut-in shows its fallback white and not the red
    /// of his live row.
    /// </summary>
    [Theory]
    [InlineData(2, "#00ff00")]
    [InlineData(1, "#ffffff")]
    public void HisCutInShowsTheStandingPoseItNumbers(int pose, string colour)
    {
        _content.With("art/live/poses.yaml", $$"""{ "1": { arm: red, cutin: {{pose}} } }""")
            .With("art/figures/poses.yaml", """{ "1": [{ arm: lime }] }""").Build();
        using var package = _content.Archive("PackagePrefabEventLiveeventChara");
        using var bundle = new ZipArchive(new MemoryStream(Read(package, "cutin/1")));
        using var cutIn = SKBitmap.Decode(Read(bundle, "cutin.png"));
        Assert.Equal(SKColor.Parse(colour), cutIn.GetPixel(5, 5));
    }

    [Fact]
    public void ACutInInAPoseHeHasNotIsAMistake()
    {
        // One listed pose plus the plain one makes two, so 3 is the first number out of range.
        _content.With("art/live/poses.yaml", """{ "1": { arm: red, cutin: 3 } }""")
            .With("art/figures/poses.yaml", """{ "1": [{ arm: lime }] }""");

        var failure = Assert.Throws<ContentException>(() => _content.Build());

        Assert.Contains("he has poses 1 to 2", failure.Message);
    }

    /// <summary>
    /// Copies the whole entry into memory, so the bytes outlive the entry's stream and can be
    /// opened as an archive in turn. GetEntry gives null for an unknown name, and the call to Open
    /// then throws, failing the test.
    /// </summary>
    static byte[] Read(ZipArchive archive, string name)
    {
        using var entry = archive.GetEntry(name)!.Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }
}
