/*
 * Builds the menu dialog as a grid of tiles, one for each tuple from Entries, with a close button
 * below. The scene's OpenMenu instantiates it, sets Master and only then shows it.
 */
using App.Combinedsale.Controller;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Scripts.Common.Utilities;

namespace App.Event.LiveEvent.Common.Components.Modals;

/// <summary>The header's menu within the live event. An entry that changes the scene leaves it up until then.</summary>
public sealed class LiveEventMenuModal : Modal
{
    /// <summary>
    /// Shared by the Template attribute and LiveEventSceneUiContainer's default, so that the path
    /// registered and the path requested stay the same.
    /// </summary>
    public const string TemplatePath = "LiveEvent/Prefabs/MenuModal";

    public LiveEventMenuModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>
    /// Must be set before a tile is tapped: the entries read it when they open, not when the dialog
    /// is built.
    /// </summary>
    public LiveEventMst.LiveEvent Master { get; set; } = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<LiveEventMenuModal>("LIVE_EVENT_MENU_TITLE", menu => Kit.Column(
        Kit.Grid(3, MenuTile.Width, MenuTile.Height, [.. menu.Entries().Select(Tile)]).Gap(18),
        Kit.Button("CLOSE", ButtonLook.Negative, menu.Close)).Gap(32));

    /// <summary>
    /// Select supplies index, the entry's place from 0, so reordering Entries changes what MenuTile
    /// receives.
    /// </summary>
    static Node Tile((string Key, string Icon, Action Open) entry, int index) => MenuTile.Build(entry.Key, entry.Icon, index, entry.Open);

    (string Key, string Icon, Action Open)[] Entries() =>
    [
        ("LIVE_EVENT_MENU_BONUS", "present", () => LiveEventSceneBonusListController.ChangeScene(Master.LiveEventCd)),
        ("LIVE_EVENT_MENU_RANKING", "ranking", () => LiveEventSceneRankingController.ChangeScene(Master.LiveEventCd)),
        ("LIVE_EVENT_MENU_HISTORY", "log", () => LiveEventSceneHistoryController.ChangeScene(Master.LiveEventCd)),
        ("LIVE_EVENT_MENU_SALE", "shop", () => CombinedsaleController.ChangeScene(Master.CombinedsaleCd)),
        ("LIVE_EVENT_MENU_TOP", "home", LiveEventSceneMyPageController.ChangeScene),
        ("HELP_MENU_TITLE_HELP", "help", () => SceneMove.MoveToHelp(Master)),
    ];
}
