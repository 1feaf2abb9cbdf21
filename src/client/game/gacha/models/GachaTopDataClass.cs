/*
 * Holds one lottery's prices, pick-up cards and an end-time label, which is rebuilt whenever the
 * event flag or the end time is set, so the two can be assigned in either order.
 */
namespace App.GachaScene.Models;

/// <summary>One lottery as the top screen shows it.</summary>
public sealed class GachaTopDataClass
{
    public enum PayType
    {
        One = 0,
        Ten = 1,
        Discount = 2,
    }

    public string GachaCode { get; set; } = "";

    public string GachaName { get; set; } = "";

    public long StartTime { get; set; }

    public string EndTimeLabel { get; private set; } = "";

    public int OrderNumber { get; set; }

    public int discountFlg { get; set; }

    public List<CardInfoClass> CardInfo { get; } = [];

    /// <summary>
    /// The three kinds start at 0, so a price can be read before it is set without a missing-key
    /// exception.
    /// </summary>
    public Dictionary<PayType, int> PayConst { get; } = new() { [PayType.One] = 0, [PayType.Ten] = 0, [PayType.Discount] = 0 };

    public int EventFlag
    {
        get;
        set
        {
            field = value;
            Relabel();
        }
    } = 1;

    public long EndTime
    {
        get;
        set
        {
            field = value;
            Relabel();
        }
    }

    /// <summary>
    /// The label is empty while the flag or the end time is 0: a new record has flag 1 and end 0,
    /// so its text appears once EndTime is set.
    /// </summary>
    void Relabel() => EndTimeLabel = EventFlag != 0 && EndTime != 0
        ? UnixTime.DateTimeToFormat(EndTime, "M/dd(ddd) HH:mm")
        : "";
}

/// <summary>One pick-up card on a card lottery's page.</summary>
public sealed class CardInfoClass
{
    public string CardCode { get; set; } = "";

    public string? PrecentCode { get; set; }

    public long Rarity { get; set; }

    public string CharaCode { get; set; } = "";

    public string? LogoCode { get; set; }

    public string? SignCode { get; set; }

    public long PickupStatus { get; set; }

    public string PickupInfo { get; set; } = "";

    public string Description { get; set; } = "";
}
