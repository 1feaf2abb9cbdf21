using App.CommonUI;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Chapter = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Story.Chapter;

namespace App.Event.ScenarioEvent;

/// <summary>
/// One chapter: its number and the ending it leads to, how far it is read, its missions, and a lock until it opens.
/// The chapter being read is highlighted and marked new; a locked one cannot be tapped.
/// </summary>
public sealed partial class ScenarioEventStoryChapterListViewCell : ListViewCell<ScenarioEventStoryChapterListViewModel>
{
    const int DoneGauge = 6;

    public enum MissionStatus { Inactive = 0, Active = 1, Clear = 2 }

    CommonButton _button = null!;
    CommonText _chapterNumber = null!;
    CommonText _title = null!;
    CommonText _endName = null!;
    Node _missionIcon = null!;
    Node _missions = null!;
    ActiveToggle _missionIconToggle = null!;
    readonly List<Node> missionInDicators = [];
    App.StoryScene.StoryList.Controllers.Gauge _gauge = null!;
    Node _prompt = null!;
    Node _cover = null!;
    Node _newIcon = null!;
    Action<Chapter, bool>? onClickCallback;

    public bool inProgress { get; private set; }
    public bool doneProgress { get; private set; }
    public Chapter chapter { get; private set; } = null!;

    /// <summary>An ending chapter is titled by its ending, so its second line says which of the two endings it is.</summary>
    static string EndingKind(string routeType) => routeType == EventUserStatus.RouteTypeB
        ? "SCENARIO_EVENT_ROUTE_MISSION_CHOOSE_B".Localize()
        : "SCENARIO_EVENT_ROUTE_MISSION_CHOOSE_A".Localize();

    public override void UpdateContent(ScenarioEventStoryChapterListViewModel model)
    {
        (chapter, onClickCallback) = (model.chapter, model.onClickChapterSelectCallback);
        Node.Name = $"Chapter{chapter.story_num}{chapter.route_type}";
        var (status, storylist) = (model.status, model.storylist);
        _chapterNumber.Text = "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter.story_num);
        _endName.Text = Utility.ToEndNameString(model.mst, chapter);
        _title.Text = _endName.Text != "" && chapter.title == _endName.Text ? EndingKind(chapter.route_type) : chapter.title;
        _endName.Node.SetActive(_endName.Text != "");
        (inProgress, doneProgress) = (IsInProgress(chapter, status, storylist.ticket_no), IsDone(chapter, status));
        _prompt.SetActive(inProgress);
        _cover.SetActive(!doneProgress && !inProgress);
        _button.Interactable = inProgress || doneProgress;
        _gauge.SetCurrentPosition(inProgress ? storylist.ticket_no : doneProgress ? DoneGauge : 0);
        foreach (var indicator in missionInDicators)
            indicator.SetActive(false);
        foreach (var mission in chapter.mission)
            if (mission.order_no >= 1 && mission.order_no <= missionInDicators.Count)
                missionInDicators[mission.order_no - 1].SetActive(true);
        _newIcon.SetActive(inProgress);
        _missions.SetActive(chapter.mission.Count > 0);
        var hasLoveMission = chapter.mission.Any(mission => mission.mission_type == StoryConfig.MissionGroupCodeLoveMission);
        _missionIcon.SetActive(hasLoveMission);
        if (hasLoveMission)
            _missionIconToggle.Index = (int)MissionIconStatus(chapter, inProgress, doneProgress, storylist.ticket_no, storylist.mission_cd);
    }

    /// <summary>
    /// Before a fork, the chapter the status names is being read, or the first before any; while the next ticket opens a
    /// chapter the status still names the last, so the one after it is. After the fork, the chapters of the route taken.
    /// </summary>
    public static bool IsInProgress(Chapter chapter, EventUserStatus status, int ticketNo)
    {
        if (status.IsBranched())
            return status.route_type == chapter.route_type;
        var inProgress = status.story_status == $"{chapter.story_num}" || (status.story_status == EventUserStatus.StoryStatusNotStory && chapter.story_num == 1);
        if (ticketNo == 1 && chapter.route_type == "")
        {
            var s = short.TryParse(status.story_status, out var read) ? read : 0;
            if (chapter.story_num == s + 1)
                inProgress = true;
            else if (chapter.story_num == s)
                inProgress = false;
        }
        return inProgress;
    }

    public static bool IsDone(Chapter chapter, EventUserStatus status) => !status.IsBranched()
        ? chapter.story_num <= (short.TryParse(status.story_status, out var read) ? read : 0)
        : chapter.route_type == "";

    /// <summary>Cleared once the tickets read pass its missions; active while the story list names one of them.</summary>
    public static MissionStatus MissionIconStatus(Chapter chapter, bool inProgress, bool done, int ticketNo, string missionCd)
    {
        var cleared = chapter.mission.Count > 0 && (inProgress ? chapter.mission.Max(mission => mission.order_no) < ticketNo : done);
        if (cleared)
            return MissionStatus.Clear;
        var occurring = chapter.mission.Any(mission =>
            mission.mission_type is StoryConfig.MissionGroupCodeLoveMission or StoryConfig.MissionGroupCodeSelectRouteMission
            && mission.mission_cd == missionCd);
        return occurring ? MissionStatus.Active : MissionStatus.Inactive;
    }

    public void SelectCell(bool active) => _prompt.SetActive(active);

    public void OnClickCellCallback() => onClickCallback?.Invoke(chapter, inProgress);
}
