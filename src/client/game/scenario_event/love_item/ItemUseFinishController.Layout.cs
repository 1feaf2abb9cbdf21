/*
 * Lays out the finish dialog shared by the use and purchase results, whose Build methods each call
 * Layout with their own type.
 */
namespace App.Event.ScenarioEvent;

public abstract partial class LoveItemFinishModal
{
    /// <summary>
    /// The changes panel starts empty and the proceed button has no text; Init adds the rows and
    /// sets the text.
    /// </summary>
    protected static Node Layout<T>() where T : LoveItemFinishModal, new() => Kit.Dialog<T>("SCENARIO_EVENT_LOVE_ITEM_DONE_TITLE", dialog => Kit.Column(
        dialog._finishMessage = Kit.Label(size: 26).Wide(Theme.DialogWidth - 80).Named("FinishMessage"),
        dialog._changeValuePanel = Kit.Column().Gap(8).Named("Changes"),
        Kit.Row(
                Kit.Button("CLOSE", ButtonLook.Negative, dialog.OnCloseButton).Named("CloseFinish"),
                (dialog._execActionButton = Kit.Button("", ButtonLook.Normal, dialog.OnExecActionButton).Wide(280).Named("Proceed")).Node)
            .Gap(Theme.Gap)).Gap(20)).Node;
}
