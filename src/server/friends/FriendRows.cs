/*
 * Builds the dictionaries that describe another player. Summary is the common base, which Row
 * extends with the viewer's own dealings with her and Profile with deck, tie status and rankings.
 * Both copy the summary into a new dictionary before adding keys. Row reads Social without
 * catching up with the town, so its callers do that first through player.Social().
 */
namespace Halden.Server;

/// <summary>Other players as the friend actions send them. No row carries anything private of theirs.</summary>
static class FriendRows
{
    /// <summary>One row of a friend list.</summary>
    public static Dictionary<string, object> Row(Player player, Resident other, Tie? tie)
    {
        // The tie is null for someone recommended, and the fields below then fall back to 0 or
        // empty text. friend_date is Since only for a friend, because for other statuses Since
        // marks a different change. The unread flag looks only at notes from this player, in the
        // viewer's own record.
        var social = player.Get<Social>();
        var today = GameTime.DayStart(player.Now);
        var code = other.FriendSearchCode;
        return new Dictionary<string, object>(Summary(other))
        {
            ["greeting_flg"] = social.Greeted.GetValueOrDefault(code) == today ? 1 : 0,
            ["new_flg"] = tie?.IsNew == true ? 1 : 0,
            ["message_flg"] = social.Notes.Any(note => note.From == code && !note.IsRead) ? 1 : 0,
            ["friend_date"] = tie?.Status == Tie.Friend ? tie.Since : 0,
            ["request_date"] = tie?.RequestedAt ?? 0,
            ["message"] = tie?.Status is Tie.WaitToApprove or Tie.Requesting ? tie.Message : "",
            ["leader_card_info"] = new { card_cd = other.LeaderCardCd, evolution_count = other.LeaderEvolution },
        };
    }

    /// <summary>What anyone may see of a player.</summary>
    public static Dictionary<string, object> Summary(Resident other) => new()
    {
        ["nickname"] = other.Nickname,
        ["introduction"] = other.Introduction,
        ["friend_search_code"] = other.FriendSearchCode,
        ["chara_cd"] = other.CharaCd,
        ["minigame_point"] = other.MinigamePoint,
        ["avatar_point"] = other.AvatarPoint,
        ["friend_count"] = Neighbours.FriendCount(other),
        ["last_login"] = other.LastLogin,
    };

    /// <summary>A profile: the summary, the main deck by position and the player's places in the rankings.</summary>
    public static Dictionary<string, object> Profile(Player viewer, Resident subject, int status)
    {
        // An unknown character leaves a default JsonElement, whose kind is Undefined and on which
        // GetProperty would throw. The kind is therefore tested first, and the name is left empty.
        // Deck positions count from 1, and a card with no matching entry in Evolutions gets the
        // default value.
        var chara = viewer.Master.Keyed("chara", "chara_cd").GetValueOrDefault(subject.CharaCd);
        return new Dictionary<string, object>(Summary(subject))
        {
            ["chara_name"] = chara.ValueKind == System.Text.Json.JsonValueKind.Object ? chara.GetProperty("chara_name").GetString() ?? "" : "",
            ["friend_status"] = status,
            ["friend_flg"] = status == Tie.Friend ? 1 : 0,
            ["deck_card_info"] = subject.Deck.Select((card, i) => new
            {
                card_cd = card,
                position = i + 1,
                evolution_count = subject.Evolutions.ElementAtOrDefault(i),
            }).ToList(),
            ["ranking_data"] = Places(viewer, subject),
        };
    }

    /// <summary>
    /// Looks the subject up by code in the ranking of every kind and period. A ranking she is
    /// absent from adds no entry, so the list may be shorter than the number of rankings, or empty.
    /// </summary>
    static List<object> Places(Player viewer, Resident subject)
    {
        List<object> places = [];
        foreach (var kind in Enum.GetValues<RankingKind>())
        {
            foreach (var period in Enum.GetValues<RankingPeriod>())
            {
                var place = Town.Ranking(viewer, kind, period).FirstOrDefault(it => it.Resident.FriendSearchCode == subject.FriendSearchCode);
                if (place != null)
                    places.Add(new { category_type = Rankings.CategoryName(kind), period_type = Rankings.PeriodName(period), rank = place.Rank });
            }
        }
        return places;
    }
}
