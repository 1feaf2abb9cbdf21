namespace App.Common;

/// <summary>
/// Actions that travel to one endpoint together, and their answer. A routine yields it to wait for the end. It never ends when
/// the network, a time-out or maintenance sends the player back to the title.
/// </summary>
public sealed class ApiBatch(RequestData data) : Wait
{
    readonly HashSet<string> _recoverableCodes = [];
    Action<ApiBatch>? _completed;
    bool _isSent;

    public ApiBatch(ApiRequest.Master action, JsonDict? parameters = null)
        : this(ApiRequest.GetMasterActionName(action), isMaster: true, parameters) { }

    public ApiBatch(ApiRequest.User action, JsonDict? parameters = null)
        : this(ApiRequest.GetUserActionName(action), isMaster: false, parameters) { }

    public ApiBatch(string path, bool isMaster, JsonDict? parameters = null) : this(new RequestData(isMaster)) =>
        And(path, parameters);

    public bool IsCompleted { get; private set; }

    /// <summary>The server answered, or there was nothing to send.</summary>
    public bool IsSucceeded { get; private set; }

    public Response? Response { get; private set; }

    /// <summary>A refusal with one of the codes given to <see cref="Recover"/>. The player has been told of any other.</summary>
    public WWWRecoverbleError? RecoverableError { get; private set; }

    /// <summary>The server's time; master answers carry none.</summary>
    public long Timestamp => Response?.Timestamp ?? 0;

    public override bool IsOver => Send().IsCompleted;

    public ApiBatch And(ApiRequest.Master action, JsonDict? parameters = null) =>
        And(ApiRequest.GetMasterActionName(action), parameters);

    public ApiBatch And(ApiRequest.User action, JsonDict? parameters = null) =>
        And(ApiRequest.GetUserActionName(action), parameters);

    public ApiBatch And(string path, JsonDict? parameters = null)
    {
        data.AddRequestParam(new RequestParam(path, parameters ?? []));
        return this;
    }

    /// <summary>Names the refusals that the caller deals with itself, in place of the common error notice.</summary>
    public ApiBatch Recover(params IEnumerable<string>? codes)
    {
        _recoverableCodes.UnionWith(codes ?? []);
        return this;
    }

    /// <summary>Sends the batch, once. The cache may complete it before this returns.</summary>
    public ApiBatch Send()
    {
        if (_isSent)
            return this;
        _isSent = true;
        if (data.RequestParams.Count == 0)
            Complete(succeeded: true);
        else
            new RequestWWW(data, CreateCallBack()).Request();
        return this;
    }

    /// <summary>Sends the batch and calls back when it has ended, well or badly.</summary>
    public ApiBatch Then(Action<ApiBatch> completed)
    {
        if (IsCompleted)
            completed(this);
        else
            _completed += completed;
        return Send();
    }

    /// <summary>Waits for the answer. After a failure it never ends: the notice that is up leads to the title.</summary>
    public Wait Success() => Until(() => Send().IsSucceeded);

    public T? GetData<T>(string path) where T : class => Response?.GetData<T>(path);

    public T? GetData<T>(ApiRequest.Master action) where T : class => GetData<T>(ApiRequest.GetMasterActionName(action));

    public T? GetData<T>(ApiRequest.User action) where T : class => GetData<T>(ApiRequest.GetUserActionName(action));

    /// <summary>The rows of an action that answers with a list; none if the answer lacks them.</summary>
    public List<JsonDict> GetData<TAction>(TAction action) where TAction : struct, Enum =>
        [.. DataOf(action) is IList rows ? rows.OfType<JsonDict>() : []];

    /// <summary>The answer of an action that answers with an object; an empty one if the answer lacks it.</summary>
    public JsonDict GetObject<TAction>(TAction action) where TAction : struct, Enum => DataOf(action) as JsonDict ?? [];

    /// <summary>The action's rows by their primary key; null for an action that has none.</summary>
    public JsonFinder? GetFinder<TAction>(TAction action) where TAction : struct, Enum =>
        ApiActionAttribute.Of(action) is { PrimaryKey: { } key } info ? new JsonFinder(key, info.RowsOf(DataOf(action))) : null;

    object? DataOf<TAction>(TAction action) where TAction : struct, Enum =>
        GetData<object>(ApiActionAttribute.Of(action).ActionName);

    RequestWWW.CallBack CreateCallBack()
    {
        RequestWWW.CallBack.OnRecoverbleError keepError = error => RecoverableError = error;
        return new RequestWWW.CallBack(
            onFinishedJson: response =>
            {
                Response = response;
                Complete(succeeded: true);
            },
            onRecoverbleErrors: _recoverableCodes.ToDictionary(code => code, _ => keepError),
            onError: _ => Complete(succeeded: false));
    }

    void Complete(bool succeeded)
    {
        IsSucceeded = succeeded;
        IsCompleted = true;
        _completed?.Invoke(this);
    }
}
