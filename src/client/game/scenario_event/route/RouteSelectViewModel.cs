using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>One route of the choice: its first partner in the master's order, and the player's standing.</summary>
public sealed record RouteSelectViewModel(
    PackageTextureScenarioevent? packageTextureScenarioevent,
    EventMst.ScenarioEvent mst,
    EventMst.ScenarioEvent.EventChara eventChara,
    EventUserStatus status,
    StoryList storylist)
{
    /// <summary>The routes in the order of each one's first partner; a route that two partners share is listed once.</summary>
    public static IReadOnlyList<RouteSelectViewModel> Of(
        PackageTextureScenarioevent? package, EventMst.ScenarioEvent mst, EventUserStatus status, StoryList storyList) =>
        [.. mst.event_chara.OrderBy(chara => chara.chara_order_no).GroupBy(chara => chara.event_route_cd)
            .Select(route => new RouteSelectViewModel(package, mst, route.First(), status, storyList))];
}
