/*
 * Fetches an event's ranking and the player's status in one batch, then shows the ranking a page
 * at a time. The whole ranking stays in memory, so turning a page only cuts another slice from it
 * and asks the server for nothing. The border dialog draws on the same reply, taking its border
 * rows. The event code arrives as the scene's argument and selects both the requests and the
 * master data.
 */
using App.Avatar.Thumbnail;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Models.UserApi;
using App.Event.LiveEvent.Common.Utilities;
using Halden.Event;

namespace App.Event.LiveEvent;

/// <summary>An event's ranking in pages of a hundred, the player's own rank and points, and the border ranks in a dialog.</summary>
public sealed partial class LiveEventSceneRankingController : Component
{
    public const string SceneName = "EventLiveEventRankingScene";
    public const int SplitPagingDataNum = 100;

    LiveEventScene _liveEventScene = null!;
    PageChangeButtonContainer _pageChangeButtonContainer = null!;
    LiveEventRankingListViewController _listViewController = null!;
    Node _nothingDataObj = null!;
    CommonText _myRankText = null!, _myTotalEventPtText = null!;
    ThumbnailLoader _thumbnails = null!;
    /// <summary>
    /// Starts out empty, so that the border button has a ranking to read even before the reply
    /// arrives.
    /// </summary>
    LiveRankingList _ranking = new([]);
    SceneArg _sceneArg = new("");
    int _pageCount;

    public static void ChangeScene(string eventCd) => LiveEventHeaders.Open(SceneName, new SceneArg(eventCd));

    public void OnClickRankingBorder()
    {
        var border = _liveEventScene.UiContainer.ForemostCanvas.InstantiateModal<LiveEventRankingBorderModal>(LiveEventRankingBorderModal.TemplatePath);
        border.SetTitle("LIVE_EVENT_RANKING_BORDER_TITLE".Localize());
        border.Show();
        // Filled once shown: a dialog not yet shown is inactive, and its rows could not start loading their avatars.
        border.Initialize(Master, _ranking.BorderRankingList);
    }

    protected override IEnumerator OnStartRoutine()
    {
        // Without an argument of this type the default stays, whose event code is empty.
        _sceneArg = AppSceneManager.Instance.GetArgument() as SceneArg ?? _sceneArg;
        var parameters = Utility.EventParameters(_sceneArg.LiveEventCd);
        var reply = new ApiBatch(ApiRequest.User.LiveRankingList, parameters).And(ApiRequest.User.LiveUserStatus, parameters);
        yield return reply;
        var status = new LiveUserStatus(reply.GetObject(ApiRequest.User.LiveUserStatus));
        _myRankText.Text = status.IsRanked ? status.Ranking.ToString("#,0", LanguageManager.Culture) : "LIVE_EVENT_MYPAGE_RANKING_OUT_OF_RANGE".Localize();
        _myTotalEventPtText.Text = status.TotalLiveP.ToString("#,0", LanguageManager.Culture);
        _ranking = new LiveRankingList(reply.GetObject(ApiRequest.User.LiveRankingList));
        // Rounds up so that a partly filled last page counts: 250 rows give (250 + 99) / 100 = 3
        // pages, exactly 100 give 1, and none give 0.
        _pageCount = (_ranking.RankingList.Count + SplitPagingDataNum - 1) / SplitPagingDataNum;
        _pageChangeButtonContainer.Init(0, _pageCount);
        UpdateList(0);
        // The handler reads the index at the moment of the click, so it starts from the page
        // UpdateList last stored; on page 0 it stays there.
        _pageChangeButtonContainer.PrevPageButton.OnClick += () => UpdateList(Math.Max(_pageChangeButtonContainer.Index - 1, 0));
        _pageChangeButtonContainer.NextPageButton.OnClick += () => UpdateList(Math.Min(_pageChangeButtonContainer.Index + 1, _pageCount));
        yield return LiveEventHeaders.SetUp(_liveEventScene, _sceneArg.LiveEventCd, "LIVE_EVENT_RANKING_TITLE");
    }

    LiveEventMst.LiveEvent? Master => EventManager.Instance.LiveEventManager.GetLiveEvent(_sceneArg.LiveEventCd);

    /// <summary>
    /// Pages count from 0: page 2 skips 200 rows and shows the 201st to the 300th, or as many as
    /// remain.
    /// </summary>
    void UpdateList(int page)
    {
        _pageChangeButtonContainer.Index = page;
        // Made a list at once, so that the rows handed over and the count that decides on the
        // empty note come from a single pass.
        var rows = _ranking.RankingList.Skip(page * SplitPagingDataNum).Take(SplitPagingDataNum).Select(row => new LiveEventRankingData(Master, row))
            .ToList();
        _listViewController.SetData(rows);
        _nothingDataObj.SetActive(rows.Count == 0);
    }

    public sealed record SceneArg(string LiveEventCd);
}

/// <summary>The reference ranks of the event, all in one list.</summary>
public sealed class LiveEventRankingBorderModal : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/RankingBorderModal";

    LiveEventRankingBorderController _border = null!;

    public LiveEventRankingBorderModal() => IsAutoCloseWithDestroyEnable = true;

    public void Initialize(LiveEventMst.LiveEvent? master, IReadOnlyList<LiveRankingList.Ranking> rankingList) =>
        _border.Initialize(master, rankingList);

    /// <summary>
    /// Building the dialog sets the border controller that Initialize passes its rows to, so the
    /// dialog has to come from this template.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<LiveEventRankingBorderModal>("LIVE_EVENT_RANKING_BORDER_TITLE", modal => Kit.Column(
        (modal._border = LiveEventRankingBorderController.Build()).Node,
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(24));
}
