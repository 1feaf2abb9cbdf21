namespace Halden.Platform;

/// <summary>
/// A question that the phone asks, over the game and whether or not the game takes input. A new one replaces the last.
/// </summary>
public sealed class SystemDialog : Component
{
    /// <summary>Any answer closes the dialog.</summary>
    public static void Show(string title, string message, params Answer[] answers)
    {
        Input.Captor?.DestroyNow();
        var dialog = Kit.View<SystemDialog>(view => Kit.Group(
            Kit.TouchArea().Tinted(Color.Black.WithAlpha(0.6f)),
            Kit.Panel(
                Kit.Label(size: 32).Bold().Plain().Showing(title),
                Kit.Label().Plain().Showing(message),
                Kit.Column([.. answers.Select(view.ButtonFor)]).Gap(16)).Pad(new Edges(40, 44)).Gap(32).Wide(600)));
        dialog.Named(nameof(SystemDialog)).Having(new DrawLayer { Order = Phone.LayerOrder });
        dialog.Node.Persist();
        Input.Captor = dialog;
    }

    Node ButtonFor(Answer answer) => Kit.Button("", answer.Look, () =>
    {
        Node.DestroyNow();
        answer.Chosen?.Invoke();
    }).Set(button => button.ButtonText.Text = answer.Label).Wide(440).Silent();

    public sealed record Answer(string Label, ButtonLook Look, Action? Chosen = null);
}
