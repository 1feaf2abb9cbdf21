using System.Globalization;
using System.Security;
using System.Text;
using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Makes the pictures of every avatar piece: the atlas of a worn piece's layers with its frame list, the whole picture of a
/// room piece, a thumbnail drawing (<c>art/avatar/CODE.svg</c>) that the list recipes render, and each worn layer on its
/// own in the piece's colours (<c>art/avatar/worn/CODE/SLOT.svg</c>, with <c>none</c> for an empty slot), which drawings of
/// her dressed up include.
/// </summary>
sealed class AvatarArtStep : ContentStep
{
    const string Package = "PackageTextureAvatar";

    // Every layer is drawn on one canvas of this many units, and an atlas keeps, at half size, only the part that its slot
    // can reach, so that a piece of many layers stays small.
    static readonly SKSizeI Canvas = new(600, 1700);
    const int Shrink = 2;

    static readonly Dictionary<string, SKRectI> Slots = new()
    {
        ["m_hair_back"] = Box(40, 60, 520, 820),
        ["m_body"] = Box(100, 60, 400, 1580),
        ["m_eyes_open"] = Box(180, 190, 240, 110),
        ["m_eyes_close"] = Box(180, 190, 240, 110),
        ["m_make"] = Box(180, 220, 240, 140),
        ["m_foot"] = Box(160, 1360, 280, 290),
        ["m_bottoms"] = Box(80, 640, 440, 940),
        ["m_tops"] = Box(100, 380, 400, 520),
        ["m_outer"] = Box(80, 380, 440, 900),
        ["m_accessory"] = Box(140, 20, 340, 560),
        ["m_hair_front"] = Box(140, 80, 320, 500),
        ["m_item"] = Box(360, 760, 200, 260),
        ["p_legs"] = Box(160, 1040, 280, 580),
        ["p_foot"] = Box(160, 1580, 280, 80),
        ["p_clothes"] = Box(0, 280, 600, 920),
        ["p_body"] = Box(0, 0, 600, 1200),
        ["p_outer"] = Box(180, 400, 240, 340),
        ["p_accessory"] = Box(340, 520, 80, 100),
        ["p_hair"] = Box(120, 20, 360, 150),
        ["p_item"] = Box(220, 920, 160, 160),
    };

    // What a thumbnail shows of a piece: the part of the canvas where its category is worn.
    static readonly Dictionary<string, SKRectI> Focus = new()
    {
        ["mav_01"] = Box(50, 40, 500, 500),
        ["mav_02"] = Box(0, 380, 600, 1300),
        ["mav_03"] = Box(200, 160, 200, 200),
        ["mav_04"] = Box(60, 40, 480, 560),
        ["mav_05"] = Box(40, 380, 520, 920),
        ["mav_06"] = Box(60, 380, 480, 520),
        ["mav_07"] = Box(40, 640, 520, 960),
        ["mav_08"] = Box(40, 380, 520, 900),
        ["mav_09"] = Box(190, 1360, 220, 280),
        ["mav_10"] = Box(140, 40, 320, 540),
        ["mav_11"] = Box(340, 760, 240, 260),
        ["pav_01"] = Box(120, 60, 360, 360),
        ["pav_02"] = Box(0, 280, 600, 1400),
        ["pav_03"] = Box(120, -100, 360, 360),
        ["pav_04"] = Box(0, 280, 600, 900),
        ["pav_05"] = Box(150, 380, 300, 360),
        ["pav_06"] = Box(160, 1480, 280, 200),
        ["pav_07"] = Box(310, 500, 140, 140),
        ["pav_08"] = Box(200, 900, 200, 200),
        ["pav_09"] = Box(0, 280, 600, 900),
    };

    public override void AddPictures(ContentBuild build)
    {
        foreach (var slot in Slots.Keys)
            build.Pictures.Define(WornLayerOf("none", slot), () => Layer(""));
        foreach (var (row, code) in Pieces(build))
        {
            if (row["layers"] is JsonObject worn)
                foreach (var (slot, drawing) in worn)
                    build.Try(() => build.Pictures.Define(WornLayerOf(code, slot), () => Layer(
                        $"""<include src="{Escape(drawing!.Text())}" x="0" y="0" width="{Canvas.Width}" height="{Canvas.Height}"{Given(row)}/>""")));
            if (build.Pictures.Exists(ThumbnailOf(code)))
                continue;
            if (row["layers"] is JsonObject layers)
                build.Try(() => build.Pictures.Define(ThumbnailOf(code), () => WornThumbnail(row, layers)));
            else if (row["picture"] is { } picture)
                build.Try(() => build.Pictures.Define(ThumbnailOf(code), () => RoomThumbnail(row, picture.Text())));
        }
    }

    public override void AddFiles(ContentBuild build)
    {
        foreach (var (row, code) in Pieces(build))
        {
            var origin = Origin.Of(row);
            if (row["layers"] is JsonObject layers)
                build.Try(() => AddAtlas(build, row, code, layers, origin));
            else if (row["picture"] is { } picture)
                build.Try(() => build.Add(
                    Destination.Package(Package, $"material/{code}.png"),
                    build.Pictures.Render(picture.Text(), Options(row, new SKSizeI(Number(row, "width"), Number(row, "height"))), origin),
                    origin));
        }
    }

    static void AddAtlas(ContentBuild build, JsonObject row, string code, JsonObject layers, Origin origin)
    {
        var frames = new JsonObject();
        var svg = new StringBuilder();
        var top = 0;
        var width = 0;
        foreach (var (slot, drawing) in layers)
        {
            if (!Slots.TryGetValue(slot, out var box))
                throw new ContentException(origin, $"\"{slot}\" is no layer of an avatar");
            var size = new SKSizeI(box.Width / Shrink, box.Height / Shrink);
            svg.Append(CultureInfo.InvariantCulture, $"""<include src="{Escape(drawing!.Text())}" x="0" y="{top}" width="{size.Width}" height="{size.Height}" viewBox="{box.Left} {box.Top} {box.Width} {box.Height}"/>""");
            frames[$"{slot}.png"] = new JsonObject
            {
                ["frame"] = Rect(0, top, size.Width, size.Height),
                ["spriteSourceSize"] = Rect(box.Left / Shrink, box.Top / Shrink, size.Width, size.Height),
            };
            top += size.Height;
            width = Math.Max(width, size.Width);
        }

        var path = $"avatar/atlases/{code}.svg";
        var text = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {top}" width="{width}" height="{top}">{svg}</svg>""";
        build.Pictures.Define(path, () => text);
        build.Add(Destination.Package(Package, $"material/{code}.png"), build.Pictures.Render(path, Options(row, new(width, top)), origin), origin);
        build.Add(
            Destination.Package(Package, $"json/{code}.json"),
            Asset.Of(new JsonObject { ["frames"] = frames, ["meta"] = new JsonObject { ["size"] = Rect(0, 0, width, top) } }),
            origin);
    }

    /// <summary>A worn piece as its category frames it, over a soft round ground.</summary>
    static string WornThumbnail(JsonObject row, JsonObject layers)
    {
        var category = row["item_category_cd"]?.Text() ?? "";
        var focus = Focus.GetValueOrDefault(category, Box(0, 0, Canvas.Width, Canvas.Height));
        var side = Math.Max(focus.Width, focus.Height);
        var (x, y) = (focus.MidX - (side / 2), focus.MidY - (side / 2));
        var parts = string.Concat(layers.Select(layer =>
            $"""<include src="{Escape(layer.Value!.Text())}" x="0" y="0" width="{Canvas.Width}" height="{Canvas.Height}"{Given(row)}/>"""));
        return Thumbnail($"""<svg x="20" y="20" width="160" height="160" viewBox="{x} {y} {side} {side}">{parts}</svg>""");
    }

    static string Layer(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Canvas.Width} {Canvas.Height}" width="{Canvas.Width}" height="{Canvas.Height}">{content}</svg>""";

    static string RoomThumbnail(JsonObject row, string picture)
    {
        var (width, height) = (Number(row, "width"), Number(row, "height"));
        var scale = 150.0 / Math.Max(width, height);
        var (w, h) = (width * scale, height * scale);
        return Thumbnail(string.Create(
            CultureInfo.InvariantCulture,
            $"""<include src="{Escape(picture)}" x="{100 - (w / 2):0.#}" y="{100 - (h / 2):0.#}" width="{w:0.#}" height="{h:0.#}"{Given(row)}/>"""));
    }

    static string Thumbnail(string content) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <defs><radialGradient id="ground"><stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#ece6f6"/></radialGradient></defs>
          <rect x="4" y="4" width="192" height="192" rx="28" fill="url(#ground)"/>
          {content}
        </svg>
        """;

    /// <summary>The row's colours and codes, handed to the drawings that a thumbnail includes.</summary>
    static string Given(JsonObject row) => string.Concat(row
        .Where(field => field.Value is JsonValue && field.Key is not ("item_name" or "description" or "get_situation"))
        .Select(field => $" with-{field.Key}=\"{Escape(field.Value!.Text())}\""));

    static PictureOptions Options(JsonObject row, SKSizeI size) =>
        new() { Size = size, Parameters = Variables.None.With(row) };

    static IEnumerable<(JsonObject Row, string Code)> Pieces(ContentBuild build) =>
        build.Master.Rows("avatar").Select(row => (row, row.Required("avatar_item_cd").Text()));

    static string ThumbnailOf(string code) => $"art/avatar/{code}.svg";

    static string WornLayerOf(string code, string slot) => $"art/avatar/worn/{code}/{slot}.svg";

    static int Number(JsonObject row, string key) => int.Parse(row.Required(key).Text(), CultureInfo.InvariantCulture);

    static JsonObject Rect(int x, int y, int w, int h) => new() { ["x"] = x, ["y"] = y, ["w"] = w, ["h"] = h };

    static SKRectI Box(int x, int y, int width, int height) => SKRectI.Create(x, y, width, height);

    static string Escape(string text) => SecurityElement.Escape(text);
}
