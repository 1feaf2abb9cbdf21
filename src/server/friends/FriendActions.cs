/*
 * Serves the friend lists and moves a player's ties between stranger, applied, friend and refused.
 * The actions fetch the state through player.Social(), which first catches up with the town, then
 * take the named players one at a time. Each entry is checked before its own tie changes but after
 * the earlier entries have taken effect, so limits and duplicates are judged against the running
 * state. Status changes go through Neighbours.Tie and Untie, which also update the other account's
 * side; writing to Ties directly would leave the two sides disagreeing.
 */
namespace Halden.Server;

/// <summary>One player named in a friend action; an application also carries its message.</summary>
sealed record FriendEntry(string FriendSearchCode, string Message = "");

/// <summary>
/// Lists of friends, applying, answering, withdrawing and parting. An event's guests are befriended by the same rules, so
/// the event's friend actions are these.
/// </summary>
static class FriendActions
{
    /// <summary>
    /// The values of friendKey that List answers to; another value is refused with ParametersError.
    /// </summary>
    const int FriendsKey = 1;
    const int ReceivedKey = 2;
    const int SentKey = 3;
    const int RecommendedKey = 4;
    const int Recommendations = 10;

    [Badge("friend")]
    static long Waiting(Player player) => player.Social().Count(Tie.WaitToApprove);

    /// <summary>
    /// Asking for this badge also records the visit: it moves LastSeen to now and marks the daily
    /// scores. The count itself is only read here and stays until List shows the friends.
    /// </summary>
    [Badge("friend_count")]
    static long NewFriends(Player player)
    {
        var social = player.Social();
        social.LastSeen = player.Now;
        DailyScores.Mark(player);
        return social.NewFriends;
    }

    /// <summary>How many friends, applications received and applications sent the player has, against their limits.</summary>
    [UserAction("friend/top")]
    static object Top(Player player)
    {
        var social = player.Social();
        return new
        {
            friend_count = social.Count(Tie.Friend),
            friend_max = Social.MaxFriends,
            approval_count = social.Count(Tie.WaitToApprove),
            apply_count = social.Count(Tie.Requesting),
            apply_max = Social.MaxRequests,
            new_friend_count = social.NewFriends,
        };
    }

    [UserAction("friend/list")]
    static object List(Player player, int friendKey)
    {
        var social = player.Social();
        var rows = friendKey switch
        {
            FriendsKey => Listed(player, social, Tie.Friend),
            ReceivedKey => Listed(player, social, Tie.WaitToApprove),
            SentKey => Listed(player, social, Tie.Requesting),
            RecommendedKey => Recommended(player, social),
            _ => throw new Refusal(CommonError.ParametersError),
        };
        // Only the friend list resets the badge count; looking at applications or recommendations
        // leaves it standing.
        if (friendKey == FriendsKey) social.NewFriends = 0;
        // friend_apply_count is the number of applications sent, whichever list was asked for.
        return new { friend_key = friendKey, friend_apply_count = social.Count(Tie.Requesting), friend_list = rows };
    }

    /// <summary>
    /// Ties of one status, latest change first. A player who can't be found or who has blocked this
    /// one is left out, though the tie remains and still counts in Top.
    /// </summary>
    static List<Dictionary<string, object>> Listed(Player player, Social social, int status)
    {
        var rows = social.Ties.Where(entry => entry.Value.Status == status).OrderByDescending(entry => entry.Value.Since)
            .Select(entry => (entry.Value, Other: Town.Find(player, entry.Key)))
            .Where(entry => entry.Other != null && !Neighbours.HasBlocked(entry.Other, player))
            .Select(entry => FriendRows.Row(player, entry.Other!, entry.Value))
            .ToList();
        // This must follow the ToList above, since the rows read IsNew for new_flg. Cleared
        // earlier, no row would show as new. Ties left out of the rows are cleared too.
        foreach (var tie in social.Ties.Values.Where(tie => tie.Status == status)) tie.IsNew = false;
        return rows;
    }

    // Strangers seen lately, a fresh choice each day; accounts first, since they are the rarer. A friend she parted with
    // is a stranger again, but one she can find by her code rather than one to be offered.
    static List<Dictionary<string, object>> Recommended(Player player, Social social)
    {
        var me = player.Get<Profile>().FriendSearchCode;
        var today = GameTime.DayStart(player.Now);
        // A refused applicant has the status Deny or Denied, not Stranger, so is not offered
        // either. The login must be less than three full days old: 2 days 23 hours passes, exactly
        // 3 days does not. False sorts before true, which puts residents with an account first,
        // and the roll orders those within each group. The null tie makes the rows' dates 0 and
        // their message empty.
        return Town.Everyone(player)
            .Where(other => social.StatusOf(other.FriendSearchCode) == Tie.Stranger && !social.Blocked.ContainsKey(other.FriendSearchCode)
                && !social.Parted.ContainsKey(other.FriendSearchCode)
                && !Neighbours.HasBlocked(other, player) && Neighbours.FriendCount(other) < Social.MaxFriends
                && player.Now - other.LastLogin < 3 * GameTime.Day)
            .OrderBy(other => other.Account == null)
            .ThenBy(other => Town.Roll(me + other.FriendSearchCode, today, "recommend"))
            .Take(Recommendations)
            .Select(other => FriendRows.Row(player, other, null))
            .ToList();
    }

    /// <summary>A player's profile, or with no code the player's own.</summary>
    [UserAction("friend/status")]
    [UserAction("event/friend/status")]
    [UserAction("event/friend/search")]
    static object Status(Player player, string friendSearchCode = "", int userStatusType = 0)
    {
        var social = player.Social();
        // The player has no tie to herself, so her own profile goes out as Stranger, with
        // friend_flg 0.
        if (friendSearchCode == "" || friendSearchCode == player.Get<Profile>().FriendSearchCode)
            return FriendRows.Profile(player, Town.Of(player), Tie.Stranger);
        var other = Town.Find(player, friendSearchCode) ?? throw new Refusal(FriendError.Unreachable);
        // Whom the player has blocked stays in sight, so that she can lift the block; who has blocked her does not.
        Refusal.Unless(!Neighbours.HasBlocked(other, player), FriendError.Unreachable);
        return FriendRows.Profile(player, other, social.StatusOf(friendSearchCode));
    }

    /// <summary>
    /// Sends applications and returns the codes applied to. A tie of Deny or Denied passes the
    /// status checks, so either side may apply again after a refusal, and the old tie is reused
    /// with its new status.
    /// </summary>
    [UserAction("friend/request")]
    [UserAction("event/friend/request")]
    static object Request(Player player, FriendEntry[] friendList)
    {
        var social = player.Social();
        var applied = new List<object>();
        foreach (var entry in friendList)
        {
            FriendText.CheckApplication(entry.Message);
            // Reach refuses the player's own code, unknown or banned players and those who have
            // blocked her. Her own blocks are not part of it, hence the separate check that
            // follows.
            var other = Neighbours.Reach(player, entry.FriendSearchCode);
            Refusal.Unless(!social.Blocked.ContainsKey(entry.FriendSearchCode), FriendError.Unreachable);
            var status = social.StatusOf(entry.FriendSearchCode);
            Refusal.Unless(status != Tie.Friend, FriendError.AlreadyFriends);
            // WaitToApprove is refused as well: when the other has already applied, the way
            // forward is to approve that application. A code named twice in one list also ends
            // here, as its first entry has just become Requesting.
            Refusal.Unless(status is not (Tie.Requesting or Tie.WaitToApprove), FriendError.AlreadyAnswered);
            Refusal.Unless(social.Count(Tie.Friend) < Social.MaxFriends, FriendError.YourFriendsFull);
            // Counted anew for each entry: with 49 applications out, the first of two entries
            // passes and the second finds 50 and is refused.
            Refusal.Unless(social.Count(Tie.Requesting) < Social.MaxRequests, FriendError.YourApplicationsFull);
            Refusal.Unless(Neighbours.FriendCount(other) < Social.MaxFriends, FriendError.TheirFriendsFull);
            // A resident without an account yields null here and has no limit on applications
            // received.
            Refusal.Unless(other.Account?.Get<Social>().Count(Tie.WaitToApprove) is null or < Social.MaxRequests,
                FriendError.TheirApplicationsFull);
            // Tie writes the time and message only on the other account's mirror, so the player's
            // own side is filled in afterwards. Without that, her list of sent applications would
            // lack both.
            var tie = Neighbours.Tie(player, other, Tie.Requesting, entry.Message);
            (tie.RequestedAt, tie.Message) = (player.Now, entry.Message);
            applied.Add(new { friend_search_code = other.FriendSearchCode });
        }
        return new { friend_list = applied };
    }

    /// <summary>Withdraws applications. One that is no longer waiting counts as withdrawn.</summary>
    [UserAction("friend/cancel")]
    [UserAction("event/friend/cancel")]
    static void Cancel(Player player, FriendEntry[] friendList)
    {
        var social = player.Social();
        foreach (var entry in friendList)
        {
            var status = social.StatusOf(entry.FriendSearchCode);
            // Checked first so that an application accepted in the meantime is reported as
            // AlreadyFriends. Any other status but Requesting, a refusal or no tie at all, gives
            // AlreadyAnswered.
            Refusal.Unless(status != Tie.Friend, FriendError.AlreadyFriends);
            Refusal.Unless(status == Tie.Requesting, FriendError.AlreadyAnswered);
            Neighbours.Untie(player, entry.FriendSearchCode);
        }
    }

    /// <summary>Accepts applications, all of them or none.</summary>
    [UserAction("friend/approval")]
    [UserAction("event/friend/approval")]
    static void Approve(Player player, FriendEntry[] friendList, int summaryFlg = 0)
    {
        var social = player.Social();
        // Two refusals for two cases: with 50 friends there is no room at all, while with 45 a
        // list of 5 fits and a list of 6 is too many. Both are tested before any tie changes.
        Refusal.Unless(social.Count(Tie.Friend) < Social.MaxFriends, FriendError.NoRoomForFriends);
        Refusal.Unless(social.Count(Tie.Friend) + friendList.Length <= Social.MaxFriends, FriendError.TooManyToAccept);
        foreach (var entry in friendList)
        {
            // A code named twice fails here the second time, since its tie is already Friend.
            Refusal.Unless(social.StatusOf(entry.FriendSearchCode) == Tie.WaitToApprove, FriendError.NoApplication);
            var other = Neighbours.Reach(player, entry.FriendSearchCode);
            // The applicant may have filled her own list since she applied.
            Refusal.Unless(Neighbours.FriendCount(other) < Social.MaxFriends, FriendError.TheirFriendsFull);
            // Tie also flags the mirror as new and raises the applicant's NewFriends, so the news
            // reaches her. The player who accepts knows already, so her side is not new.
            var tie = Neighbours.Tie(player, other, Tie.Friend);
            (tie.Message, tie.IsNew) = ("", false);
        }
    }

    /// <summary>
    /// Turns waiting applications down. The tie is kept as Deny, with Denied on the applicant's
    /// side, rather than removed, which keeps the two from being recommended to each other.
    /// </summary>
    [UserAction("friend/refuse")]
    [UserAction("event/friend/refuse")]
    static void Refuse(Player player, FriendEntry[] friendList)
    {
        var social = player.Social();
        foreach (var entry in friendList)
        {
            Refusal.Unless(social.StatusOf(entry.FriendSearchCode) == Tie.WaitToApprove, FriendError.NoApplication);
            // Find is used instead of Reach, so an application can be refused even if its sender
            // is banned or has since blocked the player.
            var other = Town.Find(player, entry.FriendSearchCode) ?? throw new Refusal(FriendError.NoSuchPlayer);
            Neighbours.Tie(player, other, Tie.Deny).Message = "";
        }
    }

    /// <summary>Parts with friends. One who is no longer a friend counts as parted.</summary>
    [UserAction("friend/delete")]
    static void Delete(Player player, FriendEntry[] friendList)
    {
        var social = player.Social();
        foreach (var entry in friendList)
        {
            // Anyone who is not a friend at this moment is refused, including a code repeated in
            // the same list.
            Refusal.Unless(social.StatusOf(entry.FriendSearchCode) == Tie.Friend, FriendError.NotFriends);
            Neighbours.Untie(player, entry.FriendSearchCode);
            // Untie leaves no trace of the friendship, so this entry is what keeps Recommended
            // from offering her again. It is set only on the side that parted.
            social.Parted[entry.FriendSearchCode] = player.Now;
        }
    }
}
