/*
 * Checks that the server's rehearsal waits for a first master request, then runs without leaving
 * players, requests or log entries behind, and that missing content shows up in its result instead
 * of the log.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class ServerRehearsalTests
{
    [Fact]
    public async Task TheHeaviestBatchesAreRehearsedOnTheGamesContentOnceABatchIsAskedForAndLeaveNoTrace()
    {
        using var server = new TestServer();
        // The pause gives a rehearsal begun at start-up time to finish and be noticed.
        await Task.Delay(200);
        Assert.False(server.Server.Rehearsed.IsCompleted);

        server.Master("card/mst");
        Assert.Empty(await server.Server.Rehearsed);
        Assert.Empty(server.Log);
        Assert.Empty(server.Server.ReadPlayers(player => player.Id));
        Assert.Single(server.Controls.Requests);
    }

    [Fact]
    public async Task ContentWithoutWhatARehearsalPlaysLeavesItUnplayedWithoutAFault()
    {
        using var server = new TestServer(("present", "[]"));

        server.MasterBatch(("card/mst", null));
        Assert.NotEmpty(await server.Server.Rehearsed);
        Assert.Empty(server.Log);
    }
}
