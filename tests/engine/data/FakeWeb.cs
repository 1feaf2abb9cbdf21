/*
 * Answers HTTP requests from a table of paths in place of the network. Creating one installs it as
 * Http.Handler, so that must come before the calls under test. Serve and Stall fill the table, and
 * SendAsync notes the address and looks up the path.
 */
using System.Net;

namespace Halden.Tests;

/// <summary>Takes the network's place for a test. A path without an answer is not found.</summary>
public sealed class FakeWeb : HttpMessageHandler
{
    readonly Dictionary<string, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>>> _answers = [];

    public FakeWeb() => Http.Handler = this;

    public List<string> Requested { get; } = [];

    /// <summary>
    /// The response is built anew for each request, since its content may be consumed and disposed
    /// by the reader.
    /// </summary>
    public void Serve(string path, string text) =>
        Serve(path, _ => new HttpResponseMessage { Content = new StringContent(text) });

    public void Serve(string path, byte[] bytes) =>
        Serve(path, _ => new HttpResponseMessage { Content = new ByteArrayContent(bytes) });

    public void Serve(string path, Func<HttpRequestMessage, HttpResponseMessage> answer) =>
        _answers[path] = (request, _) => Task.FromResult(answer(request));

    /// <summary>Never answers, and lets game time run on meanwhile.</summary>
    public void Stall(string path)
    {
        Http.Patience = TimeSpan.FromMilliseconds(50);
        // The task never completes, so only the caller's cancellation ends the wait.
        _answers[path] = (_, cancel) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (Requested) Requested.Add(request.RequestUri!.OriginalString);
        // The query takes no part in the lookup: /api?x=1 gets the answer of /api.
        return _answers.TryGetValue(request.RequestUri.AbsolutePath, out var answer)
            ? answer(request, cancellationToken)
            : Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
