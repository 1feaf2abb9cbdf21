using App.FriendProfile;

namespace Halden.Tests.Client;

/// <summary>Another player's profile is the root of the history, whether or not its entry gave a way back.</summary>
public sealed class FriendProfileHistoryTests : ScreenTest
{
    public FriendProfileHistoryTests() => Server.AtHome();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheProfileCutsTheHistoryToTheScreenBeforeIt(bool fromRanking)
    {
        var code = (string)Server.User("ranking/list", new { ranking_category = 0 })["history"]![0]!["friend_search_code"]!;
        Enter(Hall);
        Enter(Cafe);

        if (fromRanking) FriendProfileSceneController.ChangeSceneFromRanking(code, () => { });
        else FriendProfileSceneController.ChangeScene(code, null);
        AwaitScreen("FriendProfileScene");

        Assert.Equal([Cafe], History);
    }
}
