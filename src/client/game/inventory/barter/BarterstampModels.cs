namespace App.Barterstamp;

public static class BarterstampConst
{
    public const string TYPE_CARD = "card";
    public const string TYPE_AVATAR = "avatar";
    public const string TYPE_ITEM = "item";
    public const int IMPOSSIBLE = 0;
    public const int ITEM_EXCHANGE_MAX = 100;

    /// <summary>The kinds in the order of their tabs.</summary>
    public static readonly string[] Types = [TYPE_CARD, TYPE_AVATAR, TYPE_ITEM];
}

/// <summary>One offer of the stamp exchange.</summary>
public sealed class BarterstampListModel(JsonDict data)
{
    public string ExchangeCode { get; } = data.GetAsString("exchange_cd");
    public string PresentCode { get; } = data.GetAsString("present_cd");
    public string Type { get; } = data.GetAsString("type");
    public string ItemCode { get; } = data.GetAsString("item_cd");
    public string CardCode { get; } = data.GetAsString("card_cd");
    public string AvatarItemCode { get; } = data.GetAsString("avatar_item_cd");
    public int Rarity { get; } = data.GetAsInt("rarity");
    public int CharmValue { get; } = data.GetAsInt("charm_value");
    public string Description { get; } = data.GetAsString("description");
    public int ExchangeCount { get; } = data.GetAsInt("exchange_count");

    /// <summary>0: none left; below 0: no limit of its own.</summary>
    public int PossibleBarterCount { get; } = data.GetAsInt("possible_barter_count");
    public int OrderNo { get; } = data.GetAsInt("order_no");
    public long StartedAt { get; } = data.GetAsLong("started_at");
    public long EndedAt { get; } = data.GetAsLong("ended_at");
    public long NewDispEndedAt { get; } = data.GetAsLong("new_disp_ended_at");

    /// <summary>The code of the goods, which names their picture.</summary>
    public string GoodsCode => Type switch
    {
        BarterstampConst.TYPE_CARD => CardCode,
        BarterstampConst.TYPE_AVATAR => AvatarItemCode,
        _ => ItemCode,
    };

    public bool IsOpen(long now) => StartedAt <= now && (EndedAt == 0 || now < EndedAt);

    /// <summary>
    /// The stamps fall short, or none of it is left. An offer that costs nothing is broken and counts as short too: its
    /// dialog could not be set up, and would show the offer opened before it.
    /// </summary>
    public bool IsShort(int stamps) =>
        ExchangeCount < 1 || stamps < ExchangeCount || PossibleBarterCount == BarterstampConst.IMPOSSIBLE;

    /// <summary>How many exchanges one go may make.</summary>
    public int MaxCount(int stamps)
    {
        if (ExchangeCount < 1) return 0;
        var affordable = stamps / ExchangeCount;
        return Type switch
        {
            BarterstampConst.TYPE_CARD => 1,
            _ when PossibleBarterCount >= 1 => Math.Min(affordable, PossibleBarterCount),
            BarterstampConst.TYPE_AVATAR => Math.Min(affordable, ExchangeConfirmModalController.AvatarExchangeCountMax),
            _ => Math.Min(affordable, BarterstampConst.ITEM_EXCHANGE_MAX),
        };
    }
}

/// <summary>What the exchange's screen, cells and dialogs share.</summary>
public sealed class BarterstampSceneCommunicator
{
    public Dictionary<string, JsonDict> AvatarMst { get; set; } = [];
    public Dictionary<string, JsonDict> CardMst { get; set; } = [];
    public Dictionary<string, JsonDict> ItemMst { get; set; } = [];
    public long TimeStamp { get; set; }
    public int BarterstampCount { get; set; }
    public List<BarterstampListModel> ListCard { get; set; } = [];
    public List<BarterstampListModel> ListAvatar { get; set; } = [];
    public List<BarterstampListModel> ListItem { get; set; } = [];
    public GenericResourceLoader ResourceLoader { get; set; } = null!;
    public Action<BarterstampListModel>? OnClickCellBarterButton { get; set; }
    public Action<BarterstampListModel, int>? OnClickConfirmModalBarterButton { get; set; }
    public Action? OnClickCompleteModalOKButton { get; set; }

    public string GetCardNameByCardCd(string code) => CardMst.GetValueOrDefault(code)?.GetAsString("name") ?? "";

    public string GetAvatarItemNameByAvatarItemCd(string code) => AvatarMst.GetValueOrDefault(code)?.GetAsString("item_name") ?? "";

    public string GetItemNameByItemCd(string code) => ItemMst.GetValueOrDefault(code)?.GetAsString("item_name") ?? "";

    public string NameOf(BarterstampListModel offer) => offer.Type switch
    {
        BarterstampConst.TYPE_CARD => GetCardNameByCardCd(offer.CardCode),
        BarterstampConst.TYPE_AVATAR => GetAvatarItemNameByAvatarItemCd(offer.AvatarItemCode),
        _ => GetItemNameByItemCd(offer.ItemCode),
    };

    /// <summary>Loads the goods' picture, from the pictures of its kind.</summary>
    public IEnumerator LoadThumbnail(BarterstampListModel offer, Image image)
    {
        var path = $"/thumbnail/{offer.GoodsCode}.png";
        yield return offer.Type switch
        {
            BarterstampConst.TYPE_CARD => ResourceLoader.LoadSprite<PackageTextureCard>(image, path),
            BarterstampConst.TYPE_AVATAR => ResourceLoader.LoadSprite<PackageTextureAvatar>(image, path),
            _ => ResourceLoader.LoadSprite<PackageTextureItem>(image, path),
        };
    }

    public static string RarityName(int rarity) => Const.RarityStrings.ElementAtOrDefault(rarity) ?? "";
}
