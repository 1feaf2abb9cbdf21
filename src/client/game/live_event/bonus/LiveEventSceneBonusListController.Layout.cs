/*
 * Builds the node tree of the reward screen and fills the controller's fields with its parts; the
 * controller's start routine later loads the data and adds the rows. The backdrop, the dim and the
 * pages share one group, while the shell node beside it carries the request and the loader. Hiding
 * that group for a story therefore leaves the shell node active.
 */
using App.CommonUI;
using App.Event.LiveEvent.Common.Components;
using static App.Common.GenericResourceLoader;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneBonusListController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneBonusListController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        scene._apiRequest = new ApiRequest { MasterActions = [.. PresentInfo.Masters, ApiRequest.Master.Chara], UserActions = [ApiRequest.User.LiveUserStatus] };
        scene._resourceLoader = new GenericResourceLoader(Package.PackageTextureItem, Package.PackageTextureAvatar, Package.PackageTextureCard,
            Package.PackageTextureLiveevent);
        // The pick-up pages are whole pictures, headline included: the card layer covers the frame, so nothing shows twice.
        scene._cardSlideShowView = CardSlideShowView.Build(600, 800);
        scene._cardSlideShowView.CardSizeRatio = 1;
        // Titles and pages pair up by position. The pick-up page must stay first, because the
        // page-change callback takes index 0 as the page without the dim.
        var pages = scene._pages = Kit.TabbedLists(["LIVE_BONUS_LIST_PICKUP", "LIVE_BONUS_LIST_EVENT_POINT", "LIVE_BONUS_LIST_RANKING"],
            Kit.Group(scene._cardSlideShowView.Node.At(Alignment.Center)).Named("PickupPage"),
            Kit.Scroll(scene._eventPtList = Kit.Column().Gap(12).Pad(new Edges(0, 12)).Named("EventPointRewards")).Named("EventPointPage"),
            Kit.Scroll(scene._rankingList = Kit.Column().Gap(12).Pad(new Edges(0, 12)).Named("RankingRewards")).Named("RankingPage"));
        pages.Scroller.OnPageChangeEvent += _ => scene.OnCompletePageChangeCallback();
        // The toggle below has nothing in slot 0 and this box in slot 1.
        var dim = Kit.Box(LiveLook.Dim).Fill().Named("ListBackdrop").Hidden();
        return
        [
            scene._storyPlayDeactive = Kit.Group(
                    Kit.Backdrop("LiveEvent/backdrop"),
                    dim,
                    pages.Node.Fill(MenuScreen.BetweenBars))
                .Fill().Named("Rewards").Set(group => scene._bgToggle = group.Having(new ActiveToggle(null, dim))),
            scene._liveEventScene.Node.Having(scene._apiRequest).Having(scene._resourceLoader),
        ];
    });
}
