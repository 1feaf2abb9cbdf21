using App.Avatar.Models;
using ShopItem = App.Avatar.Models.ShopItem;
using UserStatus = App.Avatar.Models.UserStatus;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Service;

/// <summary>
/// One avatar screen's data: the master, the pieces as the server last told them (saved) and as the screen is changing
/// them (edited), the player's status and the shop's rows.
/// </summary>
public sealed class AvatarDataManager : Component
{
    Dictionary<string, AvatarItem> _avatarMst = [];

    public UserStatus UserStatus { get; set; } = new();

    public ShopItem? ClosetInfo { get; private set; }

    public List<UserAvatarItem> UserAvatarList { get; set; } = [];

    public List<UserAvatarItem> TempAvatarList { get; set; } = [];

    public List<AvatarItem> ShopAvatarList { get; set; } = [];

    /// <summary>Whose partner avatar shows: the chosen one, or the story partner until one is chosen.</summary>
    public string SelectedCharaCode => UserStatus.AvatarCharaCd == defaultCharaCd ? UserStatus.CharaCd : UserStatus.AvatarCharaCd;

    /// <summary>The chosen partner avatar's character, or null before one is chosen.</summary>
    public string? AvatarCharaCode => UserStatus.AvatarCharaCd == defaultCharaCd ? null : UserStatus.AvatarCharaCd;

    public void SetAvatarMst(Dictionary<string, AvatarItem> master) => _avatarMst = master;

    public IReadOnlyDictionary<string, AvatarItem> GetAvatarMst() => _avatarMst;

    public void SetClosetInfo(ShopItem? closetInfo) => ClosetInfo = closetInfo;

    public void SetShopAvatarList(List<AvatarItem> list) => ShopAvatarList = list;

    /// <summary>Makes the edited list a fresh copy of the saved one; the copies share their pictures.</summary>
    public void resetTempAvatarList()
    {
        var copies = UserAvatarList.Select(item => item.Clone()).ToList();
        TempAvatarList.Clear();
        TempAvatarList.AddRange(copies);
    }

    /// <summary>
    /// Builds both lists from an "avatar/list" reply. A piece whose code the master lacks is left out, so that a piece that
    /// this client does not know yet never stops the screen.
    /// </summary>
    public void SetAvatarList(JsonDict avatarList, bool separateCopies)
    {
        UserAvatarList = [];
        TempAvatarList = [];
        foreach (var row in avatarList.GetAsArray<JsonDict>("have_avatar_list"))
        {
            if (!_avatarMst.TryGetValue(row.GetAsString("avatar_item_cd"), out var master))
            {
                Log.Warning($"Avatar piece {row.GetAsString("avatar_item_cd")} is not in the master");
                continue;
            }
            var item = new UserAvatarItem(row, master);
            UserAvatarList.Add(item);
            TempAvatarList.Add(separateCopies ? new UserAvatarItem(row, master) : item);
        }
    }

    public List<string> GetHaveCategoryCdList(string avatarType) =>
        [.. UserAvatarList.Where(item => item.AvatarType == avatarType && !item.InitEquipFlg).Select(item => item.ItemCategoryCd).Distinct()];

    public int GetHaveCharaDedicatedAvatarCount(string avatarType, string charType) =>
        UserAvatarList.Count(item => item.AvatarType == avatarType && !item.InitEquipFlg && item.CharaCd == charType);

    public UserAvatarItem? GetDefaultBgAvatar() => UserAvatarList.FirstOrDefault(item => item.InitEquipFlg && item.ItemCategoryCd == "rav_01");

    public List<UserAvatarItem> GetDefaultMyAvatar() => [.. UserAvatarList.Where(item => item.InitEquipFlg && item.AvatarType == MyAvatarType)];

    public List<UserAvatarItem> GetDefaultPartnerAvatar(string charaCd) => [.. UserAvatarList.Where(item => IsPartnerDefault(item, charaCd))];

    public List<UserAvatarItem> GetFirstPartnerAvatar(string charaCd) => [.. TempAvatarList.Where(item => IsPartnerDefault(item, charaCd))];

    public List<UserAvatarItem> GetEquipAvatarList() => [.. TempAvatarList.Where(item => item.EquipFlg)];

    public List<UserAvatarItem> GetEquipMyAvatar() => [.. TempAvatarList.Where(item => item.EquipFlg && item.AvatarType == MyAvatarType)];

    public List<UserAvatarItem> GetEquipPartnerAvatar() =>
        [.. TempAvatarList.Where(item => item.EquipFlg && item.AvatarType == PartnerAvatarType)];

    public UserAvatarItem? GetEquipBgAvatar() => TempAvatarList.FirstOrDefault(item => item.EquipFlg && item.ItemCategoryCd == "rav_01");

    /// <summary>The pieces that stand in the room: the two avatars and every furnishing but the backdrop.</summary>
    public List<UserAvatarItem> GetEquipRoomAvatar() => [.. TempAvatarList.Where(item => item.EquipFlg && StandsInRoom(item))];

    public int GetPlacementNum() => TempAvatarList.Count(item => item.EquipFlg && StandsInRoom(item));

    /// <summary>The player's body. The server always keeps one worn; null only for a list that did not come from it.</summary>
    public UserAvatarItem? GetEquipMyAvatarBody() => TempAvatarList.FirstOrDefault(item => item.EquipFlg && item.ItemCategoryCd == "mav_01");

    public UserAvatarItem? GetEquipPartnerAvatarBody() =>
        TempAvatarList.FirstOrDefault(item => item.EquipFlg && item.ItemCategoryCd == "pav_01");

    public UserAvatarItem? GetAvatarByUserItemId(long id) => TempAvatarList.FirstOrDefault(item => item.UserItemId == id);

    public UserAvatarItem? GetAvatarByUserItemId2(long id) => UserAvatarList.FirstOrDefault(item => item.UserItemId == id);

    public List<UserAvatarItem> GetAvatarListByAvatarType(string avatarType) => [.. TempAvatarList.Where(item => item.AvatarType == avatarType)];

    /// <summary>The pieces of a category, or of all wearable ones for "mav_00" and "pav_00"; never the defaults.</summary>
    public List<UserAvatarItem> GetAvatarListByItemCategoryCd(string code) =>
        [.. TempAvatarList.Where(item => AvatarCategoryConfig.IsWornUnder(item.ItemCategoryCd, code) && !item.InitEquipFlg)];

    public List<UserAvatarItem> GetAvatarListByAll() =>
        [.. TempAvatarList.Where(item => AvatarCategoryConfig.IsWornUnder(item.ItemCategoryCd, AvatarCategoryConfig.AllMyAvatar))];

    public List<UserAvatarItem> GetPartnerAvatarListByItemCategoryCd() =>
        [.. TempAvatarList.Where(item => AvatarCategoryConfig.IsWornUnder(item.ItemCategoryCd, AvatarCategoryConfig.AllPartnerAvatar))];

    public List<UserAvatarItem> GetAvatarListByItemCategoryCdAndCharaCd(string code, string charaCd) =>
        [.. TempAvatarList.Where(item => item.ItemCategoryCd == code && item.CharaCd == charaCd)];

    public UserAvatarItem? GetAvatarByAvatarItemCode(string code) => TempAvatarList.FirstOrDefault(item => item.AvatarItemCd == code);

    public List<UserAvatarItem> GetSelectSellAvatarList() => [.. TempAvatarList.Where(item => item.IsSelectSell)];

    public int GetCountByAvatarItemCd(string code) => UserAvatarList.Count(item => item.AvatarItemCd == code);

    public List<string> GetShopCategoryCdList(string avatarType) =>
        [.. ShopAvatarList.Where(item => item.AvatarType == avatarType).Select(item => item.ItemCategoryCd).Distinct()];

    public List<AvatarItem> GetShopAvatarListByItemCategoryCd(string code) => [.. ShopAvatarList.Where(item => item.ItemCategoryCd == code)];

    public AvatarItem? GetShopAvatarByAvatarItemCd(string code) => ShopAvatarList.FirstOrDefault(item => item.AvatarItemCd == code);

    static bool IsPartnerDefault(UserAvatarItem item, string charaCd) =>
        item.InitEquipFlg && item.AvatarType == PartnerAvatarType && (item.CharaCd == "" || item.CharaCd == charaCd);

    static bool StandsInRoom(UserAvatarItem item) =>
        item.ItemCategoryCd is "mav_01" or "pav_01" || (item.AvatarType == RoomAvatarType && item.ItemCategoryCd != "rav_01");
}
