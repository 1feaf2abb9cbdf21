/*
 * Tests visibility first, then a purchase, then the lock, and last whether the reader has come far
 * enough to buy. A story once bought therefore stays readable whatever the lock or the progress
 * says.
 */
namespace Halden.Story.Brindle.Models.Stories;

public enum PovStatus { None, Inactive, Locked, CanBuy, Readable, ReadableByPastPurchasement }

/// <summary>Decides how a chapter's point-of-view story appears in a list.</summary>
public static class GetPovStatusService
{
    /// <param name="isMainList">False in the collection's list.</param>
    public static PovStatus GetPovStatus(
        StoryChapter chapter, UserStoryList storyList, bool isEnabled, bool isCleared, bool isMainList)
    {
        var pov = chapter.pov;
        if (!pov.IsVisible) return PovStatus.None;
        if (storyList.buy_chapter_cd_list.Contains(chapter.sub.chapter_cd))
            return isEnabled ? PovStatus.Readable : PovStatus.ReadableByPastPurchasement;
        // Asks as if the story had been cleared once more; what is locked even then shows as
        // locked before the chapter is reached.
        if (pov.IsLocked(storyList.clear_count + 1)) return PovStatus.Locked;

        var isReached = isCleared
            || (!isMainList && storyList.IsOpenInCollection(chapter))
            || (isEnabled && storyList.ticket_no > pov.open_ticket_num);
        if (!isReached) return PovStatus.Inactive;
        // This time the extra clear counts only for a cleared chapter: at clear_count 0 such a
        // chapter is tested with 1, and one not yet cleared with 0.
        return pov.IsLocked(storyList.clear_count + (isCleared ? 1 : 0)) ? PovStatus.Locked : PovStatus.CanBuy;
    }
}
