namespace App.PrologueStoryScene;

/// <summary>Asks whether the rest of the prologue is really to be skipped.</summary>
public sealed class SkipConfirmDialogController : Modal
{
    public enum ButtonIndex { Close, Skip }

    public event Action? OnSkip;

    public event Action? OnClose;

    /// <summary>Opens the question over whatever is shown.</summary>
    public static SkipConfirmDialogController Create()
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal(Build)!.Require<SkipConfirmDialogController>();
        dialog.OnClick += dialog.RespondToButton;
        dialog.Show();
        return dialog;
    }

    /// <summary>Opens the question in place of another dialog, which fades away and is closed if the answer is no.</summary>
    public static void Replace(CanvasGroup other, Action skip, Action close)
    {
        var dialog = Create();
        dialog.OnSkip += skip;
        dialog.OnClose += close;
        other.TweenAlpha(0, 0.2f);
    }

    public void RespondToButton(Modal modal, int index)
    {
        CanvasGroup!.Interactable = false;
        (index == (int)ButtonIndex.Close ? OnClose : OnSkip)?.Invoke();
        Destory();
    }

    static Node Build() => Kit.Dialog<SkipConfirmDialogController>("PROLOGUE_SKIP_TITLE", modal => Kit.Column(
        Kit.Message("PROLOGUE_SKIP_MESSAGE"),
        Kit.Row(
            Kit.Button("PROLOGUE_KEEP_READING", ButtonLook.Negative).ListedIn(modal),
            Kit.Button("PROLOGUE_SKIP_CONFIRM").ListedIn(modal))));
}
