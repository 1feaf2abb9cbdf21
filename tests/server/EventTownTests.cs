/*
 * Checks two rules of the event town: which border places a ranking of a given size shows, and
 * that rivals' points come in whole touches. The first needs only made-up entrants, the second a
 * server's player.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class EventTownTests
{
    /// <summary>
    /// Points fall by one with each place, so there are no ties and ranks run from 1 to the number
    /// of entrants.
    /// </summary>
    static List<(long Rank, EventTown.Entrant Entrant)> RankingOf(int entrants) =>
        EventTown.Rank(Enumerable.Range(1, entrants).Select(place => new EventTown.Entrant($"{place:D4}", $"n{place}", "", 0, 10_000 - place)));

    [Theory]
    [InlineData(3, new long[] { 1 })]
    [InlineData(10, new long[] { 1, 10 })]
    [InlineData(129, new long[] { 1, 10, 100 })]
    [InlineData(1200, new long[] { 1, 10, 100, 1000 })]
    public void ABorderIsListedOnlyOnceTheRankingReachesIt(int entrants, long[] borders) =>
        Assert.Equal(borders, EventTown.Borders(RankingOf(entrants)).Select(place => place.Rank));

    [Fact]
    public void RivalsOfAnEventThatSpendsByTheTouchHoldWholeTouches()
    {
        using var server = new TestServer();
        List<EventTown.Entrant> rivals = [];
        server.Edit(player => rivals = [.. EventTown.Rivals(player, "c", 0, 150, 7)]);
        // Assert.All passes on an empty list, so this keeps the next check meaningful.
        Assert.NotEmpty(rivals);
        Assert.All(rivals, rival => Assert.Equal(0, rival.Points % 7));
    }
}
