/*
 * Calls the routing step that follows a download with a user's tutorial number and a stored player
 * name, and checks which scene comes up.
 */
using App.DownLoading;
using Halden.User;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

public sealed class DownloadRoutingTests : ScreenTest
{
    /// <summary>
    /// The rows sit on the edges: 1006 still leads to the prologue, 1007 and 1100 to the partner
    /// scene, yet 1008 to MyPageScene. An empty name changes the outcome at 1 but not at 0.
    /// </summary>
    [Theory]
    [InlineData(1, "", "NameEntryScene")]
    [InlineData(1, "澪", "PrologueStoryScene")]
    [InlineData(0, "", "PrologueStoryScene")]
    [InlineData(1006, "澪", "PrologueStoryScene")]
    [InlineData(1007, "澪", "ChangePartnerScene")]
    [InlineData(1100, "", "ChangePartnerScene")]
    [InlineData(1008, "澪", "MyPageScene")]
    [InlineData(1101, "澪", "MyPageScene")]
    [InlineData(9999, "澪", "MyPageScene")]
    [InlineData(null, "澪", "TitleScene")]
    public void TheTutorialNumberDecidesWhereTheDownloadLeads(int? tutorialId, string playerName, string sceneName)
    {
        UserConfig.SetPlayerName(playerName);
        JsonDict? user = tutorialId is { } id ? new() { ["tutorial_id"] = (long)id } : null;
        Assert.Equal(sceneName, SceneReachedBy(() => DownLoadingPagingControl.GoToNextScene(user)));
    }
}
