/*
 * Copies one lottery into a top-screen record, then fills in its three prices and turns its portal
 * or pick-up entries into cards through the utility.
 */
namespace App.GachaScene.Models;

/// <summary>Makes a lottery of the line-up into the record that the top screen shows.</summary>
public static class GachaTopDataClassFactory
{
    public const string CardCategory = "card";

    public static GachaTopDataClass GachaPack(GachaList.ListClass lottery, GachaParamUtility utility)
    {
        var data = new GachaTopDataClass
        {
            EventFlag = lottery.EventFlag,
            StartTime = lottery.Start,
            EndTime = lottery.End,
            GachaCode = lottery.GachaCode,
            GachaName = lottery.GachaName,
            OrderNumber = lottery.OrderNo,
            discountFlg = lottery.DiscountFlag,
        };
        data.PayConst[GachaTopDataClass.PayType.One] = lottery.price.One;
        data.PayConst[GachaTopDataClass.PayType.Ten] = lottery.price.Ten;
        data.PayConst[GachaTopDataClass.PayType.Discount] = lottery.price.Discount;
        // The pick-up items stand in only when the portal list is empty; the two are never mixed.
        var entries = lottery.PortalList.Count > 0 ? lottery.PortalList : lottery.PickupItemList;
        // An entry for which GetCardInfo gives null is dropped, so CardInfo can be shorter than
        // the list.
        data.CardInfo.AddRange(entries.Select(utility.GetCardInfo).OfType<CardInfoClass>());
        return data;
    }
}
