using App.Event.ScenarioEvent;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Shop.ItemShop;

/// <summary>
/// The bonuses that an item unlocks in the scenario event the player has entered. A screen prepares this once, from the
/// masters of its first answer, when such an event runs; after an item has raised the event's parameter it claims the
/// bonuses and shows each in turn. Outside such an event the screen holds none and nothing is claimed.
/// </summary>
public sealed class ScenarioBonusClaim
{
    /// <summary>The masters that a screen's first request must hold for the bonuses.</summary>
    public static readonly Master[] Masters = [Master.Event, Master.Letter, Master.StorySpecial, .. PresentDatabase.Masters];

    /// <summary>The pictures that a screen's loader must hold for the bonuses.</summary>
    public static readonly Package[] Packages =
        [Package.PackageTextureItem, Package.PackageTextureAvatar, Package.PackageTextureCard, Package.PackageTextureChara];

    ScenarioBonusClaim(EventMst.ScenarioEvent mst, LetterMst letters, StorySpecial stories, PresentDatabase presents) =>
        (Event, Letters, Stories, Presents) = (mst, letters, stories, presents);

    public EventMst.ScenarioEvent Event { get; }
    public LetterMst Letters { get; }
    public StorySpecial Stories { get; }
    public PresentDatabase Presents { get; }

    /// <summary>
    /// The bonus data of the scenario event that the player has entered and that runs at the answer's time, or none. The
    /// present database is set on the screen's node with the loader's pictures.
    /// </summary>
    public static ScenarioBonusClaim? Prepare(ApiRequest request, GenericResourceLoader loader, Node host) =>
        Prepare(request, request.GetObject(User.UserEventStatus), request.Timestamp, loader, host);

    /// <summary>The same, from the masters of one answer and the player's event status at a given time.</summary>
    public static ScenarioBonusClaim? Prepare(
        ApiRequest masters, JsonDict userEventStatus, long timestamp, GenericResourceLoader loader, Node host)
    {
        var mst = Utility.GetEntryEventMst(timestamp, userEventStatus, masters.GetObject(Master.Event));
        if (mst is null) return null;
        var presents = host.Attach(new PresentDatabase());
        presents.Initialize(masters, loader);
        return new(mst, new LetterMst(masters.GetData(Master.Letter)), new StorySpecial(masters.GetData(Master.StorySpecial)), presents);
    }

    /// <summary>Claims what the item unlocked and shows each bonus in turn, each after the one before has been closed.</summary>
    public IEnumerator Run()
    {
        UIManager.Instance.InputNG();
        var parameters = new JsonDict { ["event_cd"] = Event.event_cd, ["scene_type"] = ItemShopConfig.SceneType };
        var receive = new ApiBatch(User.EventBonusReceive, parameters);
        yield return receive;
        UIManager.Instance.InputOK();
        if (!receive.IsSucceeded) yield break;
        foreach (var code in receive.GetObject(User.EventBonusReceive).GetAsArray<string>("bonus_list"))
        {
            Log.Info($"特典({code})の獲得演出表示処理の実行");
            if (BonusFinder.EventBonus(Event, code) is not { } bonus) continue;
            var closed = false;
            yield return Utility.ShowBonusGetAnimation(bonus, Presents, Letters, Stories, () => closed = true);
            yield return Wait.Until(() => closed);
        }
    }
}
