/*
 * Checks that a refused tutorial save ends unsuccessful yet idle, so the same component can send
 * again and succeed.
 */
using App.Common;
using App.PrologueStoryScene;

namespace Halden.Tests.Client;

public sealed class SaveTutorialIdTests : ApiTest
{
    [Theory]
    [InlineData("2004", false)]
    [InlineData("0101", true)]
    public void ARefusedSaveLeavesTheComponentFreeForAnother(string status, bool isNoticed)
    {
        Server.AtHome().Controls.RefuseNext("tutorial/save", status);
        var save = Live().Add<SaveTutorialId>();

        Run(save.Request(Const.TutorialSkipId));
        Assert.True(save is { IsBusy: false, IsSucceeded: false });
        if (isNoticed) ExpectError(status);

        Run(save.Request(Const.TutorialEndId));
        Assert.True(save is { IsBusy: false, IsSucceeded: true });
        // The first id goes out alone, the second in one batch with user/compensate.
        Assert.Equal(["tutorial/save", "tutorial/save user/compensate"], Batches);
    }
}
