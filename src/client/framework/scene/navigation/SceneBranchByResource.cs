/*
 * Chooses the next screen from the tutorial progress and from whether internal resources exist.
 * The title route either goes to the download screen or loads the built-in sound packages and
 * enters the tutorial step that the id stands for. The second method picks up after the first
 * partner choice, when a player who started on internal resources still has the download ahead.
 */
using App.Common.HardCodeVoices;

namespace App.Common;

/// <summary>
/// Decides where play goes on after the title: a new player starts on the built-in archives, before any download.
/// </summary>
public static class SceneBranchByResource
{
    public static IEnumerator GotoNextSceneFromTitle(int tutorialId)
    {
        // The comparison is strict: TutorialSkipId itself still counts as inside the prologue, so
        // it keeps the built-in packages and can reach the partner choice below.
        var resources = CoreManager.Instance.ResourceDataManager;
        var isPrologueOver = tutorialId > Const.TutorialSkipId;
        resources.UseBuiltInPackages(!isPrologueOver);
        yield return HardCodeVoice.ApplyVoiceMaster();
        yield return MusicManager.Instance.Initialize(true);
        if (isPrologueOver || !CriRegistry.ExistsInternalResources())
        {
            DownLoadingPagingControl.ChangeScene(null);
            yield break;
        }

        // A start id with a stored player name skips name entry and falls through to the prologue
        // story.
        yield return resources.LoadPackage([new PackageBGMBuildin { AutoBind = true }, new PackageSEBuildin { AutoBind = true }]);
        if (tutorialId == Const.TutorialStartId && string.IsNullOrEmpty(UserConfig.GetPlayerName("")))
            GameEntries.NameEntry();
        else if (tutorialId is Const.TutorialSkipId or Const.TutorialStoryEndId)
            GameEntries.ChangePartner(null);
        else
            GameEntries.PrologueStory(tutorialId);
    }

    public static void GotoNextSceneFromFirstChangePartner()
    {
        if (CriRegistry.ExistsInternalResources()) DownLoadingPagingControl.ChangeScene(null);
        else GameEntries.MyPage(null);
    }
}
