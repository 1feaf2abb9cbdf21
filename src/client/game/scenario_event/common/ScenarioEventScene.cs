using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>What every screen of the scenario event starts from: the active event, and the player's standing in it.</summary>
public static class ScenarioEventScene
{
    public const string DefaultBgmState = "Default";

    public static EventMst.ScenarioEvent? Master => EventManager.Instance.ScenarioEventManager.ActiveEvent;

    public static JsonDict Params(EventMst.ScenarioEvent mst, params (string Key, object Value)[] more)
    {
        var parameters = new JsonDict { ["event_cd"] = mst.event_cd };
        foreach (var (key, value) in more)
            parameters[key] = value;
        return parameters;
    }

    /// <summary>Plays the event's music for this scene and state, if the event names one.</summary>
    public static void PlayBgm(EventMst.ScenarioEvent mst, string state = DefaultBgmState)
    {
        if (mst.FindBgm(Scenes.Active.Name, state) is { } row)
            MusicManager.Instance.PlaySound(row.sound_cd, row.restart_flg);
    }

    /// <summary>The player's status, route story and next ticket, in one batch.</summary>
    public static ApiBatch StoryBatch(EventMst.ScenarioEvent mst, string routeCode = "") => ErrorHandler.Send(
        new ApiBatch(ApiRequest.User.EventUserStatus, Params(mst))
            .And(ApiRequest.User.EventStoryList, Params(mst, ("event_route_cd", routeCode)))
            .And(ApiRequest.User.EventStoryNextTicket, Params(mst)));

    public static EventUserStatus StatusOf(ApiBatch batch) => new(batch.GetObject(ApiRequest.User.EventUserStatus));

    public static StoryList StoryListOf(ApiBatch batch) => new(batch.GetObject(ApiRequest.User.EventStoryList));

    public static StoryNextticket NextTicketOf(ApiBatch batch) => new(batch.GetObject(ApiRequest.User.EventStoryNextTicket));
}
