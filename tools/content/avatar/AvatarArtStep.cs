using System.Globalization;
using System.Security;
using System.Text;
using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Makes the pictures of every avatar piece: the atlas of a worn piece's layers with its frame list, checked to lie within
/// the parts of the canvas that its slots keep; the whole picture of a room piece; the piece alone (<c>art/avatar/CODE.svg</c>)
/// and its framed thumbnail, centred on what is drawn of it; and each worn layer on its own in the piece's colours (<c>art/avatar/worn/CODE/SLOT.svg</c>, with <c>none</c> for an empty slot), which drawings of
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
        ["m_hair_back"] = Box(40, 60, 520, 860),
        ["m_body"] = Box(80, 60, 500, 1600),
        ["m_eyes_open"] = Box(180, 160, 240, 160),
        ["m_eyes_close"] = Box(180, 160, 240, 160),
        ["m_make"] = Box(180, 220, 240, 140),
        ["m_foot"] = Box(64, 1260, 386, 400),
        ["m_bottoms"] = Box(80, 640, 440, 1000),
        ["m_tops"] = Box(90, 360, 500, 580),
        ["m_outer"] = Box(80, 360, 510, 920),
        ["m_accessory"] = Box(140, 20, 340, 560),
        ["m_hair_front"] = Box(90, 50, 420, 660),
        ["m_item"] = Box(60, 380, 500, 820),
        ["p_legs"] = Box(100, 1040, 400, 580),
        ["p_foot"] = Box(160, 1580, 280, 80),
        ["p_clothes"] = Box(0, 220, 600, 980),
        ["p_body"] = Box(0, 0, 600, 1200),
        ["p_outer"] = Box(180, 400, 240, 340),
        ["p_accessory"] = Box(340, 520, 80, 100),
        ["p_hair"] = Box(120, 20, 360, 150),
        ["p_item"] = Box(220, 920, 160, 160),
    };

    /// <summary>
    /// Her poses besides standing, each the turn of her left arm at the shoulder and its bend at the elbow that her drawings
    /// take (<c>ra</c>, <c>re</c>, and <c>rf</c> for how much shorter the forearm looks as it comes towards us, with
    /// <c>rfi</c> its inverse; <c>mitt</c> 0, <c>curl</c> 0 and <c>palm</c> 1 open her hand with its fingers apart, while <c>mitt</c> 0,
    /// <c>flat</c> 0 and <c>curl</c> 1 lay it on her chest with its fingers curled, the clothes' cut-outs taking its shape; a pose may
    /// fold her right arm too, by <c>la</c>, <c>le</c>, <c>lf</c> and <c>lfi</c>, and <c>hx</c> and <c>hy</c> widen and shorten that
    /// hand as its fingers curl towards her chest). A layer whose drawing
    /// follows her arm gets a frame of each, named <c>SLOT@POSE</c>.
    /// </summary>
    public static readonly Dictionary<string, Dictionary<string, string>> Poses = new()
    {
        ["chest"] = new() { ["posed"] = "1", ["stand"] = "0", ["ra"] = "-10", ["re"] = "158", ["rf"] = "0.62", ["rfi"] = "1.61", ["mitt"] = "0", ["flat"] = "0", ["curl"] = "1" },
        ["wave"] = new() { ["posed"] = "1", ["stand"] = "0", ["ra"] = "-26", ["re"] = "-140", ["rf"] = "0.82", ["rfi"] = "1.2", ["rhw"] = "1.3", ["mitt"] = "0", ["flat"] = "0", ["curl"] = "0", ["palm"] = "1" },
        // Delighted: both hands brought together before her chest, her right arm folded up to meet her curled left hand, its own
        // fingers curled in so that the hand shows its thumb and knuckles rather than its edge.
        ["pleased"] = new() { ["posed"] = "1", ["stand"] = "0", ["ra"] = "-10", ["re"] = "158", ["rf"] = "0.62", ["rfi"] = "1.61", ["mitt"] = "0", ["flat"] = "0", ["curl"] = "1", ["la"] = "-8", ["le"] = "-150", ["lf"] = "0.7", ["lfi"] = "1.43", ["hx"] = "1.18", ["hy"] = "0.8" },
    };

    /// <summary>The part of the canvas that her raised arm reaches, which a posed frame keeps besides its slot's own.</summary>
    static readonly SKRectI ArmReach = Box(100, 300, 500, 800);

    /// <summary>Where her soles and his stand on the canvas: the room stands them there on its floor, so shoes must end there too.</summary>
    public const int Sole = 1641;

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
            if (build.Pictures.Exists(PieceOf(code)))
                continue;
            if (row["layers"] is JsonObject layers)
                build.Try(() => build.Pictures.Define(PieceOf(code), () => WornPiece(row, layers, ShoesLift(build, code, layers, Origin.Of(row)))));
            else if (row["picture"] is { } picture)
                build.Try(() => build.Pictures.Define(PieceOf(code), () => RoomPiece(row, picture.Text())));
        }
    }

    public override void AddFiles(ContentBuild build)
    {
        foreach (var (row, code) in Pieces(build))
        {
            var origin = Origin.Of(row);
            build.Try(() => AddThumbnail(build, row, code, origin));
            if (row["layers"] is JsonObject layers)
                build.Try(() => AddAtlas(build, row, code, layers, origin));
            else if (row["picture"] is { } picture)
                build.Try(() => build.Add(
                    Destination.Package(Package, $"material/{code}.png"),
                    build.Pictures.Render(picture.Text(), Options(row, new SKSizeI(Number(row, "width"), Number(row, "height"))), origin),
                    origin));
        }
    }

    static void AddThumbnail(ContentBuild build, JsonObject row, string code, Origin origin)
    {
        // A piece that is only shown, never worn or placed, has a drawing of its own of this size.
        var canvas = row["layers"] is JsonObject ? Canvas : row["picture"] is null ? new SKSizeI(200, 200) : new SKSizeI(Number(row, "width"), Number(row, "height"));
        var drawing = build.Pictures.Load(PieceOf(code), Variables.None, origin);
        // His outfits are long and narrow: shown whole they would be slivers in their tiles, so they are shown as a shop
        // shows a suit, from the shoulders to the thighs.
        var tall = row["layers"] is JsonObject layers && layers.ContainsKey("p_clothes") ? OutfitShare : 1;
        var worn = row["layers"] is JsonObject;
        build.Add(
            Destination.Package(Package, $"thumbnail/{code}.png"),
            Asset.Cached(() => PieceThumbnail.Make(drawing, canvas, tall, worn), (drawing.Key, canvas.Width, canvas.Height, tall, worn, SvgRenderer.Version, PieceThumbnail.Version)),
            origin);
    }

    static void AddAtlas(ContentBuild build, JsonObject row, string code, JsonObject layers, Origin origin)
    {
        var frames = new JsonObject();
        var checks = new List<Asset>();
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
            if (FollowsHerArm(build, drawing!.Text(), origin))
            {
                var reach = SKRectI.Union(box, ArmReach);
                var posedSize = new SKSizeI(reach.Width / Shrink, reach.Height / Shrink);
                foreach (var (pose, values) in Poses)
                {
                    var given = string.Concat(values.Select(value => $" with-{value.Key}=\"{value.Value}\""));
                    top += size.Height;
                    size = posedSize;
                    svg.Append(CultureInfo.InvariantCulture, $"""<include src="{Escape(drawing!.Text())}" x="0" y="{top}" width="{size.Width}" height="{size.Height}" viewBox="{reach.Left} {reach.Top} {reach.Width} {reach.Height}"{given}/>""");
                    frames[$"{slot}@{pose}.png"] = new JsonObject
                    {
                        ["frame"] = Rect(0, top, size.Width, size.Height),
                        ["spriteSourceSize"] = Rect(reach.Left / Shrink, reach.Top / Shrink, size.Width, size.Height),
                    };
                    width = Math.Max(width, size.Width);
                }
            }
            var layer = build.Pictures.Load(WornLayerOf(code, slot), Variables.None, origin);
            int? sole = slot is "m_foot" or "p_foot" ? Sole : null;
            checks.Add(Asset.Cached(
                () => LayerReach.Check(layer, Canvas, box, sole, code, slot, origin),
                (layer.Key, slot, box.Left, box.Top, box.Right, box.Bottom, sole, SvgRenderer.Version)));
            top += size.Height;
            width = Math.Max(width, size.Width);
        }

        var path = $"avatar/atlases/{code}.svg";
        var text = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {top}" width="{width}" height="{top}">{svg}</svg>""";
        build.Pictures.Define(path, () => text);
        var atlas = build.Pictures.Render(path, Options(row, new(width, top)), origin);
        // The atlas is written only once every layer has been found to lie where its slot keeps it.
        build.Add(
            Destination.Package(Package, $"material/{code}.png"),
            Asset.Derived(() => atlas.Bytes, (atlas, checks)),
            origin);
        build.Add(
            Destination.Package(Package, $"json/{code}.json"),
            Asset.Of(new JsonObject { ["frames"] = frames, ["meta"] = new JsonObject { ["size"] = Rect(0, 0, width, top) } }),
            origin);
    }

    /// <summary>
    /// A worn piece alone, all of its layers on the avatar's canvas, in its colours. Worn, a piece passes behind her arms;
    /// alone it is whole, so the drawings are told that no arms are in front of them. Shoes, which from the front are
    /// little more than their toes, may draw themselves from the side when told they are not worn.
    /// </summary>
    static string WornPiece(JsonObject row, JsonObject layers, int lift)
    {
        string Drawn(KeyValuePair<string, JsonNode?> layer) =>
            $"""<include src="{Escape(layer.Value!.Text())}" x="0" y="{(layer.Key == "m_foot" ? -lift : 0)}" width="{Canvas.Width}" height="{Canvas.Height}"{Given(row)} with-arms="0" with-worn="0" with-alone="1"/>""";
        string Head(string src) =>
            $"""<include src="{src}" x="{FaceBox.Left}" y="{FaceBox.Top}" width="{FaceBox.Width}" height="{FaceBox.Height}" viewBox="{FaceBox.Left} {FaceBox.Top} {FaceBox.Width} {FaceBox.Height}" with-arms="0"/>""";

        // A hairstyle alone is its back and front hair around a faceless stand's head, as a shop shows a wig: without one,
        // the two halves of a hairstyle read as a flat piece of back hair, and with her face it reads as her portrait.
        if (layers.Count == 2 && layers.ContainsKey("m_hair_back") && layers.ContainsKey("m_hair_front"))
            return Layer(string.Concat(layers.Where(layer => layer.Key == "m_hair_back").Select(Drawn)) + Head(HairForm)
                + string.Concat(layers.Where(layer => layer.Key == "m_hair_front").Select(Drawn)));
        // Her own looks, and make-up, which alone is a few smudges of colour, are shown on her face as a hand mirror shows
        // it: shown as her portrait, they would read as her among the clothes' tiles rather than as something kept there.
        if (layers.ContainsKey("m_body") || layers.All(layer => FaceSlots.Contains(layer.Key)))
        {
            string Worn(string slot, string given) =>
                layers.TryGetPropertyValue(slot, out var drawing) ? $""" with-{given}="{Escape(drawing!.Text())}" """ : "";
            return Layer($"""<include src="{HandMirror}" x="0" y="0" width="{Canvas.Width}" height="{Canvas.Height}"{Given(row)}"""
                + Worn("m_make", "mirror_make") + Worn("m_eyes_open", "mirror_eyes") + """ with-arms="0"/>""");
        }
        return Layer(string.Concat(layers.Select(Drawn)));
    }

    /// <summary>
    /// How far a set's shoes are raised when the set is shown alone. Without her legs between them, its shoes would stand
    /// far below its hem and shrink the whole set to a speck, so they stand just under the lowest hem of its clothes
    /// instead: under a short skirt as under a long dress, whose skirt they would otherwise cover.
    /// </summary>
    static int ShoesLift(ContentBuild build, string code, JsonObject layers, Origin origin)
    {
        if (layers.Count < 2 || !layers.ContainsKey("m_foot"))
            return 0;
        var hem = 0;
        foreach (var (slot, _) in layers)
        {
            if (slot == "m_foot")
                continue;
            var drawing = build.Pictures.Load(WornLayerOf(code, slot), Variables.None, origin);
            using var coarse = SvgRenderer.Render(drawing, new PictureOptions { Size = new(Canvas.Width / HemCoarse, Canvas.Height / HemCoarse), Crop = SKRect.Create(Canvas.Width, Canvas.Height) });
            if (LayerReach.Bounds(coarse) is { } drawn)
                hem = Math.Max(hem, drawn.Bottom * HemCoarse);
        }
        return hem == 0 ? 0 : Math.Max(0, Sole - hem - ShoesBelowHem);
    }

    const int HemCoarse = 4;

    /// <summary>How far below the hem a set's shoes stand on their own, so that they overlap its edge only a little.</summary>
    const int ShoesBelowHem = 40;

    /// <summary>Whether a drawing follows her arm when she takes a pose, as her skin and whatever she wears over it do.</summary>
    static bool FollowsHerArm(ContentBuild build, string drawing, Origin origin) =>
        drawing.StartsWith("art/avatar/her/", StringComparison.Ordinal) && build.Pictures.Source(drawing, origin).Contains("rig-up", StringComparison.Ordinal);

    const float OutfitShare = 0.5f;

    const string HairForm = "art/avatar/form.svg";

    const string HandMirror = "art/avatar/mirror.svg";

    static readonly HashSet<string> FaceSlots = ["m_make", "m_eyes_open", "m_eyes_close"];

    /// <summary>The part of the canvas that holds her head, where a face piece is shown.</summary>
    static readonly SKRectI FaceBox = Box(130, 40, 340, 400);

    static string Layer(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Canvas.Width} {Canvas.Height}" width="{Canvas.Width}" height="{Canvas.Height}">{content}</svg>""";

    /// <summary>A room piece alone, at its own size, in its colours.</summary>
    static string RoomPiece(JsonObject row, string picture)
    {
        var (width, height) = (Number(row, "width"), Number(row, "height"));
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}"><include src="{Escape(picture)}" x="0" y="0" width="{width}" height="{height}"{Given(row)}/></svg>""";
    }

    /// <summary>The row's colours and codes, handed to the drawings that a thumbnail includes.</summary>
    static string Given(JsonObject row) => string.Concat(row
        .Where(field => field.Value is JsonValue && field.Key is not ("item_name" or "description" or "get_situation"))
        .Select(field => $" with-{field.Key}=\"{Escape(field.Value!.Text())}\""));

    static PictureOptions Options(JsonObject row, SKSizeI size) =>
        new() { Size = size, Parameters = Variables.None.With(row) };

    static IEnumerable<(JsonObject Row, string Code)> Pieces(ContentBuild build) =>
        build.Master.Rows("avatar").Select(row => (row, row.Required("avatar_item_cd").Text()));

    static string PieceOf(string code) => $"art/avatar/{code}.svg";

    static string WornLayerOf(string code, string slot) => $"art/avatar/worn/{code}/{slot}.svg";

    static int Number(JsonObject row, string key) => int.Parse(row.Required(key).Text(), CultureInfo.InvariantCulture);

    static JsonObject Rect(int x, int y, int w, int h) => new() { ["x"] = x, ["y"] = y, ["w"] = w, ["h"] = h };

    static SKRectI Box(int x, int y, int width, int height) => SKRectI.Create(x, y, width, height);

    static string Escape(string text) => SecurityElement.Escape(text);
}
