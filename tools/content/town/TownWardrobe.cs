namespace Halden.Content;

/// <summary>
/// Dresses a player of the town in pieces of the avatar master and gives her a room: the pieces she owns and wears, where
/// those of the room stand, and for each layer of her figure the piece that shows in it, from which her thumbnail is drawn.
/// </summary>
sealed class TownWardrobe
{
    /// <summary>Her figure's layers, back to front, as the game stacks them; the closed eyes are never drawn.</summary>
    public static readonly string[] Layers =
    [
        "m_hair_back", "m_body", "m_eyes_open", "m_make", "m_foot", "m_bottoms", "m_tops", "m_outer", "m_accessory",
        "m_hair_front", "m_item",
    ];

    // Where she and her things stand on the room panel: x from the centre line, y up from the bottom, a smaller z nearer.
    static readonly (int X, int Y, int Z) Herself = (150, 660, 100);
    static readonly (int X, int Y)[] FloorSpots = [(-230, 420), (-120, 400), (250, 430)];
    static readonly (int X, int Y)[] WallSpots = [(-200, 980), (200, 1000), (0, 1040)];

    readonly List<Piece> _pieces;
    readonly List<Rounds<Piece>> _shades;
    readonly Rounds<Rounds<Piece>> _hairs;
    readonly Rounds<Piece> _dresses, _tops, _bottoms, _faces;

    public TownWardrobe(IEnumerable<JsonObject> rows)
    {
        _pieces =
        [
            .. rows.Select(row => new Piece(
                row.Required("avatar_item_cd").Text(),
                row.Required("item_category_cd").Text(),
                row["init_equip_flg"]?.Integer() == 1,
                row["picture"]?.Text() ?? "",
                row["layers"] is JsonObject layers ? [.. layers.Select(layer => layer.Key)] : [],
                HairShade(row["hair"]?.Text()))),
        ];
        // Hair is what a player's thumbnail shows most of, and a ranking puts any two players side by side: each shade of
        // hair comes once a round, so that no one shade, such as the many reddish browns, crowds the town.
        _shades = [.. Of("mav_04").GroupBy(piece => piece.Shade).Select(shade => new Rounds<Piece>([.. shade]))];
        _hairs = new(_shades);
        (_dresses, _tops, _bottoms) =
            (new(Of("mav_05", defaults: false)), new(Of("mav_06", defaults: false)), new(Of("mav_07", defaults: false)));
        // Her own face and the town's others (face shape, eyes, brows and mouth) come once a round, so that a ranking or a
        // friend list never shows one face over and over.
        _faces = new(Of("mav_01"));
    }

    int _poses;

    /// <summary>
    /// How the town's players stand besides their pose: the tilt of the head (<c>tilt</c>, degrees), the hang of the right
    /// arm (<c>la</c>, <c>le</c>), and whether the picture is turned the other way (<c>turn</c>: the frame's width, and -1).
    /// </summary>
    static readonly Dictionary<string, string>[] Stances =
    [
        new() { ["tilt"] = "0" },
        new() { ["tilt"] = "-6", ["la"] = "10", ["le"] = "-24", ["turn_x"] = "300", ["turn"] = "-1" },
        new() { ["tilt"] = "5", ["la"] = "5", ["le"] = "-12" },
        new() { ["tilt"] = "-3", ["turn_x"] = "300", ["turn"] = "-1" },
        new() { ["tilt"] = "7", ["la"] = "12", ["le"] = "-18" },
    ];

    /// <summary>
    /// Adds her pieces, her partner avatar's character, her backdrop's picture and the piece of every layer to the row.
    /// Takes five draws of <paramref name="dice"/>, whatever she wears.
    /// </summary>
    /// <param name="place">Where she stands among the town's players by keenness, if known: her hair's shade is dealt in that order.</param>
    public void Dress(JsonObject row, int clothes, TownStep.Dice dice, string partner, int? place = null)
    {
        var draw = dice.Below(int.MaxValue);
        var hair = (place is { } at ? _shades[at % _shades.Count] : _hairs.Deal(draw)).Deal(draw / _hairs.Count);
        var dress = clothes < 30 && Of("mav_05", defaults: false).Count > 0;
        var top = (dress ? _dresses : _tops).Deal(dice);
        // Dressed by place, her top and face follow her place as her hair does, so that neighbours in a ranking never
        // wear the same top or face; the draw is taken either way, so that all else stays as it was.
        if (place is { } seat) top = (dress ? _dresses : _tops).At(seat);
        var bottoms = _bottoms.Deal(dice);
        var shoes = dice.Pick(Of("mav_09"));
        var more = new TownStep.Dice(dice.Below(int.MaxValue));

        List<Piece> worn = [hair, top, shoes];
        if (!dress) worn.Add(bottoms);
        foreach (var (category, chance) in new[] { ("mav_08", 25), ("mav_03", 50), ("mav_10", 55), ("mav_11", 10) })
        {
            var offered = Of(category, defaults: false);
            if (more.Below(100) < chance && offered.Count > 0) worn.Add(more.Pick(offered));
        }
        var chosen = worn.Where(piece => !piece.IsDefault).ToList();
        var filled = chosen.SelectMany(piece => piece.Layers).ToHashSet();
        var defaults = _pieces.Where(piece => piece.IsDefault && piece.Code.StartsWith("mav_", StringComparison.Ordinal)).ToList();
        var defaultsWorn = defaults.Where(piece => !piece.Layers.Any(filled.Contains)).ToList();

        var backdrop = more.Pick(Of("rav_01"));
        var floor = more.Pick(Of("rav_03", defaults: false));
        var wall = more.Pick(Of(more.Below(2) == 0 ? "rav_02" : "rav_05", defaults: false));
        var (floorSpot, wallSpot) = (more.Pick(FloorSpots), more.Pick(WallSpots));
        var face = _faces.Count > 0 ? _faces.Deal(more) : defaults.First(piece => piece.Category == "mav_01");
        if (place is { } spot && _faces.Count > 0) face = _faces.At(spot);
        if (!face.IsDefault) chosen.Insert(0, face);

        var owned = new JsonArray();
        void Own(Piece piece, bool equipped, int x = 0, int y = 0, int z = 0) => owned.Add(new JsonObject
        {
            ["avatar_item_cd"] = piece.Code,
            ["equip_flg"] = equipped ? 1 : 0,
            ["x"] = x,
            ["y"] = y,
            ["z"] = z,
            ["angle"] = 0,
            ["reverse_flg"] = 0,
        });
        foreach (var piece in defaults.Where(piece => piece.Category != "mav_01" || piece != face))
            Own(piece, piece.Category != "mav_01" && defaultsWorn.Contains(piece));
        Own(face, true, Herself.X, Herself.Y, Herself.Z);
        foreach (var piece in chosen.Where(piece => piece != face)) Own(piece, true);
        Own(backdrop, true);
        Own(floor, true, floorSpot.X, floorSpot.Y, 150);
        Own(wall, true, wallSpot.X, wallSpot.Y, 200);

        // The town's players stand, hold a hand to the chest, wave or clasp their hands in delight, in turn, in the pictures of them, each in a stance
        // of the next round, so that neighbours in a list neither hold the same pose nor tilt their heads alike.
        var pose = _poses % (AvatarArtStep.Poses.Count + 1);
        foreach (var (name, value) in Stances[_poses++ % Stances.Length])
            row[name] = value;
        if (pose > 0)
            foreach (var (name, value) in AvatarArtStep.Poses.Values.ElementAt(pose - 1))
                row[name] = value;
        row["avatar"] = owned;
        row["selected_chara"] = partner;
        row["backdrop"] = backdrop.Picture;
        // The last piece that fills a layer shows in it, as when she is dressed piece by piece over her defaults.
        foreach (var layer in Layers)
            row[$"wear_{layer}"] = defaultsWorn.Concat(chosen).LastOrDefault(piece => piece.Layers.Contains(layer))?.Code ?? "none";
    }

    List<Piece> Of(string category, bool defaults = true) =>
        [.. _pieces.Where(piece => piece.Category == category && (defaults || !piece.IsDefault))];

    /// <summary>
    /// Deals the pieces of a kind in rounds, every one once a round in an order of the dice, and never the same twice
    /// running, so that the players after one another look different and no piece crowds the town.
    /// </summary>
    sealed class Rounds<T>(List<T> all)
        where T : class
    {
        readonly List<T> _left = [];
        T? _last;

        public int Count => all.Count;

        /// <summary>Takes one draw of <paramref name="dice"/>.</summary>
        public T Deal(TownStep.Dice dice)
        {
            if (_left.Count == 0) _left.AddRange(all);
            return Deal(dice.Below(_left.Count));
        }

        /// <summary>The piece for a place in an order of the players: the next place always has the next piece.</summary>
        public T At(int place) => all[place % all.Count];

        /// <summary>Deals by a draw already taken, of zero or more.</summary>
        public T Deal(int draw)
        {
            if (_left.Count == 0) _left.AddRange(all);
            var index = draw % _left.Count;
            if (_left[index] == _last && _left.Count > 1) index = (index + 1) % _left.Count;
            _last = _left[index];
            _left.RemoveAt(index);
            return _last;
        }
    }

    /// <summary>The chestnut that her hair is drawn in when a piece names no colour.</summary>
    const string PlainHair = "#6b4430";

    /// <summary>
    /// Which shade a hair colour looks at a glance: near black, greyish, or its hue in sixths of the circle, light or not,
    /// so that chestnut, pink brown and wine red count as one reddish brown.
    /// </summary>
    internal static string HairShade(string? colour)
    {
        if (!SkiaSharp.SKColor.TryParse(colour ?? PlainHair, out var parsed)) parsed = SkiaSharp.SKColor.Parse(PlainHair);
        parsed.ToHsl(out var hue, out var saturation, out var lightness);
        if (lightness < 20) return "dark";
        if (saturation < 15) return "grey";
        return $"{(int)((hue + 30) % 360 / 60)}{(lightness > 55 ? "light" : "")}";
    }

    sealed record Piece(string Code, string Category, bool IsDefault, string Picture, List<string> Layers, string Shade);
}
