/*
 * Decides which of the mission's bottom buttons show, and asks for a last confirmation before the
 * challenge. The button component holds the current state and side; each switch sets the state and
 * the visibility of all four buttons together, so that a tap handler reading State acts on what
 * the player sees. The dialog component builds one of two modals on the foremost canvas and passes
 * a yes on as an event. It leaves the modal open on that answer, so its owner calls Close
 * afterwards.
 */
namespace App.MissionScene.AvatarMissions.Controllers;

/// <summary>What the bottom buttons offer for the outfit chosen.</summary>
public enum ApplyState
{
    Disabled = 0,
    Try = 1,
    PutOn = 2,
    Challenge = 3,
}

/// <summary>
/// The bottom buttons: cancel, buy (while an outfit not owned is tried on), and one apply button a side, which puts the
/// outfit on and then challenges the mission.
/// </summary>
public sealed class ApplyButtonController : Component
{
    public const string StringKeyFinish = "AVATAR_MISSION_FINISH_OUTFIT";
    public const string StringKeyChallenge = "AVATAR_MISSION_CHALLENGE";

    public CommonButton ApplyButtonNormal { get; set; } = null!;
    public CommonButton ApplyButtonPremium { get; set; } = null!;
    public CommonButton CancelButton { get; set; } = null!;
    public CommonButton BuyButton { get; set; } = null!;

    public bool IsPremium { get; private set; }
    public ApplyState State { get; private set; }

    public void Initialize() => Cancel();

    public void Cancel()
    {
        // Disabled goes with all four buttons hidden, and the mission's Apply has no case for it.
        State = ApplyState.Disabled;
        foreach (var button in new[] { CancelButton, ApplyButtonPremium, ApplyButtonNormal, BuyButton }) button.Node.SetActive(false);
    }

    public void TryAvatar(bool isPremium)
    {
        (IsPremium, State) = (isPremium, ApplyState.Try);
        CancelButton.Node.SetActive(true);
        ApplyButtonPremium.Node.SetActive(false);
        ApplyButtonNormal.Node.SetActive(false);
        BuyButton.Node.SetActive(true);
    }

    public void PutOnAvatar(bool isPremium) => ShowApply(isPremium, ApplyState.PutOn, StringKeyFinish);

    public void Challenge(bool isPremium) => ShowApply(isPremium, ApplyState.Challenge, StringKeyChallenge);

    public static void SetButtonFace(CommonButton button, string key) => button.Node.GetInChildren<CommonText>()?.Text = key.Localize();

    /// <summary>
    /// Putting on and challenging share this layout and differ only in state and caption. With
    /// isPremium true the premium button is shown, enabled and captioned while the normal one is
    /// hidden and disabled; false mirrors this.
    /// </summary>
    void ShowApply(bool isPremium, ApplyState state, string key)
    {
        (IsPremium, State) = (isPremium, state);
        CancelButton.Node.SetActive(true);
        ApplyButtonPremium.Node.SetActive(isPremium);
        ApplyButtonPremium.Interactable = isPremium;
        ApplyButtonNormal.Node.SetActive(!isPremium);
        ApplyButtonNormal.Interactable = !isPremium;
        BuyButton.Node.SetActive(false);
        SetButtonFace(isPremium ? ApplyButtonPremium : ApplyButtonNormal, key);
    }
}

/// <summary>Asks once more before the challenge: the first button steps back, the other challenges.</summary>
public sealed class ConfirmDialogController : Component
{
    public const string ConfirmPremiumPath = "Mission/Prefabs/AvatarMissionConfirmPremium";
    public const string ConfirmNormalPath = "Mission/Prefabs/AvatarMissionConfirmNormal";

    public event Action? OnChallenge;

    public void Show(bool isPremium)
    {
        if (ForemostCanvasController.Instance.InstantiateModal(() => Templates.Build(isPremium ? ConfirmPremiumPath : ConfirmNormalPath)) is not { } node)
            return;
        // A node without a Modal could not be answered, so it is destroyed rather than left on the
        // canvas.
        if (node.Get<Modal>() is not { } modal)
        {
            node.Destroy();
            return;
        }
        modal.OnClick += ProcessButton;
        modal.Show();
    }

    public void ProcessButton(Modal modal, int index)
    {
        // The index follows the order in which BuildConfirm lists its buttons: 0 is ConfirmCancel,
        // 1 is ConfirmChallenge.
        if (index == 0) modal.Destory();
        else OnChallenge?.Invoke();
    }

    public void Close() => ForemostCanvasController.Instance.DestroyAllChild();

    [Template(ConfirmPremiumPath)]
    static Node BuildPremium() => BuildConfirm("AVATAR_MISSION_CONFIRM_PREMIUM");

    [Template(ConfirmNormalPath)]
    static Node BuildNormal() => BuildConfirm("AVATAR_MISSION_CONFIRM_NORMAL");

    static Node BuildConfirm(string messageKey) => Kit.Dialog<Modal>("AVATAR_MISSION_CONFIRM_TITLE", dialog => Kit.Column(
            Kit.Text(messageKey).Align(Alignment.Center).Wide(540),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(dialog).Named("ConfirmCancel"),
                Kit.Button("AVATAR_MISSION_CHALLENGE", ButtonLook.Important).ListedIn(dialog).Named("ConfirmChallenge"))
                .Gap(Theme.Gap))
        .Gap(28)).Node;
}
