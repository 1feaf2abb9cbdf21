/*
 * Compares balances with a price and names the first means that suffices, without spending
 * anything. The order of the checks is the order of preference.
 */
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Chapters;

namespace Halden.Story.Brindle.Services;

/// <summary>Decides what a story would be paid with.</summary>
public static class VerifyStoryCostService
{
    public enum Result { NotEnough, FreeTicket, Ticket, Key, Point, PointSubstitutionForKey, NotEnoughPointForPov, ReplayPov }

    public static Result VerifyForNormalStory(Cost cost, int freeTickets, int tickets, int points)
    {
        // Each kind must cover the count alone: at a count of 2, one free and one ordinary ticket
        // fall through to the points.
        if (freeTickets >= cost.ticket.count) return Result.FreeTicket;
        if (tickets >= cost.ticket.count) return Result.Ticket;
        return points >= cost.ticket.point ? Result.Point : Result.NotEnough;
    }

    public static Result VerifyForPovStory(StoryChapter chapter, UserStoryList storyList)
    {
        if (storyList.IsPurchased(chapter.sub)) return Result.ReplayPov;
        // Checked before the balances, so keys cannot pay for a hidden story.
        if (!chapter.pov.IsVisible) return Result.NotEnoughPointForPov;
        if (storyList.key >= chapter.need.key.count) return Result.Key;
        return storyList.point >= chapter.need.key.RequiredPoint ? Result.PointSubstitutionForKey : Result.NotEnoughPointForPov;
    }
}
