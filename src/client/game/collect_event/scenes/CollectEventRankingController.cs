using System.Globalization;
using App.Event.CollectEvent.UserCollectEvent;
using RankingConfig = App.Event.ScenarioEvent.RankingConfig;

namespace App.Event.CollectEvent;

/// <summary>The players of the event by the touches they made, a hundred a page, with the player's own standing above.</summary>
public sealed partial class CollectEventRankingController : Component
{
    public const string SceneName = "EventCollectEventRankingScene";

    CommonText _myRank = null!;
    CommonText _myTouches = null!;
    CommonText _notice = null!;
    Node _rows = null!;
    Node _empty = null!;
    CommonText _page = null!;
    CommonButton _previous = null!;
    CommonButton _next = null!;
    CommonButton _border = null!;
    ScrollView _scroll = null!;
    List<List<RankingList.UserInfo>> _pages = [[]];
    IReadOnlyList<RankingList.UserInfo> _borders = [];
    int _currentPage = 1;
    int _unit = 1;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam(0));

    public static void ChangeSceneAtBanner() => AppSceneManager.FadeTo(SceneName, new SceneParam(1));

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        if (CollectEventScreen.Master is not { } mst)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        _unit = CollectEventScreen.UnitCost(mst);
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst))
            .And(ApiRequest.User.CollectRankingList, CollectEventScreen.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var status = CollectEventScreen.StatusOf(batch);
        var ranking = new RankingList(batch.GetObject(ApiRequest.User.CollectRankingList));
        _myTouches.Text = (status.total_collect_count / _unit).ToString("N0", CultureInfo.InvariantCulture);
        _myRank.Text = status.DisplayRank();
        _notice.Text = mst.event_wording.ranking_notice;
        _empty.SetActive(ranking.ranking_list.Count == 0);
        _pages = [.. ranking.ranking_list.Chunk(RankingConfig.MaxNumPerPage).Select(page => page.ToList())];
        if (_pages.Count == 0)
            _pages.Add([]);
        _borders = ranking.border_ranking_list;
        _border.Interactable = _borders.Count > 0;
        ShowPage(1);

        var title = param?.headerType == 1 ? "COLLECT_EVENT_END_RANKING_TITLE" : "COLLECT_EVENT_RANKING_TITLE";
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, title.Localize());
        CollectEventScreen.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    void OnClickPagingButton(int movement) => ShowPage(Math.Clamp(_currentPage + movement, 1, _pages.Count));

    void ShowPage(int page)
    {
        _currentPage = page;
        _page.Text = $"{page} / {_pages.Count}";
        foreach (var old in _rows.Children.ToList())
            old.DestroyNow();
        foreach (var row in _pages[page - 1])
            _rows.Add(Row(row));
        _previous.Interactable = page > 1;
        _next.Interactable = page < _pages.Count;
        _scroll.NormalizedPosition = new(0, 1);
    }

    void OnClickBorderButton() => CommonMessageBox.Show(
        "COLLECT_EVENT_RANKING_BORDER_TITLE".Localize(),
        string.Join("\n", _borders.Select(row => "COLLECT_EVENT_RANKING_BORDER_ROW".Localize(
            row.rank.ToString("#,0", CultureInfo.InvariantCulture), (row.total_collect_count / _unit).ToString("#,0", CultureInfo.InvariantCulture)))),
        CommonMessageBox.Type.Close,
        Alignment.Center);

    public sealed record SceneParam(int headerType);
}
