using Halden.ResourceData;
using Halden.Tests.Server;
using Halden.Tests.Tools.Content;

namespace Halden.Tests.Client;

/// <summary>The base of tests that load a few small packages, built by the content tool, from the real server.</summary>
public abstract class PackageTest : ApiTest
{
    const string Recipes = """
        packages: { A: {}, B: {}, Shipped: { built_in: true }, NotPackageTextureCard: { loose: true } }
        files:
          - { package: A, each: 1..2, partition: "${value}", path: "${value}.json", json: { part: "${value}" } }
          - { package: B, path: b.png, source: dot.svg }
          - { package: Shipped, path: shipped.json, json: [1] }
          - { package: NotPackageTextureCard, path: 7.jpg, source: dot.svg }
        """;

    protected PackageTest() : this(new ContentSandbox()
        .With("dot.svg", "<svg viewBox='0 0 6 4'><rect width='6' height='4' fill='red'/></svg>")
        .With("packages/base.yaml", Recipes))
    {
    }

    PackageTest(ContentSandbox content) : base(Serve(content))
    {
        Content = content;
        Server.AtHome();

        // The game's own texts and pictures, for the notices, beside these built-in archives.
        var client = Directory.CreateDirectory(Path.Combine(TestHost.DataFolder, "content")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(client, "resources"), Path.Combine(TestHost.ContentFolder, "resources"));
        Directory.CreateSymbolicLink(Path.Combine(client, "streaming"), Path.Combine(Content.Folders.Output, "streaming"));
        TestHost.ContentFolder = client;

        Scenes.Fallback = _ => new Node();
        Scenes.Load("SomeScene");
        Step();
        Caller = Live().Add<CallerComponent>();
    }

    private protected ContentSandbox Content { get; }

    protected Component Caller { get; }

    protected static ResourceDataManager Manager => CoreManager.Instance.ResourceDataManager;

    /// <summary>The files asked of the server since the last look, without their first folder.</summary>
    protected string[] TakeDownloads()
    {
        var files = Server.Controls.Requests.Where(request => request.Actions.Count == 0).ToList();
        Server.Controls.ClearRequests();
        return [.. files.Select(file => file.Path.TrimStart('/').Split('/', 2)[1])];
    }

    public override void Dispose()
    {
        using (Content)
            base.Dispose();
    }

    protected static PackageDataRequest Request(string code) => new Plain(code);

    protected DownloadStatus.Status? Load(params PackageDataRequest[] requests)
    {
        DownloadStatus.Status? outcome = null;
        Run(Manager.LoadPackage(requests, null, status => outcome = status));
        return outcome;
    }

    protected T? Read<T>(Func<Action<T?>, IEnumerator> loader)
    {
        T? result = default;
        Run(loader(value => result = value));
        return result;
    }

    protected string ServedFile(string path) => Path.Combine(Content.Folders.Output, "server", "static", path);

    /// <summary>Has the server publish a changed manifest, and the client drop the one that it holds.</summary>
    protected void Publish(Action change)
    {
        change();
        ReturnToTitle();
    }

    protected void ReturnToTitle()
    {
        // Any exchange tells the client of the new master hash; the title always has one.
        Run(Manager.UpdateManifestData());
        Run(Manager.ClearManifestData());
        Server.Controls.ClearRequests();
    }

    static TestServer Serve(ContentSandbox content)
    {
        content.Build();
        return new TestServer(Path.Combine(content.Folders.Output, "server"));
    }

    sealed class Plain(string code) : PackageDataRequest(code);

    sealed class CallerComponent : Component;
}
