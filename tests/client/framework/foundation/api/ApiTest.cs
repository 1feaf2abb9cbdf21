using Halden.HTTPCommunication;
using Halden.Tests.Server;

namespace Halden.Tests.Client;

/// <summary>
/// The base of tests in which the client talks to the real server. <see cref="Server"/> calls as the same phone.
/// </summary>
public abstract class ApiTest : EngineTest
{
    /// <summary>With no tables given, the server has the game's built content.</summary>
    protected ApiTest(params (string Table, string Json)[] tables)
        : this(tables.Length == 0 ? new TestServer() : new TestServer(tables))
    {
    }

    protected ApiTest(TestServer server)
    {
        Server = server;
        TestHost.Settings[GameSettings.ServerUrl] = Server.Server.BaseUrl;
        WWWClientConf.Initialize();
        Server.Uuid = WWWClientConf.Instance.uuid;
    }

    protected TestServer Server { get; }

    /// <summary>The actions of each batch that reached the server, joined by spaces.</summary>
    protected List<string> Batches => [.. Server.Controls.Requests.Select(request => string.Join(' ', request.Actions))];

    public override void Dispose()
    {
        using (Server)
            base.Dispose();
    }

    /// <summary>Whether an active label contains the text.</summary>
    protected static bool Shows(string text) => Scenes.FindAll<Label>().Any(label => label.Text.Contains(text));
}
