/*
 * Finds the .story files, groups them by the folder they lie in, and turns each group into tickets
 * and their rows through one shared StoryTables. A folder named for a character goes whole to
 * PartnerStory; in other folders AddFile picks the treatment of each file by folder name. AddRows
 * creates the tables, so it has to run before AddFiles, which draws the face cut-ins collected in
 * their vocabulary.
 */
namespace Halden.Content;

/// <summary>Compiles content/story into master rows. Where a file lies says what kind of story it holds.</summary>
sealed class StoryStep : ContentStep
{
    const string Defaults = "story/defaults.yaml";
    const string Prologue = "prologue";

    /// <summary>
    /// Null until AddRows has run.
    /// </summary>
    StoryTables _tables = null!;
    JsonObject _defaults = [];

    // Steps run in the order of their names, so the cast, cards and effects have been read by now.
    public override void AddRows(ContentBuild build)
    {
        _tables = new StoryTables(build, new Vocabulary(build));
        // The defaults file is optional; without it partner stories get an empty map.
        _defaults = build.Sources.Exists(Defaults) ? build.Sources.Yaml(Defaults).Map() : [];
        var scripts = build.Sources.Find("story/**/*.story");
        // Only the last folder name counts, so folders of the same name at different depths form
        // one group. The files are parsed inside the Try, before AddFolder is entered, so one
        // malformed file keeps its whole folder from being added.
        foreach (var folder in scripts.GroupBy(path => Path.GetFileName(Path.GetDirectoryName(path))!))
            build.Try(() => AddFolder(folder.Key, [.. folder.Select(path => new ScriptFile(build.Sources, path))]));
    }

    public override void AddFiles(ContentBuild build)
    {
        // The cut-ins are keyed by file name, so a face is drawn once however many scripts show
        // it.
        foreach (var (file, (actor, expression)) in _tables.Vocabulary.FaceCutIns)
        {
            // The expression is set after the actor's row, so it replaces a field of the same name
            // in the row.
            var options = new PictureOptions { Parameters = Variables.None.With(actor.Row).With("expression", expression) };
            var picture = build.Pictures.Render("art/cutin/parts/face.svg", options, actor.Figure.Origin);
            build.Add(Destination.Package("PackageTextureStoryCutin", $"cutin/{file}"), picture, actor.Figure.Origin);
        }
    }

    const string Minitalks = "minitalks";

    void AddFolder(string folder, List<ScriptFile> files)
    {
        // This test comes first, so a character's code wins over the special folder names. Both
        // sides are compared as text, which makes a missing code a mere mismatch.
        if (_tables.Build.Master.Rows("chara").Any(row => $"{row["chara_cd"]}" == folder))
        {
            new PartnerStory(folder, _tables, _defaults).AddRows(files);
            return;
        }
        // Here each file has its own Try, since the files do not depend on each other as a
        // partner's do.
        foreach (var file in files)
            _tables.Build.Try(() => AddFile(folder, file));
    }

    void AddFile(string folder, ScriptFile file)
    {
        if (folder == Minitalks)
        {
            AddMinitalks(file);
            return;
        }
        var title = file.Head.Allowing("title")["title"]?.Text() ?? "";
        // An outline file must hold exactly one ticket, and all outlines share the chapter
        // "outline". In an ordinary folder a.story with one ticket gives the code "a", and with
        // three gives a_1, a_2 and a_3.
        if (folder == "outlines")
            _tables.AddTickets(file.Holding(1), "outline", title, _ => $"outline_{file.Name}");
        else if (folder == "cards")
            AddCardStories(file);
        else
            _tables.AddTickets(file, file.Name, title, number => file.Tickets.Count == 1 ? file.Name : $"{file.Name}_{number}");

        for (var number = 1; file.Name == Prologue && number <= file.Tickets.Count; number++)
            _tables.Build.Master.Add(
                Prologue, new() { ["chapter_cd"] = Prologue, ["ticket_cd"] = $"{Prologue}_{number}" }, file.Origin);
    }

    /// <summary>
    /// A file of one man's mini talks, named for his code. Its head gives each talk's time of day and the tension at which
    /// the mini game opens it.
    /// </summary>
    void AddMinitalks(ScriptFile file)
    {
        var head = file.Head.Allowing("times", "tensions");
        var (times, tensions) = (head.Required("times").Items(), head.Required("tensions").Items());
        // The lists are matched to the tickets by position below, so unequal lengths would pair
        // wrongly or run past the end.
        if (times.Count != file.Tickets.Count || tensions.Count != file.Tickets.Count)
            throw new ContentException(file.Origin, "give every mini talk a time and a tension");
        var chapter = $"minitalk_{file.Name}";
        _tables.AddTickets(file, chapter, "", number => $"{chapter}_{number}");
        foreach (var (index, ticket) in file.Tickets.Index())
        {
            // The index counts from 0 and ticket codes from 1, so index + 1 must agree with the
            // numbers that AddTickets passed to the lambda above.
            _tables.AddSpecial(new JsonObject
            {
                ["ticket_cd"] = $"{chapter}_{index + 1}",
                ["chapter_cd"] = chapter,
                ["type"] = "mngnml",
                ["chara_cd"] = file.Name,
                ["title"] = ticket.Title,
                ["order_no"] = index + 1,
                ["time_type"] = times[index].Text(),
                ["unlock_tension"] = tensions[index].Integer(),
                ["get_situation"] = "ミニゲーム",
            }, [], ticket.Origin);
        }
    }

    void AddCardStories(ScriptFile file)
    {
        // The card's row must already be in the master tables: it supplies the chapter's title and
        // the character, and the script file gives only the card's code, as its name.
        var card = _tables.Build.Master.Rows("card_art").FirstOrDefault(row => $"{row["card_cd"]}" == file.Name)
            ?? throw new ContentException(file.Origin, $"there is no card \"{file.Name}\"");
        var chapter = $"card_{file.Name}";
        _tables.AddTickets(file, chapter, $"{card["title"]}", number => $"{chapter}_{number}");
        foreach (var (index, ticket) in file.Tickets.Index())
        {
            // Uses the same chapter and numbering as the AddTickets call, so that each special row
            // finds its ticket.
            _tables.AddSpecial(new JsonObject
            {
                ["ticket_cd"] = $"{chapter}_{index + 1}",
                ["chapter_cd"] = chapter,
                ["type"] = "card",
                ["chara_cd"] = $"{card["chara_cd"]}",
                ["card_cd"] = file.Name,
                ["title"] = ticket.Title,
                ["order_no"] = index + 1,
                ["get_situation"] = $"カード「{card["title"]}」",
            }, [], ticket.Origin);
        }
    }
}
