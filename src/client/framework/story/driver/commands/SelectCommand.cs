/*
 * Start opens the dialog and marks the command busy. The dialog's event only stores the picked
 * item in _selectedItem; the next Update passes it to callback and then to the CommandProvider. If
 * no fitting dialog opens, Start returns without becoming busy and the story is not held.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Services;
using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Driver.Commands;

/// <summary>Puts a choice to the reader and hands the answer to the provider.</summary>
public sealed class SelectCommand(ISelectItemData selectItemData, Action<SelectItemValue>? callback = null) : NovelCommand
{
    Option<SelectItemValue> _selectedItem;

    public override bool IsFlushable => false;

    public override void Start(NovelContext context)
    {
        // No answer could ever arrive here, and waiting for one would hold the story for good.
        if (selectItemData.GetSelectItemValues().Count == 0)
        {
            Log.Warning("Skipped a choice that has no answers.");
            return;
        }

        var modal = OpenSystemDialogService.Open(context, context.SelectItemDialogPrefab, null);
        if (modal is not ISelectItemDialogController dialog)
        {
            modal?.Close();
            return;
        }

        dialog.SetSelectItemData(selectItemData, context.BlackBoard);
        dialog.OnItemSelected += item =>
        {
            context.UiController.ShowUserInterfaces();
            _selectedItem = Option.Some(item);
        };
        modal.Node.SetActive(true);
        context.NotifySelectionDialogOpen();
        context.UiController.HideUserInterfaces();
        IsBusy = true;
    }

    public override void Update(NovelContext context)
    {
        if (!IsBusy || !_selectedItem.TryGet(out var item)) return;
        // Cleared before the calls below, so a later Update does not deliver the answer twice.
        IsBusy = false;
        callback?.Invoke(item);
        context.CommandProvider?.OnSelectChoices(item);
    }
}
