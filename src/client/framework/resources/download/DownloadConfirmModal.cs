using R3;

namespace App.DownLoading;

/// <summary>Asks for consent to a download without naming its size. The download screen uses a message box.</summary>
public sealed partial class DownloadConfirmModal : Modal
{
    Button closeButton = null!;
    Button positiveButton = null!;
    ReactiveProperty<bool>? downloadAgreeProps;

    public void Initialize(ReactiveProperty<bool> agree) => downloadAgreeProps = agree;

    /// <summary>Declining goes back to the title; agreeing is told through the value given to Initialize.</summary>
    public new void OnClickButton(Modal modal, int index)
    {
        var pressed = modal.Buttons[index];
        if (pressed == closeButton)
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName, true);
        else if (pressed == positiveButton)
            downloadAgreeProps?.Value = true;
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick += OnClickButton;
    }
}
