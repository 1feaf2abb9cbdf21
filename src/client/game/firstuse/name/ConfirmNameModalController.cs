/*
 * Shows a name with two choices and leaves what follows to the callbacks given to Build; the
 * scene's ChangeName and StartGame each call Close on this dialog before going on.
 */
namespace App.NameEntry;

/// <summary>Shows the name that the server took, to be accepted or typed again.</summary>
public sealed class ConfirmNameModalController : Modal
{
    CommonText _name = null!;

    public static ConfirmNameModalController Build(Action retype, Action accept) =>
        Kit.Dialog<ConfirmNameModalController>("NAME_CONFIRM_TITLE", modal => Kit.Column(
            MenuScreen.Speech(Kit.Text("NAME_CONFIRM_MESSAGE")),
            Kit.Row(modal._name = Kit.Label(size: 52).Plain().Bold().Tinted(Theme.Violet)).Sized(520, 128)
                .Backed(Theme.Inset),
            Kit.Row(
                Kit.Button("NAME_CONFIRM_RETYPE", ButtonLook.Negative, retype),
                Kit.Button("NAME_CONFIRM_ACCEPT", ButtonLook.Normal, accept))).Gap(32));

    public void Show(string name)
    {
        // The text is set first, so the dialog never opens on the name of an earlier try.
        _name.Text = name;
        Show();
    }
}
