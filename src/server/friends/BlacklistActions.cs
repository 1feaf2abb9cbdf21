namespace Halden.Server;

/// <summary>Blocking players, who can then no longer find, apply to or write to the player.</summary>
static class BlacklistActions
{
    [UserAction("blacklist/add")]
    static void Add(Player player, FriendEntry[] friendList)
    {
        var social = player.Social();
        foreach (var entry in friendList)
        {
            var other = Town.Find(player, entry.FriendSearchCode) ?? throw new Refusal(FriendError.NoSuchPlayer);
            Refusal.Unless(other.FriendSearchCode != player.Get<Profile>().FriendSearchCode, FriendError.NoSuchPlayer);
            // Friends must part first: a block would otherwise leave the player both a friend and blocked.
            Refusal.Unless(social.StatusOf(other.FriendSearchCode) != Tie.Friend, FriendError.AlreadyFriends);
            Refusal.Unless(social.Blocked.Count < Social.MaxBlocked, FriendError.BlacklistFull);
            social.Blocked[other.FriendSearchCode] = player.Now;
            // A block ends whatever waits between the two.
            if (social.StatusOf(other.FriendSearchCode) is Tie.WaitToApprove or Tie.Requesting)
                Neighbours.Untie(player, other.FriendSearchCode);
        }
    }

    [UserAction("blacklist/list")]
    static object List(Player player)
    {
        var social = player.Social();
        var rows = social.Blocked.OrderByDescending(entry => entry.Value)
            .Select(entry => Town.Find(player, entry.Key))
            .OfType<Resident>()
            .Select(other => new Dictionary<string, object>(FriendRows.Summary(other))
            {
                ["leader_card_info"] = new { card_cd = other.LeaderCardCd, evolution_count = other.LeaderEvolution },
            })
            .ToList();
        return new { black_list = rows };
    }

    [UserAction("blacklist/delete")]
    static void Delete(Player player, FriendEntry[] friendList)
    {
        var social = player.Social();
        foreach (var entry in friendList)
            Refusal.Unless(social.Blocked.Remove(entry.FriendSearchCode), FriendError.NotBlocked);
    }
}
