using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Halden.Server;

/// <summary>Kestrel on loopback, without the generic host around it, which would double the time to start.</summary>
sealed class Listener : IHttpApplication<HttpContext>, IAsyncDisposable
{
    // A new look carries two pictures of the avatar as Base64, each of up to a megabyte; a smaller cap would refuse a
    // look whose pictures merely compress less well.
    const int MaxBodyBytes = 3 * 1024 * 1024;

    readonly TaskCompletionSource<RequestDelegate> _handler = new();
    KestrelServer _kestrel = null!;
    int _port;

    public string BaseUrl => $"http://127.0.0.1:{_port}/";

    /// <summary>Listens on the port of the last run if it is free, since clients keep absolute URLs.</summary>
    public static async Task<Listener> StartAsync(string portFile)
    {
        var listener = new Listener();
        var remembered = File.Exists(portFile) && ushort.TryParse(File.ReadAllText(portFile), out var port) ? port : 0;
        try
        {
            await listener.BindAsync(remembered).ConfigureAwait(false);
        }
        catch (Exception e) when (remembered != 0 && e is IOException or System.Net.Sockets.SocketException)
        {
            listener._kestrel.Dispose();
            await listener.BindAsync(0).ConfigureAwait(false);
        }
        if (listener._port != remembered)
            File.WriteAllText(portFile, $"{listener._port}");
        return listener;
    }

    /// <summary>Starts answering. Requests that came earlier have waited for this.</summary>
    public void Serve(RequestDelegate handler) => _handler.SetResult(handler);

    public async ValueTask DisposeAsync()
    {
        await _kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        _kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => await (await _handler.Task)(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

    async Task BindAsync(int port)
    {
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        ListenOptions endpoint = null!;
        options.Listen(IPAddress.Loopback, port, listen => endpoint = listen);
        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions { IOQueueCount = 1 }), logs);
        _kestrel = new KestrelServer(Options.Create(options), sockets, logs);
        await _kestrel.StartAsync(this, CancellationToken.None).ConfigureAwait(false);
        _port = endpoint.IPEndPoint!.Port;
    }
}
