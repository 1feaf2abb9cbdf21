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
        scene._cardSlideShowView = CardSlideShowView.Build(600, 760);
        var pages = Kit.TabbedPages(["LIVE_BONUS_LIST_PICKUP", "LIVE_BONUS_LIST_EVENT_POINT", "LIVE_BONUS_LIST_RANKING"],
            Kit.Group(scene._cardSlideShowView.Node.At(Alignment.Center)).Named("PickupPage"),
            Kit.Scroll(scene._eventPtList = Kit.Column().Gap(12).Pad(new Edges(0, 12)).Named("EventPointRewards")).Named("EventPointPage"),
            Kit.Scroll(scene._rankingList = Kit.Column().Gap(12).Pad(new Edges(0, 12)).Named("RankingRewards")).Named("RankingPage"));
        return
        [
            scene._storyPlayDeactive = Kit.Group(Kit.Backdrop("LiveEvent/backdrop"), pages.Node.Fill(MenuScreen.BetweenBars)).Fill().Named("Rewards"),
            scene._liveEventScene.Node.Having(scene._apiRequest).Having(scene._resourceLoader),
        ];
    });

    static Node TitleRow(string title, string caution) => Kit.Column(
            Kit.Label(size: 28).Light().Bold().OneLine().Set(text => text.Text = title).Named("RowTitle"),
            Kit.Label(size: 20).Light().Set(text => text.Text = caution).Named("Caution"))
        .Gap(4).Pad(new Edges(24, 12)).Wide(680).Backed(LiveLook.Ribbon).Named("TitleRow");

    static (Node Row, RawImage Thumbnail) RewardRow(string name, string threshold, bool? reached, Action? read)
    {
        var thumbnail = Kit.RawPicture(120, 120).Named("RewardPicture");
        var readButton = Kit.Button("LIVE_BONUS_LIST_READ", ButtonLook.Normal, read).WithIcon("story").Wide(160).Named("ReadButton");
        readButton.Node.SetActive(read != null);
        readButton.Interactable = reached == true;
        var mark = Kit.Chip("LIVE_BONUS_LIST_REACHED", Theme.GoldPill).Named("Reached");
        mark.SetActive(reached == true);
        var row = Kit.Row(
                Kit.Group(thumbnail).Sized(120, 120),
                Kit.Column(
                    Kit.Row(Kit.Label(size: 24).Bold().OneLine().Tinted(Theme.Pink).Set(text => text.Text = threshold).Named("Threshold"), mark).Gap(10),
                    Kit.Label(size: 26).Bold().Align(Alignment.Left).Set(text => text.Text = name).Named("RewardName")).Gap(6).Grow(),
                readButton)
            .Gap(16).Pad(new Edges(20, 12)).Wide(680).Backed(Theme.Panel).Named("RewardRow");
        return (row, thumbnail);
    }
}
