/*
 * Fills and runs the quit dialog: SetData supplies the texts and the callback, Show opens it, and
 * OnClickButton answers it.
 */
namespace Halden.SceneManager.UIManager;

/// <summary>The question whether to quit, as a dialog of the game's own.</summary>
public sealed partial class FinishApplicationModalController : Modal
{
    Label _message = null!;
    CommonButton _btn = null!;
    CommonButton _btn2 = null!;
    Action? _callback;

    /// <summary>
    /// Button texts and callback are taken over only when isButtonActive is true; otherwise the
    /// positive button is hidden and the earlier values stay.
    /// </summary>
    public void SetData(
        string title, string message, string btnPositiveText, string btnNegativeText, bool isButtonActive,
        Action? callback = null)
    {
        SetTitle(title);
        _message.Text = message;
        _btn.Node.SetActive(isButtonActive);
        if (isButtonActive)
            (_btn.ButtonText.Text, _btn2.ButtonText.Text, _callback) = (btnPositiveText, btnNegativeText, callback);
    }

    /// <summary>
    /// Input is released after opening, so the dialog can be answered even if input was blocked
    /// before.
    /// </summary>
    public override void Show()
    {
        base.Show();
        UIManager.Instance.InputOK();
    }

    public void OnClickButton()
    {
        UIManager.Instance.InputNG();
        _callback?.Invoke();
        Close();
    }
}
