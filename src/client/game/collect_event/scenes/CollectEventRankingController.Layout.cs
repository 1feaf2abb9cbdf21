using System.Globalization;
using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

public sealed partial class CollectEventRankingController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventRankingController>(scene =>
    [
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        Kit.Box(Theme.Cover),
        Kit.Column(
                Kit.Row(
                        Kit.Column(Kit.Caption("COLLECT_EVENT_MYPAGE_RANK").OneLine(), scene._myRank = Kit.Label(size: 36).Bold().OneLine().Named("MyRank"))
                            .Gap(4).Wide(300),
                        Kit.Column(Kit.Caption("COLLECT_EVENT_MYPAGE_TOUCHES").OneLine(), scene._myTouches = Kit.Label(size: 36).Bold().OneLine().Named("MyTouches"))
                            .Gap(4).Wide(300))
                    .Pad(20).Wide(Width).Backed(Theme.Panel),
                scene._notice = Kit.Label(size: 22).Light().OneLine(),
                Kit.Group(
                        scene._scroll = Kit.Scroll(scene._rows = Kit.Column().Gap(8).Pad(new Edges(0, 8)).Named("Rows")).Fill(),
                        scene._empty = Kit.EmptyNote("COLLECT_EVENT_RANKING_EMPTY"))
                    .Sized(Width, 700),
                Kit.Row(
                    scene._previous = Kit.IconButton("back", ButtonLook.Violet, () => scene.OnClickPagingButton(-1)).Named("Previous"),
                    scene._page = Kit.Label(size: 28).Light().Bold().OneLine().Wide(140).Named("Page"),
                    scene._next = Kit.IconButton("next", ButtonLook.Violet, () => scene.OnClickPagingButton(1)).Named("NextPage"),
                    Kit.Space(40),
                    scene._border = Kit.Button("COLLECT_EVENT_RANKING_BORDER", ButtonLook.Blue, scene.OnClickBorderButton).Wide(240).Named("Border")))
            .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        ForemostCanvasController.Build(),
    ]);

    Node Row(RankingList.UserInfo row) => Kit.Row(
            Kit.Group(
                    row.rank <= 3 ? Kit.Icon("star", 64, Theme.Amber) : Kit.Space(64),
                    Kit.Label(size: row.rank <= 3 ? 26 : 30).Showing(row.rank.ToString("#,0", CultureInfo.InvariantCulture)).Bold().OneLine().Fill())
                .Sized(110, 72),
            Kit.Label(size: 28).Showing(row.nickname).Bold().OneLine().Align(Alignment.Left).Wide(340),
            Kit.Label(size: 28).Showing("COLLECT_EVENT_RANKING_TOUCHES".Localize((row.total_collect_count / _unit).ToString("#,0", CultureInfo.InvariantCulture)))
                .Tinted(Theme.Pink).Bold().OneLine().Align(Alignment.Right).Wide(190))
        .Gap(12).Pad(new Edges(12, 10)).Wide(Width).Backed(Theme.Card).Named($"Rank{row.rank}");
}
