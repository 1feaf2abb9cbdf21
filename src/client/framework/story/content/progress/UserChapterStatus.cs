/*
 * Joins a chapter's own data with what the player has done, for one row. The list makers work out
 * the progression and the flags and pass them in, while the states of the letter, the
 * point-of-view story, the mission and the premium story are worked out from the story list at
 * each read.
 */
using Halden.Story.Brindle.Models.Stories.Chapters;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>A chapter as its row in a list shows it to this player.</summary>
/// <param name="progression">The episode that she is at; 0 before the chapter, and 6 after it.</param>
/// <param name="isMainList">False in the collection's list.</param>
public sealed class UserChapterStatus(
    StoryChapter chapter,
    UserStoryList storyList,
    LetterCollection letters,
    int progression,
    bool isCurrent,
    bool isEnabled,
    bool isCleared,
    bool isNew,
    bool isMainList)
{
    /// <summary>
    /// One past the last episode, so that a chapter read through stands higher than any episode in
    /// it.
    /// </summary>
    public const int ReadThrough = StoryChapter.LastTicketNoInChapter + 1;

    public StoryChapter Master => chapter;
    public string ChapterCode => chapter.main_chapter_cd;
    public int Number => chapter.story_num;
    public string PreviewText => chapter.preview;
    public Cost Cost => chapter.need;
    public Mission Mission => chapter.mission;
    public string RouteType => chapter.route_type;
    public bool ExistsPremiumStory => chapter.HasPremiumStory;

    public int Progression => progression;
    public bool IsCurrent => isCurrent;
    public bool IsEnabled => isEnabled;
    public bool IsCleared => isCleared;
    public bool IsNew => isNew;

    public PovStatus Pov => GetPovStatusService.GetPovStatus(chapter, storyList, isEnabled, isCleared, isMainList);
    public LetterStatus Letter =>
        GetLetterStatusService.GetLetterStatus(chapter, storyList, letters, isEnabled, isCleared, isMainList);
    /// <summary>
    /// The two love values count together and need only meet the mark: 10 and 20 are enough for 30.
    /// </summary>
    public bool IsLetterAvailable => storyList.love_p1 + storyList.love_p2 >= chapter.letter.need_param;
    public Option<ClearMission> MissionStatus => storyList.FindClearMission(chapter.mission);
    public bool IsMissionActive => chapter.mission.EqualsTo(storyList.mission_cd);
    public bool IsPremiumStoryAvailable => GetPremiumStoryAvailability(chapter, storyList);

    /// <summary>
    /// Needs a premium clear of this chapter's own mission; a normal clear is not enough. Being
    /// static, it can be asked without building a row.
    /// </summary>
    public static bool GetPremiumStoryAvailability(StoryChapter chapter, UserStoryList storyList) =>
        chapter.HasPremiumStory
        && storyList.clear_mission_list.Any(
            cleared => cleared.mission_cd == chapter.mission.mission_cd && cleared.IsClearPremium);
}
