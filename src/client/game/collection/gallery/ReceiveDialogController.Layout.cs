namespace App.Collection;

public sealed partial class ReceiveDialogController
{
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ReceiveDialogController>("DICTIONARY_RECEIVE_TITLE", modal => Kit.Column(
            modal._itemInfoGroup = Kit.Column(
                    modal._itemImage = Kit.RawPicture(160, 160),
                    modal._itemName = Kit.Label(size: 32).Bold().OneLine(),
                    modal._itemNum = Kit.Text("DICTIONARY_RECEIVE_ONE"),
                    modal._description = Kit.Label().Tinted(Theme.Muted))
                .Gap(12).Named("ItemInfo"),
            Kit.Text("DICTIONARY_RECEIVE_MESSAGE"),
            // The way back on the left as in every dialog; the long way on has the room to keep its text at full size.
            Kit.Row(
                Kit.Button("CLOSE", ButtonLook.Negative, modal.Close).Wide(216),
                Kit.Button("DICTIONARY_TO_PRESENT_BOX", ButtonLook.Normal, modal.OnClickToPresentBox).Wide(364).Named("ToPresentBox")))
        .Gap(Theme.Gap)).Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
