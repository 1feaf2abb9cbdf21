/*
 * Gathers the relative paths of the collect events' user actions as compile-time constants, each
 * in the form collect/subject/action without a leading slash; assemblies that use them copy the
 * values, so they need rebuilding after a change.
 */
namespace App.Event.CollectEvent;

/// <summary>The paths of the user actions of the collect events.</summary>
public static class ActionNames
{
    public const string CollectBonusEarlylist = "collect/bonus/earlylist";
    public const string CollectItemHistory = "collect/item/history";
    public const string CollectItemInfo = "collect/item/info";
    public const string CollectItemUse = "collect/item/use";
    public const string CollectRankingList = "collect/ranking/list";
    public const string CollectTouchSelect = "collect/touch/select";
    public const string CollectUserStatus = "collect/user/status";
    public const string CollectBannerList = "collect/banner/list";
}
