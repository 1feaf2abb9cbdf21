/*
 * Loads the terms into a web view and lets the player agree, decline or retry. Initialize must
 * come first, since it stores the address and callbacks, sets up the web view and starts loading.
 * Each load turns the agree button off; OnLoaded turns it on, and OnError swaps the page for the
 * error column. Agreeing and declining both end in Leave, which runs the caller's callback.
 */
using App.Common.DynamicSceneChange;
using Halden.VLWebView;

namespace Halden.TeamOfService;

/// <summary>Shows the terms of service. They cannot be agreed to until they have been loaded.</summary>
public sealed partial class TeamOfServiceModal : Modal
{
    CommonButton _agreeButton = null!;
    Node _mainObject = null!;
    Node _errorTextAndButton = null!;
    Action? _ok;
    Action? _ng;
    Action? _saveKeyword;
    string _url = "";
    bool _isNetworkError;

    public void Initialize(string url, Action ok, Action ng, Action saveKeyword)
    {
        (_url, _ok, _ng, _saveKeyword) = (url, ok, ng, saveKeyword);
        GetWebViewComponent().Init(OnMessage, ua: CustomUserAgent.MakeUserAgentString(), err: OnError, ld: OnLoaded);
        Load();
    }

    /// <summary>
    /// The first call adds the component and later ones find it again, so the handlers all work on
    /// a single web view.
    /// </summary>
    public VLWebViewObject GetWebViewComponent() => _mainObject.GetOrAdd<VLWebViewObject>();

    public void ShowWebView() => GetWebViewComponent().SetVisibility(true);

    public void Agree()
    {
        // The agreement is saved before the ok callback runs, so the code that follows finds it
        // recorded.
        _saveKeyword?.Invoke();
        Leave(_ok);
    }

    public void Cancel() => Leave(_ng);

    public void Retry()
    {
        Load();
        // OnError hides the web view, so it has to be shown again.
        ShowWebView();
    }

    void Load()
    {
        SetState(isNetworkError: false);
        GetWebViewComponent().LoadURL(_url);
    }

    void Leave(Action? next)
    {
        GetWebViewComponent().SetVisibility(false);
        Close();
        next?.Invoke();
    }

    void SetState(bool isNetworkError)
    {
        _isNetworkError = isNetworkError;
        _agreeButton.Interactable = false;
        _errorTextAndButton.SetActive(isNetworkError);
    }

    void OnMessage(string message)
    {
        Log.Info($"CallFromJS[{message}]");
        ActionRunner.RunWithWebview(message, GetWebViewComponent(), this);
    }

    void OnError(string message)
    {
        Log.Error($"CallOnError[{message}]");
        GetWebViewComponent().SetVisibility(false);
        SetState(isNetworkError: true);
    }

    void OnLoaded(string url)
    {
        Log.Info($"CallOnLoaded[{url}]");
        GetWebViewComponent().StorePlatformName();
        // If a load is reported after an error, the flag keeps the button off until Retry clears
        // it.
        if (!_isNetworkError) _agreeButton.Interactable = true;
    }
}
