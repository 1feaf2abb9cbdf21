/*
 * Builds the ranking scene's node tree: a tab bar, a line for the date or the aggregating notice,
 * and four stacked pages, each pairing the player's own place with a list. Index i ties a page to
 * its label key, list controller and own-rank text: 0 and 1 are charm, 2 and 3 friendship, daily
 * first. The other part of the class fills these controls and shows the pages by the same index.
 */
namespace App.Ranking;

public sealed partial class RankingSceneController
{
    static readonly string[] OwnRankKeys = ["RANKING_OWN_CHARM_DAILY", "RANKING_OWN_CHARM_TOTAL", "RANKING_OWN_FRIENDSHIP_DAILY", "RANKING_OWN_FRIENDSHIP_TOTAL"];

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<RankingSceneController>(scene =>
    {
        scene._listViews = [.. Enumerable.Range(0, 4).Select(_ => new RankingListViewController())];
        scene._ownRankTexts = [.. Enumerable.Range(0, 4).Select(_ => Kit.Label(size: 32).Bold().OneLine().Tinted(Theme.Pink))];
        // Lists and rank texts are filled before this because the pages read them while being
        // built. Pages start hidden until ShowPage reveals one.
        scene._pages = [.. Enumerable.Range(0, 4).Select(i => Kit.Group(
                Kit.Row(Kit.Icon("ranking", 36, Theme.Violet), Kit.Text(OwnRankKeys[i]).OneLine(), Kit.Spacer(), scene._ownRankTexts[i])
                    .Gap(12).Pad(new Edges(Theme.Gap, 0)).Backed(Theme.Panel).Top(88, 0, Theme.Gap),
                Kit.Group(Kit.List(scene._listViews[i], () => RankingListViewCell.Build(scene._listViews[i], scene._packTexCard, scene._thumbnailLoader, i < 2 ? "heart" : "friend"),
                    "RANKING_EMPTY")).Fill(new Edges(0, 100, 0, 0)))
            .Named($"Page{i + 1}").Hidden())];
        return
        [
            Kit.Group(
                    scene._tabs = Kit.Tabs().Top(80, 16, Theme.Gap),
                    Kit.Group(
                            scene._dateTimeText = Kit.Caption().Light().OneLine(),
                            scene._aggregating = Kit.Caption("RANKING_AGGREGATING").Light().OneLine().Hidden())
                        .Top(40, 104, Theme.Gap),
                    Kit.Group(scene._pages).Fill(new Edges(0, 152, 0, 0)))
                .Fill(MenuScreen.BetweenBars),
            ForemostCanvasController.Build(),
        ];
    });
}
