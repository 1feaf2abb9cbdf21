/*
 * Each opening builds a new box, fills in the given name and shows it; confirming closes it and
 * passes the typed text to the caller's action, while cancelling closes it without calling back.
 */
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

    /// <summary>
    /// Does nothing until Build puts the caller's action in its place.
    /// </summary>
    Action<string> _decided = _ => { };

    /// <summary>Closes the box and hands the typed name on.</summary>
    public void OnClickModalEditDeckNameOkButton() => Close(() => _decided(_deckNameInputField.Text));

    public void OnClickModalEditDeckNameCancelButton() => Close();

    static DeckNameModal Build(Action<string> decided) => Kit.Dialog<DeckNameModal>("DECK_ORGANIZE_RENAME_TITLE", modal =>
    {
        modal._decided = decided;
        // Made ahead of the column because two places need the same button: the field's
        // SubmittedBy and the row at the bottom.
        var decide = Kit.Button("DECIDE", onClick: modal.OnClickModalEditDeckNameOkButton);
        var content = Kit.Column(
            modal._deckNameInputField = Kit.Field("DECK_ORGANIZE_RENAME_PLACEHOLDER", 560).SubmittedBy(decide),
            Kit.Caption("DECK_ORGANIZE_RENAME_NOTE"),
            Kit.Row(Kit.Button("CANCEL", ButtonLook.Negative, modal.OnClickModalEditDeckNameCancelButton), decide));
        return content;
    });
}
