namespace Halden.VLWebView;

/// <summary>A web page inside a screen or dialog. It is hidden at first, and does nothing before <see cref="Init"/>.</summary>
public sealed class VLWebViewObject : Component
{
    Action<string>? _onJS;
    Action<string>? _onError;
    Action<string>? _onLoaded;
    PageView? _webView;

    public bool IsKeyboardVisible { get; private set; }

    /// <param name="cb">Gets the messages that the game's own pages send.</param>
    /// <param name="transparent">Leaves out the page's paper.</param>
    /// <param name="ua">The user agent to send.</param>
    /// <param name="isdebug">Phones let a debugger into the page; the page viewer has none to let in.</param>
    /// <param name="err">Gets the reason why a page could not be loaded.</param>
    /// <param name="ld">Gets the address of each page that has been loaded.</param>
    /// <param name="enableWKWebView">Chooses another phone's web view, of which there is only one here.</param>
    /// <param name="cachePolicy">Pages are always fetched afresh, whatever this says.</param>
    /// <param name="bounce">Another phone's overscroll; the viewer stops at the edges.</param>
    public void Init(
        Action<string>? cb = null,
        bool transparent = false,
        string? ua = null,
        bool isdebug = false,
        Action<string>? err = null,
        Action<string>? ld = null,
        bool enableWKWebView = false,
        int cachePolicy = 0,
        bool bounce = true)
    {
        (_onJS, _onError, _onLoaded) = (cb, err, ld);
        _webView?.Node.DestroyNow();
        _webView = new Node("WebView") { Visible = false }.Stretch()
            .Attach(new PageView { IsTransparent = transparent, UserAgent = ua });
        _webView.Message += CallFromJS;
        _webView.Failed += CallOnError;
        _webView.Loaded += CallOnLoaded;
        Node.Add(_webView);
    }

    public void LoadURL(string? url)
    {
        if (!string.IsNullOrEmpty(url)) _webView?.LoadUrl(url);
    }

    public void LoadHTML(string? html, string? baseUrl)
    {
        if (!string.IsNullOrEmpty(html)) _webView?.LoadHtml(html, baseUrl ?? "");
    }

    public void EvaluateJS(string js) => _webView?.RunScript(js);

    /// <summary>Places the page by its distances from the edges of the screen.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        if (_webView?.Node is not { Parent: { } parent } page) return;
        var min = parent.ToLocal(Screen.Rect.Min + new Vector2(left, bottom)) - parent.Rect.Min;
        var max = parent.Rect.Max - parent.ToLocal(Screen.Rect.Max - new Vector2(right, top));
        page.Stretch(new Edges(min.X, max.Y, max.X, min.Y));
    }

    /// <summary>Lays the page over a node. It then moves and fades with that node.</summary>
    public void FitGameObject(Node target) => _webView?.Node.Stretch().SetParent(target);

    /// <summary>Places the page on another phone only; here it stays where its margins put it.</summary>
    public void SetCenterPositionWithScale(Vector2 center, Vector2 scale)
    {
    }

    public void SetVisibility(bool v) => _webView?.Node.Visible = v;

    /// <summary>The height of the page shown, or 0 before one has loaded.</summary>
    public float ContentHeight => _webView?.ContentHeight ?? 0;

    public bool GetVisibility() => _webView?.Node.Visible ?? false;

    public bool CanGoBack() => _webView?.CanGoBack ?? false;

    public bool CanGoForward() => _webView?.CanGoForward ?? false;

    public void GoBack() => _webView?.GoBack();

    public void GoForward() => _webView?.GoForward();

    /// <summary>Pages are always fetched afresh, so there is only their stored data to forget.</summary>
    public void ClearCache() => _webView?.LocalStorage.Clear();

    /// <summary>A message can run any in-app action, so only pages of the game's own site are heard.</summary>
    public void CallFromJS(string message)
    {
        if (_webView != null && Http.IsSameSite(_webView.Url, WWWClientConf.Instance.webviewSiteUrl)) _onJS?.Invoke(message);
        else Log.Warning("Ignored a message from a page of another site.");
    }

    public void CallOnError(string error) => _onError?.Invoke(error);

    public void CallOnLoaded(string url) => _onLoaded?.Invoke(url);

    public void SetKeyboardVisible(string isVisible) => IsKeyboardVisible = isVisible == "true";

    /// <summary>Tells the loaded page which platform it is shown on.</summary>
    public void StorePlatformName()
    {
        var script = $"window.localStorage.setItem('_platform', '{Platform.PlatformUtility.GetPlatformName()}');";
        Log.Info(script);
        EvaluateJS(script);
    }

    protected override void OnDestroy()
    {
        _webView?.Node.Destroy();
        _webView = null;
    }
}
