/*
 * Compiles one ticket by running its script on a new stage for each answer, or just once if there
 * is no choice, and numbering the pages that come out. Compile checks the choice, then makes all
 * the readings, and only then writes scenes, because scene codes depend on _sharedPages, which
 * Step sets when a reading meets the choice. Step carries out one line and returns the index of
 * the next, so jumps are followed while reading and leave nothing in the scenes. A mistake in the
 * script stops the compilation with an exception.
 */
namespace Halden.Content;

/// <summary>A ticket as the player reads it, and the answers of its choice.</summary>
sealed record CompiledTicket(JsonArray Scenes, string? ChoiceScene, List<Answer> Answers);

/// <summary>
/// Turns a ticket's script into scenes. It reads the script through once for each answer, and each reading gets
/// scenes of its own from the choice on, so that whatever a branch did to the stage stays done after branches meet.
/// </summary>
sealed class TicketCompiler(TicketScript script, string ticketCode, string chapterTitle, Vocabulary vocabulary)
{
    const string LabelMark = "* ", JumpMark = "->", End = "end";
    const int MostAnswers = 4;
    const float TitleSeconds = 2.6f;

    readonly List<ScriptLine> _lines = script.Lines;
    /// <summary>
    /// Shared by the readings: a line counts as reached if even one of them comes to it.
    /// </summary>
    readonly HashSet<ScriptLine> _reached = [];
    readonly List<Answer> _answers = [.. script.Lines.Where(IsAnswer).Select(Answer.Read)];
    /// <summary>
    /// How many pages precede the choice. Readings agree on it, as the answer plays no part until
    /// then. Without a choice it keeps this maximum, so CodeOf adds no letter.
    /// </summary>
    int _sharedPages = int.MaxValue;

    public CompiledTicket Compile()
    {
        CheckChoice();
        var readings = _answers.Count == 0 ? [Read(null)] : _answers.ConvertAll(Read);
        if (_lines.Find(line => !_reached.Contains(line) && !IsAnswer(line)) is { } stranded)
            throw stranded.Mistake("no reader can reach this line");
        if (readings[0].Count == 0)
            throw new ContentException(script.Origin, "this ticket has no pages");

        var scenes = new JsonArray();
        foreach (var (branch, pages) in readings.Index())
        {
            // Branch 0 also writes the shared pages; the others begin after them. With 3 shared
            // pages and readings of 5 and 4 pages, that makes 5 + 1 = 6 scenes.
            for (var i = branch == 0 ? 0 : _sharedPages; i < pages.Count; i++)
            {
                var next = i + 1 < pages.Count ? CodeOf(branch, i + 1) : "";
                scenes.Add(new JsonObject { ["scene_cd"] = CodeOf(branch, i), ["next_scene_cd"] = next }.FillFrom(pages[i]));
            }
        }
        // Branch 0 is written first and whole, so the page that asks the choice lies at
        // _sharedPages - 1 in the array.
        return new CompiledTicket(scenes, _answers.Count == 0 ? null : PutChoice(scenes[_sharedPages - 1]!, readings), _answers);
    }

    static bool IsAnswer(ScriptLine line) => Begins(line, Answer.Mark);

    static bool Begins(ScriptLine line, string mark) => line.Text.StartsWith(mark, StringComparison.Ordinal);

    /// <summary>
    /// With ticket code T and 3 shared pages, page index 3 becomes T_004 in branch 0 and T_004b in
    /// branch 1.
    /// </summary>
    string CodeOf(int branch, int page) =>
        $"{ticketCode}_{page + 1:D3}{(page < _sharedPages || branch == 0 ? "" : (char)('a' + branch))}";

    // A suspended ticket is resumed with a single saved answer.
    void CheckChoice()
    {
        // Answers must lie on consecutive lines: if the first is at index 7, the third must be at
        // 9, or it counts as a second choice.
        foreach (var (index, answer) in _answers.Index())
        {
            if (_lines.IndexOf(answer.Line) != _lines.IndexOf(_answers[0].Line) + index)
                throw answer.Line.Mistake("a ticket can have only one choice");
            if (index == MostAnswers)
                throw answer.Line.Mistake($"a choice has {MostAnswers} answers at most");
        }
    }

    string PutChoice(JsonNode scene, List<List<JsonObject>> readings)
    {
        // An answer that leads nowhere would not be reported to the server.
        if (readings.FindIndex(pages => pages.Count == _sharedPages) is >= 0 and var empty)
            throw _answers[empty].Line.Mistake("at least one page must follow this answer");
        scene["selection_view_flg"] = 1;
        scene["answers"] = new JsonArray([.. _answers.Select((answer, branch) => new JsonObject
        {
            ["answer_no"] = branch + 1,
            ["answer_word"] = answer.Text,
            ["next_scene_cd"] = CodeOf(branch, _sharedPages),
        })]);
        return scene["scene_cd"]!.Text();
    }

    List<JsonObject> Read(Answer? chosen)
    {
        var stage = new Stage(vocabulary);
        var visited = new HashSet<int>();
        for (var at = 0; at < _lines.Count;)
        {
            // Within a reading the chosen answer is fixed and jumps have no conditions, so a line
            // met twice would be met for ever.
            if (!visited.Add(at))
                throw _lines[at].Mistake("the story comes round to this line again, and would never end");
            _reached.Add(_lines[at]);
            at = Step(at, stage, chosen);
        }
        if (stage.IsAhead)
            stage.Pause(Stage.Moment, _lines[^1]);
        return stage.Pages;
    }

    /// <returns>The line to read next.</returns>
    int Step(int at, Stage stage, Answer? chosen)
    {
        var line = _lines[at];
        if (IsAnswer(line))
        {
            if (stage.IsAhead || stage.Pages.Count == 0)
                throw line.Mistake("a choice comes straight after the page that asks it");
            // At least one page exists here, which PutChoice needs to find the asking scene. An
            // answer line also means that Compile passed an answer, so chosen is not null.
            _sharedPages = stage.Pages.Count;
            return After(chosen!.Label, chosen.Line);
        }
        if (Begins(line, JumpMark))
            return After(line.Text[JumpMark.Length..].Trim(), line);

        if (Begins(line, LabelMark))
        {
            // Jumps land below a label, so a label is stepped on only when the lines above run
            // into it. That is fine where branches meet, but not at an answer's own label.
            if (_answers.Exists(answer => line.Text == LabelMark + answer.Label))
                throw line.Mistake("the lines above run on into this answer's branch; end them with \"-> label\" or \"-> end\"");
        }
        else if (Begins(line, "@"))
            Direct(new Words(line.Text[1..], line), stage);
        else
            stage.Turn(Speech.Read(line, stage.Cast, vocabulary), line);
        return at + 1;
    }

    int After(string label, ScriptLine wantedBy)
    {
        // An index past the last line ends the loop in Read.
        if (label == End)
            return _lines.Count;
        var marks = _lines.FindAll(line => line.Text == LabelMark + label);
        if (marks.Count != 1)
            throw marks.Count == 0
                ? wantedBy.Mistake($"there is no label \"{label}\" in this ticket")
                : marks[1].Mistake("this label is already used");
        // The label itself is skipped, so unless it is marked here Compile would call it stranded.
        _reached.Add(marks[0]);
        return _lines.IndexOf(marks[0]) + 1;
    }

    void Direct(Words words, Stage stage)
    {
        var direction = words.Next("the direction");
        // A wait without a number pauses for 0. A title is split at its first slash, so "Dawn /
        // The pier" gives title and subtitle; with no words, the ticket's and chapter's titles are
        // used.
        if (direction == "wait")
            stage.Pause(words.Number() ?? 0, words.Line);
        else if (direction == "title")
            stage.Turn(TitleCard(words.Any ? words.Rest().Split('/', 2) : [script.Title, chapterTitle]), words.Line);
        else if (!stage.Direct(direction, words))
            throw words.Line.Mistake($"there is no direction @{direction}");
        words.End();
    }

    static JsonObject TitleCard(string[] titles) => new()
    {
        ["frontispiece_title"] = titles[0].Trim(),
        ["frontispiece_subtitle"] = titles.ElementAtOrDefault(1)?.Trim() ?? "",
        ["auto_play_duration"] = TitleSeconds,
    };
}
