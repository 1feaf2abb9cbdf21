/*
 * Walks a partner's chapters in story order and adds their rows to the master, carrying along the
 * love points a reader can have so far. AddRows sorts the files and gives each chapter the outlook
 * left by the one that leads to it; Add then compiles the tickets, works out the new outlook and
 * has missions, routes and letters checked against it. An outlook becomes null when tickets fail
 * to compile, and the checks that need it are then skipped from there on. Side stories are claimed
 * by their chapters through _unclaimedSides, and a file left there at the end is an error.
 */
namespace Halden.Content;

/// <summary>Derives the chapter, mission, letter and side-story rows of the partner whose scripts lie in one folder.</summary>
sealed class PartnerStory(string chara, StoryTables tables, JsonObject defaults)
{
    /// <summary>
    /// The kinds of side story, by the middle of a file's name ("2.pov.story"), with their types in the master.
    /// </summary>
    static readonly Dictionary<string, string> SideTypes = new() { ["pov"] = "his", ["premium"] = "prm", ["bonus"] = "nml" };

    readonly ContentBuild _build = tables.Build;
    List<Chapter> _chapters = [];
    /// <summary>
    /// Filled by AddRows before the chapters are added; SideStory removes each file that a chapter
    /// claims.
    /// </summary>
    List<ScriptFile> _unclaimedSides = [];

    /// <summary>
    /// Used both in the forking chapter's row and in the mission's own row, which must agree.
    /// </summary>
    string RouteMission => $"route_{chara}";

    public void AddRows(List<ScriptFile> files)
    {
        // A dot in the name marks a side story: "2.pov" is one, "2" and "3a" are chapters.
        _unclaimedSides = files.FindAll(file => file.Name.Contains('.'));
        _chapters = [.. files.Except(_unclaimedSides)
            .Select(file => new Chapter(chara, file, defaults["chapter"].Map()))
            .OrderBy(chapter => chapter.Number).ThenBy(chapter => chapter.Route, StringComparer.Ordinal)];

        var outlooks = new Dictionary<Chapter, LoveOutlook?>();
        foreach (var chapter in _chapters)
        {
            // Sorting by number means that the previous chapter's outlook is already stored when
            // it is looked up. Only the first chapter, if numbered 1, may start from zero points;
            // a gap such as 1, 3 fails at 3, since LeadsTo wants the very next number.
            var before = chapter == _chapters[0] && chapter.Number == 1 ? LoveOutlook.Start
                : _chapters.Find(other => other.LeadsTo(chapter)) is { } previous ? outlooks[previous]
                : throw new ContentException(chapter.File.Origin, "no chapter leads to this one");
            outlooks[chapter] = Add(chapter, before);
        }
        foreach (var side in _unclaimedSides)
            throw new ContentException(
                side.Origin, $"a side story is named for its chapter and one of: {string.Join(' ', SideTypes.Keys)}");
    }

    /// <returns>The love points that a reader can have after the chapter; null once a ticket has failed to compile.</returns>
    LoveOutlook? Add(Chapter chapter, LoveOutlook? before)
    {
        var following = _chapters.FindAll(chapter.LeadsTo);
        // The story forks where a chapter without a route leads to one that has a route, as 2 does
        // to 3a and 3b.
        var forks = chapter.Route == "" && following.Exists(next => next.Route != "");
        // This must come before the tickets are added, as they take the mission's after_ticket_no.
        var mission = Mission(chapter, forks);
        // Only a sole successor gives a next ticket; at a fork or at the end of a route the code
        // stays empty.
        var next = following is [var only] ? only.TicketCode(1) : "";
        var choices = tables.AddTickets(
            chapter.File, chapter.Code, chapter.Title, chapter.TicketCode, next, (int)mission["after_ticket_no"]!);
        var outlook = choices.Count == Chapter.TicketCount ? before?.After(choices) : null;
        // This waits for the outlook, which needs the compiled tickets. The slice stops short of
        // the last ticket whose answers change either kind of points: if tickets 2 and 4 do, it
        // holds tickets 1 to 3.
        if (forks)
            AddRouteMission(chapter, following, outlook, choices.Count == Chapter.TicketCount ? before?.After(choices[..choices.FindLastIndex(answers => answers.Exists(answer => answer.LoveA != 0 || answer.LoveB != 0))]) : null);

        // A JsonNode can have only one parent, so the cost, which already belongs to the head, is
        // cloned. opens_route marks the first chapter of a route, the one a routeless chapter
        // leads to; an ending is written only where no chapter follows.
        var row = new JsonObject
        {
            ["main_chapter_cd"] = chapter.Code,
            ["chara_cd"] = chara,
            ["story_num"] = chapter.Number,
            ["route_type"] = chapter.Route,
            ["title"] = chapter.Title,
            ["preview"] = chapter.Head.Required("preview").Text(),
            ["voice"] = tables.AddVoice(chapter.Code, chara, chapter.Head.Required("voice")),
            ["need"] = chapter.Head.Required("cost").DeepClone(),
            ["present_cd"] = chapter.Head["present"]?.Text() ?? "",
            ["mission"] = mission,
            ["letter"] = Letter(chapter, outlook),
            ["picture"] = tables.Picture(chapter.Head),
            ["opens_route"] = chapter.Route != "" && _chapters.Exists(fork => fork.Route == "" && fork.LeadsTo(chapter)) ? 1 : 0,
            ["ending"] = following.Count == 0 ? Ending(chapter) : null,
        };
        // Side stories fill further fields of the row, so they come before it is added.
        AddSideStories(chapter, row);
        _build.Master.Add("story_chapter", row, chapter.File.Origin);
        return outlook;
    }

    JsonObject Mission(Chapter chapter, bool forks)
    {
        // At a fork only the reference is made here, placed after ticket 5; AddRouteMission adds
        // the mission row itself. A mission from the chapter's head is added at once under the
        // chapter's own code. With neither, the code stays empty and visible is 0.
        var (type, code, after) = forks ? ("route", RouteMission, Chapter.TicketCount) : ("", "", 0);
        if (chapter.Head["mission"] is { } source)
        {
            if (forks)
                throw new ContentException(Origin.Of(source), "this chapter's one mission is the choice of route");
            var own = source.Map().Allowing("type", "after", "conditions", "failure");
            (type, code, after) = (own.Required("type").Text(), chapter.CodeFor("mission"), own.Required("after").Integer());
            AddMission(type, code, own.Required("conditions").DeepClone(), Origin.Of(own), own["failure"]?.Map().Allowing("voice", "message"));
        }
        return new() { ["visible"] = code == "" ? 0 : 1, ["type"] = type, ["mission_cd"] = code, ["after_ticket_no"] = after };
    }

    /// <param name="beforeLast">The love points a reader can have before the chapter's last choice that gives any, whose
    /// answer the ending it opens may recall: no reader may reach a route's need without it.</param>
    void AddRouteMission(Chapter chapter, List<Chapter> routes, LoveOutlook? outlook, LoveOutlook? beforeLast)
    {
        // The chapters were sorted by route, so "a" comes before "b" whenever both exist.
        if (routes is not [{ Route: "a" } a, { Route: "b" } b])
            throw new ContentException(
                chapter.File.Origin, "where the story forks, it needs an \"a\" and a \"b\" chapter and no other");
        var (needA, needB) = (a.Head.Required("need"), b.Head.Required("need"));
        routes.ForEach(route => route.Head.Required("picture"));
        // With needs of A 6 and B 5, some reader must be able to reach 6 and some 5, and none may
        // end the chapter at, say, A 4 and B 3. Before the last answers that give points, nobody
        // may have A 6 or B 5 yet.
        outlook?.CheckRoutes(needA, needB);
        beforeLast?.CheckClosed(needA, needB);
        var conditions = new JsonObject { ["a_parameter"] = needA.Integer(), ["b_parameter"] = needB.Integer() };
        AddMission("route", RouteMission, conditions, chapter.File.Origin);
    }

    /// <param name="failure">What he says while the mission is not met: a line of the voices' table by its code, and its text.</param>
    void AddMission(string type, string code, JsonNode conditions, Origin origin, JsonObject? failure = null) => _build.Master.Add("mission", new JsonObject
    {
        ["mission_cd"] = code,
        ["type"] = type,
        ["chara_cd"] = chara,
        ["conditions"] = conditions,
        ["failure_voice_cd"] = failure?["voice"]?.Text() ?? "",
        ["failure_message_text"] = failure?["message"]?.Text() ?? "",
        ["start"] = 0,
        ["end"] = 0,
    }, origin);

    JsonObject Letter(Chapter chapter, LoveOutlook? outlook)
    {
        if (chapter.Head["letter"] is not { } source)
            return new JsonObject { ["visible"] = 0, ["need_param"] = 0, ["letter_cd"] = "" };
        var letter = source.Map().Allowing("need", "title", "text");
        var (code, need) = (chapter.CodeFor("letter"), letter.Required("need"));
        // A letter counts both kinds of points together: a need of 8 is within reach if some
        // reader can have A 5 and B 3 after this chapter.
        outlook?.CheckReach(need, total => total.A + total.B);
        _build.Master.Add("letter", new JsonObject
        {
            ["cd"] = code,
            ["chara_cd"] = chara,
            ["title"] = letter.Required("title").Text(),
            ["text"] = letter.Required("text").Text().TrimEnd(),
            ["get_situation"] = $"本編「{chapter.Title}」",
            ["event_flg"] = 0,
            ["start"] = 0,
            ["end"] = 0,
        }, Origin.Of(letter));
        // The announcement mission has the same code as the letter and repeats its need as the
        // condition.
        var conditions = new JsonObject { ["letter_cd"] = code, ["parameter"] = need.Integer() };
        AddMission("letterannouncement", code, conditions, Origin.Of(letter));
        return new JsonObject { ["visible"] = 1, ["need_param"] = need.Integer(), ["letter_cd"] = code };
    }

    JsonObject Ending(Chapter chapter)
    {
        // The defaults fill in the chapter's own ending. A present must come from one of the two,
        // while the other fields may stay empty.
        var ending = chapter.Head["ending"].Map().Allowing("present", "both_present", "music").FillFrom(defaults["ending"].Map());
        return new JsonObject
        {
            ["present_cd"] = ending.Required("present").Text(),
            ["both_present_cd"] = ending["both_present"]?.Text() ?? "",
            ["music_cd"] = ending["music"]?.Text() ?? "",
        };
    }

    void AddSideStories(Chapter chapter, JsonObject row)
    {
        // All three are claimed before the check below. The point-of-view and premium stories
        // share the row's one "sub" field, so they exclude each other; a bonus story has its own
        // field and can go with either.
        var (pov, premium, bonus) = (SideStory(chapter, "pov"), SideStory(chapter, "premium"), SideStory(chapter, "bonus"));
        if (pov != null && premium != null)
            throw new ContentException(
                premium.Origin, "a chapter's row has room for a point-of-view or a premium story, not both");
        // SideStory builds its ticket code with the same CodeFor call, so the two must change
        // together. Chapter and ticket codes are equal because a side story holds a single ticket.
        var code = pov != null ? chapter.CodeFor("pov") : premium != null ? chapter.CodeFor("premium") : "";
        row["sub"] = new JsonObject { ["chapter_cd"] = code, ["ticket_cd"] = code };
        row["pov"] = new JsonObject
        {
            ["visible"] = pov == null ? 0 : 1,
            ["need_count"] = pov?.Head["clears"]?.Integer() ?? 0,
            ["open_ticket_num"] = pov?.Head["after"]?.Integer() ?? Chapter.TicketCount,
        };
        row["bonus_ticket_cd"] = bonus == null ? "" : chapter.CodeFor("bonus");
    }

    ScriptFile? SideStory(Chapter chapter, string kind)
    {
        // For chapter "3a" and kind "pov" the file's name must be exactly "3a.pov"; a misspelt
        // kind stays unclaimed and is reported by AddRows.
        if (_unclaimedSides.Find(side => side.Name == $"{chapter.File.Name}.{kind}") is not { } file)
            return null;
        _unclaimedSides.Remove(file);
        file.Holding(1).Head.Allowing("voice", "picture", "present", "situation", "after", "clears")
            .FillFrom(defaults[kind].Map());
        // The results are dropped: these calls only make sure that both values are present, once
        // the defaults are filled in.
        file.Head.Required("picture");
        file.Head.Required("voice");
        var code = chapter.CodeFor(kind);
        // The answers returned here are not used, so choices in side stories do not count towards
        // the love points that routes and letters are checked against.
        tables.AddTickets(file, code, chapter.Title, _ => code);
        tables.AddSpecial(new JsonObject
        {
            ["ticket_cd"] = code,
            ["type"] = SideTypes[kind],
            ["chara_cd"] = chara,
            ["route"] = chapter.Route == "" ? "0" : chapter.Route,
            ["title"] = file.Tickets[0].Title,
            ["order_no"] = chapter.Number,
        }, file.Head, file.Origin);
        return file;
    }
}
