/*
 * Gathers the request paths of the scenario events as compile-time constants, giving callers one
 * spelling for each. A path has three lower-case segments: event, the group it belongs to and the
 * action, as in event/story/list. The constants carry no parameters, and nothing here builds or
 * sends a request.
 */
namespace App.Event.ScenarioEvent;

/// <summary>The paths of the user actions of the scenario events.</summary>
public static class ActionNames
{
    public const string EventUserStatus = "event/user/status";
    public const string EventUserEntry = "event/user/entry";
    public const string EventUserBadge = "event/user/badge";
    public const string EventBonusReceive = "event/bonus/receive";
    public const string EventStoryValid = "event/story/valid";
    public const string EventStoryNextticket = "event/story/nextticket";
    public const string EventStoryList = "event/story/list";
    public const string EventStoryCompleteticket = "event/story/completeticket";
    public const string EventStoryCompletemission = "event/story/completemission";
    public const string EventBannerList = "event/banner/list";
    public const string EventCharaChange = "event/chara/change";
    public const string EventDeckGet = "event/deck/get";
    public const string EventDeckRival = "event/deck/rival";
    public const string EventMinigameExec = "event/minigame/exec";
    /// <summary>
    /// The action segment runs its words together without a separator, as nextticket and
    /// completemission do.
    /// </summary>
    public const string EventMinigameExecBonus = "event/minigame/execbonus";
    public const string EventMinigameHistory = "event/minigame/history";
    /// <summary>
    /// The constant's name does not spell the path exactly, here or for the friend approval, so a
    /// path can't be worked out from the name; the string is what counts.
    /// </summary>
    public const string EventEpilogGet = "event/epilogue/get";
    public const string EventBonusSpecialitem = "event/bonus/specialitem";
    public const string EventRankingList = "event/ranking/list";
    public const string EventFriendApploval = "event/friend/approval";
    public const string EventFriendCancel = "event/friend/cancel";
    public const string EventFriendList = "event/friend/list";
    public const string EventFriendRefuse = "event/friend/refuse";
    public const string EventFriendRequest = "event/friend/request";
    public const string EventFriendSearch = "event/friend/search";
    public const string EventFriendStatus = "event/friend/status";
}
