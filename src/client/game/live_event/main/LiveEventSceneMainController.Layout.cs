/*
 * Builds the live scene with two empty groups, one for the stage and one for the screens, which
 * the controller fills once it knows the stage and the player's status. The request names the
 * masters and the user status that the scene reads later.
 */
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Scenes.Main;
using static App.Common.GenericResourceLoader;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneMainController
{
    [Scene(SceneName)]
    static Node Build()
    {
        var controller = new LiveEventSceneMainController();
        var shell = LiveEventScene.Build();
        var request = new ApiRequest
        {
            MasterActions =
            [
                ApiRequest.Master.Card, ApiRequest.Master.CardSkill, ApiRequest.Master.Music, ApiRequest.Master.Chara,
                ApiRequest.Master.Present, ApiRequest.Master.Letter, ApiRequest.Master.StorySpecial, ApiRequest.Master.Avatar,
                ApiRequest.Master.Item, ApiRequest.Master.Voice,
            ],
            UserActions = [ApiRequest.User.LiveUserStatus],
        };
        var loader = new GenericResourceLoader(Package.PackagePrefabEventLiveeventStage, Package.PackagePrefabEventLiveeventChara,
            Package.PackageTextureCard, Package.PackageJsonLiveevent, Package.PackageTextureLiveevent, Package.PackageTextureItem,
            Package.PackageTextureAvatar);
        // Both groups are made together with the communicator, so whatever receives it can add to
        // them without searching the tree.
        controller._communicator = new LiveEventSceneMainCommunicator(shell, request, loader)
        {
            LiveHouseRoot = Kit.Group().Named("LiveHouse"),
            UiRoot = Kit.Group().Named("LiveUi"),
        };
        // From back to front: backdrop, stage, screens, and the shell on top of them.
        var root = Kit.Group(Kit.Backdrop("LiveEvent/backdrop"), controller._communicator.LiveHouseRoot, controller._communicator.UiRoot, shell.Node)
            .Named(SceneName);
        root.Attach(request);
        root.Attach(loader);
        root.Attach(controller._communicator);
        return root.Having(controller);
    }
}
