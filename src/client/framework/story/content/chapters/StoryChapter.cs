using Halden.Story.Brindle.Models.Stories.Chapters;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>A row of the chapter master: five episodes of a partner's story, and what comes with them.</summary>
public sealed record StoryChapter(
    int story_num,
    string main_chapter_cd,
    string chara_cd,
    string title,
    string preview,
    string route_type,
    Chapters.Voice voice,
    Mission mission,
    Chapters.Letter letter,
    PointOfView pov,
    Cost need,
    OtherStory sub)
{
    public const int LastTicketNoInChapter = 5;

    public bool HasPremiumStory => !pov.IsVisible && sub.IsVisible;

    /// <returns>Null if anything is missing.</returns>
    public static StoryChapter? Create(JsonDict row) =>
        row.HasIntegers("story_num") && row.HasTexts("main_chapter_cd", "chara_cd", "title", "preview", "route_type")
        && Chapters.Voice.Create(row.GetAsDictionary("voice")).TryGet(out var voice)
        && Mission.Create(row.GetAsDictionary("mission")).TryGet(out var mission)
        && Chapters.Letter.Create(row.GetAsDictionary("letter")).TryGet(out var letter)
        && PointOfView.Create(row.GetAsDictionary("pov")).TryGet(out var pov)
        && Cost.Create(row.GetAsDictionary("need")).TryGet(out var need)
        && OtherStory.Create(row.GetAsDictionary("sub")).TryGet(out var sub)
            ? new StoryChapter(
                row.GetAsInt("story_num"),
                row.GetAsString("main_chapter_cd"),
                row.GetAsString("chara_cd"),
                row.GetAsString("title"),
                row.GetAsString("preview"),
                row.GetAsString("route_type"),
                voice, mission, letter, pov, need, sub)
            : null;
}
