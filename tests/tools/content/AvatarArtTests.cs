/*
 * Builds avatar pieces from small drawings and reads the results out of the PackageTextureAvatar
 * archive: the thumbnail, the atlas of the worn piece and the JSON that places its frames. Each
 * test adds an avatar.yaml to a sandbox and calls Build, then either opens entries or expects the
 * build to throw. The drawings are plain red or blue rectangles on a canvas of 600 by 1700, so the
 * bounds of one colour tell where a piece ended up.
 */
using System.Text.Json.Nodes;
using Halden.Content;
using SkiaSharp;

namespace Halden.Tests.Tools.Content;

public sealed class AvatarArtTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each case, so each starts with its own sandbox holding these
    /// files and still has to add its avatar.yaml.
    /// </summary>
    readonly ContentSandbox _content = new ContentSandbox()
        .With("packages/a.yaml", "packages: { PackageTextureAvatar: {} }\nfiles: []")
        .With("art/top.svg", Box(220, 420, 160, 300))
        .With("art/flats.svg", Box(250, 1600, 100, 41));

    public void Dispose() => _content.Dispose();

    [Fact]
    public void AThumbnailIsFramedAndCentredOnWhatIsDrawnOfThePiece()
    {
        // A small brooch drawn far to one side of the canvas.
        _content.With("art/brooch.svg", Box(420, 500, 30, 30)).With("master/avatar/avatar.yaml", Rows(("mav_10_001", "mav_10", "m_accessory", "art/brooch.svg")));

        _content.Build();

        using var thumbnail = SKBitmap.Decode(Entry("thumbnail/mav_10_001.png"));
        var (left, top, right, bottom) = Where(thumbnail, colour => colour.Red > 200 && colour.Green < 80);
        // The brooch's own centre is (435, 515) on the canvas; it has to land on (100, 100), grown
        // from 30 pixels to at least 156.
        Assert.Equal((100, 100), ((left + right) / 2, (top + bottom) / 2), Tolerance);
        Assert.InRange(right - left, 156, 184);
        // A square at most 184 wide and centred on 100 starts near row 8, so what is painted at
        // row 7 must be the frame and not the brooch.
        Assert.NotEqual(SKColors.Transparent, thumbnail.GetPixel(100, 7));
    }

    [Fact]
    public void APieceShownAloneHasNoHoleWhereHerArmsWouldPassInFrontOfIt()
    {
        // Worn, the piece gives way to her arm across its middle; alone, its thumbnail shows it whole.
        const string masked = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 1700" width="600" height="1700"><defs><mask id="arms" maskUnits="userSpaceOnUse" x="0" y="0" width="600" height="1700"><rect width="600" height="1700" fill="#fff"/><rect x="260" y="760" width="80" height="80" fill="#000" fill-opacity="${arms|1}"/></mask></defs><rect x="200" y="700" width="200" height="200" fill="#e02020" mask="url(#arms)"/></svg>
            """;
        // The hole and the piece share the centre (300, 800), so a hole left in the thumbnail
        // would fall on its pixel (100, 100). The mask cuts it when arms keeps its default of 1.
        _content.With("art/skirt.svg", masked).With("master/avatar/avatar.yaml", Rows(("mav_07_001", "mav_07", "m_bottoms", "art/skirt.svg")));

        _content.Build();

        using var thumbnail = SKBitmap.Decode(Entry("thumbnail/mav_07_001.png"));
        var middle = thumbnail.GetPixel(100, 100);
        Assert.True(middle.Red > 200 && middle.Green < 80, $"the middle of the piece is {middle}");
    }

    [Fact]
    public void ShoesCanShowThemselvesFromTheSideInTheirThumbnailAndStillStandOnHerSolesWhenWorn()
    {
        // Worn, the pair is seen from the front (blue); alone, it is drawn from the side (red).
        const string shoes = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 1700" width="600" height="1700"><rect x="250" y="1600" width="100" height="41" fill="#2020e0" opacity="${worn|1}"/><rect x="180" y="1560" width="240" height="60" fill="#e02020" opacity="${alone|0}"/></svg>
            """;
        _content.With("art/shoes.svg", shoes).With("master/avatar/avatar.yaml", Rows(("mav_09_001", "mav_09", "m_foot", "art/shoes.svg")));

        _content.Build();

        using var thumbnail = SKBitmap.Decode(Entry("thumbnail/mav_09_001.png"));
        // With the defaults of worn and alone the blue pair shows and the red one is hidden, so
        // the thumbnail passes only if both variables are changed for it.
        Assert.False(Shows(thumbnail, colour => colour.Blue > 200 && colour.Red < 80));
        var (left, _, right, _) = Where(thumbnail, colour => colour.Red > 200 && colour.Blue < 80);
        Assert.InRange(right - left, 156, 184);
        using var atlas = SKBitmap.Decode(Entry("material/mav_09_001.png"));
        // The atlas is held to the opposite, which catches a value meant for the thumbnail leaking
        // into the worn piece.
        Assert.False(Shows(atlas, colour => colour.Red > 200 && colour.Blue < 80));
        Assert.True(Shows(atlas, colour => colour.Blue > 200 && colour.Red < 80));
    }

    [Fact]
    public void ATallPieceIsShownWholeInItsThumbnail()
    {
        // At 100 by 700 the height sets the scale: the coat comes out 152 to 176 high and only
        // about a seventh as wide, so across it just the centre is checked.
        _content.With("art/coat.svg", Box(250, 400, 100, 700)).With("master/avatar/avatar.yaml", Rows(("mav_08_001", "mav_08", "m_outer", "art/coat.svg")));

        _content.Build();

        using var thumbnail = SKBitmap.Decode(Entry("thumbnail/mav_08_001.png"));
        var (left, top, right, bottom) = Where(thumbnail, colour => colour.Red > 200 && colour.Green < 80);
        // Its hem is kept: a bag at the end of a strap or a set's shoes would be lost with it.
        Assert.InRange(top, 12, 24);
        Assert.InRange(bottom, 176, 188);
        Assert.InRange((left + right) / 2, 97, 103);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1300)]
    public void ASetsShoesStandJustUnderItsHemInItsThumbnailWhetherItsSkirtIsShortOrLong(int hem)
    {
        const string shoes = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 1700" width="600" height="1700"><rect x="250" y="1600" width="100" height="41" fill="#2020e0"/></svg>
            """;
        // The shoes start at 1600 on the canvas, 600 below the short hem and 300 below the long
        // one, so one fixed shift could not suit both cases. The rows are written out because Rows
        // gives an item a single layer.
        _content.With("art/dress.svg", Box(200, 700, 200, hem - 700)).With("art/shoes.svg", shoes).With("master/avatar/avatar.yaml",
            "key: avatar_item_cd\nrows:\n  - { avatar_item_cd: mav_02_001, avatar_type: mav, item_category_cd: mav_02, layers: { m_bottoms: art/dress.svg, m_foot: art/shoes.svg } }\n");

        _content.Build();

        using var thumbnail = SKBitmap.Decode(Entry("thumbnail/mav_02_001.png"));
        // Only the skirt's lower bound is kept; it is one past its last red row, which is the row
        // where shoes that just touch it would begin.
        var (_, _, _, skirt) = Where(thumbnail, colour => colour.Red > 150 && colour.Green < 80 && colour.Blue < 80);
        var (_, top, _, bottom) = Where(thumbnail, colour => colour.Blue > 120 && colour.Red < 80);
        // Neither lost far below a short skirt nor laid over a long one: the shoes overlap the hem a little at most.
        Assert.InRange(top, skirt - 6, skirt + 6);
        Assert.True(bottom > skirt + 8, $"the shoes end at {bottom}, the skirt at {skirt}");
    }

    /// <summary>
    /// The first top reaches down to 1120, where the accepted art/top.svg ends at 720; the shoes
    /// end at 1500, where the accepted flats end at 1641.
    /// </summary>
    [Theory]
    [InlineData("m_tops", "art/long.svg", 220, 420, 160, 700, "past the part of the canvas")]
    [InlineData("m_foot", "art/high.svg", 250, 1400, 100, 100, "would float")]
    [InlineData("m_item", "art/bag.svg", 20, 900, 60, 60, "past the part of the canvas")]
    public void ALayerDrawnPastItsSlotOrShoesAboveHerSolesStopTheBuild(string slot, string file, int x, int y, int width, int height, string problem)
    {
        _content.With(file, Box(x, y, width, height)).With("master/avatar/avatar.yaml", Rows(("mav_09_009", "mav_09", slot, file)));

        var failure = Assert.Throws<ContentException>(() => _content.Build());

        // The message has to name both the slot and the item, so that whoever drew it can find the
        // layer among many.
        Assert.Contains($"{slot} of mav_09_009", failure.Message);
        Assert.Contains(problem, failure.Message);
    }

    [Fact]
    public void LayersWithinTheirSlotsAndShoesOnHerSolesPass()
    {
        _content.With("master/avatar/avatar.yaml", Rows(("mav_06_001", "mav_06", "m_tops", "art/top.svg"), ("mav_09_001", "mav_09", "m_foot", "art/flats.svg")));

        _content.Build();

        // A refused layer would already have thrown in Build; this also makes sure that the shoes'
        // atlas was written.
        Assert.NotEmpty(Entry("material/mav_09_001.png"));
    }

    [Fact]
    public void HerLayersThatFollowHerArmGetAFrameOfEachPoseWhichKeepsTheRaisedArm()
    {
        // Standing, her arm hangs by the sleeve; posed, it is raised above the slot's own part of the canvas.
        const string sleeve = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 1700" width="600" height="1700"><defs><clipPath id="rig-up"><rect width="600" height="1700"/></clipPath></defs><rect x="400" y="500" width="40" height="300" fill="#e02020" opacity="${stand|1}"/><rect x="470" y="320" width="40" height="200" fill="#e02020" opacity="${posed|0}"/></svg>
            """;
        _content.With("art/avatar/her/tee.svg", sleeve).With("master/avatar/avatar.yaml",
            Rows(("mav_06_001", "mav_06", "m_tops", "art/avatar/her/tee.svg"), ("mav_06_002", "mav_06", "m_tops", "art/top.svg")));

        _content.Build();

        var frames = JsonNode.Parse(Entry("json/mav_06_001.json"))!["frames"]!.AsObject();
        // The standing frame comes first under the plain slot name, and each pose adds its name
        // after an @; the order is checked too.
        Assert.Equal(["m_tops.png", "m_tops@chest.png", "m_tops@wave.png", "m_tops@pleased.png"], frames.Select(frame => frame.Key));
        var wave = frames["m_tops@wave.png"]!;
        // The frame's y is where its trimmed picture starts in the atlas, and spriteSourceSize is
        // how much was trimmed off before it. Canvas point (490, 400) is (245, 200) at half size;
        // taking off the trim and adding the y gives the atlas pixel. No frame x is added, so this
        // holds only while the frames stand in one column at the left edge.
        var (at, top) = ((int)wave["frame"]!["y"]!, (int)wave["spriteSourceSize"]!["y"]!);
        using var atlas = SKBitmap.Decode(Entry("material/mav_06_001.png"));
        // The raised arm at (490, 400) of the canvas, drawn at half size in the frame.
        var raised = atlas.GetPixel((490 / 2) - (int)wave["spriteSourceSize"]!["x"]!, at + (400 / 2) - top);
        Assert.True(raised.Red > 200 && raised.Green < 80, $"the raised arm is {raised}");
        // The other top has no pose variables in its drawing and must keep to one frame.
        Assert.Single(JsonNode.Parse(Entry("json/mav_06_002.json"))!["frames"]!.AsObject());
    }

    /// <summary>
    /// Pairs match when both numbers differ by 3 at most. The hash is constant because pairs that
    /// count as equal must hash alike.
    /// </summary>
    static readonly IEqualityComparer<(int, int)> Tolerance =
        EqualityComparer<(int, int)>.Create((a, b) => Math.Abs(a.Item1 - b.Item1) <= 3 && Math.Abs(a.Item2 - b.Item2) <= 3, pair => 0);

    /// <summary>
    /// Call it after Build. The bytes are copied out because the archive closes on return; a name
    /// that is not in the archive fails the test with a null reference.
    /// </summary>
    byte[] Entry(string name)
    {
        using var archive = _content.Archive("PackageTextureAvatar");
        using var stream = archive.GetEntry(name)!.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// The fill has red 224 and green and blue 32, which is what the colour tests, such as red over
    /// 200 and green under 80, look for.
    /// </summary>
    static string Box(int x, int y, int width, int height) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 1700" width="600" height="1700"><rect x="{x}" y="{y}" width="{width}" height="{height}" fill="#e02020"/></svg>""";

    static string Rows(params (string Code, string Category, string Slot, string Drawing)[] rows) => "key: avatar_item_cd\nrows:\n" + string.Concat(rows.Select(row =>
        $"  - {{ avatar_item_cd: {row.Code}, avatar_type: mav, item_category_cd: {row.Category}, layers: {{ {row.Slot}: {row.Drawing} }} }}\n"));

    /// <summary>
    /// The right bound is at least 1 as soon as one pixel matches, even in column 0, and stays 0
    /// when none does.
    /// </summary>
    static bool Shows(SKBitmap bitmap, Func<SKColor, bool> seen) => Where(bitmap, seen).Item3 > 0;

    /// <summary>
    /// Gives left, top, right and bottom of the matching pixels, the last two one past the end: a
    /// lone match at (0, 0) gives (0, 0, 1, 1), so right - left is the width.
    /// </summary>
    static (int, int, int, int) Where(SKBitmap bitmap, Func<SKColor, bool> seen)
    {
        // With no match these values come back as they are, and right - left is then hugely
        // negative, so a range check on the width fails.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (!seen(bitmap.GetPixel(x, y))) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return (left, top, right, bottom);
    }
}
