namespace Halden.Content;

/// <summary>
/// Gives every row of the voice master a murmur in its cue sheet, and turns the lines for fixed situations
/// (content/sound/voices.yaml) into rows and into the client's table of them.
/// </summary>
sealed class VoiceStep : ContentStep
{
    public const string StorySheet = "VOICE_STORY";

    const string LineFile = "sound/voices.yaml";
    const string CommonSheet = "VOICE_COMMON";

    // The client registers these whether or not anything speaks from them.
    static readonly string[] FixedSheets =
        [StorySheet, CommonSheet, "VOICE_AVATAR", "VOICE_CARD", "VOICE_EVENT", "VOICE_GACHA", "VOICE_MINIGAME", "VOICE_MYPAGE"];

    readonly JsonObject _situations = [];
    readonly List<JsonObject> _situationRows = [];

    public override void AddRows(ContentBuild build)
    {
        if (!build.Sources.Exists(LineFile)) return;
        foreach (var (situation, lines) in build.Sources.Yaml(LineFile).Map())
        {
            var codes = _situations[situation] = new JsonObject();
            foreach (var (character, line) in lines.Map())
            {
                var code = $"{situation}_{character}".ToLowerInvariant();
                var row = new JsonObject
                {
                    ["voice_cd"] = code,
                    ["chara_cd"] = character,
                    ["sheet"] = CommonSheet,
                    ["message_text"] = line?.Text(),
                };
                codes[character] = new JsonArray(code);
                _situationRows.Add(row);
                build.Master.Add("voice", row, Origin.Of(line));
            }
        }
    }

    public override void AddFiles(ContentBuild build)
    {
        if (!build.Sources.Exists(LineFile)) return;
        var origin = new Origin(LineFile);
        var murmurs = new Murmurs(build.Sources);
        var sheets = FixedSheets.ToDictionary(name => name, name => new CueSheet(name));
        foreach (var (cue, wave) in murmurs.All) sheets[StorySheet].Add(cue, wave, origin);
        foreach (var row in build.Master.Rows("voice").Concat(build.Master.Rows("chara").SelectMany(PartnerChoiceLines)))
        {
            var name = row.Required("sheet").Text();
            sheets.TryAdd(name, new CueSheet(name));
            build.Try(() => AddCue(sheets[name], row, murmurs));
        }

        foreach (var (name, sheet) in sheets) sheet.AddToPackage(build, PackageOf(name));

        // Until the voice master has been fetched, the client looks for the fixed lines in a sheet of its own.
        var builtIn = new CueSheet("BUILDIN_VOICE");
        _situationRows.ForEach(row => AddCue(builtIn, row, murmurs));
        builtIn.AddToClient(build);
        build.Add(Destination.Resource("Common/Data/hardcode_voice_table.json"), Asset.Of(_situations), origin);
    }

    /// <summary>What a character says on the partner choice. His row names the cues itself, so they need no voice rows.</summary>
    static IEnumerable<JsonObject> PartnerChoiceLines(JsonObject character)
    {
        var choice = character["select"].Map();
        return choice["voice_list"].Items().Concat(choice["selected_voice"].Items()).Select(line => Origin.Of(line).Mark(
            new JsonObject
            {
                ["voice_cd"] = line.Map().Required("voice_cd").Text(),
                ["chara_cd"] = character.Required("chara_cd").Text(),
                ["sheet"] = line.Map().Required("sheet").Text(),
                ["message_text"] = line["text"]?.Text(),
            }));
    }

    static void AddCue(CueSheet sheet, JsonObject row, Murmurs murmurs)
    {
        var mood = row["mood"]?.Text() ?? murmurs.MoodOf(row["message_text"]?.Text() ?? "");
        var origin = Origin.Of(row);
        sheet.Add(row.Required("voice_cd").Text(), murmurs.Find(row.Required("chara_cd").Text(), mood, origin), origin);
    }

    /// <summary>"VOICE_MYPAGE_1" lies in "PackageVoiceMypage".</summary>
    static string PackageOf(string sheet) =>
        "Package" + string.Concat(sheet.Split('_').Take(2).Select(word => word[..1] + word[1..].ToLowerInvariant()));
}
