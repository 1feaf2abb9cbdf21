/*
 * Checks which tutorial steps the server stores: each case forces an account's step and partner,
 * sends one tutorial/save, then reads the step back.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class TutorialProgressTests
{
    [Theory]
    [InlineData(1, false, 1100, true)]
    [InlineData(1100, false, 1100, true)]
    [InlineData(1101, true, 9999, true)]
    [InlineData(9999, true, 9999, true)]
    [InlineData(1101, true, 1100, false)]
    [InlineData(1100, false, 9999, false)]
    [InlineData(1, false, 1007, false)]
    public void OnlyASkipAndAnEarnedEndAreSaved(int from, bool hasPartner, int to, bool isSaved)
    {
        using var server = new TestServer();
        server.User("user/gamestart");
        server.Edit(player =>
        {
            player.Get<Profile>().TutorialId = from;
            if (hasPartner)
                player.Get<Romance>().Choose("1");
        });

        // Status 2004 marks the refusal; a refused save must also leave the stored step alone, so
        // 1101 to 1100 still reads 1101.
        Assert.Equal(isSaved, server.StatusOf("tutorial/save", new { tutorial_id = to }) != "2004");
        Assert.Equal(isSaved ? to : from, (int)server.User("user/statusmin")["tutorial_id"]!);
    }
}
