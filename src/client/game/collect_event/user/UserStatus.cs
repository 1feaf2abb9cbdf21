/*
 * Holds the player's standing in a collect event, read once from the reply, on top of what the
 * base class takes from the same data. The route list is the centre of it: the selected route and
 * the cleared checks are looked up there by route code. These lookups run on each call and cost
 * one pass over the list.
 */
namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>Where the player stands in a collect event.</summary>
public sealed class UserStatus(JsonDict data) : EventRankingStatus(data, "COLLECT_EVENT"), ICollectEventModel
{
    public bool tutorial_end_flg { get; } = data.IsOne("tutorial_end_flg");

    /// <summary>All the collect items that the player has got.</summary>
    public int total_get_collect_count { get; } = data.GetAsInt("total_get_collect_count");

    /// <summary>All those spent in the touch game, which is the score.</summary>
    public int total_collect_count { get; } = data.GetAsInt("total_collect_count");
    public int next_collect_count { get; } = data.GetAsInt("next_collect_count");
    public int touch_remain_count { get; } = data.GetAsInt("touch_remain_count");
    public string collect_bonus_cd { get; } = data.GetAsString("collect_bonus_cd");
    public string voice_cd { get; } = data.GetAsString("voice_cd");
    public string touch_select_route_cd { get; } = data.GetAsString("touch_select_route_cd");
    public IReadOnlyList<TouchRoute> touch_route_list { get; } = data.GetRows("touch_route_list", row => new TouchRoute(row));

    /// <summary>
    /// True for an empty list as well, since All finds no route that fails; check the count first
    /// where having no routes matters.
    /// </summary>
    public bool IsAllRouteCleared => touch_route_list.All(route => route.clear_flg);

    /// <summary>
    /// Null when the selected code matches no row of the list, so callers must handle having no
    /// current route.
    /// </summary>
    public TouchRoute? GetCurrentRoute() => FindRoute(touch_select_route_cd);

    /// <summary>
    /// An unknown route counts as not cleared: the lookup gives null, and the fallback turns that
    /// into false.
    /// </summary>
    public bool IsRouteCleared(string routeCode) => FindRoute(routeCode)?.clear_flg ?? false;

    TouchRoute? FindRoute(string routeCode) => touch_route_list.FirstOrDefault(route => route.touch_route_cd == routeCode);

    public sealed class TouchRoute(JsonDict data)
    {
        public string touch_route_cd { get; } = data.GetAsString("touch_route_cd");
        public string chara_cd { get; } = data.GetAsString("chara_cd");
        public int stage_no { get; } = data.GetAsInt("stage_no");
        public int touch_count { get; } = data.GetAsInt("touch_count");
        public bool clear_flg { get; } = data.IsOne("clear_flg");
    }
}
