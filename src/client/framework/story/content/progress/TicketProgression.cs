/*
 * Holds a place in memory and moves it to and from five values in UserConfig. Load reads them,
 * Progress changes only the scene in the object, and Save or SaveSoon writes all five over the
 * place stored before. Progress is therefore lost unless one of those two follows it.
 */
namespace Halden.Story.Brindle.Models.Stories;

public enum StoryKind { Normal, Prologue, Pov, BonusPremium, BonusNormal, ScenarioEvent }

/// <summary>Where the reader left a story. Only one such place is kept.</summary>
public sealed class TicketProgression(
    StoryKind kind, string chapterCode, string ticketCode, string sceneCode, int ticketNoInChapter)
{
    /// <summary>The top of a ticket.</summary>
    public TicketProgression(StoryKind kind, StoryTicket ticket, int ticketNoInChapter)
        : this(kind, ticket.ChapterCode, ticket.Code, ticket.FirstSceneCode, ticketNoInChapter) { }

    public StoryKind Kind { get; } = kind;

    public string ChapterCode { get; } = chapterCode;

    public string TicketCode { get; } = ticketCode;

    public string SceneCode { get; private set; } = sceneCode;

    public int TicketNoInChapter { get; } = ticketNoInChapter;

    public bool IsSuspended => TicketCode != "";

    /// <summary>
    /// Gives a place only if both the chapter and the ticket have a code, so a half-filled record
    /// counts as none.
    /// </summary>
    public static Option<TicketProgression> Load()
    {
        var stored = new TicketProgression(
            UserConfig.GetLastStoryKind(),
            UserConfig.GetLastStoryChapterCode(),
            UserConfig.GetLastStoryTicketCode(),
            UserConfig.GetLastStorySceneCode(),
            UserConfig.GetLastStoryTicketNoInChapter());
        return stored.ChapterCode != "" && stored.IsSuspended ? Option.Some(stored) : default;
    }

    /// <summary>
    /// A prologue, a point-of-view story or a scenario event that was left midway is still returned
    /// by Load, but does not count here.
    /// </summary>
    public static bool IsStorySuspended() =>
        Load().Exists(stored => stored.Kind is StoryKind.Normal or StoryKind.BonusPremium or StoryKind.BonusNormal);

    /// <summary>
    /// Concerns the stored place only: an object loaded earlier keeps its values, and would store
    /// them again if saved.
    /// </summary>
    public static void Remove() => UserConfig.ClearLastStoryPlaceSoon();

    /// <summary>Moves on in memory only.</summary>
    public void Progress(string sceneCode) => SceneCode = sceneCode;

    public void Save()
    {
        UserConfig.SetLastStoryKind(Kind);
        UserConfig.SetLastStoryChapterCode(ChapterCode);
        UserConfig.SetLastStoryTicketCode(TicketCode);
        UserConfig.SetLastStorySceneCode(SceneCode);
        UserConfig.SetLastStoryTicketNoInChapter(TicketNoInChapter);
    }

    /// <summary>As <see cref="Save"/>, without making the frame wait for the disk.</summary>
    public void SaveSoon() => UserConfig.SetLastStoryPlaceSoon(Kind, ChapterCode, TicketCode, SceneCode, TicketNoInChapter);
}
