using System.Globalization;
using Halden.VLWebView;
using static App.Common.ApiRequest;

namespace App.Common;

/// <summary>The in-game browser: one web page under the header.</summary>
public sealed class BasicWebviewController : Component
{
    const string SceneName = "BasicWebviewScene";

    VLWebViewObject _webView = null!;

    public static void ChangeScene(SceneParam param, bool saveHistory = false) =>
        AppSceneManager.FadeTo(SceneName, param, saveHistory);

    /// <summary>Opens the inquiry form, which is told who is asking.</summary>
    public static void ChangeSceneToContactUS(Action? onPressBackButton) => new ApiBatch(User.UserStatus).Then(reply =>
    {
        if (!reply.IsSucceeded) return;
        var identity = reply.GetObject(User.UserStatus).GetAsString("contactus_identity", Const.ContactusUnidentifiedUserId);
        ChangeScene(new SceneParam
        {
            title = "HELP_MENU_TITLE_CONTACTUS".Localize(),
            url = string.Format(CultureInfo.InvariantCulture, Const.ContactusURL, Uri.EscapeDataString(identity)),
            onPressBackButton = onPressBackButton,
            useHaldenUserAgent = false,
        });
    });

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        var param = AppSceneManager.Instance.GetArgument() as SceneParam ?? new SceneParam();
        // The caller's script is announced but not written out: it can carry the player's own codes into the page.
        _webView.OpenGamePage(
            param.url, param.javascript, this, param.useHaldenUserAgent, logScript: _ => Log.Info("Evaluate JavaScript..."));
        yield return ui.CreateHeader();
        yield return ui.Header!.SetUpHeaderUI(backButton: true, menuButton: false, param.title);

        // The footer is there or not as the screen before left it.
        var bottom = ui.Footer is null ? 0 : Theme.FooterHeight;
        _webView.Fill(new Edges(Theme.Gap, Theme.HeaderHeight + Theme.Gap, Theme.Gap, bottom + Theme.Gap));
        if (param.onPressBackButton != null) ui.Header.onClickBack = param.onPressBackButton;
        param.preFadeIn?.Invoke();
        UIManager.Reveal();
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<BasicWebviewController>(scene => [scene._webView = Kit.Group().Having<VLWebViewObject>()]);

    public sealed class SceneParam
    {
        public string url = "";

        /// <summary>Shown as it is given.</summary>
        public string title = "";

        /// <summary>Run after each page of the game's own site has loaded.</summary>
        public string? javascript;

        /// <summary>Takes the place of going back in the history.</summary>
        public Action? onPressBackButton;

        public Action? preFadeIn;
        public Action? cb;
        public bool useHaldenUserAgent = true;
    }
}
