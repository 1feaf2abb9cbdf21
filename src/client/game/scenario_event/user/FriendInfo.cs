/*
 * Holds the guest's code, card and progress status, which EventUserStatus obtains through Create
 * and tests for a selected guest.
 */
namespace App.Event.ScenarioEvent.UserScenarioEvent.User;

/// <summary>The guest who joins the player in the event's mini game.</summary>
public sealed class FriendInfo(JsonDict data)
{
    public const long Unselected = 0;
    public const long Selected = 1;
    public const long Started = 2;

    /// <summary>
    /// Builds a new instance at each read, so two reads are not the same reference.
    /// </summary>
    public static FriendInfo Empty => new([]);

    public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    public string CardCd { get; } = data.GetAsString("card_cd");
    public long Parameter { get; } = data.GetAsLong("parameter");
    public long Status { get; } = data.GetAsLong("status");
    public bool IsEmpty => FriendSearchCode == "";

    /// <summary>
    /// Null and an empty dictionary both mean no guest, so callers test for null.
    /// </summary>
    public static FriendInfo? Create(JsonDict? data) => data is { Count: > 0 } ? new(data) : null;
}
