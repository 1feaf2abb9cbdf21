namespace Halden.Event;

/// <summary>Loads the master of one kind of event, and remembers which of its events is selected.</summary>
public abstract class EventManagerBase<TEvent>(ApiRequest.Master masterAction) : Component where TEvent : class
{
    /// <summary>Outlives a reload: it stays an event of the former master until the next switch.</summary>
    public TEvent? ActiveEvent { get; private set; }

    /// <summary>Empty until a load is done, and again while the next one runs.</summary>
    public IReadOnlyList<TEvent> EventList { get; private set; } = [];

    public virtual RequestStatus SetUp()
    {
        var status = new RequestStatus();
        StartRoutine(LoadMasterData(status));
        return status;
    }

    public IEnumerator Initialize(Action? callback = null)
    {
        yield return EventManager.WaitForRequestDone(SetUp(), callback);
    }

    /// <summary>An unknown code clears the selection.</summary>
    public void SwitchEvent(string? code)
    {
        var found = FindEvent(code);
        if (found == ActiveEvent)
            return;
        ActiveEvent = found;
        Log.Info($"Switch Event: code => {code}");
    }

    protected TEvent? FindEvent(string? code) => EventList.FirstOrDefault(candidate => CodeOf(candidate) == (code ?? ""));

    protected abstract string CodeOf(TEvent candidate);

    protected abstract IReadOnlyList<TEvent> ReadEvents(JsonDict master, long serverTime);

    IEnumerator LoadMasterData(RequestStatus status)
    {
        EventList = [];
        status.Status = RequestStatus.StatusType.Busy;
        var user = new ApiBatch(ApiRequest.User.UserStatusMin).Send();
        var master = new ApiBatch(masterAction).Send();
        yield return Wait.Until(() => user.IsCompleted && master.IsCompleted);
        if (!user.IsSucceeded || !master.IsSucceeded)
            yield break;
        if (master.GetData<JsonDict>(masterAction) is { } data)
        {
            EventList = ReadEvents(data, user.Timestamp);
            status.Status = RequestStatus.StatusType.Done;
        }
        else
        {
            WWWErrorModal.Show(null);
        }
    }
}
