/*
 * Joins each row of the card art table with the card's own entry and the values shared by its
 * rarity, and adds the card, the present that gives it and the voices of its lines to the master
 * tables. AddRows first turns the greetings into voices and message rows, once per character, then
 * calls AddCard for each art row. Cards of one character share those message rows, so AddCard
 * clones them: a JSON node can have only one parent.
 */
namespace Halden.Content;

/// <summary>Makes each card's master row, present and voices from its art row and the files in content/cards.</summary>
sealed class CardStep : ContentStep
{
    const string ArtFile = "master/cards/card_art.yaml";
    const string CardFile = "cards/cards.yaml";
    const string RarityFile = "cards/rarities.yaml";
    const string GreetingFile = "cards/greetings.yaml";
    const string CastFile = "master/cast/chara.yaml";
    /// <summary>
    /// Indexed by the rarity number, so 2 gives "N" and 5 gives "SSR"; a number above 5 throws.
    /// </summary>
    static readonly string[] RarityNames = ["", "", "N", "R", "SR", "SSR"];

    public override void AddRows(ContentBuild build)
    {
        if (!build.Sources.Exists(CardFile)) return;
        // ToList matters here, because AddLine also adds a voice row: left lazy, the greetings
        // would add their voices again for every card of the character.
        var greetings = build.Sources.Yaml(GreetingFile).Map().ToDictionary(
            character => character.Key,
            character => character.Value.Map()
                .Select(line => AddLine(build, character.Key, $"{line.Key}_{character.Key}", line.Key, line.Value!))
                .ToList());
        var names = build.Sources.Yaml(CastFile).Map()["rows"].Items().Select(row => row.Map())
            .ToDictionary(row => row.Required("chara_cd").Text(), row => row.Required("chara_name").Text());
        // The art rows drive the loop, so an entry in the card file that no art row names yields
        // nothing.
        foreach (var art in build.Sources.Yaml(ArtFile).Map()["rows"].Items())
            build.Try(() => AddCard(build, art.Map(), greetings, names));
    }

    static void AddCard(ContentBuild build, JsonObject art, Dictionary<string, List<JsonObject>> greetings, Dictionary<string, string> names)
    {
        var (code, character, rarity) = (art.Required("card_cd").Text(), art.Required("chara_cd").Text(), art.Required("rarity"));
        var card = build.Sources.Yaml(CardFile).Map().Required(code).Map().Allowing("charm", "lines", "skills", "get_situation");
        var shared = build.Sources.Yaml(RarityFile).Map().Required(rarity.Text()).Map();
        // Grades are percentages of charm, multiplied before the whole-number division: charm 150
        // at 125 percent gives 187. Grade 0 is prepended below, so evolution_info holds one entry
        // more than evolution_count_max.
        var (charm, grades) = (card.Required("charm").Integer(), shared["grades"].Items());
        var stories = UnlockPoints(build, code, shared["stories"].Items());
        // Lazy, and enumerated once, while "messages" is built; a second pass would add the voices
        // twice.
        var lines = card["lines"].Items().Select((line, i) => AddLine(build, character, $"card_{code}_{i + 1}", "normal", line));
        // Takes the last point, not the largest, so the rarity's list must ascend. With points 0,
        // 100, 300 and two stories the maximum is 100, and a starting experience of 150 is cut to
        // 100; without stories both are 0.
        var experienceMax = stories.LastOrDefault()?.Integer() ?? 0;
        var itemCode = $"card_{code}";

        build.Master.Add("card", new JsonObject
        {
            ["card_cd"] = code,
            ["item_cd"] = itemCode,
            ["chara_cd"] = character,
            ["name"] = art.Required("title").Text(),
            ["rarity"] = rarity.Integer(),
            ["get_situation"] = (card["get_situation"] ?? shared.Required("get_situation")).Text(),
            ["filter_type"] = "nml",
            ["parameter"] = charm,
            ["evolution_count_max"] = grades.Count,
            ["evolution_info"] = new JsonArray([.. grades.Prepend(null).Select((grade, i) => Grade(grade, i, charm))]),
            ["experience_point_max"] = experienceMax,
            ["initial_experience_point"] = Math.Min(shared["experience"]?.Integer() ?? 0, experienceMax),
            ["card_story_list"] = new JsonArray([.. stories.Select((points, i) => Story(code, i + 1, points))]),
            ["skill_list"] = card["skills"]?.DeepClone() ?? new JsonArray(),
            ["messages"] =
                new JsonArray([.. lines.Concat(greetings.GetValueOrDefault(character, [])).Select(it => it.DeepClone())]),
        }, Origin.Of(card));

        build.Master.Add("present", new JsonObject
        {
            ["present_cd"] = itemCode,
            ["type"] = "card",
            ["item_cd"] = itemCode,
            ["card_cd"] = code,
            ["item_count"] = 1,
            // The present's row already shows the card's title above this line.
            ["description"] = $"{names[character]}の{RarityNames[rarity.Integer()]}カードです。",
        }, Origin.Of(art));
    }

    /// <summary>The experience at which each story of the card's script opens.</summary>
    static List<JsonNode> UnlockPoints(ContentBuild build, string cardCode, List<JsonNode> ofRarity)
    {
        var script = $"story/cards/{cardCode}.story";
        // A card without a script has no stories, whatever its rarity allows.
        var count = build.Sources.Exists(script) ? new ScriptFile(build.Sources, script).Tickets.Count : 0;
        return count <= ofRarity.Count
            ? ofRarity[..count]
            : throw new ContentException(new Origin(script), $"a card of this rarity has at most {ofRarity.Count} stories");
    }

    /// <summary>Grade 0, which costs nothing, has no source.</summary>
    static JsonObject Grade(JsonNode? source, int number, int charm) => new()
    {
        ["evolution_count"] = number,
        ["parameter"] = charm * (source?["percent"]?.Integer() ?? 100) / 100,
        ["material_item_cd"] = source?["material"]?.Text() ?? "",
        ["material_item_count"] = source?["count"]?.Integer() ?? 0,
    };

    /// <summary>
    /// Numbers start at 1 and follow the order of the unlock points.
    /// </summary>
    static JsonObject Story(string cardCode, int number, JsonNode points) => new()
    {
        ["order_no"] = number,
        ["unlock_experience_point"] = points.Integer(),
        ["special_story_cd"] = $"card_{cardCode}_{number}",
    };

    /// <summary>Gives a home line its voice, and returns the line as a card's row lists it.</summary>
    static JsonObject AddLine(ContentBuild build, string character, string code, string situation, JsonNode source)
    {
        var sheet = $"VOICE_MYPAGE_{character}";
        // Each slash in the source marks a line break, so a line cannot show a slash itself.
        var text = source.Text().Replace("/", "<br/>");
        var voice = new JsonObject { ["voice_cd"] = code, ["chara_cd"] = character, ["sheet"] = sheet, ["message_text"] = text };
        build.Master.Add("voice", voice, Origin.Of(source));
        // Returned without a parent, and under the same code as the voice row, which ties the two
        // together.
        return new JsonObject
        {
            ["card_message_cd"] = code,
            ["situation_type"] = situation,
            ["message_text"] = text,
            ["voice_sheet"] = sheet,
            ["voice_cd"] = code,
            ["birthday_chara_cd"] = situation == "chara_birthday" ? character : "",
        };
    }
}
