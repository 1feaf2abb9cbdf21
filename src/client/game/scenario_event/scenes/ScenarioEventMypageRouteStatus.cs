using System.Globalization;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>The hub's panel of the route: how far its chapters are read, and which of its two endings are seen.</summary>
public sealed partial class ScenarioEventMypageRouteStatus : Component
{
    readonly List<Node> progressTexture = [];
    Node endClearImageA = null!, endClearImageB = null!, notCurrentEndImageA = null!, notCurrentEndImageB = null!;
    CommonText endNameA = null!, endNameB = null!;

    public int ProgressShown { get; private set; }

    /// <summary>
    /// Which progress step to show. The status lags a chapter behind until its next ticket is begun, so on the first
    /// ticket the finished chapter's step still shows; a status out of range shows the first.
    /// </summary>
    public static int ProgressIndex(string storyStatus, int ticketNo, int count)
    {
        if (!int.TryParse(storyStatus, CultureInfo.InvariantCulture, out var n) || n < 1 || n > count)
            return 0;
        return ticketNo == 1 ? (n >= count ? n - 1 : n) : n - 1;
    }

    public void SetUP(EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storylist)
    {
        ProgressShown = ProgressIndex(status.story_status, storylist.ticket_no, progressTexture.Count);
        for (var i = 0; i < progressTexture.Count; i++)
            progressTexture[i].Find("On")!.SetActive(i <= ProgressShown);
        var clearedA = storylist.clear_chara_list.Any(clear => clear.event_route_cd == status.event_route_cd && clear.route == "a");
        var clearedB = storylist.clear_chara_list.Any(clear => clear.event_route_cd == status.event_route_cd && clear.route == "b");
        endClearImageA.SetActive(clearedA);
        notCurrentEndImageA.SetActive(!clearedA);
        endClearImageB.SetActive(clearedB);
        notCurrentEndImageB.SetActive(!clearedB);
        endNameA.Text = Utility.CurrentRouteEndNameA(mst, status);
        endNameB.Text = Utility.CurrentRouteEndNameB(mst, status);
    }
}
