using App.Event.ScenarioEvent.UserScenarioEvent.Ranking;
using App.Ranking;

namespace App.Event.ScenarioEvent;

/// <summary>The players of the event by their points, a hundred a page, with the player's own standing above them.</summary>
public sealed partial class ScenarioEventRankingController : EventRankingBoard
{
    public const string SceneName = "EventScenarioEventRankingScene";

    ScenarioEventScene _eventComponent = null!;

    static readonly EventRankingTexts ScenarioTexts = new(
        "SCENARIO_EVENT_RANKING_TITLE", "SCENARIO_EVENT_END_RANKING_TITLE", "SCENARIO_EVENT_RANK_LABEL", "SCENARIO_EVENT_POINT_LABEL",
        "SCENARIO_EVENT_RANKING_EMPTY", "SCENARIO_EVENT_RANKING_BORDER", "SCENARIO_EVENT_RANKING_BORDER_TITLE",
        "SCENARIO_EVENT_RANKING_BORDER_ROW", "SCENARIO_EVENT_RANKING_POINTS");

    EventMst.ScenarioEvent? _mst;
    IReadOnlyList<RankingList.UserInfo> _borderList = [];
    HeaderType _headerType = HeaderType.ScenarioEvent;

    public enum HeaderType { ScenarioEvent, Normal }

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam(HeaderType.ScenarioEvent));

    public static void ChangeSceneAtBanner() => AppSceneManager.FadeTo(SceneName, new SceneParam(HeaderType.Normal));

    protected override EventRankingTexts Texts => ScenarioTexts;

    protected override bool OpenedAfterEnd(object? argument)
    {
        _headerType = (argument as SceneParam)?.headerType ?? HeaderType.ScenarioEvent;
        return _headerType == HeaderType.Normal;
    }

    protected override void OpenHub() => ScenarioEventMypageController.ChangeScene();

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _eventComponent = Node.Attach(new ScenarioEventScene());
    }

    protected override IEnumerator Load(Action<EventStanding> bind)
    {
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _mst = mst;
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst))
            .And(ApiRequest.User.EventRankingList, ScenarioEventScene.Params(mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        var status = ScenarioEventScene.StatusOf(batch);
        var ranking = new RankingList(batch.GetObject(ApiRequest.User.EventRankingList));
        _borderList = ranking.border_ranking_list;
        EventRankingEntry Entry(RankingList.UserInfo row) => ToEntry(row, () => OnThumbnailButtonPress(row));
        // Told only while the event runs. Points count while the event is open; the ranking stays up a little longer
        // for the results, so the period told is the event's own.
        var period = mst.isActive(batch.Timestamp)
            ? "SCENARIO_EVENT_RANKING_PERIOD".Localize(
                Formatter.FormatSimpleDatetime(mst.started_at), Formatter.FormatSimpleDatetime(mst.ended_at))
            : "";
        bind(new(status.DisplayRank(), status.DisplayEventParameter(), period,
            [.. ranking.ranking_list.Select(Entry)], [.. ranking.border_ranking_list.Select(Entry)]));
    }


    /// <summary>The borders are rows like the ranking's own, whose faces open profiles the same way.</summary>
    protected override void OnClickBorderButton()
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<ScenarioEventRankingBorderModal>(ScenarioEventRankingBorderModal.TemplatePath);
        modal.Init(_borderList, this);
        modal.ShowBorderModal();
    }

    public void OnThumbnailButtonPress(RankingList.UserInfo row) => ToFriendProfileScene(row.friend_search_code);

    /// <summary>Her own row opens her own profile; coming back builds the ranking afresh, under the same header.</summary>
    public void ToFriendProfileScene(string friendSearchCode)
    {
        var headerType = _headerType;
        RankingProfiles.Open(friendSearchCode, () => AppSceneManager.FadeTo(SceneName, new SceneParam(headerType)));
    }

    /// <summary>One player, rank, the avatar that opens her profile, name and points; the name takes what the width leaves.</summary>
    internal Node Row(RankingList.UserInfo row, Action onAvatar, float width = Width) =>
        Row(ToEntry(row, onAvatar), ScenarioTexts.RowValue, Thumbnails, width);

    static EventRankingEntry ToEntry(RankingList.UserInfo row, Action onAvatar) =>
        new(row.rank, row.nickname, row.event_parameter, row.friend_search_code, onAvatar, row.avatar_point);

    public sealed record SceneParam(HeaderType headerType);
}
