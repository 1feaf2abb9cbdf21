namespace App.Friend.Models;

/// <summary>How another player stands with the player; 0 to 5 are the server's numbers.</summary>
public enum FriendStatus
{
    Unknown = -1,
    Other = 0,
    Friend = 1,

    /// <summary>She has applied to the player, who has not answered.</summary>
    Penging = 2,

    /// <summary>The player has applied to her.</summary>
    Appiel = 3,
    Reject = 4,
    Rejected = 5,
}

/// <summary>A row's selection mark for acting on several rows at once.</summary>
public sealed class Check
{
    public bool Active { get; set; }
}

/// <summary>
/// Another player as every friend screen shows her. Screens and dialogs share one object a row, so a greeting or a tick
/// made in a dialog shows in the cell at once.
/// </summary>
public sealed class FriendInfoEx(JsonDict data) : FriendInfo(data)
{
    public Check check { get; } = new();

    public FriendStatus Status { get; set; } = FriendStatus.Unknown;

    public void Greet() => GreetingFlg = true;

    /// <summary>One player's profile as a row. Keys the reply already has keep the server's value.</summary>
    public static FriendInfoEx MakeByFriendStatusAPI(JsonDict data)
    {
        data.TryAdd("friend_date", 0L);
        data.TryAdd("request_date", 0L);
        data.TryAdd("message", "");
        var leader = data.GetRows("deck_card_info", row => row).FirstOrDefault(row => row.GetAsInt("position") == 1);
        data.TryAdd("leader_card_info", leader ?? []);
        var status = data.GetAsInt("friend_status");
        return new FriendInfoEx(data) { Status = Enum.IsDefined((FriendStatus)status) && status >= 0 ? (FriendStatus)status : FriendStatus.Unknown };
    }

    /// <summary>The blocked players. What a blocked player's row lacks reads as nothing.</summary>
    public static List<FriendInfoEx> MakeByBlacklistAPI(JsonDict apiresult) => [.. apiresult.GetRows("black_list", row =>
    {
        foreach (var key in new[] { "minigame_point", "avatar_point", "friend_count", "greeting_flg", "message_flg", "friend_date", "request_date" })
            row.TryAdd(key, 0L);
        row.TryAdd("message", "");
        return new FriendInfoEx(row);
    })];
}

/// <summary>One answer of "friend/list".</summary>
public sealed class FriendListEx(JsonDict data) : App.Common.Models.FriendList(data)
{
    public new List<FriendInfoEx> Friends { get; } = [.. data.GetRows("friend_list", row => new FriendInfoEx(row))];
}

/// <summary>A card of the card master, as a friend row shows it.</summary>
public sealed class Card(JsonDict data)
{
    public string CharaCode { get; } = data.GetAsString("chara_cd");
    public string Code { get; } = data.GetAsString("card_cd");
    public string Name { get; } = data.GetAsString("name");
    public int Rarity { get; } = data.GetAsInt("rarity");
    public int Parameter { get; } = data.GetAsInt("parameter");
    public string GetSituation { get; } = data.GetAsString("get_situation");
}

/// <summary>A character of the character master.</summary>
public sealed class Chara(JsonDict data)
{
    public const string PrologueCharaCd = "1000";
    public const string CommonCharaCd = "1001";

    public string Code { get; } = data.GetAsString("chara_cd");
    public string Name { get; } = data.GetAsString("chara_name");

    /// <summary>The name every friend screen shows: players who have no partner yet show a word for that.</summary>
    public string FilterdName() => Code is PrologueCharaCd or CommonCharaCd ? "FRIEND_CELL_FILTERD_CHARA_NAME".Localize() : Name;
}
