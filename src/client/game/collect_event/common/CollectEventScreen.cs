using App.Event.CollectEvent.UserCollectEvent;
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;
using Halden.Event;

namespace App.Event.CollectEvent;

/// <summary>What every screen of the collect event starts from: the active event, and the player's standing in it.</summary>
public static class CollectEventScreen
{
    public static CollectMst.CollectEvent? Master => EventManager.Instance.CollectEventManager.ActiveEvent;

    /// <summary>The start of one of the event's screens: input waits, and with no event running the player goes home.</summary>
    public static CollectMst.CollectEvent? Open()
    {
        UIManager.Instance.InputNG();
        if (Master is { } mst)
            return mst;
        MyPageScene.ChangeScene();
        return null;
    }

    /// <summary>The event a screen's frame took; with none selected there is nothing to show, and the player goes home.</summary>
    public static CollectMst.CollectEvent? MasterOrHome(CollectEventScene scene)
    {
        if (scene.Master is { } mst)
            return mst;
        MyPageScene.ChangeScene();
        return null;
    }

    public static JsonDict Params(CollectMst.CollectEvent mst, params (string Key, object Value)[] more)
    {
        var parameters = new JsonDict { ["event_cd"] = mst.event_cd };
        foreach (var (key, value) in more)
            parameters[key] = value;
        return parameters;
    }

    /// <summary>One touch's cost; a master value below 1 counts as 1.</summary>
    public static int UnitCost(CollectMst.CollectEvent mst) => Math.Max(1, mst.use_unit_count);

    public static int Held(UserStatus status) => status.total_get_collect_count - status.total_collect_count;

    public static ApiBatch StatusBatch(CollectMst.CollectEvent mst) =>
        ErrorHandler.Send(new ApiBatch(ApiRequest.User.CollectUserStatus, Params(mst)));

    public static UserStatus StatusOf(ApiBatch batch) => new(batch.GetObject(ApiRequest.User.CollectUserStatus));

    public static void PlayBgm(CollectMst.CollectEvent mst, string state = "Default")
    {
        if (mst.FindBgm(Scenes.Active.Name, state) is { } row)
            MusicManager.Instance.PlaySound(row.sound_cd, row.restart_flg);
    }

    /// <summary>The route's stage that the player has reached, if the master has it.</summary>
    public static CollectMst.Route.Stage? StageOf(CollectMst.Route? route, UserStatus.TouchRoute? reached) =>
        route?.stage_list.FirstOrDefault(stage => stage.stage_no == (reached?.stage_no ?? 1));
}
