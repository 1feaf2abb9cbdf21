namespace Halden.Story.Driver.SystemDialogs;

public abstract partial class SystemDialogBase
{
    /// <summary>The root of a dialog: its content on a shade that keeps taps from the story.</summary>
    protected static T Dialog<T>(float shade, Func<T, Node[]> content) where T : SystemDialogBase, new() =>
        Kit.Stage<T>(dialog => [Kit.TouchArea().Tinted(Theme.Night.WithAlpha(shade)), .. content(dialog)]);
}
