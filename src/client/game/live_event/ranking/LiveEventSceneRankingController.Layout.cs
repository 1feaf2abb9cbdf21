using System.Globalization;
using App.Avatar.Thumbnail;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models.UserApi;

namespace App.Event.LiveEvent;

public sealed partial class LiveEventSceneRankingController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<LiveEventSceneRankingController>(scene =>
    {
        scene._liveEventScene = LiveEventScene.Build();
        scene._thumbnails = new ThumbnailLoader();
        scene._pageChangeButtonContainer = Kit.PageButtons();
        scene._scroll = Kit.Scroll(scene._list = Kit.Column().Gap(12).Pad(new Edges(0, 8)).Named("RankingList"));
        return
        [
            Kit.Backdrop("LiveEvent/backdrop"),
            Kit.Column(
                    Kit.Row(
                        Kit.Column(Kit.Text("LIVE_EVENT_RANKING_MY_RANK", size: 20).Light().OneLine(),
                            scene._myRankText = Kit.Label(size: 34).Bold().Tinted(Theme.Gold).OneLine().Named("MyRank")).Gap(2).Grow(),
                        Kit.Column(Kit.Text("LIVE_EVENT_RANKING_MY_POINT", size: 20).Light().OneLine(),
                            scene._myTotalEventPtText = Kit.Label(size: 34).Bold().Tinted(LiveLook.Voltage).OneLine().Named("MyPoint")).Gap(2).Grow(),
                        Kit.Button("LIVE_EVENT_RANKING_BORDER", ButtonLook.Violet, scene.OnClickRankingBorder).Wide(200).Named("BorderButton"))
                        .Gap(12).Pad(new Edges(20, 12)).Backed(LiveLook.Plate),
                    Kit.Group(scene._scroll.Fill(), scene._nothingDataObj = Kit.EmptyNote("LIVE_EVENT_RANKING_EMPTY").Hidden()).Grow(),
                    scene._pageChangeButtonContainer.Node)
                .Gap(14).Pad(new Edges(16, 16, 16, 0)).Fill(MenuScreen.BetweenBars),
            scene._liveEventScene.Node.Having(scene._thumbnails),
        ];
    });
}

/// <summary>One row of the ranking: the player's avatar, name, points and rank, with a badge for the first three.</summary>
public static class LiveEventRankingCell
{
    public const float CellHeight = 200;

    public static (Node Cell, Image Avatar) Build(LiveRankingList.Ranking row)
    {
        var avatar = Kit.Picture(140, 140).Named("Avatar");
        var badge = row.Rank is >= 1 and < 4
            ? Kit.Box(Theme.GoldPill, Kit.Icon("ranking", 40).Fill(6)).Sized(64, 64).Named($"Crown{row.Rank}")
            : Kit.Box(Theme.VioletPill).Sized(64, 64).Named("Plain");
        var cell = Kit.Row(
                Kit.Group(badge, Kit.Label(size: 26).Light().Bold().OneLine().Set(text => text.Text = row.Rank.ToString(CultureInfo.InvariantCulture))
                    .Named("Rank")).Sized(88, 88),
                Kit.Group(avatar).Sized(140, 140).Clipped(70),
                Kit.Column(
                    Kit.Label(size: 28).Bold().OneLine().Align(Alignment.Left).Set(text => text.Text = row.NickName).Named("Nickname"),
                    Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Left).Tinted(Theme.Pink)
                        .Set(text => text.Text = string.Format(CultureInfo.InvariantCulture, "{0:#,0} Pt", row.TotalLiveP)).Named("Point"))
                    .Gap(8).Grow())
            .Gap(18).Pad(new Edges(20, 12)).Sized(700, CellHeight - 24).Backed(Theme.Panel).Named("RankingCell");
        return (cell, avatar);
    }
}
