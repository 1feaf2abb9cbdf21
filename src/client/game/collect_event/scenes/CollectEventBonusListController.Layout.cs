namespace App.Event.CollectEvent;

public sealed partial class CollectEventBonusListController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventBonusListController>(scene =>
    [
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        Kit.Box(Theme.Cover),
        Kit.TabbedPages(
                ["COLLECT_EVENT_BONUS_LIST_TAB_COLLECTION", "COLLECT_EVENT_BONUS_LIST_TAB_CLEAR", "COLLECT_EVENT_BONUS_LIST_TAB_RANKING"],
                Page(scene._collection = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("CollectionBonuses")),
                Page(scene._clear = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("ClearBonuses")),
                Page(scene._ranking = Kit.Column().Gap(16).Pad(new Edges(0, 16)).Named("RankingBonuses")))
            .Fill(MenuScreen.BetweenBars with { Top = Theme.HeaderHeight + 20 })
            .Set(pages => pages.Scroller.LeftArrow!.Node.Visible = pages.Scroller.RightArrow!.Node.Visible = false),
        ForemostCanvasController.Build(),
    ]);

    static Node Page(Node column) => Kit.Scroll(column);

    /// <summary>A reward: what earns it, a count-down or a got mark, and a row for each thing it gives.</summary>
    Node Section(string title, string description, string? countDown, bool isGot, IEnumerable<CollectMst.Item> items) => Kit.Column(
        [
            Kit.Row(
                    Kit.Label(size: 30).Showing(title).Serif().Bold().Tinted(Theme.Violet).Align(Alignment.Left).Wide(isGot ? 500 : 640),
                    isGot ? Kit.Chip("COLLECT_EVENT_BONUS_LIST_GOT", Theme.GoldPill) : Kit.Space(0))
                .Gap(12),
            description == "" ? Kit.Space(0) : Kit.Label(size: 24).Showing(description).Align(Alignment.Left).Wide(640),
            countDown is null ? Kit.Space(0) : Kit.Label(size: 24).Showing(countDown).Tinted(Theme.Pink).Bold().Align(Alignment.Left).Wide(640),
            .. Names(items).Select(name => Kit.Row(
                    Kit.Icon("present", 40, Theme.Pink),
                    Kit.Label(size: 26).Showing(name).Bold().OneLine().Align(Alignment.Left).Wide(580))
                .Gap(12).Pad(new Edges(16, 10)).Wide(660).Backed(Theme.Inset)),
        ])
        .Gap(10).Pad(20).Wide(Width).Backed(Theme.Panel).Align(Alignment.TopLeft).Named("Bonus");
}
