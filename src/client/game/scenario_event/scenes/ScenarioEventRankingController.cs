using System.Globalization;
using App.Event.ScenarioEvent.UserScenarioEvent.Ranking;
using App.FriendProfile;
using App.MyProfile;

namespace App.Event.ScenarioEvent;

/// <summary>The players of the event by their points, a hundred a page, with the player's own standing above them.</summary>
public sealed partial class ScenarioEventRankingController : Component
{
    public const string SceneName = "EventScenarioEventRankingScene";

    CommonText _myRank = null!;
    CommonText _myPoints = null!;
    CommonText _period = null!;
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
    HeaderType _headerType = HeaderType.ScenarioEvent;

    public enum HeaderType { ScenarioEvent, Normal }

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam(HeaderType.ScenarioEvent));

    public static void ChangeSceneAtBanner() => AppSceneManager.FadeTo(SceneName, new SceneParam(HeaderType.Normal));

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var param = AppSceneManager.Instance.GetArgument() as SceneParam;
        _headerType = param?.headerType ?? HeaderType.ScenarioEvent;
        if (ScenarioEventScene.Master is not { } mst)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventRankingList, ScenarioEventScene.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var status = ScenarioEventScene.StatusOf(batch);
        var ranking = new RankingList(batch.GetObject(ApiRequest.User.EventRankingList));
        _myPoints.Text = status.DisplayEventParameter();
        _myRank.Text = status.DisplayRank();
        _period.Text = "SCENARIO_EVENT_RANKING_PERIOD".Localize(
            Formatter.FormatSimpleDatetime(mst.ranking_started_at), Formatter.FormatSimpleDatetime(mst.ranking_ended_at));
        _empty.SetActive(ranking.ranking_list.Count == 0);
        _pages = [.. ranking.ranking_list.Chunk(RankingConfig.MaxNumPerPage).Select(page => page.ToList())];
        if (_pages.Count == 0)
            _pages.Add([]);
        _borders = ranking.border_ranking_list;
        _border.Interactable = _borders.Count > 0;
        ShowPage(1);

        var title = param?.headerType == HeaderType.Normal ? "SCENARIO_EVENT_END_RANKING_TITLE" : "SCENARIO_EVENT_RANKING_TITLE";
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, title.Localize());
        ScenarioEventScene.PlayBgm(mst);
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
            _rows.Add(Row(row, () => OnThumbnailButtonPress(row)));
        _previous.Interactable = page > 1;
        _next.Interactable = page < _pages.Count;
        _scroll.NormalizedPosition = new(0, 1);
    }

    void OnClickBorderButton()
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<ScenarioEventRankingBorderModal>(ScenarioEventRankingBorderModal.TemplatePath);
        modal.Init(_borders, this);
        modal.ShowBorderModal();
    }

    public void OnThumbnailButtonPress(RankingList.UserInfo row) => ToFriendProfileScene(row.friend_search_code);

    /// <summary>Her own row opens her own profile; coming back builds the ranking afresh, under the same header.</summary>
    public void ToFriendProfileScene(string friendSearchCode)
    {
        var headerType = _headerType;
        void Back() => AppSceneManager.FadeTo(SceneName, new SceneParam(headerType));
        if (friendSearchCode == UserConfig.GetFrinendSearchCode(""))
            MyProfileControl.ChangeSceneFromRanking(Back);
        else
            FriendProfileSceneController.ChangeSceneFromRanking(friendSearchCode, Back);
    }

    public sealed record SceneParam(HeaderType headerType);
}
