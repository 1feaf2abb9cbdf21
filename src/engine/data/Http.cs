using System.Text;

namespace Halden.Engine;

/// <summary>The transport under <see cref="HttpCall"/> and <see cref="FileDownload"/>.</summary>
public static class Http
{
    static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    /// <summary>An idle connection to the game's own server is closed after this long: another opens in no time.</summary>
    static readonly TimeSpan LoopbackIdleTime = TimeSpan.FromSeconds(10);

    static readonly HttpMessageHandler Network = Connect(useProxy: true);
    static readonly HttpMessageHandler Loopback = ConnectToLoopback();

    /// <summary>
    /// The most connections open at once to the game's own server. A screen that asks for many things at once would
    /// otherwise open one for each, and both ends keep every one of them, with its buffers, while it is used now and then.
    /// </summary>
    const int MostLoopbackConnections = 8;

    /// <summary>
    /// How long, in real time, a run without a window holds game time still for one exchange.
    /// After that the frames go on, so that a stalled server runs into the game's own time-outs.
    /// </summary>
    public static TimeSpan Patience { get; set; } = UsualPatience;

    /// <summary>Takes the place of the network while it is set.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    /// <summary>Whether two web addresses share their scheme, host and port.</summary>
    public static bool IsSameSite(string first, string second) =>
        Host.IsWebAddress(first) && Host.IsWebAddress(second) && SiteOf(first) == SiteOf(second);

    internal static void Reset()
    {
        Patience = UsualPatience;
        Handler = null;
    }

    /// <summary>Runs an exchange off the main thread and calls back on it.</summary>
    internal static void Start<T>(Func<Task<T>> exchange, Action<T> done)
    {
        var hold = Background.Hold();
        var delivery = Task.Run(exchange).ContinueWith(task => Background.Post(() => done(task.GetAwaiter().GetResult())));
        delivery.WaitAsync(Patience).ContinueWith(_ => hold.Dispose());
    }

    /// <summary>Answers as soon as the reply's headers have arrived.</summary>
    internal static Task<HttpResponseMessage> Send(
        string url, byte[]? body, IEnumerable<KeyValuePair<string, string>>? headers, CancellationToken cancel)
    {
        if (!Host.IsWebAddress(url)) throw new HttpRequestException($"Not a web address: {url}");

        var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, url);
        if (body != null) request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers ?? [])
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        var handler = Handler ?? (request.RequestUri!.IsLoopback ? Loopback : Network);
        return new HttpMessageInvoker(handler, disposeHandler: false).SendAsync(request, cancel);
    }

    internal static string? ErrorOf(HttpResponseMessage reply) =>
        reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";

    internal static bool IsFailure(Exception fault) =>
        fault is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException;

    static string SiteOf(string url) => new Uri(url).GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);

    static SocketsHttpHandler ConnectToLoopback()
    {
        var handler = Connect(useProxy: false);
        handler.MaxConnectionsPerServer = MostLoopbackConnections;
        handler.PooledConnectionIdleTimeout = LoopbackIdleTime;
        return handler;
    }

    // Maintenance notices arrive in reply headers, in Japanese.
    static SocketsHttpHandler Connect(bool useProxy) => new()
    {
        UseCookies = false,
        UseProxy = useProxy,
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
        ResponseHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    };
}
