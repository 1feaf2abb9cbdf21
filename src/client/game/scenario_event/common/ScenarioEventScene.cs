using System.Diagnostics.CodeAnalysis;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>
/// What every screen of the scenario event starts from: the active event, and whether the player has entered it, which
/// is asked of the server only until the answer is known to be yes. A screen that carries it as a component waits for
/// <see cref="IsReady"/>; its static helpers serve every screen.
/// </summary>
public sealed class ScenarioEventScene : Component
{
    public const string DefaultBgmState = "Default";

    public enum SceneStatus { None = 0, Busy = 1, Done = 2 }

    public enum EventEntryStatus { Unknown = 0, Entried = 1, NotEntry = 2 }

    /// <summary>The entry cache's mark of an event the player is known to have entered.</summary>
    public const int EntryCacheEntriedValue = 1;

    readonly ScenarioEventSceneUIContainer _uiContainer = new();
    SceneStatus _status = SceneStatus.None;
    EventEntryStatus _eventEntryStatus = EventEntryStatus.Unknown;
    EventMst.ScenarioEvent? _master;

    /// <summary>Off for a screen that starts its music itself.</summary>
    public bool _isAutoPlayBgm { get; init; } = true;

    public ScenarioEventSceneUIContainer UIContainer => _uiContainer;

    public SceneStatus Status => _status;

    public bool IsReady => _status == SceneStatus.Done;

    public EventEntryStatus GetEventEntryStatus => _eventEntryStatus;

    /// <summary>The event active when the scene started; null when none is.</summary>
    public EventMst.ScenarioEvent? SceneMaster => _master;

    public HeaderController? Header => UIManager.Instance.Header;

    public static EventMst.ScenarioEvent? Master => EventManager.Instance.ScenarioEventManager.ActiveEvent;

    /// <summary>The active event, for a screen that starts; with none running, the player is sent home instead.</summary>
    public static bool TryActiveEvent([NotNullWhen(true)] out EventMst.ScenarioEvent? mst)
    {
        mst = Master;
        if (mst is null) MyPageScene.ChangeScene();
        return mst is not null;
    }

    /// <summary>Done without waiting for the entry's answer: a screen that needs it waits for it to leave Unknown.</summary>
    protected override IEnumerator OnStartRoutine()
    {
        _status = SceneStatus.Busy;
        _master = Master;
        if (_master is { } mst)
        {
            var manager = EventManager.Instance.ScenarioEventManager;
            if (manager.entryCache.GetValueOrDefault(mst.event_cd) == EntryCacheEntriedValue)
            {
                _eventEntryStatus = EventEntryStatus.Entried;
            }
            else
            {
                Utility.EntryCheck(mst,
                    _ =>
                    {
                        _eventEntryStatus = EventEntryStatus.Entried;
                        manager.entryCache[mst.event_cd] = EntryCacheEntriedValue;
                    },
                    _ =>
                    {
                        _eventEntryStatus = EventEntryStatus.NotEntry;
                        manager.entryCache.Remove(mst.event_cd);
                    });
            }
        }
        if (_isAutoPlayBgm)
            InitBgm(DefaultBgmState);
        _status = SceneStatus.Done;
        yield return null;
    }

    /// <summary>Puts the header up with its buttons and title, its plate wide enough for the title.</summary>
    public IEnumerator SetUpHeaderUI(bool backButton, bool menuButton, string mainName, Action? cb = null, Action? helpCb = null)
    {
        var ui = UIManager.Instance;
        if (ui.Header is null)
            yield return ui.CreateHeader();
        ui.Header!.SetUpHeaderUIImmidiate(backButton, menuButton, mainName, cb, helpCb);
        ui.Header.AdjustTitleWidth();
        ui.Header.SetActive(true);
    }

    public IEnumerator DeleteHeaderUI() => UIManager.Instance.DeleteHeader();

    public void InitBgm(string state) => PlayBgm(state);

    public void PlayBgm(string state)
    {
        if (_master is { } mst)
            PlayBgm(mst, state);
    }

    public static JsonDict Params(EventMst.ScenarioEvent mst, params (string Key, object Value)[] more)
    {
        var parameters = new JsonDict { ["event_cd"] = mst.event_cd };
        foreach (var (key, value) in more)
            parameters[key] = value;
        return parameters;
    }

    /// <summary>Plays the event's music for this scene and state, if the event names one.</summary>
    /// <remarks>Without the component, for screens that start from the active event alone.</remarks>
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

/// <summary>Where the event's dialogs go, and its header.</summary>
public sealed class ScenarioEventSceneUIContainer
{
    public ForemostCanvasController foremostCanvas => ForemostCanvasController.Instance;

    public HeaderController? Header => UIManager.Instance.Header;
}
