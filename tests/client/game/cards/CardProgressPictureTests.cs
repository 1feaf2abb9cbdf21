/*
 * Checks which picture the grade mark and the experience gauge choose from their tables, and what
 * they log when a picture is missing. Tests build small tables of named one-pixel textures, set a
 * value on the manager and compare the sprite's texture by reference. Warnings are gathered in a
 * list from the constructor on, so a test can also assert that none were written. The last tests
 * look at the real drawn tables instead, at their row sizes and at single pixels.
 */
using App.Common.CardStatusParts;
using App.Common.Models;
using static App.Common.CardStatusParts.ExperienceGaugeManager;

namespace Halden.Tests.Client;

public sealed class CardProgressPictureTests : EngineTest
{
    readonly List<string> _warnings = [];

    public CardProgressPictureTests() =>
        Log.Written += (level, message) => { if (level == LogLevel.Warning) _warnings.Add(message); };

    /// <summary>
    /// The row is the maximum grade less one and the entry is the present grade, so maximum 3 with
    /// grade 3 gives 2-3. A grade above the maximum is refused with the range warning. An empty
    /// entry, a row of -1 or a row past the table gives the other warning, and the mark is hidden.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "2-3", null)]
    [InlineData(3, 0, "2-0", null)]
    [InlineData(1, 1, "0-1", null)]
    [InlineData(3, 4, null, "Level Texture range error. : ( 4 <= 3 )")]
    [InlineData(2, 1, null, "Level Texture is not bind. : 1 - 1")]
    [InlineData(0, 0, null, "Level Texture is not bind. : -1 - 0")]
    [InlineData(9, 2, null, "Level Texture is not bind. : 8 - 2")]
    public void GradeMarkIsLookedUpByMaximumAndPresentGrade(int max, int grade, string? shown, string? warning)
    {
        // Rows for maximum grades 1 to 3; grade 1 of maximum 2 has no picture.
        List<EvolutionLevelManager.ListTexture2D> table =
        [
            new([Named("0-0"), Named("0-1")]),
            new([Named("1-0"), null, Named("1-2")]),
            new([Named("2-0"), Named("2-1"), Named("2-2"), Named("2-3")]),
        ];
        var mark = EvolutionLevelManager.Build(table, 20);

        mark.SetEvolutionLevelImage(Card($"{{'evolution_count_max': {max}}}"), grade);

        Assert.Equal(shown != null, mark.Node.ActiveSelf);
        if (shown != null) Assert.Same(Find(table.SelectMany(row => row.TextureFile), shown), Sprite(mark).Texture);
        Assert.Equal(warning == null ? [] : [warning], _warnings);
    }

    /// <summary>
    /// With stories at 100, 300 and 600, a segment still includes its end point: 100 is the full
    /// picture of segment 0 and 101 opens segment 1. Segment 0 has five pictures, the first for no
    /// experience; later ones have four. So 450, halfway from 300 to 600, is step 2 but entry 1,
    /// shown as 2-2-1. Experience past 600 stays on the last picture.
    /// </summary>
    [Theory]
    [InlineData(0, "2-0-0")]
    [InlineData(30, "2-0-1")]
    [InlineData(100, "2-0-4")]
    [InlineData(101, "2-1-0")]
    [InlineData(450, "2-2-1")]
    [InlineData(600, "2-2-3")]
    [InlineData(5000, "2-2-3")]
    public void GaugeIsLookedUpByStoriesSegmentAndStep(long experience, string shown)
    {
        var (table, gauge) = Gauge();

        gauge.SetExperienceGaugeImage(Card(StoriesAt(600, 100, 300, 600)), experience);

        Assert.True(gauge.Node.ActiveSelf);
        Assert.Same(Find(table.SelectMany(row => row.Step).SelectMany(step => step.TextureFile), shown), Sprite(gauge).Texture);
        Assert.Empty(_warnings);
    }

    /// <summary>
    /// For a story of 50 points, 16 is 0.32 and still below a third, 17 is 0.34 and moves to the
    /// next picture, and 50 fills the gauge.
    /// </summary>
    [Theory]
    [InlineData(16, "0-0-1")]
    [InlineData(17, "0-0-2")]
    [InlineData(50, "0-0-4")]
    public void OneStorysGaugeStepsAtAThirdAndTwoThirds(long experience, string shown)
    {
        var (table, gauge) = Gauge();

        gauge.SetExperienceGaugeImage(Card(StoriesAt(50, 50)), experience);

        Assert.Same(Find(table.SelectMany(row => row.Step).SelectMany(step => step.TextureFile), shown), Sprite(gauge).Texture);
    }

    [Fact]
    public void ACardWithoutStoriesAlwaysShowsTheDefaultGauge()
    {
        var (_, gauge) = Gauge();
        var card = Card("{'experience_point_max': 100}");

        foreach (var experience in new long[] { 0, 50, 100, 1000 })
        {
            gauge.SetExperienceGaugeImage(card, experience);
            Assert.Same(_default, Sprite(gauge).Texture);
        }

        Assert.Empty(_warnings);
    }

    /// <summary>
    /// The warning gives the row, the segment and the filled share of that segment. With stories at
    /// 50 and 100, 70 points is (70 - 50) / 50 = 0.4 of segment 1, and 120 is capped at 1. Four
    /// stories ask for row 3, which the table of three rows does not have.
    /// </summary>
    [Theory]
    [InlineData("[50, 100]", 70, "Gauge Texture is not bind. : 1 - 1 - 0.4")]
    [InlineData("[50, 100]", 120, "Gauge Texture is not bind. : 1 - 1 - 1")]
    [InlineData("[10, 20, 30, 40]", 5, "Gauge Texture is not bind. : 3 - 0 - 0.5")]
    public void AMissingGaugePictureHidesTheGaugeAndSaysWhich(string stories, long experience, string warning)
    {
        var (_, gauge) = Gauge();
        var points = stories.Trim('[', ']').Split(", ").Select(long.Parse).ToArray();

        // Setting 0 first puts a picture up in the two-story cases, so the next call has to hide a
        // gauge that was showing.
        gauge.SetExperienceGaugeImage(Card(StoriesAt(points[^1], points)), 0);
        gauge.SetExperienceGaugeImage(Card(StoriesAt(points[^1], points)), experience);

        Assert.False(gauge.Node.ActiveSelf);
        // Only the last warning is compared, because with four stories the call with 0 experience
        // has already logged one of its own.
        Assert.Equal([warning], _warnings.Skip(_warnings.Count - 1));
    }

    [Fact]
    public void TheDrawnTablesHoldAPictureForEveryGradeAndStep()
    {
        foreach (var (index, row) in CardProgressTextures.Levels.Index())
        {
            // Row 0 is for a maximum grade of 1 and needs pictures for grades 0 and 1, hence index
            // + 2.
            Assert.Equal(index + 2, row.TextureFile.Count);
            Assert.All(row.TextureFile, texture => Assert.True(texture is { Width: > 0, Height: > 0 }));
        }

        foreach (var (index, row) in CardProgressTextures.Gauges.Index())
        {
            // The row at an index serves index + 1 stories: five pictures for the first segment,
            // then four for each later one.
            Assert.Equal([5, .. Enumerable.Repeat(4, index)], row.Step.Select(step => step.TextureFile.Count));
            Assert.All(row.Step.SelectMany(step => step.TextureFile), texture => Assert.True(texture is { Width: > 0 }));
        }

        // A lit star is drawn in another colour than one still to come.
        var grades = CardProgressTextures.Levels[2].TextureFile;
        // Half a star's width from the left edge is the centre of the first star, and the same
        // distance from the right edge is the centre of the last. From grade 0 to grade 1 of
        // maximum 3 the first star changes and the last does not.
        var middle = (int)(CardProgressTextures.StarPixels / 2);
        Assert.NotEqual(grades[0]!.PixelAt(middle, middle), grades[1]!.PixelAt(middle, middle));
        Assert.Equal(grades[1]!.PixelAt(grades[1]!.Width - middle, middle), grades[0]!.PixelAt(grades[0]!.Width - middle, middle));
    }

    // A card of several stories shows one bar, notched where each story begins, not a row of separate capsules that
    // reads as a broken gauge: along its middle the bar has no hole from its first story to its last.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AGaugeOfSeveralStoriesIsOneBar(int stories)
    {
        // The two extremes are sampled: the gauge with no experience and the one filled to its
        // end.
        foreach (var texture in new[] { CardProgressTextures.Gauges[stories - 1].Step[0].TextureFile[0]!, CardProgressTextures.Gauges[stories - 1].Step[^1].TextureFile[^1]! })
        {
            var middle = texture.Height / 2;
            var scale = texture.Height / CardProgressTextures.GaugePixels;
            // The scan starts past the icon and a quarter of the bar's height, and stops a quarter
            // short of the right edge, so the ends of the bar are not taken for holes. The scale
            // turns the layout sizes into this texture's pixels.
            var from = (int)((CardProgressTextures.GaugeIconPixels + (CardProgressTextures.GaugePixels / 4)) * scale);
            var to = texture.Width - (int)(CardProgressTextures.GaugePixels / 4 * scale);
            Assert.All(Enumerable.Range(from, to - from), x => Assert.True(texture.PixelAt(x, middle).A > 0.5f, $"a hole at {x}"));
        }
    }

    readonly Dictionary<string, Texture> _named = [];
    readonly Texture _default = Texture.Paint(1, 1, _ => { });

    /// <summary>
    /// Hands out the same texture whenever a name is repeated, so a reference comparison is enough
    /// to tell which table entry was chosen.
    /// </summary>
    Texture Named(string name) => _named.TryGetValue(name, out var texture)
        ? texture
        : _named[name] = Texture.Paint(1, 1, _ => { });

    /// <summary>
    /// Fails unless the table holds the named texture exactly once, so a mistyped name in a test
    /// case cannot pass unnoticed.
    /// </summary>
    Texture Find(IEnumerable<Texture?> textures, string name) => Assert.Single(textures, texture => texture == Named(name))!;

    /// <summary>Rows for one to three stories. Two stories have pictures only for their first segment.</summary>
    (List<ListListTexture2D>, ExperienceGaugeManager) Gauge()
    {
        ExperienceGaugeManager.ListTexture2D Segment(string row, int segment) =>
            new([.. Enumerable.Range(0, segment == 0 ? 5 : 4).Select(entry => (Texture?)Named($"{row}-{segment}-{entry}"))]);
        List<ListListTexture2D> table =
        [
            new([Segment("0", 0)]),
            new([Segment("1", 0)]),
            new([Segment("2", 0), Segment("2", 1), Segment("2", 2)]),
        ];
        return (table, ExperienceGaugeManager.Build(table, _default, 20));
    }

    /// <summary>
    /// Lists the stories from the highest point to the lowest, so the gauge cannot rely on the
    /// master's order. The points are passed in ascending order.
    /// </summary>
    static string StoriesAt(long max, params long[] points) =>
        $"{{'experience_point_max': {max}, 'card_story_list': [{string.Join(", ",
            points.Reverse().Select(point => $"{{'unlock_experience_point': {point}}}"))}]}}";

    static CardMst.Card Card(string json) => new(Fixture.Data(json));

    static Sprite Sprite(Component manager) => manager.Node.Require<Image>().Sprite!;
}
