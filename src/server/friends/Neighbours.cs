namespace Halden.Server;

/// <summary>Finding the other player of an action, and keeping the ties of two accounts each other's mirror.</summary>
static class Neighbours
{
    /// <summary>The player's friends and the rest, brought up to date with what the town has done meanwhile.</summary>
    public static Social Social(this Player player) => TownLife.CatchUp(player);

    /// <summary>Someone the player may act on: not herself, known, not banned, and not one who has blocked her.</summary>
    public static Resident Reach(Player player, string code)
    {
        Refusal.Unless(code != player.Get<Profile>().FriendSearchCode, FriendError.NotYourself);
        var other = Town.Find(player, code) ?? throw new Refusal(FriendError.NoSuchPlayer);
        Refusal.Unless(other.Account?.Get<Profile>().Ban == null, FriendError.PlayerBanned);
        Refusal.Unless(!HasBlocked(other, player), FriendError.Unreachable);
        return other;
    }

    public static bool HasBlocked(Resident other, Player player) =>
        other.Account?.Get<Social>().Blocked.ContainsKey(player.Get<Profile>().FriendSearchCode) == true;

    /// <summary>Sets the player's tie to another, and for an account the mirror of it on hers.</summary>
    public static Tie Tie(Player player, Resident other, int status, string message = "")
    {
        var tie = player.Get<Social>().Set(other.FriendSearchCode, status, player.Now);
        if (other.Account is { } account)
        {
            var mirror = account.Get<Social>().Set(player.Get<Profile>().FriendSearchCode, Mirror(status), player.Now);
            if (status == Server.Tie.Requesting) (mirror.RequestedAt, mirror.Message, mirror.IsNew) = (player.Now, message, true);
            if (status == Server.Tie.Friend) (mirror.IsNew, account.Get<Social>().NewFriends) = (true, account.Get<Social>().NewFriends + 1);
        }
        return tie;
    }

    /// <summary>Forgets the tie on both sides.</summary>
    public static void Untie(Player player, string code)
    {
        player.Get<Social>().Ties.Remove(code);
        Town.Account(player.Accounts, code)?.Get<Social>().Ties.Remove(player.Get<Profile>().FriendSearchCode);
    }

    public static int FriendCount(Resident resident) =>
        resident.Account is { } account ? account.Get<Social>().Count(Server.Tie.Friend) : resident.FriendCount;

    static int Mirror(int status) => status switch
    {
        Server.Tie.WaitToApprove => Server.Tie.Requesting,
        Server.Tie.Requesting => Server.Tie.WaitToApprove,
        Server.Tie.Deny => Server.Tie.Denied,
        Server.Tie.Denied => Server.Tie.Deny,
        _ => status,
    };
}
