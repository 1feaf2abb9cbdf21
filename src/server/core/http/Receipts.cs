namespace Halden.Server;

/// <summary>
/// The results of the latest user batches. A client whose reply was lost sends its batch again under the same id, and gets
/// these instead of being charged twice. Memory will do: a client resends only while it runs, and the server runs with it.
/// </summary>
sealed class Receipts
{
    public const string Header = "X-Request-Id";

    const int Kept = 64;

    readonly OrderedDictionary<(Device Device, string RequestId), List<object>> _results = [];

    /// <summary>Hands <paramref name="perform"/> this request's earlier results, if any, and keeps what it returns.</summary>
    public void Keep(Device device, string requestId, Func<List<object>?, List<object>> perform)
    {
        lock (_results)
        {
            var results = perform(_results.GetValueOrDefault((device, requestId)));
            if (requestId != "" && _results.TryAdd((device, requestId), results) && _results.Count > Kept)
                _results.RemoveAt(0);
        }
    }
}
