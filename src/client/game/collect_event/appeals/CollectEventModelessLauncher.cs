/*
 * Announces newly won collect items in a modeless banner. Launch is a coroutine: it reads the
 * gains from a response, fetches the item's name and thumbnail, then shows the banner, whose tap
 * action switches to the gains' event and opens its hub.
 */
using Halden.Event;

namespace App.Event.CollectEvent;

/// <summary>Tells the player, in a banner that leads to the event, of the collect items that they have just got.</summary>
public static class CollectEventModelessLauncher
{
    /// <summary>The response must answer "collect/item/info". With nothing to announce, this ends at once.</summary>
    public static IEnumerator Launch(Component callerObject, Response? apiResponse)
    {
        var info = new CollectItemInfo(
            apiResponse?.GetData<JsonDict>(ApiRequest.GetUserActionName(ApiRequest.User.CollectItemInfo)) ?? []);
        if (info.ItemCd == "" || info.AcquisitionList is [])
            yield break;

        // The request is sent before the package load and awaited after it, so the two waits can
        // overlap.
        var items = new ApiBatch(ApiRequest.Master.Item).Send();
        var pictures = new PackageTextureItem();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([pictures]);
        yield return items;
        if (!items.IsSucceeded)
            yield break;

        // An item code that the master lacks gives an empty name; the banner is still shown.
        var name = new ItemMst(items.GetData(ApiRequest.Master.Item)).GetByItemCd(info.ItemCd)?.ItemName ?? "";
        Sprite? thumbnail = null;
        yield return pictures.LoadThumbnail((Sprite? loaded) => thumbnail = loaded, info.ItemCd, callerObject);
        UIManager.Instance.ShowModeless(new ModelessParam(MakeTitle(name), MakeMessage(info), thumbnail, OnClickModeless(info)));
    }

    public static string MakeTitle(string itemName) => "COLLECT_EVENT_COLLECT_ITEM_GET_MODELESS_TITLE_FORMAT".Localize(itemName);

    /// <summary>
    /// One line of text for each acquisition, in the list's order.
    /// </summary>
    public static string MakeMessage(CollectItemInfo info) =>
        string.Join('\n', info.AcquisitionList.Select(it => it.AcquisitionText));

    public static Action OnClickModeless(CollectItemInfo info) => () =>
    {
        UIManager.Instance.InputNG();
        // The switch comes before the scene change, because the event's screens take the active
        // event when they start.
        EventManager.Instance.CollectEventManager.SwitchEvent(info.EventCd);
        CollectEventMypageController.ChangeScene();
    };
}
