/*
 * Builds the node tree of the use dialog, keeping in fields the widgets that Init and ChangeNum
 * later write to.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ItemUseController
{
    /// <summary>
    /// The counts offered are not known yet here; Init decides whether the chooser can be pressed.
    /// Cancel closes without running the use callback.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ItemUseController>("SCENARIO_EVENT_LOVE_ITEM_USE_TITLE", dialog => Kit.Column(
        LoveItemConfig.ItemHeader(dialog._thumbnail = LoveItemConfig.Thumbnail(), dialog._name = LoveItemConfig.NameLabel(), dialog._count = LoveItemConfig.CountLabel()),
        dialog._description = Kit.Label(size: 24).Align(Alignment.Left).Wide(Theme.DialogWidth - 80),
        dialog._change = Kit.ValueChange(),
        dialog._numButton = Kit.Chooser(dialog.OnNumButton).Wide(420).Named("UseCount"),
        Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Cancel"),
                Kit.Button("SCENARIO_EVENT_LOVE_ITEM_USE", ButtonLook.Important, dialog.OnUseButton).Named("Use"))
            .Gap(Theme.Gap)).Gap(20));
}
