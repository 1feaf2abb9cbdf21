using App.Event.ScenarioEvent;
using static App.Common.ApiRequest;

namespace App.Shop.ItemShop;

/// <summary>
/// After an item has raised the parameter of a scenario event the player has entered, claims the bonuses that it unlocked
/// and shows each in turn. Nothing happens outside such an event.
/// </summary>
public static class ScenarioBonusClaim
{
    public static IEnumerator Run(UserEventStatus? eventStatus, long timestamp)
    {
        if (eventStatus?.GetEntryScenarioEvent() is not { } entry) yield break;
        var master = new ApiBatch(Master.Event);
        yield return master;
        var mst = new EventMst(master.GetObject(Master.Event)).event_list
            .FirstOrDefault(row => row.event_cd == entry.EventCd && row.isActive(timestamp));
        if (mst is null) yield break;

        UIManager.Instance.InputNG();
        var receive = new ApiBatch(User.EventBonusReceive, new() { ["event_cd"] = mst.event_cd, ["scene_type"] = ItemShopConfig.SceneType });
        yield return receive;
        UIManager.Instance.InputOK();
        if (!receive.IsSucceeded) yield break;
        var codes = receive.GetObject(User.EventBonusReceive).GetAsArray<string>("bonus_list");
        if (codes.Length == 0) yield break;

        var masters = new ApiRequest { MasterActions = [.. PresentDatabase.Masters, Master.Letter, Master.StorySpecial] };
        var host = Scenes.Active.Add(new Node("BonusPresents")).Attach(masters);
        var presents = host.Node.Attach(new PresentDatabase());
        PackageDataRequest[] pictures = [new PackageTextureItem(), new PackageTextureAvatar(), new PackageTextureCard()];
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage(pictures);
        yield return masters.Request();
        if (masters.IsSucceeded)
            presents.Initialize(masters, pictures[0], pictures[1], pictures[2], null);
        var (letters, stories) = masters.IsSucceeded
            ? (new LetterMst(masters.GetData(Master.Letter)), new StorySpecial(masters.GetData(Master.StorySpecial)))
            : (new LetterMst([]), new StorySpecial([]));
        foreach (var code in codes)
        {
            Log.Info($"特典({code})の獲得演出表示処理の実行");
            if (BonusFinder.EventBonus(mst, code) is not { } bonus) continue;
            var closed = false;
            yield return Utility.ShowBonusGetAnimation(bonus, presents, letters, stories, () => closed = true);
            yield return Wait.Until(() => closed);
        }

        UIManager.Instance.InputOK();
        host.Node.Destroy();
    }
}
