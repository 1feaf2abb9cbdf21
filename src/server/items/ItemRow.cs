namespace Halden.Server;

enum ItemError
{
    ItemMstDataError = 1201,
    UserItemCountError = 1203,
    NotUseItemtError = 1204,
    ExpiredItemError = 1206,
    UserParameterMaxError = 1419,
    NotStoryProgressNormalError = 1420,
    NotPeriodEventError = 3001,
    LiveEventMaxEnoughStaminaError = 3208,
}

/// <summary>
/// A kind of item. Using one adds <c>ItemEffect</c> to each of the comma-separated values in <c>ItemTarget</c>.
/// </summary>
[MasterRow("item", "item_cd")]
sealed record ItemRow(
    string ItemCd, string ItemTarget = "", long ItemEffect = 0, long UseStart = 0, long UseEnd = 0, long UseLimit = 0)
{
    public string[] Targets => ItemTarget.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
