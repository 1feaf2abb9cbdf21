/*
 * Opens web pages in BasicWebviewController's scene from a link's parameters. OpenPage takes the
 * address as the link gives it and stores at most one value for the page; OpenPortal builds the
 * address from the configured site and the link's code, stores three values and decides where the
 * back button leads. Both pass their values to the page as a script made by Store.
 */
using System.Text.Encodings.Web;
using App.Collection;
using Halden.Platform;

namespace App.Common.DynamicSceneChange;

/// <summary>The links that open a page inside the game.</summary>
static class WebLinks
{
    /// <summary>
    /// A link's "back_id" is cast to this, so the numbers have to match what links send.
    /// </summary>
    enum BackID { EventTop = 1, Mypage = 2, Title = 3, CollectionDictionaryTop = 4 }

    public static void OpenPage(JsonDict link)
    {
        var storage = link.GetAsDictionary("storage");
        BasicWebviewController.ChangeScene(
            new BasicWebviewController.SceneParam
            {
                title = link.GetAsString("title"),
                url = link.GetAsString("url"),
                javascript = storage.Count > 0 ? Store(storage.GetAsString("_key"), storage.GetAsString("_value")) : null,
            },
            saveHistory: true);
    }

    public static void OpenPortal(JsonDict link)
    {
        var (server, code) = (WWWClientConf.Instance, link.GetAsString("code"));

        // Escaping leaves dots alone, and these two would climb the path.
        if (code is "." or "..") throw new ArgumentException($"\"{code}\" is no portal page.");
        // Escaping keeps the code within one path segment: "a/b" becomes "a%2Fb".
        BasicWebviewController.ChangeScene(new BasicWebviewController.SceneParam
        {
            title = link.GetAsString("title"),
            url = $"{server.webviewSiteUrl}plaza/appgl/{Uri.EscapeDataString(code)}/index.html?_ts={Clock.UnixSeconds}",
            javascript = Store("_platform", PlatformUtility.GetPlatformName())
                + Store("_friend_search_code", UserConfig.GetFrinendSearchCode(""))
                + Store("_api_url", server.apiUrl),
            onPressBackButton = () => LeavePortal((BackID)link.GetAsInt("back_id", 1), code),
        });
    }

    /// <summary>
    /// A missing "back_id" falls back to 1, and the last branch takes that, and a number not listed
    /// such as 9, to the event top.
    /// </summary>
    static void LeavePortal(BackID destination, string code)
    {
        if (destination == BackID.Mypage) MyPageScene.ChangeScene(null);
        else if (destination == BackID.Title) AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
        else if (destination == BackID.CollectionDictionaryTop) CollectionDictionaryStatusSceneController.ChangeScene(code);
        else EventTopSceneController.ChangeScene(null);
    }

    /// <summary>A script that stores that text under that key and does nothing else, whatever the two contain.</summary>
    static string Store(string key, string value) =>
        $"localStorage.setItem('{JavaScriptEncoder.Default.Encode(key)}', '{JavaScriptEncoder.Default.Encode(value)}');";
}
