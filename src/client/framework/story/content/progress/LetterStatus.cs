/*
 * Tests the cases in a fixed order, and the first that fits decides: a letter that is not visible,
 * one already received, and then how far the chapter has been read.
 */
namespace Halden.Story.Brindle.Models.Stories;

public enum LetterStatus { None, Inactive, Locked, Readable, ReadableByPastReceived }

/// <summary>Decides how a chapter's letter appears in a list.</summary>
public static class GetLetterStatusService
{
    /// <param name="isMainList">False in the collection's list.</param>
    public static LetterStatus GetLetterStatus(
        StoryChapter chapter, UserStoryList storyList, LetterCollection letters, bool isEnabled, bool isCleared, bool isMainList)
    {
        if (!chapter.letter.IsVisible) return LetterStatus.None;
        // A received letter stays readable whatever the progress; isEnabled only picks which of
        // the two readable values is given.
        if (letters.IsOwn(chapter.letter.letter_cd))
            return isEnabled ? LetterStatus.Readable : LetterStatus.ReadableByPastReceived;
        // In the collection's list, a chapter that is open there is enough, even if this reading
        // has not cleared it.
        return isCleared || (!isMainList && storyList.IsOpenInCollection(chapter)) ? LetterStatus.Locked : LetterStatus.Inactive;
    }
}
