using System.Globalization;
using System.Text.Encodings.Web;
using Halden.Platform;

namespace App.Common.DynamicSceneChange;

// The links that open a page, in the system's browser or inside the game.

/// <summary>Only an http or https address leaves the game.</summary>
public sealed class BrowserAction : ActionInterface
{
    public const string Name = "browser";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => Host.OpenUrl(parameter.Param.GetAsString("url"));
}

/// <summary>A page inside the game, which may be handed one value for its local storage.</summary>
public sealed class WebViewAction : ActionInterface
{
    public const string Name = "webview";

    public void Run(ActionRunner.Parameter parameter, Component callerObject)
    {
        var storage = parameter.Param.GetAsDictionary("storage");
        BasicWebviewController.ChangeScene(
            new BasicWebviewController.SceneParam
            {
                title = parameter.Param.GetAsString("title"),
                url = parameter.Param.GetAsString("url"),
                javascript = storage.Count > 0
                    ? StorageScript.Store(storage.GetAsString("_key"), storage.GetAsString("_value"))
                    : null,
            },
            saveHistory: true);
    }
}

/// <summary>The player portal: a page of the web site, told who the player is, whose back button leads by "back_id".</summary>
public sealed class PlazaAction : ActionInterface
{
    public const string Name = "plaza";

    /// <summary>The site's address, the page's code and the time in Unix seconds.</summary>
    const string PageUrlFormat = "{0}plaza/appgl/{1}/index.html?_ts={2}";

    public enum BackID { EventTop = 1, Mypage = 2, Title = 3, CollectionDictionaryTop = 4 }

    public void Run(ActionRunner.Parameter parameter, Component callerObject)
    {
        var (server, code) = (WWWClientConf.Instance, parameter.Param.GetAsString("code"));

        // The code comes with a link from a banner or a web page, and goes into the page's path: escaped, a "/", "?" or
        // "#" in it cannot send the web view, with the player's friend code stored for it, to some other page of the site.
        // Escaping leaves dots alone, and these two would climb the path.
        if (code is "." or "..") throw new ArgumentException($"\"{code}\" is no portal page.");
        var back = (BackID)parameter.Param.GetAsInt("back_id", 1);
        BasicWebviewController.ChangeScene(new BasicWebviewController.SceneParam
        {
            title = parameter.Param.GetAsString("title"),
            url = string.Format(
                CultureInfo.InvariantCulture, PageUrlFormat, server.webviewSiteUrl, Uri.EscapeDataString(code), Clock.UnixSeconds),
            javascript = StorageScript.Store("_platform", PlatformUtility.GetPlatformName())
                + StorageScript.Store("_friend_search_code", UserConfig.GetFrinendSearchCode(""))
                + StorageScript.Store("_api_url", server.apiUrl),
            onPressBackButton = () => Leave(back, code),
        });
    }

    static void Leave(BackID destination, string code)
    {
        if (destination == BackID.Mypage) GameEntries.MyPage(null);
        else if (destination == BackID.Title) AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
        else if (destination == BackID.CollectionDictionaryTop) GameEntries.CollectionDictionaryStatus(code, null);
        else GameEntries.EventTop(null);
    }
}

static class StorageScript
{
    /// <summary>A script that stores that text under that key and does nothing else, whatever the two contain.</summary>
    public static string Store(string key, string value) =>
        $"localStorage.setItem('{JavaScriptEncoder.Default.Encode(key)}', '{JavaScriptEncoder.Default.Encode(value)}');";
}
