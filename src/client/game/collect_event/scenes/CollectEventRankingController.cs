using App.Event.CollectEvent.UserCollectEvent;
using App.Ranking;

namespace App.Event.CollectEvent;

/// <summary>The players of the event by the touches they made, a hundred a page, with the player's own standing above.</summary>
public sealed partial class CollectEventRankingController : EventRankingBoard
{
    public const string SceneName = "EventCollectEventRankingScene";

    static readonly EventRankingTexts CollectTexts = new(
        "COLLECT_EVENT_RANKING_TITLE", "COLLECT_EVENT_END_RANKING_TITLE", "COLLECT_EVENT_MYPAGE_RANK", "COLLECT_EVENT_MYPAGE_TOUCHES",
        "COLLECT_EVENT_RANKING_EMPTY", "COLLECT_EVENT_RANKING_BORDER", "COLLECT_EVENT_RANKING_BORDER_TITLE",
        "COLLECT_EVENT_RANKING_BORDER_ROW", "COLLECT_EVENT_RANKING_TOUCHES");

    CollectEventScene _eventComponent = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam(0));

    public static void ChangeSceneAtBanner() => AppSceneManager.FadeTo(SceneName, new SceneParam(1));

    protected override EventRankingTexts Texts => CollectTexts;

    protected override bool OpenedAfterEnd(object? argument) => (argument as SceneParam)?.headerType == 1;

    protected override void OpenHub() => CollectEventMypageController.ChangeScene(false);

    protected override IEnumerator Load(Action<EventStanding> bind)
    {
        if (CollectEventScreen.Open() is not { } mst)
            yield break;
        yield return Wait.Until(() => _eventComponent.Status == CollectEventScene.SceneStatus.Done);
        var pictures = Node.Attach(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent));
        yield return pictures.Request();
        if (pictures.FindPackage<PackageTextureCollectevent>() is { } package)
            AssetsLoader.LoadSprite(package, mst, _backgroundPattern, "common/bg_pattern.png", this);
        var unit = CollectEventScreen.UnitCost(mst);
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectUserStatus, CollectEventScreen.Params(mst))
            .And(ApiRequest.User.CollectRankingList, CollectEventScreen.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var status = CollectEventScreen.StatusOf(batch);
        var ranking = new RankingList(batch.GetObject(ApiRequest.User.CollectRankingList));
        EventRankingEntry Entry(RankingList.UserInfo row) => new(row.rank, row.nickname, row.total_collect_count / unit,
            row.friend_search_code, () => ToFriendProfileScene(row.friend_search_code));
        var notice = mst.event_wording.ranking_notice is { Length: > 0 } wording ? wording : "COLLECT_EVENT_RANKING_NOTICE".Localize();
        bind(new(status.DisplayRank(), (status.total_collect_count / unit).ToString("N0", LanguageManager.Culture), notice,
            [.. ranking.ranking_list.Select(Entry)], [.. ranking.border_ranking_list.Select(Entry)]));
    }

    /// <summary>
    /// Entered from the event, the header is the event's own and back leads to its hub; from a banner after the end, the
    /// common header's back follows the history.
    /// </summary>
    protected override IEnumerator SetUpHeaderAndFooter(bool ended)
    {
        var ui = UIManager.Instance;
        if (ended)
        {
            yield return ui.CreateHeaderFooter();
            yield return ui.Header!.SetUpHeaderUI(true, true, Texts.EndTitle.Localize());
            yield break;
        }
        _eventComponent.SetUpHeaderUI(true, true, Texts.Title.Localize());
        _eventComponent.Header!.onClickBack = OpenHub;
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
    }

    /// <summary>Her own row opens her own profile; coming back builds the ranking afresh, under the same header.</summary>
    public void ToFriendProfileScene(string friendSearchCode)
    {
        var param = AppSceneManager.Instance.GetArgument() as SceneParam ?? new SceneParam(0);
        RankingProfiles.Open(friendSearchCode, () => AppSceneManager.FadeTo(SceneName, param));
    }

    protected override bool DimsEmptyBorderLabel => true;

    /// <summary>The borders are rows like the ranking's own, whose avatars open profiles the same way.</summary>
    protected override void OnClickBorderButton()
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<CollectEventRankingBorderModal>(CollectEventRankingBorderModal.TemplatePath);
        modal.Init(Borders, this);
        modal.ShowBorderModal();
    }

    /// <summary>The stars she has collected, and where each came from.</summary>
    public void OnClickHistoryButton() => CollectEventCollectItemHistoryController.ChangeScene();

    public sealed record SceneParam(int headerType);
}
