using System.Text;

namespace Halden.Engine;

/// <summary>One GET or POST, under way from its creation. Poll <see cref="IsDone"/>; it has no time-out of its own.</summary>
public sealed class HttpCall : IDisposable
{
    readonly CancellationTokenSource _cancel = new();
    Outcome? _outcome;

    HttpCall(string url, byte[]? body, IEnumerable<KeyValuePair<string, string>>? headers)
    {
        Url = url;
        var sentHeaders = headers?.ToArray();
        Http.Start(() => Exchange(body, sentHeaders), outcome => _outcome ??= outcome);
    }

    public string Url { get; }

    /// <summary>Where the reply came from, after any redirections.</summary>
    public string FinalUrl => _outcome?.Origin?.AbsoluteUri ?? Url;

    public bool IsDone => _outcome != null;

    /// <summary>Why the call failed; null while it runs and after a 2xx reply.</summary>
    public string? Error => _outcome?.Error;

    /// <summary>No whole reply arrived, as opposed to a reply with an error status.</summary>
    public bool IsNetworkError => _outcome is { StatusCode: 0 };

    public int StatusCode => _outcome?.StatusCode ?? 0;

    /// <summary>The reply's headers; names are compared without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Headers => _outcome?.Headers ?? [];

    public byte[] Bytes => _outcome?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static HttpCall Get(string url, IEnumerable<KeyValuePair<string, string>>? headers = null) => new(url, null, headers);

    public static HttpCall Post(string url, byte[] body, IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        new(url, body, headers);

    /// <summary>Ends a running call at once as a network error. A finished call keeps its reply.</summary>
    public void Abort()
    {
        if (IsDone) return;
        _outcome = new Outcome("Request aborted");
        _cancel.Cancel();
    }

    public void Dispose() => Abort();

    async Task<Outcome> Exchange(byte[]? body, KeyValuePair<string, string>[]? sentHeaders)
    {
        try
        {
            using var reply = await Http.Send(Url, body, sentHeaders, _cancel.Token);
            var bytes = await reply.Content.ReadAsByteArrayAsync(_cancel.Token);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
            {
                headers[name] = values.ToString();
            }

            return new Outcome(Http.ErrorOf(reply), (int)reply.StatusCode, headers, bytes, reply.RequestMessage?.RequestUri);
        }
        catch (Exception fault) when (Http.IsFailure(fault))
        {
            return new Outcome(fault.Message);
        }
    }

    sealed record Outcome(
        string? Error, int StatusCode = 0, Dictionary<string, string>? Headers = null, byte[]? Body = null, Uri? Origin = null);
}
