/*
 * Loads one piece's purchase details with a user batch and a master batch, then joins the rows it
 * needs into a BuyAvatarInfo. Request is a coroutine: run it to its end, then check IsSucceeded
 * before using Result, which stays null when a batch fails or a row is missing.
 */
using App.BuyAvatarDialog.Models;
using ShopItem = App.BuyAvatarDialog.Models.ShopItem;
using UserStatus = App.BuyAvatarDialog.Models.UserStatus;
using static App.Common.ApiRequest;

namespace App.BuyAvatarDialog;

/// <summary>Fetches the piece, the smallest closet expansion on sale and her status, in one exchange.</summary>
public sealed class AvatarShopInfo : Component
{
    const string ClosetCategoryName = "avatar_storage_up_item";

    public bool IsBusy { get; private set; }

    public bool IsSucceeded { get; private set; }

    public BuyAvatarInfo? Result { get; private set; }

    public IEnumerator Request(string avatarItemCode)
    {
        (Result, IsBusy, IsSucceeded) = (null, true, false);
        // Both batches are sent before the wait, so neither request is held back until the other
        // has finished.
        var user = new ApiBatch(User.UserStatus).Send();
        var master = new ApiBatch(Master.ShopItem).And(Master.Avatar).Send();
        yield return Wait.Until(() => user.IsCompleted && master.IsCompleted);
        if (user.IsSucceeded && master.IsSucceeded) Read(user, master, avatarItemCode);
        IsBusy = false;
    }

    void Read(ApiBatch user, ApiBatch master, string avatarItemCode)
    {
        if (master.GetData(Master.Avatar).FirstOrDefault(row => row.GetAsString("avatar_item_cd") == avatarItemCode) is not { } avatar)
        {
            Log.Warning("can not found avatar");
            return;
        }

        // Sale periods are judged by the user batch's timestamp, not the device clock. Of the rows
        // left, the lowest item_effect wins: 10, 5 and 20 give the row with 5.
        var closet = master.GetData(Master.ShopItem)
            .Where(row => IsOnSale(row, user.Timestamp) && row.GetAsString("shop_category_name") == ClosetCategoryName)
            .OrderBy(row => row.GetAsLong("item_effect"))
            .FirstOrDefault();
        if (closet == null)
        {
            Log.Warning("can not find shop close ");
            return;
        }

        if (user.GetData<JsonDict>(User.UserStatus) is not { } status)
        {
            Log.Warning("can not find user status");
            return;
        }

        Result = new BuyAvatarInfo(AvatarItem.Create(avatar), ShopItem.Create(closet), UserStatus.Create(status));
        IsSucceeded = true;
    }

    /// <summary>On sale from its start, to its end inclusive; an end of 0 is none.</summary>
    public static bool IsOnSale(JsonDict row, long now)
    {
        // With start 100 and end 200, times 100 and 200 both pass and 201 does not.
        var (start, end) = (row.GetAsLong("start"), row.GetAsLong("end"));
        return now >= start && (end == 0 || end >= now);
    }
}
