namespace App.Avatar.Models;

/// <summary>What the avatar screens read of the player's status.</summary>
public sealed class UserStatus(JsonDict data)
{
    public string Nickname { get; set; } = data.GetAsString("nickname");
    public long Gold { get; set; } = data.GetAsLong("gold");
    public long Point { get; set; } = data.GetAsLong("point");
    public string CharaCd { get; set; } = data.GetAsString("chara_cd");
    public long RoomAvatarMax { get; set; } = data.GetAsLong("room_avatar_max");
    public long AvatarCount { get; set; } = data.GetAsLong("avatar_count");
    public long AvatarPoint { get; set; } = data.GetAsLong("avatar_point");

    /// <summary>
    /// The character dressed as the partner avatar; <see cref="AvatarConfig.defaultCharaCd"/> before one is chosen. A reply
    /// without the key also reads as none chosen: an empty code would show the partner avatar of no character at all.
    /// </summary>
    public string AvatarCharaCd { get; set; } = data.GetAsString("avatar_chara_cd", AvatarConfig.defaultCharaCd);

    public UserStatus() : this([]) { }
}
