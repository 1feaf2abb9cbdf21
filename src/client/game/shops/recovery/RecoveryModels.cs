/*
 * Gives the recovery dialog its data and the object that knows how stamina and live stamina
 * differ. A target is converted to a Define, the factory turns that into an ItemSelector, and the
 * dialog then asks the selector which rows count, how to read a value out of a server reply and
 * what to show on an error. Both selectors build their CurrentValue through Gems and differ in
 * where the value itself comes from.
 */
using static App.Common.ApiRequest;

namespace App.Common.StaminaRecoverDialog.Models;

/// <summary>What the recovery dialog fills: stamina, or live stamina (on the way to a stage or not).</summary>
public enum TargetParameter { StaminaPoint, LiveStaminaPoint, LiveStaminaPointReady }

public static class TargetParameterAttribute
{
    public enum Define { Error, StaminaPoint, LiveStaminaPoint }

    /// <summary>
    /// Both live targets collapse into one Define, so code working from it cannot tell
    /// LiveStaminaPointReady from LiveStaminaPoint. A value outside the enum gives Error, for which
    /// the factory returns null.
    /// </summary>
    public static Define ConvertFromTargetParameter(TargetParameter target) => target switch
    {
        TargetParameter.StaminaPoint => Define.StaminaPoint,
        TargetParameter.LiveStaminaPoint or TargetParameter.LiveStaminaPointReady => Define.LiveStaminaPoint,
        _ => Define.Error,
    };
}

/// <summary>The target's value and its maximum, and the gems, as the server last told them.</summary>
public sealed record CurrentValue(long Value, long MaxValue, long PointFree, long PointPurchased)
{
    public long Point => PointFree + PointPurchased;
}

/// <summary>One kind of item the player holds.</summary>
public sealed record InventoryItem(ItemMst.Item Master, long Qt)
{
    /// <summary>
    /// Joins a master row to an owned row without checking that they match; the caller must have
    /// paired them by item_cd.
    /// </summary>
    public InventoryItem(JsonDict master, JsonDict owned) : this(new ItemMst.Item(master), owned.GetAsLong("item_count")) { }
}

/// <summary>What the dialog knows before it acts: the item and shop masters, what she holds, her status, the server's time.</summary>
public sealed record RecoveryInfo(List<JsonDict> ItemRows, List<JsonDict> ShopRows, List<JsonDict> Owned, JsonDict UserStatus, long Timestamp);

/// <summary>Everything that differs between stamina and live stamina.</summary>
public abstract class ItemSelector
{
    public abstract string TargetName { get; }

    /// <summary>
    /// Applied to item masters and shop rows alike, so a field tested here has to mean the same in
    /// both tables.
    /// </summary>
    public abstract bool IsTarget(JsonDict row);

    public abstract CurrentValue CreateCurrentValue(RecoveryInfo info, JsonDict? liveUserStatus);

    public abstract CurrentValue CreateUsedValue(ApiBatch use);

    public abstract CurrentValue CreateBuyResultValue(ApiBatch buy);

    public abstract void ShowErrorModal(string code, WWWRecoverbleError error);

    protected static CurrentValue Gems(JsonDict status, long value, long max) =>
        new(value, max, status.GetAsLong("point_free"), status.GetAsLong("point_purchased"));
}

public sealed class StaminaItemSelector : ItemSelector
{
    public override string TargetName => "STAMINA_POINT".Localize();

    /// <summary>
    /// Only an effect of exactly 100 counts: a stamina_p row with an item_effect of 50 is neither
    /// offered nor recommended.
    /// </summary>
    public override bool IsTarget(JsonDict row) => row.GetAsString("item_target") == "stamina_p" && row.GetAsLong("item_effect") == 100;

    public override CurrentValue CreateCurrentValue(RecoveryInfo info, JsonDict? liveUserStatus) => FromStatus(info.UserStatus);

    public override CurrentValue CreateUsedValue(ApiBatch use) => FromStatus(use.GetObject(User.UserStatus));

    public override CurrentValue CreateBuyResultValue(ApiBatch buy) => FromStatus(buy.GetObject(User.UserStatus));

    public override void ShowErrorModal(string code, WWWRecoverbleError error) { }

    static CurrentValue FromStatus(JsonDict status) => Gems(status, status.GetAsLong("stamina_point"), Const.MaxStaminaPoint);
}

public sealed class LiveStaminaItemSelector : ItemSelector
{
    public override string TargetName => "LIVE_EVENT_STAMINA_POINT".Localize();

    public override bool IsTarget(JsonDict row) => row.GetAsString("item_target") == "live_stamina_point";

    /// <summary>
    /// A null liveUserStatus counts as a value of 0; the gems still come from the user status.
    /// </summary>
    public override CurrentValue CreateCurrentValue(RecoveryInfo info, JsonDict? liveUserStatus) =>
        CreateValue(info.UserStatus, liveUserStatus?.GetAsLong("live_stamina_point") ?? 0);

    /// <summary>
    /// The new value stands in the reply to the use itself, the gems in the user status of the same
    /// batch.
    /// </summary>
    public override CurrentValue CreateUsedValue(ApiBatch use) =>
        CreateValue(use.GetObject(User.UserStatus), use.GetObject(User.ItemUse).GetAsLong("live_stamina_point"));

    public override CurrentValue CreateBuyResultValue(ApiBatch buy) =>
        CreateValue(buy.GetObject(User.UserStatus), buy.GetObject(User.ShopBuyItem).GetAsLong("live_stamina_point"));

    public CurrentValue CreateValue(JsonDict userStatus, long sp) => Gems(userStatus, sp, Const.MaxLiveStaminaPoint);

    public override void ShowErrorModal(string code, WWWRecoverbleError error)
    {
        var (title, message) = code switch
        {
            "3208" => ("LIVE_EVENT_SP_RECOVER_TITLE".Localize(), "LIVE_EVENT_SP_RECOVER_MESSAGE".Localize()),
            "1204" => (error.Name, error.Message),
            _ => ((string?)null, (string?)null),
        };
        // The title stays null for a code without a case above, and then no box appears.
        if (title != null) CommonMessageBox.Show(title, message!, CommonMessageBox.Type.Ok, Alignment.Top);
    }
}

public static class ItemSelectorFactory
{
    public static ItemSelector? Create(TargetParameterAttribute.Define define) => define switch
    {
        TargetParameterAttribute.Define.StaminaPoint => new StaminaItemSelector(),
        TargetParameterAttribute.Define.LiveStaminaPoint => new LiveStaminaItemSelector(),
        _ => null,
    };
}
