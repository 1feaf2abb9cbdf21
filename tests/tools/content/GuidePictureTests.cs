/*
 * Checks the drawings GuidePicture composes as XML, without rendering them. Small JSON pages,
 * stances and guides go in, and the tests parse the returned markup and read the attributes of its
 * child elements. Compose draws a page, Speaker the figure of a greeting, and Greeter a guide's
 * opening picture, all given the same table of poses. A variable reaches an included drawing as a
 * with- attribute, so a missing attribute means the variable was not set.
 */
using System.Text.Json.Nodes;
using Halden.Content;

namespace Halden.Tests.Tools.Content;

public sealed class GuidePictureTests
{
    /// <summary>
    /// Pose 1 is the plain figure and is not listed, so the first entry here is pose 2. Character 8
    /// therefore has poses 1 to 3, and a character missing from the table has only pose 1.
    /// </summary>
    static readonly JsonObject Poses = JsonNode.Parse("""{ "8": [{ "arm": "clasp", "raise": 40 }, { "arm": "hips" }] }""")!.AsObject();

    /// <summary>
    /// The scene reads as place, character, expression and an optional pose number. A new object is
    /// made at each call because a JsonNode can have only one parent, and some tests put the page
    /// into a guide.
    /// </summary>
    static JsonObject Page(string scene) => new()
    {
        ["scene"] = scene,
        ["heading"] = "見出し",
        ["tiles"] = new JsonArray("icon home ホーム"),
    };

    /// <summary>
    /// Leaving the number out means pose 1, which sets no variables. Pose 3 sets an arm but no
    /// raise, so with-raise is absent and its cast to string gives null.
    /// </summary>
    [Theory]
    [InlineData("hall_day 8 sm", null, null)]
    [InlineData("hall_day 8 sm 1", null, null)]
    [InlineData("hall_day 8 sm 2", "clasp", "40")]
    [InlineData("hall_day 8 sm 3", "hips", null)]
    public void APagesPoseSetsHisFiguresVariables(string scene, string? arm, string? raise)
    {
        var page = System.Xml.Linq.XElement.Parse(GuidePicture.Compose(Page(scene), Poses)).Elements().First();

        Assert.Equal("art/guide/page.svg", (string?)page.Attribute("src"));
        Assert.Equal("8", (string?)page.Attribute("with-chara"));
        Assert.Equal(arm, (string?)page.Attribute("with-arm"));
        Assert.Equal(raise, (string?)page.Attribute("with-raise"));
    }

    /// <summary>
    /// Poses count from 1, so 0 is refused like 4 is, and a second number after the pose is refused
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("hall_day 8 sm 4", "8 has poses 1 to 3")]
    [InlineData("hall_day 8 sm 0", "8 has poses 1 to 3")]
    [InlineData("hall_day 1 sm 2", "1 has poses 1 to 1")]
    [InlineData("hall_day 8 sm 2 3", "may end with a pose")]
    public void APoseHeHasNotIsAMistake(string scene, string message)
    {
        var mistake = Assert.Throws<ContentException>(() => GuidePicture.Compose(Page(scene), Poses));

        Assert.Contains(message, mistake.Message);
    }

    /// <summary>
    /// The face picks which portrait file is included and is not passed on as a variable; the other
    /// keys become with- attributes in the order they are written.
    /// </summary>
    [Fact]
    public void AGreetingsStanceDrawsHimInItsExpressionWithItsVariables()
    {
        var stance = JsonNode.Parse("""{ "face": "think", "arm": "chest_hip", "prop": "letter", "raise_left": 40 }""")!.AsObject();

        var speaker = System.Xml.Linq.XElement.Parse(GuidePicture.Speaker(stance, 8, Poses)).Elements().Single();

        Assert.Equal("portraits/8/think.svg", (string?)speaker.Attribute("src"));
        // Skips src, the first attribute. The exact list also shows that a stance without a pose
        // takes nothing from the pose table.
        Assert.Equal(["with-arm", "with-prop", "with-raise_left"], speaker.Attributes().Skip(1).Select(attribute => attribute.Name.LocalName));
        Assert.Equal("letter", (string?)speaker.Attribute("with-prop"));
    }

    /// <summary>
    /// The pose's variables are laid down first and the stance's own go over them: pose 2 gives
    /// clasp and 40, and a raise of 10 replaces only the 40. The keys pose and frame_zoom steer the
    /// drawing and must not appear as variables.
    /// </summary>
    [Theory]
    [InlineData("""{ "pose": 2 }""", "clasp", "40", null)]
    [InlineData("""{ "pose": 2, "raise": 10, "prop": "gem" }""", "clasp", "10", "gem")]
    [InlineData("""{ "pose": 3, "frame_zoom": 1.2 }""", "hips", null, null)]
    [InlineData("""{ "pose": 1, "arm": "both" }""", "both", null, null)]
    public void AGreetingStandsInItsPoseWithItsOwnVariablesOverThePoses(string json, string arm, string? raise, string? prop)
    {
        var stance = JsonNode.Parse(json)!.AsObject();

        var speaker = System.Xml.Linq.XElement.Parse(GuidePicture.Speaker(stance, 8, Poses)).Elements().Single();

        Assert.Equal(arm, (string?)speaker.Attribute("with-arm"));
        Assert.Equal(raise, (string?)speaker.Attribute("with-raise"));
        Assert.Equal(prop, (string?)speaker.Attribute("with-prop"));
        Assert.DoesNotContain(speaker.Attributes(), attribute => attribute.Name.LocalName is "with-pose" or "with-frame_zoom");
    }

    [Fact]
    public void AGreetingInAPoseHeHasNotIsAMistake()
    {
        var stance = JsonNode.Parse("""{ "pose": 4 }""")!.AsObject();

        var mistake = Assert.Throws<ContentException>(() => GuidePicture.Speaker(stance, 8, Poses));

        Assert.Contains("8 has poses 1 to 3", mistake.Message);
    }

    /// <summary>
    /// Without a ground of its own, the greeting takes the first word of its first page's scene,
    /// here hall_day.
    /// </summary>
    [Theory]
    [InlineData(null, "hall_day")]
    [InlineData("cafe_night", "cafe_night")]
    public void AGreetingStandsInItsOwnGroundOrElseItsFirstPagesPlace(string? ground, string place)
    {
        var guide = new JsonObject { ["title"] = "題", ["pages"] = new JsonArray(Page("hall_day 8 sm")) };
        if (ground is not null) guide["ground"] = ground;

        var contents = System.Xml.Linq.XElement.Parse(GuidePicture.Greeter(guide, null, 1, Poses)).Elements().First();

        Assert.Equal(place, (string?)contents.Attribute("with-scenery"));
    }

    /// <summary>
    /// No side given means the right. A shown thing switches the ground from the contents drawing
    /// to the showcase, and its second word becomes the name passed to it.
    /// </summary>
    [Theory]
    // The plate lies clear of him: at the left where he stands at the right, across at the right where he stands at the left.
    [InlineData(null, null, "art/guide/contents.svg", "0")]
    [InlineData("left", null, "art/guide/contents.svg", "210")]
    [InlineData(null, "card 4071", "art/guide/showcase.svg", "0")]
    [InlineData("left", "item nml_001_001", "art/guide/showcase.svg", "210")]
    [InlineData(null, "moment closet", "art/guide/showcase.svg", "0")]
    public void AGreetingsSideAndShownThingPlaceItsPlate(string? side, string? shown, string part, string across)
    {
        var guide = new JsonObject { ["title"] = "題", ["pages"] = new JsonArray(Page("hall_day 8 sm")) };
        if (side is not null) guide["side"] = side;
        if (shown is not null) guide["show"] = shown;

        var drawing = System.Xml.Linq.XElement.Parse(GuidePicture.Greeter(guide, null, 1, Poses));
        var ground = drawing.Elements().First();

        Assert.Equal(part, (string?)ground.Attribute("src"));
        Assert.Equal(across, (string?)ground.Attribute("with-across"));
        // The rows of a list follow their plate across.
        Assert.All(drawing.Elements().Skip(1), row => Assert.StartsWith($"translate({across} ", (string?)row.Attribute("transform")));
        if (shown is not null)
            Assert.Equal(shown.Split(' ')[1], (string?)ground.Attribute("with-name"));
    }

    /// <summary>
    /// Refused are a kind without a name and the kinds icon and scene; card, item and moment with a
    /// name are accepted in the cases above.
    /// </summary>
    [Theory]
    [InlineData("card")]
    [InlineData("icon home")]
    [InlineData("scene closet")]
    public void AGreetingShowsACardOrAnItemByName(string shown)
    {
        var guide = new JsonObject { ["title"] = "題", ["show"] = shown, ["pages"] = new JsonArray(Page("hall_day 8 sm")) };

        var mistake = Assert.Throws<ContentException>(() => GuidePicture.Greeter(guide, null, 1, Poses));

        Assert.Contains("a guide shows", mistake.Message);
    }

    /// <summary>
    /// Standing at the left moves him from 508 to 98 and the plate from 0 to 210. The tiles move by
    /// the same 210, from 198 to 408, so they stay on their plate.
    /// </summary>
    [Fact]
    public void APageAtTheLeftStandsHimThereWithItsPlateAndTilesAcross()
    {
        static System.Xml.Linq.XElement Drawn(bool left) => System.Xml.Linq.XElement.Parse(GuidePicture.Compose(Page("hall_day 8 sm"), Poses, left));
        var (right, left) = (Drawn(false), Drawn(true));

        Assert.Equal(["508", "98"], new[] { right, left }.Select(drawing => (string?)drawing.Elements().First().Attribute("with-stand")));
        Assert.Equal(["0", "210"], new[] { right, left }.Select(drawing => (string?)drawing.Elements().First().Attribute("with-across")));
        Assert.StartsWith("translate(198 ", (string?)right.Elements().Last().Attribute("transform"));
        Assert.StartsWith("translate(408 ", (string?)left.Elements().Last().Attribute("transform"));
    }

    /// <summary>
    /// The showcase becomes the first element and he is included separately after it, so his pose's
    /// variables belong on the second element.
    /// </summary>
    [Fact]
    public void APageThatShowsOneThingDrawsItLargeWithHimSmallerAtItsEdge()
    {
        var page = Page("cafe_night 8 sm 2");
        page["show"] = "item nml_004_001";

        var drawing = System.Xml.Linq.XElement.Parse(GuidePicture.Compose(page, Poses, left: true)).Elements().ToList();

        Assert.Equal("art/guide/showcase.svg", (string?)drawing[0].Attribute("src"));
        Assert.Equal("nml_004_001", (string?)drawing[0].Attribute("with-name"));
        Assert.Equal("portraits/8/sm.svg", (string?)drawing[1].Attribute("src"));
        Assert.StartsWith("translate(92 ", (string?)drawing[1].Attribute("transform"));
        Assert.Equal("clasp", (string?)drawing[1].Attribute("with-arm"));
        // The page still lists a tile, so a count of two shows that tiles are not drawn beside a
        // shown thing.
        Assert.Equal(2, drawing.Count);
    }
}
