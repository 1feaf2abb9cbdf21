using static App.Common.ApiRequest;

namespace App.Avatar.Service;

/// <summary>
/// How the avatar screens talk to the server. Every call waits for its whole batch; a refusal is the API client's to tell
/// of, and the call then never ends nor calls back, so no screen takes a refused save or sale for a done one. The notice
/// that is up leads to the title.
/// </summary>
public sealed class AvatarApiLoadService : Component
{
    const string UserError = "アバター取得エラー";

    /// <summary>The owned pieces and the status, with the master and either the shop or the voices.</summary>
    public IEnumerator OnLoadAvatarApi(Action<ApiBatch, ApiBatch> callback, bool isClosetSaleScene)
    {
        var user = new ApiBatch(User.AvatarList).And(User.UserStatus).Send();
        var master = new ApiBatch(Master.Avatar).And(isClosetSaleScene ? Master.ShopItem : Master.Voice).Send();
        yield return Wait.Until(() => user.IsCompleted && master.IsCompleted);
        if (!user.IsSucceeded) Log.Warning(UserError);
        if (!master.IsSucceeded) Log.Warning("アバターマスター取得エラー");
        if (!user.IsSucceeded || !master.IsSucceeded) yield return new WaitForever(UserError);
        callback(user, master);
    }

    /// <summary>Ends once the server has taken the look.</summary>
    public IEnumerator OnSaveApi(
        string charaCd, string captureTexture, string captureTextureSmall, List<object?> equipAvatars, string changeAvatarType)
    {
        var save = new ApiBatch(User.AvatarSave, new()
        {
            ["chara_cd"] = charaCd,
            ["thumbnail_image"] = captureTexture,
            ["thumbnail_image_s"] = captureTextureSmall,
            ["change_avatar_type"] = changeAvatarType,
            ["equip_avatars"] = equipAvatars,
        });
        yield return Succeeded(save, _ => { });
    }

    public IEnumerator OnShopBuyItemApi(Action<ApiBatch> callback, string shopItemCd, int buyCount, int buyType, int buyClosetFlg) =>
        Succeeded(new ApiBatch(User.ShopBuyItem, new()
        {
            ["shop_item_cd"] = shopItemCd,
            ["buy_count"] = buyCount,
            ["buy_type"] = buyType,
            ["buy_closet_flg"] = buyClosetFlg,
        }), callback);

    /// <summary>
    /// Ids travel whole, as the 64-bit numbers they are: cut to 32 bits, a large id would name another piece, or none, and
    /// the server would sell what the player did not choose.
    /// </summary>
    public IEnumerator OnAvatarDeleteApi(Action<ApiBatch> callback, IEnumerable<long> userItemIds) =>
        Succeeded(new ApiBatch(User.AvatarDelete, new()
        {
            ["user_item_ids"] = userItemIds.Select(id => (object?)new JsonDict { ["user_item_id"] = id }).ToList(),
        }), callback);

    public IEnumerator OnUserStatusApi(Action<ApiBatch> callback) => Succeeded(new ApiBatch(User.UserStatus), callback);

    static IEnumerator Succeeded(ApiBatch batch, Action<ApiBatch> callback)
    {
        yield return batch;
        if (!batch.IsSucceeded)
        {
            Log.Warning(UserError);
            yield return new WaitForever(UserError);
        }
        callback(batch);
    }
}
