/*
 * Builds the node tree of the result screen and fills the controller's fields on the way. The
 * order counts: the mission request must exist before the context is built on it, and the context
 * before the dialog.
 */
using App.StoryScene.Missions;
using App.StoryScene.TicketComplete.Views;
using Halden.Story.Brindle.Apis;
using PackageDownloader = App.StoryScene.StoryList.PackageDownloader;
using StoryListRequest = Halden.Story.Brindle.Apis.StoryList;

namespace App.StoryScene.TicketComplete;

public sealed partial class StoryCompleteController
{
    [Template(StorySceneController.ModePath + nameof(StorySceneId.CompleteTicket))]
    static Node Build() => Kit.Screen<StoryCompleteController>(screen =>
    [
        new Node("Requests").Set(requests =>
        {
            // This same instance goes to SceneContext, so missions that the controller has fetched
            // are not requested again there.
            screen._missionMasterApi = requests.Add<MissionMaster>();
            screen._downloader = requests.Add<PackageDownloader>();
            screen._storyListApi = requests.Add<StoryListRequest>();
            screen._validationApi = requests.Add<StoryValidate>();
        }),
        screen._sceneContext = SceneContext.Build(screen._missionMasterApi),
        screen._dialog = Dialog.Build(screen._sceneContext, screen.OnClickNext),
        screen._collectEventInfoView = CollectEventInfoView.Build(),
    ]);
}
