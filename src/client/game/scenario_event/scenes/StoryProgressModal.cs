using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>Every route of the event: the one being read with its chapter, and which of each route's two endings are seen.</summary>
public sealed partial class StoryProgressModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/StoryProgressModal";

    CommonText _eventParameter = null!;
    CommonText _rank = null!;
    Node _rows = null!;

    public static void Open(EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storyList)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<StoryProgressModal>(TemplatePath);
        modal.SetUP(mst, status, storyList);
        modal.Show();
    }

    public void SetUP(EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storyList)
    {
        _eventParameter.Text = status.DisplayEventParameter();
        _rank.Text = status.DisplayRank();
        var routes = mst.event_chara.OrderBy(chara => chara.chara_order_no).Select(chara => chara.event_route_cd).Distinct();
        foreach (var route in routes)
            _rows.Add(Row(mst, route, status, storyList));
    }

    /// <summary>The current route says where its reading stands; the others, only what they have ended in.</summary>
    static string Progress(EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storyList) => status.IsPostEnd()
        ? "SCENARIO_EVENT_PROGRESS_ENDED".Localize()
        : status.GetReadingChapter(storyList.ticket_no) is var chapter && status.IsBranched()
            ? "SCENARIO_EVENT_MYPAGE_CHAPTER_ENDING".Localize(chapter, Utility.CurrentRouteEndName(mst, status))
            : "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter);
}
