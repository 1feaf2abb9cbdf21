using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>Every route of the event: the one being read with its chapter, and which of each route's two endings are seen.</summary>
public sealed partial class StoryProgressModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/StoryProgressModal";

    /// <summary>The list's height when it has at most two routes; longer lists keep the tall one and scroll.</summary>
    const float dialogFixH = 2 * StoryProgressListViewController.CellHeight + 40;

    const float ListHeight = 620;

    StoryProgressListViewController listView = null!;
    Node _listArea = null!;
    CommonText eventParameterText = null!;
    CommonText rankText = null!;

    public static void Open(PackageTextureScenarioevent? package, EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storyList)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<StoryProgressModal>(TemplatePath);
        modal.SetUP(package, mst, null, status, storyList);
        modal.Show();
    }

    /// <summary>The partner is taken for the callers' sake; every route is listed whoever he is.</summary>
    public void SetUP(
        PackageTextureScenarioevent? packageTextureScenarioevent, EventMst.ScenarioEvent mst, EventMst.ScenarioEvent.EventChara? eventChara,
        EventUserStatus status, StoryList storylist)
    {
        eventParameterText.Text = status.DisplayEventParameter();
        rankText.Text = status.DisplayRank();
        List<StoryProgressListViewModel> rows =
        [
            .. mst.event_chara.OrderBy(chara => chara.chara_order_no).Select(chara => chara.event_route_cd).Distinct()
                .Select(route => new StoryProgressListViewModel(route, packageTextureScenarioevent, mst, status, storylist)),
        ];
        _listArea.Height = rows.Count <= 2 ? dialogFixH : ListHeight;
        listView.LoadData(rows);
    }
}
