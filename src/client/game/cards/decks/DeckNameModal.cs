namespace App.DeckOrganize;

/// <summary>Asks for a deck's name. The server judges it.</summary>
public sealed class DeckNameModal : Modal
{
    TextField _deckNameInputField = null!;

    public static void Open(string name, Action<string> decided)
    {
        var modal = Build(decided);
        modal.IsAutoCloseWithDestroyEnable = true;
        modal._deckNameInputField.Text = name;
        ForemostCanvasController.Instance.AddChild(modal);
        modal.Show();
    }

    static DeckNameModal Build(Action<string> decided) => Kit.Dialog<DeckNameModal>("DECK_ORGANIZE_RENAME_TITLE", modal =>
        Kit.Column(
            modal._deckNameInputField = Kit.Field("DECK_ORGANIZE_RENAME_PLACEHOLDER", 560),
            Kit.Caption("DECK_ORGANIZE_RENAME_NOTE"),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative, modal.Close),
                Kit.Button("DECIDE", onClick: () => modal.Close(() => decided(modal._deckNameInputField.Text))))));
}
