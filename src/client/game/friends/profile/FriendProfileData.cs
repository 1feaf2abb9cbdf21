/*
 * Turns a "friend/status" reply into the values the profile page shows, looking up card and
 * partner codes in the master rows handed in. The FriendProfileData constructor does this work
 * once and builds a Card for each deck row. Only the best ranking is worked out later, by Ranks
 * from the kept ranking rows, each time it is read.
 */
using System.Globalization;
namespace App.FriendProfile.Models;

/// <summary>Another player's profile, from "friend/status". Whatever the reply lacks reads as nothing.</summary>
public sealed class FriendProfileData
{
    /// <summary>
    /// FriendStatus keeps the reply's number unchecked, so code that switches on these values needs
    /// a branch for others.
    /// </summary>
    public const int StatStranger = 0;
    public const int StatFriend = 1;
    public const int StatApproval = 2;
    public const int StatApplying = 3;
    public const int StatRejected = 4;
    public const int StatWasRejected = 5;

    public FriendProfileData(JsonDict friends, IReadOnlyList<JsonDict> cards, IReadOnlyList<JsonDict> charactors)
    {
        Nickname = friends.GetAsString("nickname");
        FriendSearchCode = friends.GetAsString("friend_search_code");
        FriendCount = friends.GetAsLong("friend_count");
        MinigamePoint = friends.GetAsLong("minigame_point");
        AvatarPoint = friends.GetAsLong("avatar_point");
        TodayDayCount = friends.GetAsLong("last_login");
        // Kept as text because the name lookup compares text; a partner's name can therefore be
        // found even where CharaCode is 0.
        var charaCd = friends.GetAsString("chara_cd");
        // A reply without a partner, or with a code that is no number, has none.
        CharaCode = int.TryParse(charaCd, CultureInfo.InvariantCulture, out var code) ? code : 0;
        LovePartnerName = charactors.FirstOrDefault(row => row.GetAsString("chara_cd") == charaCd)?.GetAsString("chara_name") ?? "";
        FriendStatus = friends.GetAsInt("friend_status");
        Introduction = friends.GetAsString("introduction");
        IsFriend = friends.GetAsInt("friend_flg") == 1;
        // Every row yields a card, so positions hold: codes "a", "" and "b" give three cards, the
        // middle one empty.
        DeckCards = [.. friends.GetRows("deck_card_info", row => new Card(row.GetAsString("card_cd"), cards))];
        rankingData = [.. friends.GetRows("ranking_data", row => row)];
    }

    public string Nickname { get; }
    public string FriendSearchCode { get; }
    public long FriendCount { get; }
    public long MinigamePoint { get; }
    public long AvatarPoint { get; }
    public long TodayDayCount { get; }
    public int CharaCode { get; }
    public string LovePartnerName { get; set; }
    public int FriendStatus { get; }
    public string Introduction { get; }
    public bool IsFriend { get; }
    public List<Card> DeckCards { get; }
    public List<JsonDict> rankingData { get; }

    public long GetHighestRank => Ranks.HighestRank(rankingData);

    public bool IsRankIn => GetHighestRank is 1 or 2 or 3;
}

/// <summary>The best place of a player in the rankings: -1 without any.</summary>
public static class Ranks
{
    /// <summary>
    /// The lowest number is the best place, so ranks 12, 3 and 40 give 3. The count is checked
    /// first because Min throws on an empty list.
    /// </summary>
    public static long HighestRank(IReadOnlyList<JsonDict> rankingData) =>
        rankingData.Count == 0 ? -1 : rankingData.Min(row => row.GetAsLong("rank"));
}

/// <summary>A card of a deck, from the card master. One the master lacks, or an empty position, is empty.</summary>
public sealed class Card
{
    public Card(string code, IReadOnlyList<JsonDict> cards)
    {
        // The check for "" keeps an empty position from matching a master row that itself has no
        // code. The first row wins among duplicates.
        var row = cards.FirstOrDefault(card => code != "" && card.GetAsString("card_cd") == code);
        // Taken from the row found, not from the argument, so IsEmpty is also true for a code the
        // master lacks.
        Code = row?.GetAsString("card_cd") ?? "";
        Name = row?.GetAsString("name") ?? "";
        Desc = row?.GetAsString("get_situation") ?? "";
        Rarity = row?.GetAsLong("rarity") ?? 0;
        Parameter = row?.GetAsLong("parameter") ?? 0;
    }

    public string Code { get; }
    public string Name { get; }
    public string Desc { get; }
    public long Rarity { get; }
    public long Parameter { get; }

    public bool IsEmpty() => Code == "";
}
