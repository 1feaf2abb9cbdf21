namespace Halden.Content;

/// <summary>
/// Makes the other players of the town, the rows of <c>town_player</c>, from the lists in town/town.yaml. The same lists
/// and seed always give the same players, so every install meets the same town.
/// </summary>
sealed class TownStep : ContentStep
{
    const string TownFile = "town/town.yaml";
    const string CardArtFile = "master/cards/card_art.yaml";
    const string CastFile = "master/cast/chara.yaml";
    const string AvatarFile = "master/avatar/avatar.yaml";
    const int DeckSize = 4;
    const int NicknameLimit = 6;

    // Letters that cannot be mistaken for one another when a player copies a code by hand.
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int CodeLength = 9;

    public override void AddRows(ContentBuild build)
    {
        if (!build.Sources.Exists(TownFile)) return;
        var town = build.Sources.Yaml(TownFile).Map();
        var cards = build.Sources.Yaml(CardArtFile).Map()["rows"].Items().Select(row => row.Map())
            .Select(row => (Code: row.Required("card_cd").Text(), Chara: row.Required("chara_cd").Text(),
                Rarity: row.Required("rarity").Integer()))
            .ToList();
        var partners = build.Sources.Yaml(CastFile).Map()["rows"].Items().Select(row => row.Map())
            .Where(row => row["type"]?.Text() == "main").Select(row => row.Required("chara_cd").Text())
            .Where(chara => cards.Any(card => card.Chara == chara))
            .ToList();
        var pieces = build.Sources.Yaml(AvatarFile).Map()["rows"].Items().Select(row => row.Map()).ToList();
        // Players of like keenness stand near one another in every ranking: the town is made once to learn how keen each
        // is, then again with her hair's shade dealt in that order, so that neighbours in a ranking rarely share one.
        var keenness = Players(town, cards, partners, new TownWardrobe(pieces), null).Select(row => row["activity"]!.Integer()).ToList();
        var places = keenness.Index().OrderByDescending(player => player.Item).ThenBy(player => player.Index)
            .Select((player, place) => (player.Index, place)).ToDictionary(player => player.Index, player => player.place);
        foreach (var row in Players(town, cards, partners, new TownWardrobe(pieces), places))
            build.Master.Add("town_player", row, Origin.Of(town));
    }

    static IEnumerable<JsonObject> Players(
        JsonObject town, List<(string Code, string Chara, int Rarity)> cards, List<string> partners, TownWardrobe wardrobe,
        Dictionary<int, int>? places)
    {
        var dice = new Dice(town.Required("seed").Integer());
        var names = Nicknames(town, dice, town.Required("count").Integer()).ToList();
        var introductions = new Introductions(town, names.Count);
        var codes = new HashSet<string>();
        for (var number = 1; number <= names.Count; number++)
        {
            var code = FriendCode(dice, codes);
            // The draw is made either way, so that everything after it stays as it was; once her place is known, partners
            // are dealt along the places instead, so that players who rank side by side show different men.
            var partner = dice.Pick(partners);
            if (places?.GetValueOrDefault(number - 1) is { } place) partner = PartnerAt(place, partners);
            var his = cards.Where(card => card.Chara == partner).OrderByDescending(card => card.Rarity).ToList();
            var leader = his[Math.Min(his.Count - 1, dice.Below(3))];
            var others = cards.Where(card => card.Code != leader.Code).OrderBy(_ => dice.Below(1_000_000)).Take(DeckSize - 1);
            yield return Row(town, dice, introductions, wardrobe, number, code, names[number - 1], partner,
                [leader.Code, .. others.Select(card => card.Code)], places?.GetValueOrDefault(number - 1));
        }
    }

    /// <summary>
    /// The partner dealt to a place in order of keenness: each man once in every run of as many places as there are men,
    /// stepping through them in a scattered order, so that neighbours never share one.
    /// </summary>
    internal static string PartnerAt(int place, IReadOnlyList<string> partners)
    {
        // The smallest stride past 1 that shares no factor with the count still visits every man once a round.
        var step = Enumerable.Range(2, Math.Max(0, partners.Count - 2)).FirstOrDefault(stride => Gcd(stride, partners.Count) == 1, 1);
        return partners[(int)((long)place * step % partners.Count)];

        static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);
    }

    static JsonObject Row(JsonObject town, Dice dice, Introductions introductions, TownWardrobe wardrobe, int number, string code, (string Name, string Nickname) nickname, string partner, string[] deck, int? place)
    {
        // The draw that once picked a hair style now picks her clothes, so that everything after it stays as it was.
        var clothes = dice.Below(100);
        var keen = dice.Fraction();
        var row = new JsonObject
        {
            ["player_no"] = number,
            ["friend_search_code"] = code,
            ["thumbnail_folder"] = code[^1..],
            ["nickname"] = nickname.Nickname,
            ["name"] = nickname.Name,
            ["introduction"] = introductions.Next(dice),
            ["application"] = dice.Pick(town.Required("applications").Items()).Text(),
            ["replies"] = new JsonArray([.. Enumerable.Range(0, 2)
                .Select(_ => (JsonNode)dice.Pick(town.Required("replies").Items()).Text())]),
            ["chara_cd"] = partner,
            ["deck"] = new JsonArray([.. deck.Select(card => (JsonNode)card)]),
            ["leader_evolution"] = dice.Below(3),
            // Keen players come most days and have the higher scores.
            ["login_hour"] = dice.Below(24),
            ["login_minute"] = dice.Below(60),
            ["activity"] = 35 + (int)(keen * 65),
            ["avatar_point"] = 1200 + (int)(Math.Pow(dice.Fraction() * 0.5 + keen * 0.5, 3) * 60000),
            ["minigame_point"] = 150 + (int)(Math.Pow(dice.Fraction() * 0.4 + keen * 0.6, 2.5) * 90000),
            ["friend_count"] = 2 + dice.Below(47),
            ["applies"] = dice.Below(100) < 30,
            ["accepts"] = dice.Below(100) < 85,
            ["replies_to_messages"] = dice.Below(100) < 70,
            ["greets"] = dice.Below(100) < 60,
        };
        wardrobe.Dress(row, clothes, dice, partner, place);
        return row;
    }

    /// <summary>Names with the marks that players add, each nickname once, until there are enough; each with its plain name.</summary>
    static IEnumerable<(string Name, string Nickname)> Nicknames(JsonObject town, Dice dice, int count)
    {
        var names = town.Required("names").Items().Select(name => name.Text()).ToList();
        var marks = town.Required("marks").Items().Select(mark => mark.Text()).ToList();
        var chosen = new HashSet<string>();
        for (var tries = 0; chosen.Count < count; tries++)
        {
            if (tries > count * 100) throw new ContentException(Origin.Of(town), "too few names for so many players");
            var name = dice.Pick(names);
            var nickname = name + dice.Pick(marks);
            if (nickname.Length <= NicknameLimit && chosen.Add(nickname)) yield return (name, nickname);
        }
    }

    /// <summary>The introductions of the town: a few empty, and every other one a pairing no one else has.</summary>
    sealed class Introductions
    {
        readonly Queue<string> _pairs;
        readonly int _emptyPercent;

        public Introductions(JsonObject town, int count)
        {
            var openings = town.Required("introduction_openings").Items().Select(text => text.Text()).ToList();
            var closings = town.Required("introduction_closings").Items().Select(text => text.Text()).ToList();
            if (openings.Count * closings.Count < count) throw new ContentException(Origin.Of(town), "too few introductions for so many players");
            _emptyPercent = town.Required("introduction_empty_percent").Integer();
            // Their own dice, so that the players' other draws stay as they were.
            var shuffle = new Dice(town.Required("seed").Integer() + 1);
            _pairs = new([.. openings.SelectMany(opening => closings.Select(closing => opening + closing)).OrderBy(_ => shuffle.Below(1_000_000))]);
        }

        // One draw of the player's dice, as when she picked her introduction from one list.
        public string Next(Dice dice) => dice.Below(100) < _emptyPercent ? "" : _pairs.Dequeue();
    }

    /// <summary>Nine letters and digits, at least one of them a letter, so that no account's code of digits is the same.</summary>
    static string FriendCode(Dice dice, HashSet<string> taken)
    {
        while (true)
        {
            var code = new string([.. Enumerable.Range(0, CodeLength).Select(_ => CodeLetters[dice.Below(CodeLetters.Length)])]);
            if (code.Any(char.IsLetter) && taken.Add(code)) return code;
        }
    }

    /// <summary>A generator of our own, so that the town does not change when the platform's does.</summary>
    internal sealed class Dice(int seed)
    {
        ulong _state = (ulong)seed;

        public int Below(int bound) => (int)(Next() % (ulong)bound);

        public double Fraction() => (Next() >> 11) / (double)(1UL << 53);

        public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

        // SplitMix64.
        ulong Next()
        {
            var z = _state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
