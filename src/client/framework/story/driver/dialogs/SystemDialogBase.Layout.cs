using Halden.Story.Driver.UserInterfaces;

namespace Halden.Story.Driver.SystemDialogs;

public abstract partial class SystemDialogBase
{
    /// <summary>The root of a dialog: its content on a shade that keeps taps from the story.</summary>
    protected static T Dialog<T>(float shade, Func<T, Node[]> content) where T : SystemDialogBase, new() =>
        Kit.Stage<T>(dialog => [Kit.TouchArea().Tinted(Theme.NightShade(shade)), .. content(dialog)]);

    /// <summary>The root of a dialog that covers the story's own buttons too, dimmed as every other dialog is.</summary>
    protected static T Menu<T>(Func<T, Node[]> content) where T : SystemDialogBase, new() =>
        Dialog(Theme.ModalBackdrop.A, content).Set(dialog => dialog.Node.Z = StoryLook.MenuDepth);
}
