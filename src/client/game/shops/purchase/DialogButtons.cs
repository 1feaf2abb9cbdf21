namespace App.Common;

/// <summary>Dialogs whose buttons report fixed indices, whatever order they stand in.</summary>
static class DialogButtons
{
    /// <summary>Lists the button in the dialog's <see cref="Modal.Buttons"/> at that index.</summary>
    public static T ListedInAt<T>(this T button, Modal modal, int index) where T : Button
    {
        while (modal.Buttons.Count <= index) modal.Buttons.Add(null);
        modal.Buttons[index] = button;
        return button;
    }
}
