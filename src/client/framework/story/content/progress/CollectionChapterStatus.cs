/*
 * Builds one row for each chapter, in the order given, from what is open in the collection and
 * where the present reading stands. It filters nothing and marks no row as new.
 */
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Services.UserChapterStatuses;

/// <summary>The chapter list of a story that has been read to an end at least once.</summary>
public static class CollectionChapterStatus
{
    public static UserChapterStatus[] CreateList(
        IReadOnlyList<StoryChapter> chapters, UserStoryList storyList, LetterCollection letters)
    {
        var currentNumber = chapters.FirstOrDefault(storyList.IsCurrentChapter)?.story_num ?? 0;
        return [.. chapters.Select(chapter =>
        {
            // If no chapter is found to be current, the number is 0 and chapter 1 takes that part.
            var isCurrent = storyList.IsCurrentChapter(chapter) || (currentNumber == 0 && chapter.story_num == 1);
            var isOpen = storyList.IsOpenInCollection(chapter);
            // A common chapter is cleared only by the present reading: with chapter 3 current, 1
            // and 2 are. A route's chapter is cleared as soon as it is open.
            var isCleared = RouteType.IsCommon(chapter.route_type) ? chapter.story_num < currentNumber : isOpen;
            // Open is tested first, so an open chapter shows as read through even while it is
            // current.
            var progression = isOpen ? UserChapterStatus.ReadThrough : isCurrent ? Math.Max(0, storyList.ticket_no) : 0;
            return new UserChapterStatus(
                chapter, storyList, letters, progression, isCurrent,
                isEnabled: isOpen || chapter.route_type == storyList.route, isCleared, isNew: false, isMainList: false);
        })];
    }
}
