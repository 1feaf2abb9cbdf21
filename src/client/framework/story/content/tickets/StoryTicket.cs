/*
 * Plays one episode as a stream of commands. GetCommand pulls them one at a time from Walk, which
 * goes from scene to scene by _currentSceneCode. Each scene first sets that code to its own link,
 * and OnSelectChoices or SetSceneCode may replace it before the next scene is looked up. When the
 * walk runs out, OnFinished is raised; OnAbort ends the story early. The enumerator cannot be
 * rewound, so another reading needs a new ticket.
 */
using Halden.Story.Brindle.Services;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>One episode. It walks its scenes along their links and the reader's answers, and serves one reading.</summary>
public sealed class StoryTicket : ICommandProvider
{
    public const string PlayerNameVariableName = "NAME";

    readonly OrderedDictionary<string, StoryScene> _scenes = [];
    /// <summary>
    /// Scenes entered since the reader last made a choice; meeting one again means an endless loop.
    /// </summary>
    readonly HashSet<string> _seenSinceLastChoice = [];
    readonly IEnumerator<INovelCommand> _commands;
    string _currentSceneCode;
    Option<int> _reservedSelectionId;

    public StoryTicket(
        string code, string chapterCode, string nextTicketCode, bool hasMission, bool hasAnotherStory,
        IReadOnlyList<StoryScene> scenes)
    {
        (Code, ChapterCode, NextTicketCode) = (code, chapterCode, nextTicketCode);
        (HasMission, HasAnotherStory) = (hasMission, hasAnotherStory);
        // Add throws on a repeated code. Create rules that out through CreateScenes; other callers
        // must see to it themselves.
        foreach (var scene in scenes) _scenes.Add(scene.Code, scene);
        // Without scenes the code is empty, and the first GetCommand finishes the ticket.
        _currentSceneCode = FirstSceneCode = scenes.Count > 0 ? scenes[0].Code : "";
        // Nothing in Walk runs until the first GetCommand, so a start scene, a reserved answer or
        // a listener set before then still counts.
        _commands = Walk().GetEnumerator();
    }

    public event Action<StoryScene>? OnSceneStart;
    public event Action<SelectItemParam>? OnSelectItem;
    public event Action? OnFinished;
    public event Action? OnAborted;

    public string Code { get; }
    public string ChapterCode { get; }
    public string NextTicketCode { get; }
    public bool HasMission { get; }
    public bool HasAnotherStory { get; }
    public string FirstSceneCode { get; }
    public IReadOnlyDictionary<string, StoryScene> Scenes => _scenes;
    public bool IsFinished { get; set; }
    public bool IsAborted { get; set; }

    /// <summary>
    /// While set, a scene pauses the story once it has been staged. The player clears it when the curtain is open.
    /// </summary>
    public bool ForceToPause { get; set; } = true;

    public static Option<StoryTicket> Create(JsonDict? data) =>
        data != null && data.HasTexts("ticket_cd", "story_chapter_cd", "next_ticket_cd") && data.HasIntegers("mission_flg")
            ? data.GetAsArrayOption<JsonDict>("scenes").FlatMap(CreateScenes).Map(scenes => new StoryTicket(
                data.GetAsString("ticket_cd"),
                data.GetAsString("story_chapter_cd"),
                data.GetAsString("next_ticket_cd"),
                data.IsOne("mission_flg"),
                hasAnotherStory: false,
                scenes))
            : default;

    /// <summary>Empty if a scene is unusable, or two have the same code.</summary>
    public static Option<StoryScene[]> CreateScenes(JsonDict[] scenes) =>
        scenes.Select(StoryScene.Create).AllOrNothing().Filter(all => all.DistinctBy(scene => scene.Code).Count() == all.Length);

    /// <summary>From now on, every choice that has this answer takes it without asking.</summary>
    public void ReserveChoice(int selectionId) => _reservedSelectionId = Option.Some(selectionId);

    /// <summary>
    /// Takes effect when the next scene is looked up. A code that the ticket lacks ends the story
    /// there.
    /// </summary>
    public void SetSceneCode(string sceneCode) => _currentSceneCode = sceneCode;

    public Option<INovelCommand> GetCommand()
    {
        // Keeps OnFinished from being raised again by later calls, or after an abort.
        if (IsAborted || IsFinished) return default;
        if (_commands.MoveNext()) return Option.Some(_commands.Current);
        StopLoopingSounds();
        IsFinished = true;
        OnFinished?.Invoke();
        return default;
    }

    public void OnSelectChoices(SelectItemValue selectedItem)
    {
        if (selectedItem.Parameter is not SelectItemParam answer) return;
        _currentSceneCode = answer.NextSceneCode;
        // A reserved answer is taken without asking, so it must not count as a choice. If answer 2
        // is reserved and leads from scene A back to A, the set still holds A and the walk ends; a
        // different answer clears it.
        if (!_reservedSelectionId.Exists(reserved => reserved == answer.Id)) _seenSinceLastChoice.Clear();
        if (_scenes.ContainsKey(answer.NextSceneCode)) OnSelectItem?.Invoke(answer);
    }

    public void OnAbort()
    {
        StopLoopingSounds();
        // Set before the event, so a listener that calls GetCommand already gets nothing.
        IsAborted = true;
        OnAborted?.Invoke();
    }

    static void StopLoopingSounds() => CoreManager.Instance.Sound.StopLoop(SoundChannelKind.Se, false);

    IEnumerable<INovelCommand> Walk()
    {
        while (_currentSceneCode != "" && _scenes.TryGetValue(_currentSceneCode, out var scene))
        {
            // Coming round again with no choice on the way, the reader could never reach the end.
            if (!_seenSinceLastChoice.Add(scene.Code))
            {
                Log.Warning($"Ended the ticket {Code}, whose scenes loop at {scene.Code}.");
                yield break;
            }
            // Must come before the commands are handed out: done afterwards, it would overwrite
            // the scene that an answer has chosen.
            _currentSceneCode = scene.NextSceneCode;
            OnSceneStart?.Invoke(scene);
            // The reserved answer is passed as it stands now, so a later ReserveChoice affects
            // only later scenes. ForceToPause goes in as a function and is read when that is
            // called.
            foreach (var command in GenerateDriverCommandService.GetCommands(scene, _reservedSelectionId, () => ForceToPause))
                yield return command;
        }
    }
}
