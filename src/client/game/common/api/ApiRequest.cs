namespace App.Common;

/// <summary>
/// A screen's exchange with the server. Its layout says which actions it sends and which refusals it recovers from; a request
/// sends the master actions and the user actions as two batches, side by side.
/// </summary>
public sealed partial class ApiRequest : Component
{
    readonly List<string> _recoverbleErrorCodes = [];
    ApiBatch _master = new(new RequestData(true));
    ApiBatch _user = new(new RequestData(false));
    bool _isBusy;

    /// <summary>Raised with the status after a request that was refused with a recoverable one.</summary>
    public event Action<string, WWWRecoverbleError>? RecoverableErrorEvent;

    public Master[] MasterActions { get; init; } = [];
    public User[] UserActions { get; init; } = [];
    public bool RequestOnStart { get; init; }

    public bool IsCompleted { get; private set; }

    /// <summary>A request is on its way.</summary>
    public bool IsBusy => _isBusy;

    /// <summary>The outcome of the last request that ended.</summary>
    public bool IsSucceeded { get; private set; }

    /// <summary>The server's time at the last request that ended; 0 if it had no user action or failed.</summary>
    public long Timestamp { get; private set; }

    /// <summary><see cref="Timestamp"/> as the server's clock reads.</summary>
    public DateTime DateTime => UnixTime.FromUnixTime(Timestamp, Const.TzOffset);

    public Response? MasterResponse => _master.Response;
    public Response? UserResponse => _user.Response;

    /// <summary>Makes a status recoverable: it goes to the handler and to the event, not to the common error notice.</summary>
    public ApiRequest On(string status, Action<WWWRecoverbleError>? handler = null)
    {
        _recoverbleErrorCodes.Add(status);
        RecoverableErrorEvent += (raised, error) =>
        {
            if (raised == status)
                handler?.Invoke(error);
        };
        return this;
    }

    /// <summary>Sends the actions and waits for both answers. While a request is under way, it only waits for that one.</summary>
    public IEnumerator Request(
        Dictionary<Master, JsonDict>? masterParameters = null,
        Dictionary<User, JsonDict>? userParameters = null,
        IEnumerable<RequestParam>? additionalMaster = null,
        IEnumerable<RequestParam>? additionalUser = null)
    {
        if (_isBusy)
        {
            yield return Wait.While(() => _isBusy);
            yield break;
        }

        (IsCompleted, _isBusy) = (false, true);
        (_master, _user) = (new(new RequestData(true)), new(new RequestData(false)));
        var master = Gather(MasterActions, masterParameters, additionalMaster).Recover(_recoverbleErrorCodes).Send();
        var user = Gather(UserActions, userParameters, additionalUser).Recover(_recoverbleErrorCodes).Send();
        try
        {
            yield return Wait.Until(() => master.IsCompleted && user.IsCompleted);
        }
        finally
        {
            _isBusy = false;
        }

        (_master, _user, Timestamp) = (master, user, user.Timestamp);
        (IsCompleted, IsSucceeded) = (true, master.IsSucceeded && user.IsSucceeded);
        RaiseError(master);
        RaiseError(user);
    }

    public List<JsonDict> GetData(Master action) => _master.GetData(action);
    public List<JsonDict> GetData(User action) => _user.GetData(action);
    public T? GetData<T>(Master action) where T : class => _master.GetData<T>(action);
    public T? GetData<T>(User action) where T : class => _user.GetData<T>(action);
    public JsonDict GetObject(Master action) => _master.GetObject(action);
    public JsonDict GetObject(User action) => _user.GetObject(action);
    public JsonFinder? GetFinder(Master action) => _master.GetFinder(action);
    public JsonFinder? GetFinder(User action) => _user.GetFinder(action);

    protected override IEnumerator? OnStartRoutine() => RequestOnStart ? Request() : null;

    static ApiBatch Gather<TAction>(
        IEnumerable<TAction> actions, Dictionary<TAction, JsonDict>? parameters, IEnumerable<RequestParam>? extras = null)
        where TAction : struct, Enum
    {
        var data = new RequestData(typeof(TAction) == typeof(Master));
        foreach (var action in actions)
            data.AddRequestParam(new(ApiActionAttribute.Of(action).ActionName, parameters?.GetValueOrDefault(action) ?? []));
        foreach (var extra in extras ?? [])
            data.AddRequestParam(extra);
        return new ApiBatch(data);
    }

    void RaiseError(ApiBatch batch)
    {
        if (batch.RecoverableError is { } error)
            RecoverableErrorEvent?.Invoke(error.Status, error);
    }
}
