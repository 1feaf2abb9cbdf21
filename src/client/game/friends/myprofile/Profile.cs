using System.Globalization;
using App.FriendProfile.Models;

namespace App.MyProfile.Models;

/// <summary>The player's own profile, read once a visit. Whatever the replies lack reads as nothing.</summary>
public sealed class Profile
{
    public Profile(JsonDict status, JsonDict friendStatus, JsonDict deck, JsonDict takeover, IReadOnlyList<JsonDict> cards, DateTime today)
    {
        Nickname = status.GetAsString("nickname");
        TakeOverID = takeover.GetAsString("take_over_id");
        TakeOverSetting = takeover.GetAsLong("password_flg") == 1;
        FriendSearchCode = status.GetAsString("friend_search_code");
        FriendCount = status.GetAsLong("friend_count");
        Point = status.GetAsLong("point");
        Gold = status.GetAsLong("gold");
        MinigamePoint = status.GetAsLong("minigame_point");
        AvatarPoint = status.GetAsLong("avatar_point");
        TodayDayCount = DaysSince(CreatedAt(status), today);
        Introduction = status.GetAsString("introduction");
        // Only four digits make a birthday; anything else is none, and can be set.
        var birthday = status.GetAsString("birthday");
        BirthDay = birthday.Length == 4 && birthday.All(char.IsAsciiDigit) ? birthday : "";
        var main = deck.GetRows("deck_list", row => row).FirstOrDefault(row => row.GetAsBool("main_deck_flg") || row.GetAsInt("main_deck_flg") != 0);
        DeckCards = main == null ? [] : [.. main.GetRows("card_list", row => new Card(row.GetAsString("card_cd"), cards))];
        rankingData = [.. friendStatus.GetRows("ranking_data", row => row)];
    }

    public string Nickname { get; set; }
    public string TakeOverID { get; }
    public bool TakeOverSetting { get; }
    public string FriendSearchCode { get; }
    public long FriendCount { get; }
    public long Point { get; }
    public long Gold { get; }
    public long MinigamePoint { get; }
    public long AvatarPoint { get; }
    public int TodayDayCount { get; }
    public string Introduction { get; set; }
    public string BirthDay { get; }
    public List<Card> DeckCards { get; }
    public List<JsonDict> rankingData { get; }

    public int GetHighestRank => (int)Ranks.HighestRank(rankingData);

    public bool IsRankIn => GetHighestRank is 1 or 2 or 3;

    /// <summary>"07月05日" for 0705, keeping the zeros; empty while none is set.</summary>
    public string ToBirthdayLocale() => BirthDay == "" ? "" : $"{BirthDay[..2]}月{BirthDay[2..4]}日";

    /// <summary>The account's first day counts as day 1. A moment that cannot be read counts as today.</summary>
    public static int DaysSince(long createdAt, DateTime today) =>
        createdAt <= 0 ? 1 : Math.Max(1, (int)(today.Date - UnixTime.FromUnixTime(createdAt).Date).TotalDays + 1);

    /// <summary>Seconds since 1970, whether sent as digits or as a number.</summary>
    static long CreatedAt(JsonDict status) =>
        status.GetAsLong("created_at") is not 0 and var seconds ? seconds
        : long.TryParse(status.GetAsString("created_at"), CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
}
