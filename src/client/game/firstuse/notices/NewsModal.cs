using App.NoticeScene.Models;
using Halden.VLWebView;
using static App.Common.ApiRequest;

namespace App.Notice;

/// <summary>Shows one post, inside the news page of the game's site, and reports it read. Closing destroys it.</summary>
public sealed class NewsModal : Modal
{
    public const string TemplatePath = "Notice/Prefabs/NewsModal";
    const float PageWidth = 606, MinPageHeight = 240, MaxPageHeight = 780;

    NewsBadges _badges = null!;
    VLWebViewObject _webView = null!;
    Action? _onDismissAction;
    bool _isOpen;

    public static NewsModal Create() => ForemostCanvasController.Instance.InstantiateModal<NewsModal>(TemplatePath);

    /// <param name="onDismissAction">Runs once, when the dialog has closed.</param>
    public void Init(News.Post post, Action? onDismissAction)
    {
        if (_isOpen) return;
        (_isOpen, _onDismissAction) = (true, onDismissAction);
        SetTitle(post.Title);
        _badges.Show(post);

        var fill = $$"""$(function() {var data = {{Json.Serialize(new[] { post.Body })}}; var html = data[0]; """
            + """$("#unity-injection-contents").html(html);});""";
        _webView.OpenGamePage(
            $"{WWWClientConf.Instance.webviewSiteUrl}news/index.html?_ts={Clock.UnixSeconds}",
            fill,
            this,
            storesPlatform: false,
            logScript: script => Log.Info($"Evaludate JavaScript: {script}"));
        if (!post.Readed) new ApiBatch(User.NewsRead, new() { ["id"] = post.ID }).Then(reply => post.Readed |= reply.IsSucceeded);
    }

    /// <summary>A short post gets a short box: the page's box follows the page, up to the height that scrolls.</summary>
    protected override void OnUpdate()
    {
        if (!_isOpen || _webView.ContentHeight <= 0) return;
        var height = Math.Clamp(_webView.ContentHeight, MinPageHeight, MaxPageHeight);
        if (Math.Abs(_webView.Node.Size.Y - height) >= 1) _webView.Node.Size = new(PageWidth, height);
    }

    public void RemoveWebview()
    {
        _webView.SetVisibility(false);
        _isOpen = false;
    }

    // A dialog that goes down with its scene was not dismissed: whatever would follow it has no screen to appear on.
    protected override void OnDestroy()
    {
        if (!IsShowing()) _onDismissAction?.Invoke();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<NewsModal>("", modal => Kit.Column(
            modal._badges = NewsBadges.Build(),
            modal._webView = Kit.Box(Theme.Inset).Sized(PageWidth, MaxPageHeight).Having<VLWebViewObject>(),
            Kit.Button("CLOSE", ButtonLook.Negative).Tagged(CloseButtonTag).ListedIn(modal)))
        .Set(modal => (modal.IsAutoCloseWithDestroyEnable, modal.Title!.RichText) = (true, false));
}
