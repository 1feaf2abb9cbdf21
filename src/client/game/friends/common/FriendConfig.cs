namespace App.Friend.Common;

/// <summary>The friend feature's limits.</summary>
public static class FriendConfig
{
    public const string EmptyCardCode = "";
    public const int MaxFriendCount = 50;
    public const int MaxRequestCount = 50;

    /// <summary>The display widths that an application written on a profile may have.</summary>
    public const int MinFriendMessageLength = 1;
    public const int MaxFriendMessageLength = 100;

    /// <summary>Every row of every friend list is this high.</summary>
    public const float CellHeight = 269;

    public const string SoundCd = "1023";
}
