using System.Globalization;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Halden.Content;

/// <summary>The drawing of a guide's page: a character in a place, beside a plate with up to three labelled tiles.</summary>
static class GuidePicture
{
    const string Arrow = ">";
    const int PlateCentre = 198, TileTop = 148, TileSize = 120;
    const int ToldHeight = 590, LinesMiddle = 505, LineHeight = 42;
    const int ContentsRows = 3, ContentsPitch = 70, ContentsPlateTop = 44, ContentsHead = 102, ContentsFoot = 0;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// A page's drawing. Its scene is "scenery character expression", and may add the number of one of his standing poses
    /// (<paramref name="poses"/> holds the variables of each after the first, by character).
    /// </summary>
    public static string Compose(JsonObject page, JsonObject poses, bool left = false)
    {
        var scene = page.Required("scene").Text().Split(' ');
        if (scene is not [var scenery, var chara, var face, ..] || scene.Length > 4)
            throw new ContentException(Origin.Of(page), "a scene is \"scenery character expression\", and may end with a pose");
        var heading = page.Required("heading").Text();
        var stance = scene.Length == 4 ? PoseOf(page, poses, chara, scene[3]) : [];
        if (page["show"] is { } shown)
            return ShownPage(page, shown, scenery, chara, face, heading, stance, left);
        var plateX = left ? AcrossX : 0;
        var drawing = new XElement(Svg + "svg", new XAttribute("width", 606), new XAttribute("height", 400),
            Include("page", "", [("scenery", scenery), ("chara", chara), ("face", face), ("heading", heading),
                ("stand", Number(left ? 606 - 508 : 508)), ("across", Number(plateX)), .. stance]));

        var entries = page.Required("tiles").AsArray().Select(tile => tile!.Text()).ToList();
        var count = entries.Count(entry => entry != Arrow);
        var (scale, pitch) = count < 3 ? (0.9, 170) : (0.76, 106);
        var x = plateX + PlateCentre - ((count - 1) * pitch / 2);
        foreach (var entry in entries)
        {
            if (entry == Arrow)
            {
                drawing.Add(Include("arrow", Place(x - (pitch / 2), scale)));
                continue;
            }

            if (entry.Split(' ', 3) is not [var kind, var name, var label])
                throw new ContentException(Origin.Of(page), "a tile is \"kind name label\"");
            drawing.Add(Include("tile", Place(x, scale), ("kind", kind), ("name", name), ("label", label), ("size", LabelSize(label))));
            x += pitch;
        }
        return drawing.ToString();
    }

    // How far a plate moves across where he stands at the left: as far from the right edge as it is from the left.
    const int AcrossX = 606 - 18 - 360 - 18;

    /// <summary>
    /// A page about one thing ("card name" or "item name"): the scene widens round that thing, shown large, and he stands
    /// smaller at the edge of it.
    /// </summary>
    static string ShownPage(JsonObject page, JsonNode shown, string scenery, string chara, string face, string heading,
        (string, string)[] stance, bool left)
    {
        var (kind, name) = Shown(shown);
        var figure = new XElement(Svg + "include", new XAttribute("src", $"portraits/{chara}/{face}.svg"),
            new XAttribute("transform", FormattableString.Invariant($"translate({(left ? 92 : 514)} 152) scale(.48) translate(-300 -200)")),
            stance.Select(variable => new XAttribute($"with-{variable.Item1}", variable.Item2)));
        return new XElement(Svg + "svg", new XAttribute("width", 606), new XAttribute("height", 400),
            Include("showcase", "", ("scenery", scenery), ("kind", kind), ("name", name), ("heading", heading),
                ("across", Number(left ? 186 : 34))),
            figure).ToString();
    }

    static (string Kind, string Name) Shown(JsonNode shown) =>
        shown.Text().Split(' ') is [var kind and ("card" or "item" or "moment"), var name]
            ? (kind, name)
            : throw new ContentException(Origin.Of(shown), "a guide shows \"card name\", \"item name\" or \"moment name\" (a drawing of art/guide/moments)");

    /// <summary>
    /// A page that carries its own lines, for a guide whose dialog shows pictures alone: the drawing over a plate with the
    /// page's few lines, which lie centred on it.
    /// </summary>
    public static string Told(string art, string says)
    {
        var lines = says.Split(@"\n");
        var drawing = new XElement(Svg + "svg", new XAttribute("width", 606), new XAttribute("height", ToldHeight),
            Include("told", "", ("art", art)));
        var first = LinesMiddle - ((lines.Length - 1) * LineHeight / 2) + 10;
        foreach (var (index, line) in lines.Index())
        {
            drawing.Add(new XElement(Svg + "text",
                new XAttribute("x", 303), new XAttribute("y", first + (index * LineHeight)), new XAttribute("text-anchor", "middle"),
                new XAttribute("font-family", "sans-serif"), new XAttribute("font-size", 28), new XAttribute("fill", "#4f455c"),
                line));
        }
        return drawing.ToString();
    }

    /// <summary>
    /// The ground of a guide's greeting: the place of its first page, with a plate that lists what its pages explain, each
    /// by its first tile and heading. The guide's character stands at the right in the given pose, drawn in where the picture
    /// is shown alone; a guide that says how he greets has him in that stance instead.
    /// </summary>
    public static string Greeter(JsonObject guide, int? chara, int pose, JsonObject poses)
    {
        var pages = guide.Required("pages").AsArray().Select(page => page!.AsObject()).ToList();
        if (pages.Count == 0 || pages[0].Required("scene").Text().Split(' ') is not [var scenery, ..])
            throw new ContentException(Origin.Of(guide), "a guide that greets needs a first page with a scene");
        // A greeting may stand in a place of its own, where its first page's would repeat another guide's.
        scenery = guide["ground"]?.Text() ?? scenery;
        var rows = pages.Take(ContentsRows).ToList();
        // The plate fits its rows and stays in the middle of the picture; three rows fill it.
        var plateHeight = ContentsHead + (rows.Count * ContentsPitch) + ContentsFoot;
        var plateTop = (400 - plateHeight) / 2;
        // Where he stands at the left, the plate moves across to the right, as far from that edge as it is from the other.
        var plateX = guide["side"]?.Text() == "left" ? AcrossX : 0;
        if (guide["show"] is { } shown)
            return AddSpeaker(Showcase(guide, scenery, shown, plateX), guide, chara, pose, poses).ToString();
        var drawing = new XElement(Svg + "svg", new XAttribute("width", 606), new XAttribute("height", 400),
            Include("contents", "", ("scenery", scenery), ("heading", guide.Required("title").Text()),
                ("chara", chara?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? ""),
                ("top", Number(plateTop)), ("height", Number(plateHeight)), ("shift", Number(plateTop - ContentsPlateTop)), ("across", Number(plateX))));
        foreach (var (index, page) in rows.Index())
        {
            var tiles = page.Required("tiles").AsArray().Select(entry => entry!.Text()).Where(entry => entry != Arrow).ToList();
            if (tiles.Count == 0 || tiles[0].Split(' ', 3) is not [var kind, var name, _])
                throw new ContentException(Origin.Of(page), "a page needs a tile to stand for it in the guide's greeting");
            drawing.Add(Include("contents_row", FormattableString.Invariant($"translate({plateX} {plateTop + ContentsHead - 19 + (index * ContentsPitch)})"),
                ("kind", "icon"), ("name", BulletGlyph(tiles, kind, name)), ("label", page.Required("heading").Text())));
        }
        return AddSpeaker(drawing, guide, chara, pose, poses).ToString();
    }

    static XElement AddSpeaker(XElement drawing, JsonObject guide, int? chara, int pose, JsonObject poses)
    {
        var left = guide["side"]?.Text() == "left";
        if (chara is { } code && guide["greets"] is JsonObject stance)
            drawing.Add(Stance(stance, code, left ? SpeakerPlace.Replace("translate(508 ", "translate(98 ", StringComparison.Ordinal) : SpeakerPlace, poses));
        else if (chara is { } standing)
            drawing.Add(Include("speaker", "", ("chara", standing.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                ("pose", pose.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("stand", left ? "98" : "508")));
        return drawing;
    }

    /// <summary>
    /// A greeting about one thing above all ("kind name", as a tile names it): that thing shown large in his place, under
    /// the guide's title, in place of the list of pages.
    /// </summary>
    static XElement Showcase(JsonObject guide, string scenery, JsonNode shown, int plateX)
    {
        var (kind, name) = Shown(shown);
        return new XElement(Svg + "svg", new XAttribute("width", 606), new XAttribute("height", 400),
            Include("showcase", "", ("scenery", scenery), ("kind", kind), ("name", name),
                ("heading", guide.Required("title").Text()), ("across", Number(plateX))));
    }

    /// <summary>
    /// The guide's character alone, as the dialog stands him before a greeting: his portrait with the expression that the
    /// stance names as its "face", in the standing pose that it numbers as its "pose" (the figure as drawn where it names
    /// none), and its other entries set on his figure over the pose's (an arm, what the hand holds, how far it rises).
    /// </summary>
    public static string Speaker(JsonObject stance, int chara, JsonObject poses) =>
        new XElement(Svg + "svg", new XAttribute("width", 600), new XAttribute("height", 700), Stance(stance, chara, Framing(stance), poses)).ToString();

    /// <summary>The stance's own entries that the figure does not read: its pose's number and its framing.</summary>
    static readonly string[] FramingKeys = ["pose", "frame_zoom", "frame_x", "frame_tilt"];

    /// <summary>
    /// How near a guide stands him, how far to the side and how he leans: drawn about the crown of his head, above his eyes,
    /// so that his head stays in the frame however near he comes. None where the stance leaves him as drawn.
    /// </summary>
    static string? Framing(JsonObject stance)
    {
        // A portrait has the eyes at 300, 200, and the top of the hair some 130 above them.
        const int Crown = 70;
        if (!FramingKeys.Skip(1).Any(stance.ContainsKey))
            return null;
        var zoom = Read("frame_zoom", 1);
        if (zoom < 1)
            throw new ContentException(Origin.Of(stance["frame_zoom"]), "a greeter can come nearer, not stand further off: his portrait ends at the waist");
        return FormattableString.Invariant(
            $"translate({300 + Read("frame_x", 0)} {Crown}) rotate({Read("frame_tilt", 0)}) scale({zoom}) translate(-300 -{Crown})");

        double Read(string key, double otherwise) => stance[key] is { } value
            ? double.Parse(value.Text(), System.Globalization.CultureInfo.InvariantCulture)
            : otherwise;
    }

    // Where a greeting stands its speaker, as art/guide/speaker.svg does for a numbered pose.
    const string SpeakerPlace = "translate(508 128) scale(.56) translate(-300 -200)";

    /// <summary>
    /// His portrait with the stance's expression ("face"), in its numbered pose, and its other entries set on his figure:
    /// a guide keeps a pose's body and arms and may give the hand the thing that its subject is about.
    /// </summary>
    static XElement Stance(JsonObject stance, int chara, string? transform, JsonObject poses)
    {
        var face = stance["face"]?.Text() ?? "sm";
        var own = stance.Where(entry => entry.Key != "face" && !FramingKeys.Contains(entry.Key)).Select(entry => (entry.Key, entry.Value!.Text())).ToList();
        var posed = stance["pose"] is { } number
            ? PoseOf(stance, poses, chara.ToString(System.Globalization.CultureInfo.InvariantCulture), number.Text())
            : [];
        var variables = posed.Where(variable => !own.Exists(entry => entry.Key == variable.Item1)).Concat(own).ToArray();
        return new XElement(Svg + "include", new XAttribute("src", $"portraits/{chara}/{face}.svg"),
            transform == null ? null : new XAttribute("transform", transform),
            variables.Select(variable => new XAttribute($"with-{variable.Item1}", variable.Item2)));
    }

    /// <summary>The variables that set the character in his numbered pose; the first is the figure as drawn.</summary>
    static (string, string)[] PoseOf(JsonObject page, JsonObject poses, string chara, string number)
    {
        var further = poses[chara] is JsonArray listed ? listed : [];
        if (!int.TryParse(number, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var pose)
            || pose < 1 || pose > further.Count + 1)
            throw new ContentException(Origin.Of(page), $"{chara} has poses 1 to {further.Count + 1}");
        return pose == 1 ? [] : [.. further[pose - 2]!.AsObject().Select(variable => (variable.Key, variable.Value!.Text()))];
    }

    /// <summary>
    /// The line glyph that stands for a page in a greeting's list: its first icon tile, or else one for the kind of thing
    /// its first tile shows, so that every bullet is drawn alike.
    /// </summary>
    static string BulletGlyph(List<string> tiles, string kind, string name) =>
        tiles.Select(tile => tile.Split(' ', 3)).FirstOrDefault(parts => parts is ["icon", _, _]) is [_, var icon, _] ? icon
        : kind switch { "icon" => name, "card" => "card", "item" => "itembox", _ => "heart" };

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Puts the middle of a tile's square at that distance from the left.</summary>
    static string Place(int x, double scale) =>
        FormattableString.Invariant($"translate({x} {TileTop + (TileSize / 2)}) scale({scale}) translate(-80 -{TileSize / 2})");

    /// <summary>
    /// The size of a tile's name: as large as its neighbours' while six characters fit the tile, smaller for a longer one,
    /// which would otherwise run past the tile's edges.
    /// </summary>
    static string LabelSize(string label)
    {
        const double Usual = 24, Room = 150;
        var width = label.Sum(character => character < 0x80 ? 0.55 : 1.0);
        return Math.Min(Usual, Math.Floor(Room / width)).ToString(CultureInfo.InvariantCulture);
    }

    static XElement Include(string part, string transform, params (string Name, string Value)[] parameters) => new(
        Svg + "include",
        new XAttribute("src", $"art/guide/{part}.svg"),
        transform == "" ? null : new XAttribute("transform", transform),
        parameters.Select(parameter => new XAttribute($"with-{parameter.Name}", parameter.Value)));
}
