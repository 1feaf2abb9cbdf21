namespace Halden.LoadingDisplay;

/// <summary>Says that a request is on its way. Its dimming layer keeps taps off the screen meanwhile.</summary>
public sealed partial class ConnectingDisplayControl : Component
{
    Animator _connectingAnim = null!;
    Graphic _backgroundImg = null!;

    /// <param name="cb">Not called: the overlay shows at once.</param>
    public void Show(Action? cb, bool showBG)
    {
        Node.SetActive(true);
        _backgroundImg.Node.SetActive(showBG);
        _connectingAnim.Enabled = true;
        _connectingAnim.Play(AppearState);
    }

    /// <param name="cb">Not called: the overlay goes at once.</param>
    public void Close(Action? cb = null)
    {
        _backgroundImg.Node.SetActive(false);
        _connectingAnim.Enabled = false;
        Node.SetActive(false);
    }
}
