/*
 * Fetches the news separately for each tab when the scene starts, fills a scroll view from each
 * reply, and reveals the screen after the last. Tabs, the requests and _scrollViewController share
 * one order, so an index means the same category in all three. A tapped cell comes back through
 * OnClickDetailButton, which opens the post and clears its new marks.
 */
using App.NoticeScene.Models;
using R3;
using static App.Common.ApiRequest;

namespace App.Notice;

/// <summary>The latest news, in four tabs.</summary>
public sealed class NoticeScene : Component
{
    public const int Page = 1, Limit = 20;
    const string SceneName = "NoticeScene";

    /// <summary>
    /// Category goes into the request and Key names the tab's text. Requests, views and tab labels
    /// are all made from this array, so a row added here gets one of each.
    /// </summary>
    static readonly (string Category, string Key)[] Tabs =
    [
        ("", "NEWS_CATEGORY_ALL"),
        ("eve", "NEWS_CATEGORY_EVENT"),
        ("imp", "NEWS_CATEGORY_IMPORTANT"),
        ("inf", "NEWS_CATEGORY_OTHER"),
    ];

    TabContainerController _tabs = null!;
    CommonScrollView[] _scrollViewController = [];

    [Entry("NoticeScene")]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>
    /// The search for cells includes inactive ones, because ShowTab switches off the views of the
    /// other tabs, where the same post may be listed.
    /// </summary>
    public void OnClickDetailButton(News.Post post)
    {
        var modal = NewsModal.Create();
        modal.Init(post, modal.RemoveWebview);
        modal.Show();

        // A post is listed twice: among all, and in its category.
        foreach (var cell in Node.GetAllInChildren<NoticeCell>(includeInactive: true).Where(cell => cell.Post.ID == post.ID))
            cell.NewIcon.SetActive(false);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        // ToList creates the requests together, before the first wait. Left lazy, the sequence
        // would create each one only when the loop reached it, after the previous reply.
        var requests = Tabs.Select(tab => RequestPosts(tab.Category)).ToList();
        foreach (var (request, view) in requests.Zip(_scrollViewController))
        {
            yield return request.Success();
            SetUpTabView(new News(request.GetObject(User.NewsList)), view);
        }

        _tabs.Init(Tabs.Length, 0, 0, TabPositionType.Full, [.. Tabs.Select(tab => tab.Key.Localize())]);
        // The subscription is tied to this component, so it ends when the component does.
        _tabs.Index.Subscribe(ShowTab).AddTo(this);
        yield return MenuScreen.Reveal("TITLE_INFORMATION");
    }

    static ApiBatch RequestPosts(string category) =>
        new ApiBatch(User.NewsList, new() { ["category"] = category, ["page"] = Page, ["limit"] = Limit }).Send();

    static CommonScrollView TabView() =>
        Kit.CellScroll(Kit.Column().Gap(16).Pad(Theme.Gap), NoticeCell.Build).With(NoticeNoPostView.Build());

    void SetUpTabView(News news, CommonScrollView view)
    {
        // Each view is built with its empty note hidden, so only a tab without posts has to turn
        // it on.
        if (news.posts.Count == 0) view.Node.GetInChildren<NoticeNoPostView>()!.Show();
        foreach (var (number, post) in news.posts.Index()) ((NoticeCell)view.AddCell(number)!).Init(post, OnClickDetailButton);
    }

    void ShowTab(int shown)
    {
        // With shown at 2, the view at index 2 is switched on and the other three off.
        foreach (var (index, view) in _scrollViewController.Index()) view.Node.SetActive(index == shown);
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<NoticeScene>(scene =>
    {
        // The views must exist before the nodes below are built, since the group there spreads
        // this array into its children.
        scene._scrollViewController = [.. Tabs.Select(_ => TabView())];
        return
        [
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                scene._tabs = Kit.Tabs().Top(80, Theme.Gap, Theme.Gap),
                Kit.Group([.. scene._scrollViewController]).Fill(new Edges(0, 112, 0, 0))).Fill(MenuScreen.BetweenBars),
            ForemostCanvasController.Build(),
        ];
    });

    public sealed record SceneParam(Action? cb);
}
