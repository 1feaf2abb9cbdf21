using Halden.Server;

namespace Halden.Tests.Server;

public sealed class ServerRehearsalTests
{
    [Fact]
    public async Task TheHeaviestBatchesAreRehearsedOnTheGamesContentAndLeaveNoTrace()
    {
        using var server = new TestServer();

        Assert.Empty(await server.Server.Rehearsed);
        Assert.Empty(server.Log);
        Assert.Empty(server.Server.ReadPlayers(player => player.Id));
        Assert.Empty(server.Controls.Requests);
    }

    [Fact]
    public async Task ContentWithoutWhatARehearsalPlaysLeavesItUnplayedWithoutAFault()
    {
        using var server = new TestServer(("present", "[]"));

        Assert.NotEmpty(await server.Server.Rehearsed);
        Assert.Empty(server.Log);
    }
}
