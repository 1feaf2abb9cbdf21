namespace Halden.HTTPCommunication.Util;

public sealed partial class RequestWWW
{
    /// <summary>What the caller of a run wants to hear of. Any of them may fire before <see cref="Request"/> returns.</summary>
    public sealed class CallBack(
        CallBack.OnFinishedJson? onFinishedJson = null,
        Dictionary<string, CallBack.OnRecoverbleError>? onRecoverbleErrors = null,
        CallBack.OnError? onError = null,
        CallBack.OnFinishAllRequest? onFinishAllRequest = null,
        CallBack.Prepared? prepared = null,
        CallBack.Requested? requested = null,
        CallBack.Disposed? disposed = null)
    {
        /// <summary>A batch was answered, by the server or from the cache.</summary>
        public delegate void OnFinishedJson(Response response);

        /// <summary>A batch was refused with the status under which this handler is listed. No notice is shown for it.</summary>
        public delegate void OnRecoverbleError(WWWRecoverbleError error);

        /// <summary>A batch was refused, and its status handler has run or the common notice is up.</summary>
        public delegate void OnError(HttpCall exchange);

        /// <summary>The run is over. The list is emptied afterwards.</summary>
        public delegate void OnFinishAllRequest(List<Response> responses);

        /// <summary>A cluster is due. It is sent only when the handler calls <see cref="ContinueRequest"/>.</summary>
        public delegate void Prepared(RequestDataCluster next, List<Response> previous, RequestWWW request);

        /// <summary>Every batch of a cluster has been answered or refused.</summary>
        public delegate void Requested(List<Response> responses);

        /// <summary>No outcome of an exchange raises this.</summary>
        public delegate void Disposed();

        public OnFinishedJson? mOnFinishedJson { get; set; } = onFinishedJson;

        public Dictionary<string, OnRecoverbleError>? mOnRecoverbleErrors { get; set; } = onRecoverbleErrors;

        public OnError? mOnError { get; set; } = onError;

        public OnFinishAllRequest? mOnFinishAllRequest { get; set; } = onFinishAllRequest;

        public Prepared? mPrepared { get; set; } = prepared;

        public Requested? mRequested { get; set; } = requested;

        public Disposed? mDisposed { get; set; } = disposed;

        public void Dispose() =>
            (mOnFinishedJson, mOnRecoverbleErrors, mOnError, mOnFinishAllRequest, mPrepared, mRequested) =
            (null, null, null, null, null, null);
    }
}
