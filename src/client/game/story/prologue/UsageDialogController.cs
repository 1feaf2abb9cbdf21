using App.CommonUI.Modal;

namespace App.PrologueStoryScene;

/// <summary>Tells a new player how a story is read, and offers to skip the prologue.</summary>
public sealed class UsageDialogController : AppModal
{
    CanvasGroup _baseCanvasGroup = null!;
    Action _skipConfirmed = null!;

    public static UsageDialogController Create() =>
        ForemostCanvasController.Instance.InstantiateModal(Build)!.Require<UsageDialogController>();

    public void Show(Action onSkipConfirmed)
    {
        _skipConfirmed = onSkipConfirmed;
        OnClick += RespondToButtons;
        Show();
    }

    public void RespondToButtons(Modal modal, int index)
    {
        _baseCanvasGroup.Interactable = false;
        if (index == 0)
            CloseModal();
        else
            SkipConfirmDialogController.Replace(_baseCanvasGroup, _skipConfirmed, CloseModal);
    }

    public void CloseModal() => Destory();

    static Node Build() => Kit.Dialog<UsageDialogController>("PROLOGUE_USAGE_TITLE", modal => Kit.Column(
            Kit.Column(Tip("tap", "PROLOGUE_USAGE_TAP"), Tip("auto", "PROLOGUE_USAGE_AUTO"), Tip("menu", "PROLOGUE_USAGE_MENU"))
                .Gap(14).Grow(),
            Kit.Space(0),
            Kit.Button("PROLOGUE_USAGE_START").ListedIn(modal).Wide(420),
            Kit.Link("PROLOGUE_SKIP_TITLE").ListedIn(modal)).Gap(12))
        .Set(modal =>
        {
            modal._baseCanvasGroup = modal.BaseObject.Add<CanvasGroup>();
            // The story waits behind this dialog and has drawn nothing yet: the dialog, and the question that may replace
            // it, stand on the menus' dimmed ground rather than on an empty page.
            var ground = Kit.Group(Kit.Backdrop(), Kit.Shade(Theme.ModalBackdrop).Node).Named("Ground");
            modal.Node.Add(ground);
            ground.SetAsFirstSibling();
        });

    static Node Tip(string icon, string key) => Kit.Row(
            Kit.Box(Theme.Ribbon, Kit.Icon(icon, 46)).Sized(80, 80),
            Kit.Text(key, size: 26).Align(Alignment.Left).Grow())
        .Gap(20).Pad(new Edges(20, 16)).Backed(Theme.Inset).Grow();
}
