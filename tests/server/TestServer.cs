using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Halden.Server;
using Microsoft.Extensions.Time.Testing;

namespace Halden.Tests.Server;

/// <summary>What the server answered to one batch.</summary>
public sealed record ServerReply(int HttpStatus, JsonNode Body)
{
    public JsonNode Header => Body["header"]!;

    public string Status => (string)Header["status"]!;

    /// <summary>The data of the batch's action at <paramref name="index"/>. Fails the test if the batch was refused.</summary>
    public JsonNode Data(int index = 0)
    {
        Assert.True(Status == "200", $"The batch was refused: {Header.ToJsonString()}");
        return Body["response"]![index]!["data"]!;
    }
}

/// <summary>
/// The real server on a folder of its own, with a clock that the test moves, and one phone that calls it over HTTP.
/// </summary>
public sealed class TestServer : IDisposable
{
    /// <summary>A Monday, at noon on the server's calendar.</summary>
    public static readonly DateTimeOffset Noon = new(2025, 6, 2, 12, 0, 0, TimeSpan.FromHours(9));

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("halden-server-");

    /// <summary>Serves the game's built content.</summary>
    public TestServer() => Start(BuiltContent());

    /// <summary>Serves the "server" folder of some other built content.</summary>
    public TestServer(string contentFolder) => Start(contentFolder);

    /// <summary>Serves only the given master tables.</summary>
    public TestServer(params (string Table, string Json)[] tables)
    {
        var content = _folder.CreateSubdirectory("content");
        var master = content.CreateSubdirectory("master");
        foreach (var (table, json) in tables)
            File.WriteAllText(Path.Combine(master.FullName, $"{table}.json"), json);
        Start(content.FullName);
    }

    public LocalServer Server { get; private set; } = null!;

    public ServerOptions Options { get; private set; } = null!;

    public ServerControls Controls => Server.Controls;

    public FakeTimeProvider Time { get; } = new(Noon);

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The faults that the server logged.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The calling phone. Change it to call as another.</summary>
    public string Uuid { get; set; } = "0b7f3a52-5d1c-4e0a-9a44-6c2f1d8e7b90";

    /// <summary>Opens the phone's account if need be, and reads or changes it.</summary>
    public void Edit(Action<Player> edit) => Server.EditPlayer(Uuid, edit);

    /// <summary>Opens the phone's account and puts it past the tutorial.</summary>
    public TestServer AtHome()
    {
        Edit(Shortcuts.SkipTutorial);
        return this;
    }

    /// <summary>Gives the phone's account the thirty cards of a player who has played a while.</summary>
    public TestServer WithHand()
    {
        Edit(Shortcuts.DealHand);
        return this;
    }

    /// <summary>The data of one user action, which must succeed.</summary>
    public JsonNode User(string action, object? data = null) => UserBatch((action, data)).Data();

    /// <summary>The data of one master action, which must succeed.</summary>
    public JsonNode Master(string action, object? data = null) => MasterBatch((action, data)).Data();

    /// <summary>The status with which one user action is answered.</summary>
    public string StatusOf(string action, object? data = null) => UserBatch((action, data)).Status;

    public ServerReply UserBatch(params (string Action, object? Data)[] actions) => Post("user/api/", Envelope(actions));

    public ServerReply MasterBatch(params (string Action, object? Data)[] actions) => Post("master/api/", Envelope(actions));

    public string Envelope((string Action, object? Data)[] actions, string? secret = null, string? uuid = null)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(secret ?? Options.Secret);
        var enciphered = aes.EncryptCbc(Encoding.UTF8.GetBytes(uuid ?? Uuid), aes.IV);
        return JsonSerializer.Serialize(new
        {
            header = new { uuid = enciphered, request_encrypt_type = 2, iv = aes.IV, dri = 1 },
            requests = actions.Select(action => new { action = action.Action, data = action.Data }),
        });
    }

    public ServerReply Post(string path, string body)
    {
        using var response = Send(HttpMethod.Post, path, body);
        return new ServerReply((int)response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    /// <summary>Sends the path exactly as it is written, dots and escapes included, and a body as the game does.</summary>
    public HttpResponseMessage Send(
        HttpMethod method, string path, string? body = null, string contentType = "application/json", string? origin = null)
    {
        var url = new Uri(Server.BaseUrl + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        var request = new HttpRequestMessage(method, url)
        {
            Content = body is null ? null : new StringContent(body, Encoding.UTF8, contentType),
        };
        if (origin != null) request.Headers.Add("Origin", origin);
        return Http.Send(request);
    }

    public ServerReply Post(string path, string body, string contentType, string? origin = null)
    {
        using var response = Send(HttpMethod.Post, path, body, contentType, origin);
        return new ServerReply((int)response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    /// <summary>Stops the server, runs <paramref name="meanwhile"/>, and starts a new one on the same folders.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Stop();
        meanwhile?.Invoke();
        Start(Options.ContentFolder);
    }

    public void Dispose()
    {
        Http.Dispose();
        Stop();
        _folder.Delete(recursive: true);
    }

    static string BuiltContent() => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content/server"));

    void Start(string content)
    {
        Options = new ServerOptions(Path.Combine(_folder.FullName, "data"), content)
        {
            Secret = new GameSettings()[GameSettings.ServerSecret],
            StoreKey = "",
            Time = Time,
            Seed = 1,
            Log = Log.Add,
        };
        Server = Task.Run(() => LocalServer.StartAsync(Options)).GetAwaiter().GetResult();
    }

    void Stop()
    {
        if (Server is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Server = null!;
    }
}
