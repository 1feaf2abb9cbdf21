using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.SimpleStoryPlayerScene;
using Chapter = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Story.Chapter;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The route's chapters, read one ticket at a time. The same scene shows what a ticket just read brought, and offers the
/// next. A love mission or the route's fork stops the story until the player passes it.
/// </summary>
public sealed partial class ScenarioEventStoryRootSceneController : Component
{
    public const string SceneName = "EventScenarioEventStoryScene";
    const string LoveMission = StoryConfig.MissionGroupCodeLoveMission;
    const string RouteMission = StoryConfig.MissionGroupCodeSelectRouteMission;
    const int DoneGauge = 6;

    Node _listFace = null!;
    Node _chapters = null!;
    CommonText _points = null!;
    CommonText _previewNumber = null!;
    CommonText _previewTitle = null!;
    CommonText _previewText = null!;
    Node _completeFace = null!;
    CommonText _completeChapter = null!;
    CommonText _completeTitle = null!;
    CommonText _completeNote = null!;
    CommonText _completePoints = null!;
    CommonButton _nextButton = null!;
    CommonButton _missionButton = null!;
    EventMst.ScenarioEvent _mst = null!;
    EventUserStatus _status = null!;
    StoryList _storyList = null!;
    StoryNextticket _next = null!;
    StoryCompleteticket? _completed;
    bool _isClearMission;
    Chapter? _current;

    public enum Scene { None, StoryList, CompleteTicket }

    public static void ChangeScene(Scene scene, string eventRouteCode) => ChangeScene(new SceneParam(scene, eventRouteCode));

    public static void ChangeScene(SceneParam sceneParam) => AppSceneManager.FadeTo(SceneName, sceneParam);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.InputNG();
        if (ScenarioEventScene.Master is not { } mst)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        _mst = mst;
        yield return Reload();
        if (_status is null)
            yield break;
        if (AppSceneManager.Instance.GetArgument() is CompleteSceneParam { CompleteTicket: var kept } && _status.event_route_cd != "")
        {
            // Back from the love mission it held up: the result is shown once more, and its keeping ends.
            (_completed, _isClearMission) = (kept, true);
            StoryCompleteticket.Remove();
            var chapter = _current ?? Utility.CurrentStoryChapters(_mst, _status).FirstOrDefault(chapter => chapter.story_num == kept.chapter_order_no);
            yield return ShowCompletion(chapter, 0);
            yield break;
        }
        yield return ShowList();
    }

    IEnumerator Reload()
    {
        var batch = ScenarioEventScene.StoryBatch(_mst);
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        (_status, _storyList, _next) =
            (ScenarioEventScene.StatusOf(batch), ScenarioEventScene.StoryListOf(batch), ScenarioEventScene.NextTicketOf(batch));
        _current = Utility.CurrentStoryChapter(_mst, _status);
    }

    IEnumerator ShowList()
    {
        var ui = UIManager.Instance;
        if (_status.IsPostEnd())
        {
            ScenarioEventMypageController.ChangeScene();
            yield break;
        }
        _points.Text = _status.DisplayEventParameter();
        foreach (var old in _chapters.Children.ToList())
            old.DestroyNow();
        var rows = Utility.CurrentStoryChapters(_mst, _status).Select(chapter => (chapter, State: StateOf(chapter))).ToList();
        foreach (var (chapter, state) in rows)
            _chapters.Add(ChapterRow(chapter, state));
        Select(rows.FirstOrDefault(row => row.State.InProgress).chapter ?? _current);
        _listFace.SetActive(true);
        _completeFace.SetActive(false);
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(
            true, true, "SCENARIO_EVENT_STORY_LIST_SCENE_HEADER_TITLE".Localize(), helpCb: () => StartRoutine(new ScenarioEventGuideManager(ScenarioEventGuideManager.ModalType.Top).SetUP().ShowModalAsHelp()));
        ScenarioEventScene.PlayBgm(_mst, "StoryList");
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    /// <summary>Which chapters are being read, read already, or still locked, as the status and story list tell.</summary>
    internal ChapterState StateOf(Chapter chapter)
    {
        var readChapter = int.TryParse(_status.story_status, out var s) ? s : 0;
        bool inProgress;
        if (_status.IsBranched())
        {
            inProgress = _status.route_type == chapter.route_type;
        }
        else
        {
            inProgress = _status.story_status == $"{chapter.story_num}" || (readChapter == 0 && chapter.story_num == 1);
            if (_storyList.ticket_no == 1 && chapter.route_type == "")
            {
                if (chapter.story_num == readChapter + 1)
                    inProgress = true;
                else if (chapter.story_num == readChapter)
                    inProgress = false;
            }
        }
        var done = _status.IsBranched() ? chapter.route_type == "" : chapter.story_num <= readChapter;
        var gauge = inProgress ? _storyList.ticket_no : done ? DoneGauge : 0;
        return new(inProgress, done, gauge);
    }

    void Select(Chapter? chapter)
    {
        _previewNumber.Text = chapter is null ? "" : ChapterLabel(chapter);
        _previewTitle.Text = chapter?.title ?? "";
        _previewText.Text = chapter?.preview ?? "";
    }

    string ChapterLabel(Chapter chapter) => Utility.ToEndNameString(_mst, chapter) is { Length: > 0 } end
        ? "SCENARIO_EVENT_STORY_CHAPTER_ENDING_FORMAT".Localize(chapter.story_num, end)
        : "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter.story_num);

    void OnClickChapter(Chapter chapter, ChapterState state)
    {
        Select(chapter);
        if (!state.InProgress)
            return;
        if (_next.mission_group_cd == LoveMission)
            ScenarioEventMissionSceneController.ChangeScene(false);
        else if (_next.mission_group_cd == RouteMission)
            OpenRouteMission();
        else
            StartRoutine(ValidateAndPlay());
    }

    IEnumerator ValidateAndPlay()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var valid = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.EventStoryValid, ScenarioEventScene.Params(_mst, ("ticket_cd", _next.ticket_cd))));
        yield return valid;
        if (!valid.IsSucceeded)
            yield break;
        if (!new StoryValid(valid.GetObject(ApiRequest.User.EventStoryValid)).readable_flg)
        {
            Log.Error("認可されていないストーリーチケットの要求が行われた");
            ui.InputOK();
            yield break;
        }
        yield return ui.FadeOutAndWait();
        yield return ui.DeleteHeaderFooter();
        _listFace.SetActive(false);
        _completeFace.SetActive(false);
        var ticket = _next.ticket_cd;
        var player = Kit.Stage<SimpleStoryPlayer>(_ => []);
        player.Play(ticket, UserConfig.GetPlayerName(""), () => StartRoutine(Complete(ticket)));
        Node.Add(player);
    }

    /// <summary>Tells the server that the ticket is read, then shows what it brought.</summary>
    IEnumerator Complete(string ticket)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var route = _status.event_route_cd;
        var before = _status.event_p;
        var batch = ErrorHandler.Send(new ApiBatch(
                ApiRequest.User.EventStoryCompleteTicket, ScenarioEventScene.Params(_mst, ("ticket_cd", ticket)))
            .And(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(_mst)));
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        _completed = new StoryCompleteticket(batch.GetObject(ApiRequest.User.EventStoryCompleteTicket));
        if (IsMissionOccurred(_completed))
        {
            GotoMissionScene(_completed, route);
            yield break;
        }
        yield return Reload();
        var chapter = _current ?? Utility.CurrentStoryChapters(_mst, _status).FirstOrDefault(chapter => chapter.story_num == _completed.chapter_order_no);
        yield return ShowCompletion(chapter, _status.event_p - before);
    }

    IEnumerator ShowCompletion(Chapter? chapter, int gained)
    {
        var ui = UIManager.Instance;
        var done = _completed!;
        _completeChapter.Text = done.route_end
            ? "SCENARIO_EVENT_COMPLETE_ROUTE_END".Localize(Utility.CurrentRouteEndName(_mst, _status))
            : "SCENARIO_EVENT_COMPLETE_TICKET_FORMAT".Localize(done.chapter_order_no, done.ticket_order_no, done.last_ticket_order_no);
        _completeTitle.Text = chapter?.title ?? "";
        _completePoints.Text = _isClearMission
            ? "SCENARIO_EVENT_COMPLETE_POINTS_TOTAL".Localize(_status.DisplayEventParameter())
            : "SCENARIO_EVENT_COMPLETE_POINTS".Localize(gained, _status.DisplayEventParameter());
        _completeNote.Text = done.mission_group_cd switch
        {
            LoveMission when _isClearMission => "SCENARIO_EVENT_COMPLETE_LOVE_MISSION_CLEARED".Localize(),
            LoveMission => "SCENARIO_EVENT_COMPLETE_LOVE_MISSION".Localize(),
            RouteMission => "SCENARIO_EVENT_COMPLETE_ROUTE_MISSION".Localize(),
            _ when done.route_end => "SCENARIO_EVENT_COMPLETE_ROUTE_END_NOTE".Localize(),
            _ when done.ticket_order_no == done.last_ticket_order_no => "SCENARIO_EVENT_COMPLETE_CHAPTER_END".Localize(),
            _ => "",
        };
        // Past its love mission, the chapter goes on with the ticket that the mission held up.
        _nextButton.Node.SetActive((done.next_ticket_cd != "" || _isClearMission) && !done.route_end);
        _missionButton.Node.SetActive(done.mission_group_cd == LoveMission && !_isClearMission);
        _listFace.SetActive(false);
        _completeFace.SetActive(true);
        // No header here: one without a back button would cut the history, and the list's back would lose the hub.
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        ScenarioEventScene.PlayBgm(_mst, "CompleteTicket");
        yield return ui.FadeInAndWait();
        if (done.route_clear_bonus.Count > 0)
            yield return ShowClearBonuses(done.route_clear_bonus);
        ui.InputOK();
    }

    IEnumerator ShowClearBonuses(IReadOnlyList<string> codes)
    {
        var masters = Node.Attach(new ApiRequest { MasterActions = PresentInfo.Masters });
        yield return masters.Request();
        var info = masters.IsSucceeded ? new PresentInfo(masters) : null;
        foreach (var bonus in BonusFinder.Granted(_mst, codes))
            yield return BonusGet.Show(bonus, info);
    }

    public static bool IsMissionOccurred(StoryCompleteticket completeTicketModel) => completeTicketModel.mission_group_cd == LoveMission;

    /// <summary>
    /// The love mission comes first; the result is kept under the route read before the story, so that the mission's
    /// clear leads back to it, even across a restart.
    /// </summary>
    public static void GotoMissionScene(StoryCompleteticket completeTicketModel, string eventRouteCode)
    {
        completeTicketModel.Save(eventRouteCode);
        if (IsMissionOccurred(completeTicketModel))
            ScenarioEventMissionSceneController.ChangeScene(true);
    }

    void OnClickNextSceneButton() => StartRoutine(PlayNext());

    IEnumerator PlayNext()
    {
        UIManager.Instance.InputNG();
        yield return Reload();
        if (_next.mission_group_cd != "" || _next.ticket_cd == "")
        {
            StartRoutine(BackToList());
            yield break;
        }
        yield return ValidateAndPlay();
    }

    void OnClickStoryListButton() => StartRoutine(BackToList());

    IEnumerator BackToList()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();
        yield return Reload();
        yield return ShowList();
    }

    void OnClickEventMyPageButton() => ScenarioEventMypageController.ChangeScene();

    void OnClickMission()
    {
        StartRoutine(OpenMissionAfterReload());

        IEnumerator OpenMissionAfterReload()
        {
            UIManager.Instance.InputNG();
            yield return Reload();
            UIManager.Instance.InputOK();
            if (_next.mission_group_cd == LoveMission)
                ScenarioEventMissionSceneController.ChangeScene(false);
        }
    }

    public sealed record SceneParam(Scene scene, string eventRouteCode);

    /// <summary>A ticket's result kept through the love mission that followed it.</summary>
    public sealed record CompleteSceneParam(string eventRouteCode, StoryCompleteticket CompleteTicket, bool IsClearMission);

    public static void ChangeScene(CompleteSceneParam sceneParam) => AppSceneManager.FadeTo(SceneName, sceneParam);

    internal readonly record struct ChapterState(bool InProgress, bool Done, int Gauge);
}
