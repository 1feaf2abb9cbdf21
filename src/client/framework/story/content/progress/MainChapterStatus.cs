/*
 * Filters the chapters by route, finds the current chapter's number among those left, and measures
 * each row against it: lower numbers are behind the reader, higher ones ahead. While the present
 * mission is the choice of a route, the chapters that belong to a route are offered as well,
 * whatever their number.
 */
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Services.UserChapterStatuses;

/// <summary>The chapter list of a story that is being read.</summary>
public static class MainChapterStatus
{
    /// <param name="listsAll">Keeps the chapters of the route that was not taken.</param>
    public static UserChapterStatus[] CreateList(
        IEnumerable<StoryChapter> chapters, UserStoryList storyList, LetterCollection letters,
        IEnumerable<Mission> missions, bool listsAll)
    {
        var listed = FilterChapters(chapters, storyList.route, listsAll);
        // Stays 0 if no listed chapter is current, and then no chapter numbered from 1 is reached
        // or cleared.
        var currentNumber = listed.FirstOrDefault(storyList.IsCurrentChapter)?.story_num ?? 0;
        var currentMission = missions.FirstOrDefault(mission => mission.Code == storyList.mission_cd);
        var isSelectingRoute = currentMission?.Type == MissionType.RouteSelect;
        return [.. listed.Select(chapter =>
        {
            var isCurrent = storyList.IsCurrentChapter(chapter);
            var isReached = currentNumber >= chapter.story_num && IsOnRoute(chapter, storyList.route);
            var isOffered = isSelectingRoute && !RouteType.IsCommon(chapter.route_type);
            // An offer goes first and shows episode 1. Otherwise, with chapter 3 current at ticket
            // 2, chapters 1 and 2 on the route show 6, chapter 3 shows 2 and chapter 4 shows 0.
            var progression = isOffered ? 1 : isCurrent ? storyList.ticket_no : isReached ? UserChapterStatus.ReadThrough : 0;
            return new UserChapterStatus(
                chapter, storyList, letters, progression, isCurrent,
                isEnabled: isReached || isOffered, isCleared: chapter.story_num < currentNumber,
                isNew: isCurrent, isMainList: true);
        })];
    }

    /// <summary>
    /// While the route is still common, the chapters of each route stay listed; without them the
    /// choice of a route would have no rows to offer.
    /// </summary>
    public static StoryChapter[] FilterChapters(IEnumerable<StoryChapter> chapters, string route, bool listsAll) =>
        [.. chapters.Where(chapter => listsAll || RouteType.IsCommon(route) || IsOnRoute(chapter, route))];

    static bool IsOnRoute(StoryChapter chapter, string route) =>
        RouteType.IsCommon(chapter.route_type) || chapter.route_type == route;
}
