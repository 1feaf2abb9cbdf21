namespace Halden.Server;

/// <summary>
/// The guests for the scenario event's mini game: the player's friends first, then players of the town who came by lately.
/// A reserved guest's leader card is the server's own record of it, whatever the client says it is worth.
/// </summary>
static class ScenarioGuests
{
    const int Shown = 20;
    const long RecentSeconds = 3 * GameTime.Day;

    static IEnumerable<(Resident Resident, bool IsFriend)> Candidates(Player player)
    {
        var ties = player.Social().Ties;
        var everyone = Town.Everyone(player).Where(resident => resident.LeaderCardCd != "").ToList();
        var friends = everyone.Where(resident => ties.GetValueOrDefault(resident.FriendSearchCode)?.Status == Tie.Friend);
        var guests = everyone
            .Where(resident => ties.GetValueOrDefault(resident.FriendSearchCode)?.Status != Tie.Friend
                && player.Now - resident.LastLogin <= RecentSeconds)
            .OrderByDescending(resident => resident.LastLogin)
            .ThenBy(resident => resident.FriendSearchCode, StringComparer.Ordinal);
        return friends.Select(resident => (resident, true)).Concat(guests.Select(resident => (resident, false))).Take(Shown);
    }

    [UserAction("event/friend/list")]
    static object List(Player player, string eventCd)
    {
        ScenarioEvents.Readable(player, eventCd);
        return new
        {
            FriendList = Candidates(player).Select(candidate => new
            {
                candidate.Resident.FriendSearchCode,
                candidate.Resident.LastLogin,
                candidate.Resident.Nickname,
                FriendStatus = candidate.IsFriend ? "acp" : "guest",
                LeaderCardInfo = new
                {
                    CardCd = candidate.Resident.LeaderCardCd,
                    Parameter = Parameter(player, candidate.Resident),
                    EvolutionCount = candidate.Resident.LeaderEvolution,
                },
            }),
        };
    }

    /// <summary>
    /// Anyone the list may have shown can be reserved, though she has dropped out of it since, but only with the leader card
    /// she has now; the player herself cannot.
    /// </summary>
    [UserAction("event/friend/reserve")]
    static void Reserve(Player player, string eventCd, string friendSearchCode, string cardCd = "")
    {
        ScenarioEvents.Open(player, eventCd);
        var run = ScenarioStory.RunOf(player, eventCd) ?? throw new Refusal(ScenarioEventError.EventEntryError);
        var chosen = friendSearchCode == player.Get<Profile>().FriendSearchCode ? null : Town.Find(player, friendSearchCode);
        Refusal.Unless(chosen is not null && chosen.LeaderCardCd != "" && chosen.LeaderCardCd == cardCd, ScenarioEventError.EventGuestError);
        (run.GuestCode, run.GuestCardCd, run.GuestParameter) = (friendSearchCode, chosen.LeaderCardCd, Parameter(player, chosen));
        player.Get<EventEntries>().ScenarioGuestStatus = 1;
    }

    static long Parameter(Player player, Resident resident) =>
        player.Master.Find<CardRow>(resident.LeaderCardCd)?.GradeAt(resident.LeaderEvolution)?.Parameter ?? 0;
}
