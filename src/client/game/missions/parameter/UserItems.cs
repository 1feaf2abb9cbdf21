using static App.Common.ApiRequest;

namespace App.MissionScene.ParameterMissions;

/// <summary>An item on sale that raises her mini game points, with how many of it she holds.</summary>
public sealed class ParamUpItem
{
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string ItemCode { get; init; } = "";
    public int NumItemsInSet { get; init; }
    public int PricePoint { get; init; }
    public int PriceGold { get; init; }
    public int OwnQt { get; init; }
    public Sprite? Sprite { get; private set; }

    public static ParamUpItem Create(JsonDict master, int qt) => new()
    {
        Name = master.GetAsString("shop_item_name"),
        Description = master.GetAsString("shop_item_description"),
        ItemCode = master.GetAsString("item_cd"),
        NumItemsInSet = master.GetAsInt("item_count"),
        PricePoint = master.GetAsInt("point_price"),
        PriceGold = master.GetAsInt("gold_price"),
        OwnQt = qt,
    };

    public IEnumerator LoadSprite(PackageDataRequest package, Component host) =>
        package.LoadBytes(SetSprite, $"thumbnail/{ItemCode}.png", host);

    /// <summary>Bytes that are no picture leave the item without one.</summary>
    public void SetSprite(byte[]? bytes) => Sprite = Texture.Decode(bytes) is { } texture ? new Sprite(texture) : null;
}

/// <summary>
/// The shop's items that raise mini game points, in the shop's order, each with what she holds of it. Nothing on the
/// mission screen lists them yet: her items are bought and used in the friendship shop.
/// </summary>
public sealed class UserItems : Component
{
    public const string UserItemAction = "item/list";
    public const string ShopItemAction = "shop/item";
    public const string TargetItemType = "minigame_p";

    public bool IsBusy { get; private set; }
    public bool IsSucceeded { get; private set; }
    public ParamUpItem[] Result { get; private set; } = [];

    public IEnumerator Request()
    {
        if (IsBusy) yield break;
        (IsBusy, IsSucceeded) = (true, false);
        var user = new ApiBatch(User.ItemList).Send();
        var master = new ApiBatch(Master.ShopItem).Send();
        yield return Wait.Until(() => user.IsCompleted && master.IsCompleted);
        IsBusy = false;
        if (!user.IsSucceeded || !master.IsSucceeded) yield break;
        Result = Collect(master.GetData(Master.ShopItem), user.GetObject(User.ItemList).GetAsArray<JsonDict>("item_list"));
        IsSucceeded = true;
    }

    /// <summary>The rows that raise the points, with the count of the first holding of each item; 0 for none.</summary>
    public static ParamUpItem[] Collect(IEnumerable<JsonDict> shopRows, IReadOnlyList<JsonDict> holdings) =>
    [
        .. shopRows.Where(row => row.GetAsString("item_target") == TargetItemType).Select(row => ParamUpItem.Create(row,
            holdings.FirstOrDefault(held => held.GetAsString("item_cd") == row.GetAsString("item_cd"))?.GetAsInt("item_count") ?? 0)),
    ];
}
