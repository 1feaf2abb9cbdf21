using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

public sealed partial class CollectEventCollectItemHistoryController
{
    const float Width = 702;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventCollectItemHistoryController>(scene =>
    [
        Kit.Backdrop("Event/Collect/stages/beach_night"),
        Kit.Box(Theme.Cover),
        Kit.Column(
                Kit.Row(Kit.Caption("COLLECT_EVENT_MYPAGE_HELD").OneLine(), scene._held = Kit.Label(size: 32).Bold().OneLine().Named("Held"))
                    .Gap(20).Pad(20).Wide(Width).Backed(Theme.Panel),
                Kit.Group(
                        Kit.Scroll(scene._rows = Kit.Column().Gap(8).Pad(new Edges(0, 8)).Named("Rows")).Fill(),
                        scene._empty = Kit.EmptyNote("COLLECT_EVENT_HISTORY_EMPTY"))
                    .Sized(Width, 860))
            .Gap(16).At(Alignment.Top, 0, Theme.HeaderHeight + 16),
        ForemostCanvasController.Build(),
    ]);

    static Node Row(ItemHistory.HistoryInfo entry, string unit) => Kit.Row(
            Kit.Column(
                    Kit.Label(size: 22).Showing(Formatter.FormatCollectItemHistoryDateTime(entry.history_date)).Tinted(Theme.Muted).OneLine()
                        .Align(Alignment.Left).Wide(440),
                    Kit.Label(size: 26).Showing(entry.history_text).Bold().OneLine().Align(Alignment.Left).Wide(440))
                .Gap(2).Align(Alignment.Left),
            Kit.Label(size: 30).Showing($"{Signed(entry.history_count)}{unit}")
                .Tinted(entry.history_type == ItemHistory.HistoryType.Get ? Theme.Pink : Theme.Violet).Bold().OneLine()
                .Align(Alignment.Right).Wide(200))
        .Gap(12).Pad(new Edges(20, 12)).Wide(Width).Backed(Theme.Card).Named("HistoryRow");
}
