using Halden.LocalNotification;

namespace Halden.HTTPCommunication.Util;

/// <summary>
/// Runs clusters of batches: those of a cluster together, the clusters one after another. A time-out, a lost connection or
/// maintenance never calls back; the run stands still while a forced notice offers a retry or the way to the title.
/// </summary>
public sealed partial class RequestWWW(List<RequestDataCluster> data, RequestWWW.CallBack? cb)
{
    readonly Queue<RequestDataCluster> _myRequestDataCluster = new(data);
    CallBack? _mCallBack = cb;
    int _parallelConnectionCount;
    bool _isParallelConnecting;
    bool _isRequesting;

    /// <summary>From <see cref="Request"/> until the run is over.</summary>
    public bool IsRequesting => _isRequesting;

    public RequestWWW(RequestData data, CallBack? cb) : this(new List<RequestData> { data }, cb)
    {
    }

    public RequestWWW(List<RequestData> data, CallBack? cb) : this([new RequestDataCluster { RequestDatas = data }], cb)
    {
    }

    /// <summary>The replies of the cluster in flight, in order of arrival.</summary>
    public List<Response> Responses { get; private set; } = [];

    public List<Response> AllResponses { get; } = [];

    /// <summary>Writes a refusal and its batch to the error log. Parameter values may be secret and are left out.</summary>
    public static void LogApiError(RequestData req, WWWRecoverbleError e)
    {
        Log.Error(e.Status);
        Log.Error(e.Name);
        Log.Error(e.Message);
        Log.Info("<color=red>Request info..</color>");
        foreach (var (index, action) in req.RequestParams.Index())
        {
            var names = string.Join(", ", action.ApiParameters?.Keys.AsEnumerable() ?? []);
            Log.Error($"Action No.{index + 1} [{action.ActionName}]. Params.{names}");
        }
    }

    public void Request()
    {
        _isRequesting = true;
        PrepareRequest();
    }

    /// <summary>
    /// Sends the cluster that is due, with the batches of <paramref name="data"/> in place of its own if given.
    /// </summary>
    public void ContinueRequest(RequestDataCluster? data)
    {
        var cluster = _myRequestDataCluster.Peek();
        if (data != null)
            cluster.RequestDatas = data.RequestDatas;
        doRequest(cluster.RequestDatas);
    }

    /// <summary>Gives up what is left of the run. Does nothing while a cluster is in flight.</summary>
    public void Dispose()
    {
        if (_isParallelConnecting)
            return;
        _myRequestDataCluster.Clear();
        Responses.Clear();
        _mCallBack?.Dispose();
        _mCallBack = null;
        (_isRequesting, _parallelConnectionCount) = (false, 0);
    }

    void PrepareRequest()
    {
        _isParallelConnecting = false;
        if (_myRequestDataCluster.TryPeek(out var next))
        {
            var previous = Responses;
            Responses = [];
            if (_mCallBack?.mPrepared is { } prepared)
                prepared(next, previous, this);
            else
                ContinueRequest(null);
            previous.Clear();
        }
        else
        {
            if (_mCallBack is { mOnFinishAllRequest: { } finished } callBack)
            {
                callBack.mOnFinishAllRequest = null;
                finished(AllResponses);
                AllResponses.Clear();
            }
            _isRequesting = false;
        }
    }

    void doRequest(List<RequestData> batches)
    {
        _parallelConnectionCount = 0;
        foreach (var batch in batches)
        {
            _isParallelConnecting = true;
            if (ResponseCacheManager.GetData(batch) is { } cached)
            {
                // A master reply can be large, so it is written out only when the log would keep it.
                if (Log.Threshold <= LogLevel.Info)
                    Log.Info($"API実行結果をcacheデータから取り出しました: {Json.Serialize(cached.resJson)}");
                Deliver(cached, batch);
                CountCompletion(batches);
            }
            else
            {
                Send(batch, batches);
            }
        }
    }

    void Send(RequestData batch, List<RequestData> cluster)
    {
        var core = new RequestCore(batch);
        core.Request(OnAnswered, OnRefused);

        void OnAnswered(resJsonData reply)
        {
            Log.Info("www Success.");
            var response = Deliver(reply, batch);
            core.Dispose();
            CountCompletion(cluster);
            ResponseCacheManager.Save(response, batch.RequestParams);
            if (response.MasterHash is { Length: > 0 } hash)
                UserConfig.SetMasterAPIHash(hash);
            HookHttpRequest.HookResponse(response);
        }

        void OnRefused(HttpCall exchange)
        {
            Recover(exchange);
            _mCallBack?.mOnError?.Invoke(exchange);
            core.Dispose();
            CountCompletion(cluster);
        }
    }

    Response Deliver(resJsonData reply, RequestData batch)
    {
        var response = new Response(reply.resJson, batch.IsMasterApi);
        Responses.Add(response);
        AllResponses.Add(response);
        _mCallBack?.mOnFinishedJson?.Invoke(response);
        return response;
    }

    void Recover(HttpCall exchange)
    {
        var error = new WWWRecoverbleError(exchange);
        if (_mCallBack?.mOnRecoverbleErrors?.GetValueOrDefault(error.Status) is { } handler)
        {
            handler(error);
            return;
        }
        // Both lines in one, with the refusal's status: the play scripts tell a refusal they expect by its status.
        Log.Error($"not error recovery!!! 想定外のエラー発生の為、共通のエラー画面へ遷移します ({error.Status} {error.Name})");
        WWWErrorModal.Show(exchange);
    }

    void CountCompletion(List<RequestData> cluster)
    {
        if (++_parallelConnectionCount != cluster.Count)
            return;
        _isParallelConnecting = false;
        _mCallBack?.mRequested?.Invoke(Responses);
        _myRequestDataCluster.TryDequeue(out _);
        PrepareRequest();
    }
}
