/*
 * Exercises HttpCall and FileDownload against FakeWeb, from headers and errors to stalled and
 * broken transfers. Work goes on in the background, but results are looked at after a Step,
 * because a call is completed on the frame loop.
 */
using System.Net;

namespace Halden.Tests;

public class HttpTests : EngineTest
{
    readonly FakeWeb _web = new();

    [Fact]
    public void APostCarriesItsHeadersAndEndsBetweenFrames()
    {
        // Echoes what arrived, so the assertions on the reply also prove what was sent.
        _web.Serve("/api", request => new HttpResponseMessage(HttpStatusCode.BadRequest)
        {
            Headers = { { "Mainte-Mode", request.Headers.GetValues("X-Scene").Single() } },
            Content = new StringContent($"{request.Content!.Headers.ContentType} {request.Content.ReadAsStringAsync().Result}"),
        });

        var call =
            HttpCall.Post("http://test/api", "灯"u8.ToArray(), [new("Content-Type", "application/json"), new("X-Scene", "1")]);
        Background.WaitUntilIdle(TimeSpan.FromSeconds(10));
        // The reply is already in, yet the call stays open until a frame takes it over.
        Assert.False(call.IsDone);

        Step();
        // A status of 400 is a reply, so Error is set without it counting as a network error.
        Assert.Equal((400, false, "application/json 灯"), (call.StatusCode, call.IsNetworkError, call.Text));
        Assert.Equal("1", call.Headers["mainte-mode"]);
        Assert.NotNull(call.Error);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/hosts")]
    [InlineData("")]
    public void NoReplyIsANetworkError(string url)
    {
        // Takes the fake away again, which the field initializer had installed.
        Http.Handler = null;
        var call = HttpCall.Get(url);
        Step();
        Assert.True(call.IsNetworkError);
    }

    [Fact]
    public void GameTimeRunsOnPastAStalledServerUntilTheCallIsAborted()
    {
        _web.Stall("/api");
        var call = HttpCall.Get("http://test/api");
        StepSeconds(20);
        Assert.False(call.IsDone);

        call.Abort();
        // No Step comes between, so Abort has to settle the call at once.
        Assert.True(call.IsNetworkError);
    }

    [Fact]
    public void OnlyACompleteDownloadLeavesAFile()
    {
        _web.Serve("/whole", new byte[200_000]);
        _web.Serve("/cut", _ => new HttpResponseMessage { Content = new StreamContent(new CutStream()) });
        var folder = Path.Combine(TestHost.DataFolder, "packages");

        var downloads = new[] { "whole", "cut", "absent" }
            .Select(name => FileDownload.Start($"http://test/{name}", Path.Combine(folder, name))).ToArray();
        Step();

        Assert.Equal([DownloadState.Complete, DownloadState.Error, DownloadState.Error], downloads.Select(each => each.State));
        Assert.Equal((200_000, 200_000, 404), (downloads[0].ContentSize, downloads[0].ReceivedSize, downloads[2].StatusCode));
        // The cut download had received bytes, but neither they nor a temporary file may remain in
        // the folder.
        Assert.Equal(["whole"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    sealed class CutStream() : MemoryStream(new byte[100])
    {
        /// <summary>
        /// Hands out its 100 bytes, then throws where a whole stream would report its end with 0.
        /// Other read overloads end normally, so the break is met only through this one.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            Position < Length ? base.ReadAsync(buffer, cancellationToken) : throw new IOException("Connection reset.");
    }
}
