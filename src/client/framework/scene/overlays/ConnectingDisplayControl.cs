namespace Halden.LoadingDisplay;

/// <summary>Says that a request is on its way. Its dimming layer keeps taps off the screen meanwhile.</summary>
public sealed partial class ConnectingDisplayControl : Component
{
    Animator _connectingAnim = null!;
    Graphic _backgroundImg = null!;

    public void Show(bool showBG)
    {
        Node.SetActive(true);
        _backgroundImg.Node.SetActive(showBG);
        _connectingAnim.Play(AppearState);
    }

    public void Close() => Node.SetActive(false);
}
