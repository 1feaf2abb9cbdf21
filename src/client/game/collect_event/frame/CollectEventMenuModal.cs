/*
 * Offers the event's side screens as a grid of tiles. Entries pairs each label and icon with an
 * action, and Build turns the pairs into tiles. The scene that opens the menu sets Master before
 * showing it, since the sale, help and fever entries pass it on.
 */
namespace App.Event.CollectEvent;

/// <summary>The header's menu within the collect event. An entry that changes the scene leaves it up until then.</summary>
public sealed class CollectEventMenuModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/MenuModal";

    public CollectEventMenuModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>
    /// Still null while Build makes the tiles. The entries read it only when tapped, so it can be
    /// set after the modal is instantiated; reading it inside Entries itself would capture null.
    /// </summary>
    public CollectMst.CollectEvent Master { get; set; } = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventMenuModal>("COLLECT_EVENT_MENU_TITLE", menu => Kit.Column(
        Kit.Grid(3, MenuTile.Width, MenuTile.Height, [.. menu.Entries().Select(Tile)]).Gap(18),
        Kit.Button("CLOSE", ButtonLook.Negative, menu.Close)).Gap(32));

    static Node Tile((string Key, string Icon, Action Open) entry, int index) =>
        MenuTile.Build(entry.Key, entry.Icon, index, entry.Open);

    (string Key, string Icon, Action Open)[] Entries() =>
    [
        ("COLLECT_EVENT_MENU_BONUS", "present", CollectEventBonusListController.ChangeScene),
        ("COLLECT_EVENT_MENU_RANKING", "ranking", CollectEventRankingController.ChangeScene),
        ("COLLECT_EVENT_MENU_HISTORY", "log", CollectEventCollectItemHistoryController.ChangeScene),
        ("COLLECT_EVENT_MENU_FEVER", "calendar", ShowFeverSchedule),
        ("COLLECT_EVENT_MENU_SALE", "shop", () => SceneMove.MoveToCombinedsaleScene(Master)),
        ("HELP_MENU_TITLE_HELP", "help", () => SceneMove.MoveToHelp(Master)),
    ];

    void ShowFeverSchedule()
    {
        // The schedule is created on the canvas above this menu, not inside the menu, so it can
        // outlast the menu's closing. This needs the menu to sit under a ForemostCanvasController.
        var schedule = Node.GetInParent<ForemostCanvasController>()!
            .InstantiateModal<CollectEventFeverScheduleModal>(CollectEventFeverScheduleModal.TemplatePath);
        schedule.SetUP(Master);
        schedule.Show();
        Close();
    }
}
