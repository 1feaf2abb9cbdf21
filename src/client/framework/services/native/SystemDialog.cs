namespace Halden.Platform;

/// <summary>
/// A question that the phone asks, over the game and whether or not the game takes input. A new one replaces the last.
/// </summary>
public sealed class SystemDialog : Component
{
    Answer? _goingBack;
    int _shownAt;

    /// <summary>Any answer closes the dialog.</summary>
    public static void Show(string title, string message, params Answer[] answers)
    {
        Input.Captor?.DestroyNow();
        // Two answers share a row; any further one stands beneath them, so that three never spill out of the frame.
        var arranged = Arranged(answers).ToArray();
        var dialog = Kit.View<SystemDialog>(view => Kit.Group(
            Kit.TouchArea().Tinted(Theme.ModalBackdrop),
            Kit.DialogFrame(
                Kit.Label().Plain().Showing(title),
                Kit.Label().Plain().Showing(message),
                Kit.Column([
                    Kit.Row([.. arranged.Take(2).Select(answer => view.ButtonFor(answer, Math.Min(arranged.Length, 2)))]).Gap(24),
                    .. arranged.Skip(2).Select(answer => view.ButtonFor(answer, 1))]).Gap(16))));
        dialog.Named(nameof(SystemDialog)).Having(new DrawLayer { Order = Phone.LayerOrder });
        dialog.Node.Persist();
        (dialog._goingBack, dialog._shownAt) = (Array.Find(answers, answer => answer.Look == ButtonLook.Negative), Time.FrameCount);
        Input.Captor = dialog;
    }

    /// <summary>
    /// As a phone's own dialog does, the one standing takes the back key before the game sees it, and answers with its way
    /// back. A dialog with no way back, and one shown by this very press, leave the key to the game. Says whether it took it.
    /// </summary>
    public static bool TakeBackKey()
    {
        if (!Input.Captor.IsAlive() || Input.Captor!.Get<SystemDialog>() is not { _goingBack: { } back } dialog
            || dialog._shownAt == Time.FrameCount) return false;
        dialog.Node.DestroyNow();
        back.Chosen?.Invoke();
        return true;
    }

    /// <summary>As in every other confirmation of the game, the way back stands on the left.</summary>
    static IEnumerable<Answer> Arranged(Answer[] answers) => answers.OrderBy(answer => answer.Look == ButtonLook.Negative ? 0 : 1);

    Node ButtonFor(Answer answer, int count) => Kit.Button("", answer.Look, () =>
    {
        Node.DestroyNow();
        answer.Chosen?.Invoke();
    }).Set(button => button.ButtonText.Text = answer.Label).Wide(count > 1 ? 280 : 440).Silent();

    public sealed record Answer(string Label, ButtonLook Look, Action? Chosen = null);
}
