namespace Halden.Content;

/// <summary>
/// Adds the rows that every kind of story has: its tickets, and where needed its voice line and its special story.
/// </summary>
sealed class StoryTables(ContentBuild build, Vocabulary vocabulary)
{
    public ContentBuild Build => build;

    public Vocabulary Vocabulary => vocabulary;

    /// <summary>Compiles a file's tickets as one chapter, each leading to the next.</summary>
    /// <param name="codeOf">A ticket's code, from its number.</param>
    /// <param name="next">The ticket after the last.</param>
    /// <returns>For each ticket, the answers of its choice.</returns>
    public List<List<Answer>> AddTickets(
        ScriptFile file, string chapterCode, string title, Func<int, string> codeOf, string next = "", int missionAfter = 0)
    {
        var choices = new List<List<Answer>>();
        for (var number = 1; number <= file.Tickets.Count; number++)
        {
            var script = file.Tickets[number - 1];
            var ticket = new JsonObject
            {
                ["ticket_cd"] = codeOf(number),
                ["story_chapter_cd"] = chapterCode,
                ["next_ticket_cd"] = number < file.Tickets.Count ? codeOf(number + 1) : next,
                ["mission_flg"] = number == missionAfter ? 1 : 0,
                ["ticket_no"] = number,
                ["title"] = script.Title,
            };
            build.Try(() => choices.Add(AddTicket(ticket, script, title)));
        }
        return choices;
    }

    /// <summary>
    /// Adds a special story, which goes by its ticket's code. The head may give its present, picture and voice line.
    /// </summary>
    public void AddSpecial(JsonObject special, JsonObject head, Origin origin)
    {
        var (code, chara) = (special.Required("ticket_cd").Text(), special.Required("chara_cd").Text());
        var line = head["voice"]?.Text() ?? "";
        special.FillFrom(new JsonObject
        {
            ["special_story_cd"] = code,
            ["chapter_cd"] = code,
            ["route"] = "",
            ["present_cd"] = head["present"]?.Text() ?? "",
            ["get_situation"] = head["situation"]?.Text() ?? "",
            ["voice"] =
                AddVoice(code, chara, head["voice"]).FillFrom(new() { ["visible"] = line == "" ? 0 : 1, ["voice_text"] = line }),
            ["picture"] = Picture(head),
            ["started_at"] = 0,
            ["ended_at"] = 0,
        });
        build.Master.Add("story_special", special, origin);
    }

    /// <returns>Where the line is to be found; empty codes if there is no line.</returns>
    public JsonObject AddVoice(string code, string chara, JsonNode? line)
    {
        var cue = new JsonObject { ["sheet"] = VoiceStep.StorySheet, ["voice_cd"] = line == null ? "" : code };
        if (line != null)
            build.Master.Add(
                "voice", new JsonObject { ["chara_cd"] = chara, ["message_text"] = line.Text() }.FillFrom(cue), Origin.Of(line));
        return cue;
    }

    /// <summary>What a story's illustration is composed of, from "picture: backdrop expression".</summary>
    public JsonObject Picture(JsonObject head)
    {
        if (head["picture"] is not { } picture)
            return [];
        var words = new Words(picture.Text(), new ScriptLine("", Origin.Of(picture)));
        return new JsonObject
        {
            ["scenery"] = words.Next("backdrop", vocabulary.Backdrops),
            ["expression"] = words.Next("expression", vocabulary.Expressions),
        };
    }

    List<Answer> AddTicket(JsonObject ticket, TicketScript script, string chapterTitle)
    {
        var compiled = new TicketCompiler(script, ticket["ticket_cd"]!.Text(), chapterTitle, vocabulary).Compile();
        var played = new JsonObject().FillFrom(ticket);
        played["scenes"] = compiled.Scenes;
        build.Master.Add("story_script", played, script.Origin);

        ticket["choice_scene_cd"] = compiled.ChoiceScene ?? "";
        ticket["answers"] = new JsonArray([.. compiled.Answers.Select((answer, index) =>
            new JsonObject { ["answer_no"] = index + 1, ["love_a"] = answer.LoveA, ["love_b"] = answer.LoveB })]);
        build.Master.Add("story_ticket", ticket, script.Origin);
        return compiled.Answers;
    }
}
