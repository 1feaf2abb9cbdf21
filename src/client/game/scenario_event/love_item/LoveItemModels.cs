namespace App.Event.ScenarioEvent.LoveItem.Models;

/// <summary>
/// The love item screen's view of the player: her gems and gold, and the event points of the scenario event she entered,
/// from the last entered row of the event status.
/// </summary>
public sealed class UserStatus
{
    const long NotEntered = -1;

    public UserStatus(JsonDict statusMin, JsonDict? eventStatus, long timestamp)
    {
        (gold, point) = (statusMin.GetAsLong("gold"), statusMin.GetAsLong("point"));
        (pointFree, pointPurchased) = (statusMin.GetAsLong("point_free"), statusMin.GetAsLong("point_purchased"));
        minigamePoint = statusMin.GetAsLong("minigame_point");
        this.timestamp = timestamp;
        scenarioStatus = eventStatus?.GetRows("scenario", row => row) ?? [];
        scenarioEventParameter = scenarioStatus.LastOrDefault(IsEntered)?.GetAsLong("event_parameter") ?? 0;
    }

    public long gold { get; set; }
    public long point { get; set; }
    public long pointFree { get; }
    public long pointPurchased { get; }
    public long minigamePoint { get; set; }
    public long timestamp { get; }
    public IReadOnlyList<JsonDict> scenarioStatus { get; }
    public long scenarioEventParameter { get; set; }

    public bool IsEntryScenarioEvent => scenarioStatus.Any(IsEntered);

    static bool IsEntered(JsonDict row) => row.GetAsLong("entry_at") != NotEntered;
}

/// <summary>The reasons that keep a love item from being used or bought, and what they say.</summary>
static class LoveItemAttention
{
    public static string OutOfTermUse => "ATTENTION_OUT_OF_TERM_CANT_USE".Localize();
    public static string EventClosedUse => "ATTENTION_EVENT_CLOSED_CANT_USE".Localize();
    public static string OutOfTermPurchase => "ATTENTION_OUT_OF_TERM_CANT_PURCHASE".Localize();
    public static string EventClosedPurchase => "ATTENTION_EVENT_CLOSED_CANT_PURCHASE".Localize();

    /// <summary>The notice for a window and an event test, empty when neither stops her. An end of 0 never closes.</summary>
    public static string For(long now, long start, long end, bool needsEntry, bool entered, string outOfTerm, string closed) =>
        now < start || (end != 0 && now >= end) ? outOfTerm
        : needsEntry && !entered ? closed
        : "";
}

/// <summary>One love item she holds, with what its master says of it.</summary>
public sealed class ItemList
{
    public const string ITEM_CATEGORY_CODE_SCENARIO_PARAMETER = "nml_008";

    public ItemList(JsonDict owned, JsonDict master, UserStatus userStatus)
    {
        itemCd = owned.GetAsString("item_cd");
        itemCount = owned.GetAsLong("item_count");
        itemName = master.GetAsString("item_name");
        categoryCd = master.GetAsString("category_cd");
        description = master.GetAsString("description");
        itemEffect = master.GetAsLong("item_effect");
        useLimit = master.GetAsLong("use_limit");
        useStart = master.GetAsLong("use_start");
        useEnd = master.GetAsLong("use_end");
        SetUserDatas(userStatus);
    }

    public string itemCd { get; }
    public long itemCount { get; }
    public string itemName { get; }
    public string categoryCd { get; }
    public string description { get; }
    public long itemEffect { get; }
    public long useLimit { get; }
    public long useStart { get; }
    public long useEnd { get; }
    public string attention { get; private set; } = "";
    public bool isDisabled => attention != "";
    public float height { get; set; }
    public Sprite? thumbnail { get; set; }
    public Action<ItemList>? callback { get; set; }

    public void SetUserDatas(UserStatus userStatus) => attention = LoveItemAttention.For(userStatus.timestamp, useStart, useEnd,
        categoryCd == ITEM_CATEGORY_CODE_SCENARIO_PARAMETER, userStatus.IsEntryScenarioEvent,
        LoveItemAttention.OutOfTermUse, LoveItemAttention.EventClosedUse);

    public void OnButton() => callback?.Invoke(this);
}

/// <summary>
/// One love item that the event's shop sells, with what she holds of it. It is paid in gems when it has a gem price, else
/// in gold.
/// </summary>
public sealed class ShopItem
{
    public const string SHOP_CATEGORY_CODE_SCENARIO_PARAMETER_UP_ITEM = "10";

    public ShopItem(JsonDict row, JsonDict? master, UserStatus userStatus, long userItemCount)
    {
        Row = new App.Common.Models.ShopItem.Item(row);
        itemCategoryCd = master?.GetAsString("category_cd") ?? "";
        // What one purchase adds: the row's own figure, else the item's.
        itemEffect = Row.ItemEffect > 0 ? Row.ItemEffect : master?.GetAsLong("item_effect") ?? 0;
        this.userItemCount = userItemCount;
        SetUserDatas(userStatus);
    }

    /// <summary>The row as the common purchase sends it.</summary>
    public App.Common.Models.ShopItem.Item Row { get; }
    public string shopItemCd => Row.ShopItemCd;
    public string shopItemName => Row.ShopItemName;
    public string shopItemDescription => Row.ShopItemDescription;
    public string shopCategoryCd => Row.ShopCategoryCd;
    public string itemCd => Row.ItemCd;
    public long itemEffect { get; }
    public long pointPrice => Row.PointPrice;
    public long goldPrice => Row.GoldPrice;
    public long oneTimeLimitCount => Row.OneTimeLimitCount;
    public string itemCategoryCd { get; }
    public long userItemCount { get; }
    public string attention { get; private set; } = "";
    public bool isDisabled => attention != "";
    public float height { get; set; }
    public Sprite? thumbnail { get; set; }
    public Action<ShopItem>? callback { get; set; }

    public bool IsPaidInGems => pointPrice != 0;
    public long Price => IsPaidInGems ? pointPrice : goldPrice;

    /// <summary>How many the balance pays for. A row that costs nothing is bounded by its limit alone.</summary>
    public long Affordable(UserStatus status) => Price > 0 ? (IsPaidInGems ? status.point : status.gold) / Price : oneTimeLimitCount;

    public void SetUserDatas(UserStatus userStatus) => attention = LoveItemAttention.For(userStatus.timestamp, Row.Start, Row.End,
        shopCategoryCd == SHOP_CATEGORY_CODE_SCENARIO_PARAMETER_UP_ITEM, userStatus.IsEntryScenarioEvent,
        LoveItemAttention.OutOfTermPurchase, LoveItemAttention.EventClosedPurchase);

    public void OnButton() => callback?.Invoke(this);
}
