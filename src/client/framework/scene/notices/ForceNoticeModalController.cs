namespace Halden.SceneManager.UIManager;

/// <summary>The one dialog that stops whatever the player is doing. A later notice replaces an earlier one; none queue.</summary>
public sealed partial class ForceNoticeModalController : Component
{
    Modal _modal = null!;
    Node _ground = null!;
    Label _message = null!;
    CommonButton _button = null!;
    Action? _callback;
    bool _isClosing;
    bool _isDue;

    public void SetData(string title, string message, string buttonText, bool isButtonActive, Action? callback = null)
    {
        Node.SetActive(true);
        _modal.SetTitle(title);
        _message.Text = message;
        _button.Node.SetActive(isButtonActive);
        if (isButtonActive) (_button.ButtonText.Text, _callback) = (buttonText, callback);
    }

    public void Show()
    {
        // Raised while the one before fades away, it opens as soon as that has gone.
        _isDue = _isClosing;
        if (_isDue) return;
        // With the curtain closed there is no screen behind: the notice stands on the menus' ground, not on bare night.
        _ground.SetActive(UIManager.Instance.IsCovered);
        _modal.Show();
        UIManager.Instance.InputOK();
    }

    public void OnClickButton()
    {
        if (_isClosing) return;
        _isClosing = true;
        var answer = _callback;
        _modal.Close(() => Log.Guard(answer));
    }

    protected override void OnUpdate()
    {
        if (_modal.IsShowing())
        {
            // Whatever was under way behind the notice must not lock the player out of the only way on.
            if (_isClosing) UIManager.Instance.InputNG();
            else UIManager.Instance.InputOK();
            return;
        }

        _isClosing = false;
        if (_isDue) Show();
        else Node.SetActive(false);
    }
}
