using System.Globalization;
using App.Event.ScenarioEvent.UserScenarioEvent.Ranking;

namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventRankingController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventRankingController>(scene =>
    [
        Kit.Backdrop("Event/Scenario/hub"),
        Kit.Box(Theme.Cover),
        Kit.Column(
                Kit.Row(
                        Kit.Column(Kit.Caption("SCENARIO_EVENT_RANK_LABEL").OneLine(), scene._myRank = Kit.Label(size: 36).Bold().OneLine().Named("MyRank"))
                            .Gap(4).Wide(300),
                        Kit.Column(Kit.Caption("SCENARIO_EVENT_POINT_LABEL").OneLine(), scene._myPoints = Kit.Label(size: 36).Bold().OneLine().Named("MyPoints"))
                            .Gap(4).Wide(300))
                    .Pad(20).Wide(Width).Backed(Theme.Panel),
                scene._period = Kit.Label(size: 22).Light().OneLine(),
                Kit.Group(
                        scene._scroll = Kit.Scroll(scene._rows = Kit.Column().Gap(8).Pad(new Edges(0, 8)).Named("Rows")).Fill(),
                        scene._empty = Kit.EmptyNote("SCENARIO_EVENT_RANKING_EMPTY"))
                    .Sized(Width, 700),
                Kit.Row(
                    scene._previous = Kit.IconButton("back", ButtonLook.Violet, () => scene.OnClickPagingButton(-1)).Named("Previous"),
                    scene._page = Kit.Label(size: 28).Light().Bold().OneLine().Wide(140).Named("Page"),
                    scene._next = Kit.IconButton("next", ButtonLook.Violet, () => scene.OnClickPagingButton(1)).Named("NextPage"),
                    Kit.Space(40),
                    scene._border = Kit.Button("SCENARIO_EVENT_RANKING_BORDER", ButtonLook.Blue, scene.OnClickBorderButton).Wide(240).Named("Border")))
            .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>One player: rank, the avatar that opens her profile, name and points. The name takes what the width leaves.</summary>
    internal static Node Row(RankingList.UserInfo row, Action onAvatar, float width = Width) => Kit.Row(
            Kit.Group(
                    row.rank <= 3 ? Kit.Icon("star", 64, Theme.Amber) : Kit.Space(64),
                    Kit.Label(size: row.rank <= 3 ? 26 : 30).Showing(row.rank.ToString("#,0", CultureInfo.InvariantCulture)).Bold().OneLine().Fill())
                .Sized(110, 72),
            Kit.Tappable(Kit.Group(Kit.Picture($"Story/Faces/{(row.chara_cd == "" ? "0" : row.chara_cd)}", 72, 72)).Sized(72, 72).Clipped(36), onAvatar)
                .Named("Avatar"),
            Kit.Label(size: 28).Showing(row.nickname).Bold().OneLine().Align(Alignment.Left).Wide(width - 442),
            Kit.Label(size: 28).Showing("SCENARIO_EVENT_RANKING_POINTS".Localize(row.event_parameter.ToString("#,0", CultureInfo.InvariantCulture)))
                .Tinted(Theme.Pink).Bold().OneLine().Align(Alignment.Right).Wide(190))
        .Gap(12).Pad(new Edges(12, 10)).Wide(width).Backed(Theme.Card).Named($"Rank{row.rank}");
}
