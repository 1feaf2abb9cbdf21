/*
 * Checks what the server answers about resource archives before, during and after their making.
 * The tests play the part of the content tool by writing its files into the content folder:
 * building.json for progress, manifest-versions.json for the versions known beforehand, and
 * manifest.json for the finished list. WriteContent and ContentPath place them there.
 */
using System.Net;
using Halden.Server;

namespace Halden.Tests.Server;

/// <summary>A first start opens the game while the content tool is still making the archives behind it.</summary>
public sealed class PackageBuildTests : IDisposable
{
    const string Manifest = """{"index":[{"code":"A","filesystem":"cri","partitions":[{"number":1,"url":"packages/A/1.cpk","version":7,"size":3,"expired_at":0}]}]}""";
    /// <summary>
    /// Differs from Manifest only in the size, 0 instead of 3; the version is the same.
    /// </summary>
    const string Versions = """{"index":[{"code":"A","filesystem":"cri","partitions":[{"number":1,"url":"packages/A/1.cpk","version":7,"size":0,"expired_at":0}]}]}""";

    readonly TestServer _server = new(("item", "[]"));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheManifestWaitsForTheArchivesAndTellsHowFarTheyHaveCome()
    {
        WriteContent("building.json", """{"done":3,"total":12}""");

        var building = _server.Master("manifest/resource");
        Assert.Equal("""{"index":[],"building":{"done":3,"total":12}}""", building.ToJsonString());

        // building.json is still there, so the finished manifest must win over it and the progress
        // must go from the reply.
        WriteContent("manifest.json", Manifest);
        var built = _server.Master("manifest/resource");
        Assert.Null(built["building"]);
        // The manifest file holds a relative path, which the server completes with its own base
        // address.
        Assert.Equal(_server.Server.BaseUrl + "packages/A/1.cpk", (string)built["index"]![0]!["partitions"]![0]!["url"]!);
    }

    [Fact]
    public void ABuildThatHasFallenSilentIsNotWaitedFor()
    {
        WriteContent("building.json", """{"done":3,"total":12}""");
        // Twice the allowed silence puts the file clearly past the limit. File times follow the
        // machine's clock, so UtcNow is used here and not the test server's time.
        File.SetLastWriteTimeUtc(ContentPath("building.json"), DateTime.UtcNow - BuildProgress.Silence * 2);

        Assert.Equal("""{"index":[]}""", _server.Master("manifest/resource").ToJsonString());
        Assert.Equal(HttpStatusCode.NotFound, _server.Send(HttpMethod.Get, "packages/A/1.cpk").StatusCode);
    }

    [Fact]
    public void TheResourceHashIsTheSameWhileTheArchivesAreMadeAsAfter()
    {
        _server.Restart(() =>
        {
            WriteContent("manifest-versions.json", Versions);
            WriteContent("building.json", """{"done":0,"total":1}""");
        });
        var during = _server.MasterBatch().Header.ToJsonString();

        _server.Restart(() =>
        {
            WriteContent("manifest.json", Manifest);
            File.Delete(ContentPath("building.json"));
        });

        // The sizes were 0 during the making and 3 after it, so the header stays equal only if its
        // hash leaves the size out.
        Assert.Equal(during, _server.MasterBatch().Header.ToJsonString());
    }

    [Fact]
    public async Task AnArchiveStillBeingMadeIsSentOnceItIsThere()
    {
        WriteContent("building.json", """{"done":0,"total":1}""");
        var url = $"{_server.Server.BaseUrl}packages/A/1.cpk";

        // Not awaited yet, because the archive is written only while this request is waiting.
        var fetch = _server.Http.GetAsync(url, TestContext.Current.CancellationToken);
        // Three polling rounds are enough for the server to have looked and found nothing; an
        // early 404 would already have completed the request.
        await Task.Delay(BuildProgress.Poll * 3, TestContext.Current.CancellationToken);
        Assert.False(fetch.IsCompleted);
        WriteContent("static/packages/A/1.cpk", "zip");

        using var reply = await fetch;
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal("zip", await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }

    string ContentPath(string path) => Path.Combine(_server.Options.ContentFolder, path);

    void WriteContent(string path, string text) => AtomicFile.Write(ContentPath(path), text);
}
