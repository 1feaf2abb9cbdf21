/*
 * Uses the collection's rules only if the collection is asked for and the story has been cleared
 * at least once. Until then the collection gets the main rules too, but with the chapters of every
 * route kept.
 */
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Services.UserChapterStatuses;

/// <summary>Picks the rules by which a chapter list is made.</summary>
public static class CreateUserChapterStatusListService
{
    public static UserChapterStatus[] CreateList(
        IReadOnlyList<StoryChapter> chapters, UserStoryList storyList, LetterCollection letters,
        IEnumerable<Mission> missions, bool isCollection) =>
        isCollection && storyList.clear_count > 0
            ? CollectionChapterStatus.CreateList(chapters, storyList, letters)
            : MainChapterStatus.CreateList(chapters, storyList, letters, missions, listsAll: isCollection);
}
