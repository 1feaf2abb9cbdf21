/*
 * Checks which screen follows the title for a tutorial number and a stored player name.
 */
using App.Common;
using Halden.User;

namespace Halden.Tests.Client;

public sealed class TitleBranchTests : ScreenTest
{
    /// <summary>
    /// Number 1 leads to name entry while the name is empty and to the prologue once it is set.
    /// 1100 still leads to the partner screen, 1101 to the download.
    /// </summary>
    [Theory]
    [InlineData(1, "", "NameEntryScene")]
    [InlineData(1, "澪", "PrologueStoryScene")]
    [InlineData(1050, "", "PrologueStoryScene")]
    [InlineData(1007, "澪", "ChangePartnerScene")]
    [InlineData(1100, "澪", "ChangePartnerScene")]
    [InlineData(1101, "澪", "DownLoadingScene")]
    [InlineData(9999, "", "DownLoadingScene")]
    public void TheTutorialNumberDecidesWherePlayGoesOn(int tutorialId, string playerName, string sceneName)
    {
        Server.Edit(_ => { });
        UserConfig.SetPlayerName(playerName);
        Assert.Equal(
            sceneName, SceneReachedBy(() => Navigation.StartRoutine(SceneBranchByResource.GotoNextSceneFromTitle(tutorialId))));
    }
}
