/*
 * Reads the player's avatar state from one server response. Plain values are converted at
 * construction, while the item rows stay raw until HaveAvatarList is first read; Find goes through
 * that list and so triggers the conversion too.
 */
namespace App.Common.Scripts.Models.UserApi.Avatar;

/// <summary>The player's avatar points and items. The items are converted only when somebody reads them.</summary>
public sealed class AvatarList(JsonDict data)
{
    /// <summary>
    /// Kept raw so that a reader of only the points or the room size does not pay for converting
    /// every item.
    /// </summary>
    readonly JsonDict[] _haveAvatarsData = data.GetAsArray<JsonDict>("have_avatar_list");

    public int RoomMax { get; } = data.GetAsInt("room_max");
    public string SelectedChara { get; } = data.GetAsString("selected_chara");
    public long AvatarPoint { get; } = data.GetAsLong("avatar_point");
    /// <summary>
    /// The first read converts all rows and stores the list; later reads return the same Avatar
    /// objects.
    /// </summary>
    public IReadOnlyList<Avatar> HaveAvatarList => field ??= [.. _haveAvatarsData.Select(row => new Avatar(row))];

    /// <summary>
    /// Scans by the id of the owned item, not by its item code; null when the player has no such
    /// id.
    /// </summary>
    public Avatar? Find(long userItemId) => HaveAvatarList.FirstOrDefault(item => item.UserItemId == userItemId);

    public sealed class Avatar(JsonDict data)
    {
        public const string PrimaryKey = "user_item_id";

        public long UserItemId { get; } = data.GetAsLong(PrimaryKey);
        public string AvatarItemCd { get; } = data.GetAsString("avatar_item_cd");
        public bool EquipFlg { get; } = data.GetAsBool("equip_flg");
        public long CreatedAt { get; } = data.GetAsLong("created_at");

        public sealed class Coordinate(JsonDict data)
        {
            public long X { get; } = data.GetAsLong("x");
            public long Y { get; } = data.GetAsLong("y");
            public long Z { get; } = data.GetAsLong("z");
            public long Angle { get; } = data.GetAsLong("angle");
            public bool ReverseFlg { get; } = data.GetAsBool("reverse_flg");
        }
    }
}
