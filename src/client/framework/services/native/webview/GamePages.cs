using App.Common.DynamicSceneChange;
using Halden.VLWebView;

namespace App.Common;

/// <summary>How the game shows a web page that may send it actions.</summary>
static class GamePages
{
    /// <param name="script">Runs after each load, but only on the game's own site: it may hold the player's data.</param>
    /// <param name="caller">Carries out the page's actions.</param>
    /// <param name="storesPlatform">Puts the client's platform into the page's local storage, under "_platform", first.</param>
    /// <param name="logScript">Logs the script just before it runs.</param>
    public static void OpenGamePage(
        this VLWebViewObject view,
        string url,
        string? script,
        Component caller,
        bool ownUserAgent = true,
        bool storesPlatform = true,
        Action<string>? logScript = null)
    {
        view.Init(
            cb: message =>
            {
                Log.Info($"CallFromJS[{message}]");
                ActionRunner.RunWithWebview(message, view, caller);
            },
            ua: ownUserAgent ? CustomUserAgent.MakeUserAgentString() : null,
            err: reason => Log.Error($"CallOnError[{reason}]"),
            ld: loadedUrl =>
            {
                Log.Info($"CallOnLoaded[{loadedUrl}]");
                if (storesPlatform) view.StorePlatformName();
                if (script == null || !Http.IsSameSite(loadedUrl, WWWClientConf.Instance.webviewSiteUrl)) return;
                logScript?.Invoke(script);
                view.EvaluateJS(script);
            });
        Log.Info($"Open URL: {url}");
        view.LoadURL(url);
        view.SetVisibility(true);
    }
}
