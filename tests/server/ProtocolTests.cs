/*
 * Checks the wire protocol of the server: envelopes, hashes, batches, request ids, static files,
 * host names and ordered faults. Most tests send a batch through TestServer and compare the HTTP
 * status, the protocol status and the decoded body. The server, its clock and its content folder
 * belong to one test at a time, since xUnit makes a new instance for each. Several tests end with
 * user/status as a probe: 0802 means no player exists for the device, so an earlier user/gamestart
 * left nothing behind. Content is changed by writing files under the content folder, with a
 * restart where the test concerns one.
 */
using System.Net;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class ProtocolTests : IDisposable
{
    /// <summary>
    /// The rows are shaped to trip a careless text search. The item's name holds an escaped "now"
    /// that must stay text, one key has a space after its colon, and a nested scene carries a
    /// ticket_cd that is not a row's own.
    /// </summary>
    readonly TestServer _server = new(
        ("item", """[{"item_cd":"a","item_name":"\"x\": \"now\"","start":"now-1d","end": "now+36h"}]"""),
        ("voice", """[{"voice_cd":"v1"}]"""),
        ("story_script", """[{"ticket_cd":"t1","scenes":[{"ticket_cd":"inner","at":"now"}]}, {"title":"二","ticket_cd":"t2"}]"""));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void BothEndpointsCarryTheSameHashesAndAnswerInOrder()
    {
        // The gamestart has to come first, because it creates the player that the second action
        // reads.
        var user = _server.UserBatch(("user/gamestart", null), ("user/statusmin", new { }));
        var master = _server.MasterBatch(("voice/mst", null), ("event/mst", null));

        Assert.Equal(["user/gamestart", "user/statusmin"], user.Body["response"]!.AsArray().Select(r => (string)r!["action"]!));
        Assert.Equal((string)user.Header["master_hash"]!, (string)master.Header["master_hash"]!);
        Assert.Equal((string)user.Header["resource_hash"]!, (string)master.Header["resource_hash"]!);
        Assert.Equal(TestServer.Noon.ToUnixTimeSeconds(), (long)user.Header["timestamp"]!);
        Assert.Equal(1, (int)user.Header["in_tutorial"]!);
        // Row tables differ in shape: voice/mst is an object keyed by voice_cd, while event/mst is
        // a list under event_list, which is present even when it is empty.
        Assert.Equal("""{"v1":{"voice_cd":"v1"}}""", master.Data(0).ToJsonString());
        Assert.Equal("""{"event_list":[]}""", master.Data(1).ToJsonString());
    }

    [Theory]
    [InlineData("", "0101")]
    [InlineData("null", "0101")]
    [InlineData("[1]", "0101")]
    [InlineData("""{"requests":[]}""", "0101")]
    [InlineData("""{"header":{"uuid":"AA==","iv":"AA==","request_encrypt_type":2},"requests":[null]}""", "0101")]
    [InlineData("""{"header":{"uuid":"","iv":"","request_encrypt_type":2},"requests":[{"action":"a","data":3}]}""", "0101")]
    [InlineData("""{"header":{"uuid":"","iv":"","request_encrypt_type":2},"requests":[],"\ud800":1}""", "0101")]
    [InlineData("""{"header":{"uuid":"","iv":"","request_encrypt_type":2},"requests":[{"action":"\ufffe"}]}""", "0101")]
    [InlineData("""{"header":{"uuid":"AA==","iv":"AA==","request_encrypt_type":2},"requests":[]}""", "0002")]
    [InlineData("""{"header":{"uuid":"plain!","iv":"","request_encrypt_type":0},"requests":[]}""", "0002")]
    public void AMalformedEnvelopeIsRefused(string body, string status)
    {
        var reply = _server.Post("user/api/", body);

        Assert.Equal((400, status), (reply.HttpStatus, reply.Status));
        // A refusal is an expected answer, so it must leave no entry in the server's log.
        Assert.Empty(_server.Log);
    }

    [Fact]
    public void AWrongKeyAnOversizedBodyAndAnUnknownDeviceAreRefused()
    {
        // The envelope is well formed but made with another key, so the refusal is 0002 and not
        // the 0101 of a bad shape. Neither of the first two posts may create a player, which the
        // closing 0802 confirms as well.
        Assert.Equal("0002", _server.Post("user/api/", _server.Envelope([("user/gamestart", null)], "0123456789abcdef")).Status);
        Assert.Equal("0101", _server.StatusOf("user/gamestart", new { user_agent = new string('x', 3_200_000) }));
        Assert.Equal("0802", _server.StatusOf("user/status"));
    }

    /// <summary>
    /// Media types compare without regard to case. Browsers let a page post text/plain and form
    /// bodies to another site without asking that site first, so these types are refused, and so is
    /// a JSON post that names a foreign origin.
    /// </summary>
    [Theory]
    [InlineData("application/json", null, "200")]
    [InlineData("Application/JSON", null, "200")]
    [InlineData("text/plain", null, "0101")]
    [InlineData("application/x-www-form-urlencoded", null, "0101")]
    [InlineData("application/json", "http://evil.example", "0101")]
    public void OnlyTheGamesOwnPostsAreTaken(string contentType, string? origin, string status)
    {
        var reply = _server.Post("user/api/", _server.Envelope([("user/gamestart", null)]), contentType, origin);

        Assert.Equal(status, reply.Status);
        // The request record has to agree with the reply: a refused post must not appear there as
        // performed.
        Assert.Equal(status == "200", _server.Controls.Requests.Any(request => request.Status == "200"));
    }

    [Fact]
    public void ABatchHasAFewActionsAndARepeatedTableIsSentOnce()
    {
        // One action over the limit refuses the whole batch instead of cutting it short.
        var many = Enumerable.Repeat<(string, object?)>(("voice/mst", null), ApiEndpoint.MostActions + 1).ToArray();
        Assert.Equal("0101", _server.MasterBatch(many).Status);

        // Ten actions give five answers. Repeats of voice/mst collapse whatever their data, and
        // story/script/mst and story_script/mst are one table under two spellings. A story/ticket
        // is told apart by its ticket_cd, so t1 and t2 are both answered and the second t1 is
        // dropped. Answers keep the order of first appearance.
        var repeated = _server.MasterBatch(
            ("voice/mst", null), ("voice/mst", null), ("item/mst", null), ("voice/mst", new { }), ("story/script/mst", new { a = 1 }),
            ("story_script/mst", new { a = 2 }), ("story/script/mst", null), ("story/ticket", new { ticket_cd = "t1" }),
            ("story/ticket", new { ticket_cd = "t2" }), ("story/ticket", new { ticket_cd = "t1" }));
        Assert.Equal(
            ["voice/mst", "item/mst", "story/script/mst", "story/ticket", "story/ticket"],
            repeated.Body["response"]!.AsArray().Select(r => (string)r!["action"]!));
    }

    /// <summary>Every table of the game's own content, many times over and under every spelling, in the largest batch.</summary>
    [Fact]
    public async Task ABatchOfEveryMasterTableAnswersEachOnceAndStaysWithinAFewMegabytes()
    {
        // A server built without tables of its own is needed here, as the shared one holds just
        // three tiny tables.
        using var server = new TestServer();
        var tables = Directory.GetFiles(Path.Combine(server.Options.ContentFolder, "master"), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order().ToList();
        // Every third action asks for the story scripts. The others walk the sorted tables,
        // wrapping round at the end, with slashes for even n and underscores for odd. So 0 gives
        // story/script/mst, 1 the second table as it is spelled, and 2 the third with slashes. At
        // least one table must exist, or the remainder divides by zero.
        string PathOf(int n) => n % 3 == 0 ? "story/script/mst"
            : (n % 2 == 0 ? tables[n % tables.Count].Replace('_', '/') : tables[n % tables.Count]) + "/mst";
        // A different n in each action's data keeps repeats from being byte for byte equal, so
        // they must be recognised by table.
        var actions = Enumerable.Range(0, ApiEndpoint.MostActions).Select(n => (PathOf(n), (object?)new { n })).ToArray();

        using var response = server.Send(HttpMethod.Post, "master/api/", server.Envelope(actions));
        var bytes = await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // The upper bound, 8 << 20, is 8,388,608 bytes. Sending a large table once per request for
        // it would break this bound.
        Assert.InRange(bytes.Length, 1, 8 << 20);
    }

    [Fact]
    public void ARequestIdNamesOneBatchAndEachDeviceKeepsItsOwn()
    {
        // Sending an id again with the same actions succeeds, while the same id with other actions
        // is refused with 0101.
        SendWithId("kept", ("user/gamestart", null));
        Assert.Equal("200", SendWithId("kept", ("user/gamestart", null)).Status);
        Assert.Equal("0101", SendWithId("kept", ("user/statusmin", null)).Status);

        var first = _server.Uuid;
        // Another device now sends a hundred ids of its own. Had they pushed out the first
        // device's id, the last call would be taken as a new batch and not refused.
        _server.Uuid = "5e8c1f2a-7b3d-4c9e-8f10-2a4b6c8d0e1f";
        foreach (var n in Enumerable.Range(0, 100)) SendWithId($"other {n}", ("user/gamestart", null));
        _server.Uuid = first;
        Assert.Equal("0101", SendWithId("kept", ("user/statusmin", null)).Status);

        ServerReply SendWithId(string id, params (string, object?)[] actions)
        {
            // Headers added to the client persist between calls and Add appends, so without the
            // clearing a second send would carry two ids.
            _server.Http.DefaultRequestHeaders.Clear();
            _server.Http.DefaultRequestHeaders.Add("X-Request-Id", id);
            return _server.UserBatch(actions);
        }
    }

    /// <summary>
    /// The paths fail because they are unknown or belong to the master endpoint. The item/use rows
    /// fail on the data: a missing count, a wrong type, a null, a fraction, a number beyond the int
    /// range of 2,147,483,647 and a negative.
    /// </summary>
    [Theory]
    [InlineData("no/such", "{}")]
    [InlineData("item/mst", "{}")]
    [InlineData("item/use", """{"item_cd":"a"}""")]
    [InlineData("item/use", """{"item_cd":7,"item_count":1}""")]
    [InlineData("item/use", """{"item_cd":null,"item_count":1}""")]
    [InlineData("item/use", """{"item_cd":"a","item_count":"1"}""")]
    [InlineData("item/use", """{"item_cd":"a","item_count":1.5}""")]
    [InlineData("item/use", """{"item_cd":"a","item_count":99999999999}""")]
    [InlineData("item/use", """{"item_cd":"a","item_count":-1}""")]
    public void ABadActionUndoesItsWholeBatch(string action, string data)
    {
        // The gamestart is valid and comes first, so the 0802 that follows shows its new player
        // was rolled back together with the bad action.
        var reply = _server.UserBatch(("user/gamestart", null), (action, System.Text.Json.JsonElement.Parse(data)));

        Assert.Equal((400, "0101"), (reply.HttpStatus, reply.Status));
        Assert.Equal("0802", _server.StatusOf("user/status"));
    }

    /// <summary>
    /// In content, now means the midnight that began the day. At noon, now-1d is 12 + 24 = 36 hours
    /// back and now+36h is 24 hours ahead. Eleven hours later it is 23:00 and nothing has moved;
    /// one hour more crosses midnight and shifts the end by a whole day, to noon + 48 hours.
    /// </summary>
    [Fact]
    public void RelativeTimesMoveAtMidnightAndTheMasterHashWithThem()
    {
        var first = _server.MasterBatch(("item/mst", null));
        _server.Time.Advance(TimeSpan.FromHours(11));
        var sameDay = _server.MasterBatch(("item/mst", null));
        _server.Time.Advance(TimeSpan.FromHours(1));
        var nextDay = _server.MasterBatch(("item/mst", null));

        Assert.Equal(TestServer.Noon.AddHours(-36).ToUnixTimeSeconds(), (long)first.Data()[0]!["start"]!);
        Assert.Equal(TestServer.Noon.AddHours(24).ToUnixTimeSeconds(), (long)first.Data()[0]!["end"]!);
        Assert.Equal("\"x\": \"now\"", (string)first.Data()[0]!["item_name"]!);
        Assert.Equal(first.Body.ToJsonString(), sameDay.Body.ToJsonString());
        Assert.Equal(TestServer.Noon.AddHours(48).ToUnixTimeSeconds(), (long)nextDay.Data()[0]!["end"]!);
        Assert.NotEqual((string)first.Header["master_hash"]!, (string)nextDay.Header["master_hash"]!);
    }

    [Fact]
    public void AStoryTicketIsSentAsItsOwnRowAlone()
    {
        // The row is found by its own ticket_cd and sent without its neighbours, with relative
        // times resolved even inside scenes: now is 12 hours before noon. The nested code inner is
        // not a row, so asking for it gives 0607. Row t2 is found although title comes before its
        // ticket_cd.
        Assert.Equal(
            $$"""{"ticket_cd":"t1","scenes":[{"ticket_cd":"inner","at":{{TestServer.Noon.AddHours(-12).ToUnixTimeSeconds()}}}]}""",
            _server.Master("story/ticket", new { ticket_cd = "t1" }).ToJsonString());
        Assert.Equal("二", (string)_server.Master("story/ticket", new { ticket_cd = "t2" })["title"]!);
        Assert.Equal("0607", _server.MasterBatch(("story/ticket", new { ticket_cd = "inner" })).Status);
    }

    /// <summary>A content build under a running server moves the rows; a ticket asked for after it is found again.</summary>
    [Fact]
    public void AStoryTicketRebuiltUnderTheRunningServerIsReadAfresh()
    {
        // This first read lets the server learn where t2 lies, second in the file. The rewrite
        // puts it first with another title, so a remembered position would return the wrong text.
        Assert.Equal("二", (string)_server.Master("story/ticket", new { ticket_cd = "t2" })["title"]!);
        File.WriteAllText(Path.Combine(_server.Options.ContentFolder, "master", "story_script.json"),
            """[{"ticket_cd":"t2","title":"三"}, {"ticket_cd":"t1"}]""");
        Assert.Equal("三", (string)_server.Master("story/ticket", new { ticket_cd = "t2" })["title"]!);
    }

    [Fact]
    public void TheAddressAndHashesOutliveARestartUnlessTheContentChanges()
    {
        // An empty batch is enough to obtain the header. Whole headers can be compared across the
        // restart because the test clock does not move by itself.
        var (url, before) = (_server.Server.BaseUrl, _server.MasterBatch().Header);
        _server.Restart();
        Assert.Equal((url, before.ToJsonString()), (_server.Server.BaseUrl, _server.MasterBatch().Header.ToJsonString()));

        // A new manifest changes both hashes. Its relative url comes back with the server's base
        // address in front, which is why the address must also survive restarts.
        _server.Restart(() =>
            WriteContent("manifest.json", """{"index":[{"code":"A","partitions":[{"url":"packages/A/1.cpk"}]}]}"""));
        var after = _server.MasterBatch(("manifest/resource", null));
        Assert.NotEqual((string)before["master_hash"]!, (string)after.Header["master_hash"]!);
        Assert.NotEqual((string)before["resource_hash"]!, (string)after.Header["resource_hash"]!);
        Assert.Equal(url + "packages/A/1.cpk", (string)after.Data()["index"]![0]!["partitions"]![0]!["url"]!);
    }

    [Fact]
    public void ATakenPortIsGivenUpForAnother()
    {
        var port = new Uri(_server.Server.BaseUrl).Port;
        // The constructor only prepares the listener; Start binds the port. That can succeed only
        // once the server has let go of it, so Restart must run the action between stopping and
        // starting.
        using var squatter = new System.Net.Sockets.TcpListener(IPAddress.Loopback, port);

        _server.Restart(squatter.Start);

        Assert.NotEqual(port, new Uri(_server.Server.BaseUrl).Port);
        Assert.Equal("200", _server.StatusOf("user/gamestart"));
    }

    /// <summary>
    /// The static folder is the root of these paths, so web/index.html is static/web/index.html and
    /// a bare web/ gives its index. The master folder lies beside static, and the paths that climb
    /// out to it, plain or percent-encoded, must give 404, as must an absolute path.
    /// </summary>
    [Theory]
    [InlineData("web/index.html?id=1", HttpStatusCode.OK)]
    [InlineData("web/", HttpStatusCode.OK)]
    [InlineData("web/none.html", HttpStatusCode.NotFound)]
    [InlineData("../master/item.json", HttpStatusCode.NotFound)]
    [InlineData("%2e%2e/master/item.json", HttpStatusCode.NotFound)]
    [InlineData("..%2fmaster%2fitem.json", HttpStatusCode.NotFound)]
    [InlineData("/etc/passwd", HttpStatusCode.NotFound)]
    public void OnlyFilesInsideTheStaticFolderAreServed(string path, HttpStatusCode expected)
    {
        WriteContent("static/web/index.html", "<p>hello</p>");

        Assert.Equal(expected, _server.Send(HttpMethod.Get, path).StatusCode);
    }

    // A page whose name was rebound to this machine sends its own name; only the game's names are answered.
    [Theory]
    [InlineData(null, HttpStatusCode.OK)]
    [InlineData("localhost", HttpStatusCode.OK)]
    [InlineData("LocalHost.", HttpStatusCode.OK)]
    [InlineData("127.0.0.2", HttpStatusCode.OK)]
    [InlineData("[::1]", HttpStatusCode.OK)]
    [InlineData("evil.example", HttpStatusCode.MisdirectedRequest)]
    [InlineData("localhost.evil.example", HttpStatusCode.MisdirectedRequest)]
    [InlineData("192.168.1.20", HttpStatusCode.MisdirectedRequest)]
    public void OnlyRequestsNamingThisMachineAreAnswered(string? host, HttpStatusCode expected)
    {
        WriteContent("static/web/index.html", "<p>hello</p>");
        var port = new Uri(_server.Server.BaseUrl).Port;
        // The connection goes to the real address in each case and just the Host header differs,
        // so the name alone decides the answer. A null leaves the header that HttpClient derives
        // from the url. Case and a trailing dot do not matter.
        using var request = new HttpRequestMessage(HttpMethod.Get, _server.Server.BaseUrl + "web/index.html");
        if (host != null) request.Headers.Host = $"{host}:{port}";

        using var reply = _server.Http.Send(request, TestContext.Current.CancellationToken);

        Assert.Equal(expected, reply.StatusCode);
    }

    [Fact]
    public void MaintenanceIsAnnouncedAndPerformsNothing()
    {
        _server.Controls.Maintenance = new Maintenance("点検中", "15時まで");
        // HTTP headers carry ASCII, so the Japanese title travels percent-encoded. Maintenance is
        // lifted before the probe, because otherwise user/status would meet the maintenance answer
        // and not 0802.
        var headers = _server.Send(HttpMethod.Post, "user/api/", _server.Envelope([("user/gamestart", null)])).Headers;
        _server.Controls.Maintenance = null;

        Assert.Equal("true", headers.GetValues("Mainte-Mode").Single());
        Assert.Equal("点検中", Uri.UnescapeDataString(headers.GetValues("Mainte-Title").Single()));
        Assert.Equal("0802", _server.StatusOf("user/status"));
    }

    [Fact]
    public void EachOrderedFaultStrikesOnce()
    {
        // A dropped reply surfaces as a failed request and a garbled one as unreadable JSON. The
        // garbled request is still recorded as 200, since the damage is to the reply. The refusal
        // is tied to user/status and used up by one call; the next succeeds because a gamestart
        // took effect although its reply was lost.
        _server.Controls.DropNext();
        Assert.Throws<HttpRequestException>(() => _server.StatusOf("user/gamestart"));
        _server.Controls.GarbleNext();
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => _server.StatusOf("user/gamestart"));
        _server.Controls.RefuseNext("user/status", "0003");
        Assert.Equal("0003", _server.StatusOf("user/status"));
        Assert.Equal("200", _server.StatusOf("user/status"));

        Assert.Equal(["cut", "200", "0003", "200"], _server.Controls.Requests.Select(request => request.Status));
    }

    void WriteContent(string path, string text) => AtomicFile.Write(Path.Combine(_server.Options.ContentFolder, path), text);
}
