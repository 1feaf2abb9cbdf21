/*
 * Sends batches through RequestWWW to a real test server, or to a canned reply, and checks the
 * order of the callbacks, the cache of master replies, the handling of errors and what reaches the
 * log. The tests follow an exchange from two sides: _events holds what the callbacks reported, and
 * Batches what reached the server. A batch missing from Batches while its callbacks ran was served
 * from the cache. The helpers at the end build the batches, and Fetch steps the loop until a reply
 * is there.
 */
using Halden.HTTPCommunication;
using Halden.HTTPCommunication.Util;
using Halden.SceneManager.UIManager;
using Halden.User;
using Halden.Utilities.Extensions;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

public sealed class RequestTests : ApiTest
{
    /// <summary>
    /// The server turns this purchase down with status 1405, which gives the refusal test its
    /// error.
    /// </summary>
    static readonly RequestParam Purchase =
        new("shop/buyitem", new() { ["shop_item_cd"] = "s", ["buy_count"] = 1, ["buy_type"] = 2 });

    /// <summary>
    /// Filled by the callbacks from Recorder, and also what the tests wait on.
    /// </summary>
    readonly List<string> _events = [];

    /// <summary>
    /// The item code contains " : " and " ; ", the separators of the plain preference format, so a
    /// cached reply must come back unharmed with them inside.
    /// </summary>
    public RequestTests()
        : base(
            ("item", """[{"item_cd":"a : b ; c"}]"""),
            ("shop_item", """[{"shop_item_cd":"s","item_cd":"a : b ; c","gold_price":5}]""")) =>
        Server.AtHome();

    [Fact]
    public void ClustersRunOneAfterAnotherAndReportInOrder()
    {
        List<RequestDataCluster> clusters =
        [
            new() { RequestDatas = [Master("item/mst"), User("user/statusmin")] },
            new() { RequestDatas = [User("user/badge")] },
        ];
        var callBack = Recorder();
        callBack.mRequested = responses => _events.Add($"requested {responses.Count}");
        // Called before each cluster with the replies so far, and the exchange goes on through
        // ContinueRequest. Null sends the planned cluster as it is; a cluster passed in takes its
        // place, so user/badge is never sent and user/status goes instead.
        callBack.mPrepared = (next, previous, request) =>
        {
            _events.Add($"prepared {previous.Count}");
            request.ContinueRequest(previous.Count == 0 ? null : new() { RequestDatas = [User("user/status")] });
        };

        new RequestWWW(clusters, callBack).Request();
        StepUntil(() => _events.Contains("finished 3"));

        // The first cluster has two replies and the second one, so the closing callback gets all
        // three together.
        Assert.Equal(
            ["prepared 0", "answered", "answered", "requested 2", "prepared 2", "answered", "requested 1", "finished 3"],
            _events);
        Assert.Equal("user/status", Batches[^1]);
    }

    [Fact]
    public void OnlyAUserReplyTellsTheTimeAndDataOfAnotherKindIsNull()
    {
        var (user, master) = (Fetch(User("user/statusmin")), Fetch(Master("item/mst")));

        // The time of a master reply stays 0, so it cannot be used to set a clock.
        Assert.Equal((Server.Time.GetUtcNow().ToUnixTimeSeconds(), 0), (user.Timestamp, master.Timestamp));
        Assert.Equal(9999, user.GetData<JsonDict>("user/statusmin")!.GetAsInt("tutorial_id"));
        // Asking for the wrong type and asking for an action that was not in the batch both give
        // null, so a null does not tell which of them happened.
        Assert.Null(user.GetData<List<object?>>("user/statusmin"));
        Assert.Null(user.GetData<JsonDict>("user/status"));
    }

    [Fact]
    public void AMasterBatchIsServedFromTheCacheAcrossRunsUntilTheHashChanges()
    {
        // Fetched as one batch but asked for one by one below: the cache holds each action by
        // itself, not the batch as a whole.
        var fetched = Fetch(Master("item/mst", "shop/item"));
        GameLoop.Stop();
        GameLoop.Start(TestHost, typeof(RequestWWW).Assembly);
        WWWClientConf.Initialize();

        new RequestWWW(Master("shop/item"), Recorder()).Request();
        // Checked without a step in between: a cached batch runs its callbacks before Request
        // returns.
        Assert.Equal(["answered", "finished 1"], _events);
        Assert.Equal(fetched.GetData<object>("item/mst"), Fetch(Master("item/mst")).GetData<object>("item/mst"));
        Assert.Equal(["item/mst shop/item"], Batches);

        Server.Controls.ChangeMasterHash();
        // The client learns of the changed hash from the reply to this user request. Only after it
        // is item/mst fetched anew, once, and then cached again.
        Fetch(User("user/statusmin"));
        Fetch(Master("item/mst"));
        Fetch(Master("item/mst"));
        ResponseCacheManager.DeleteCacheAll();
        Fetch(Master("item/mst"));
        Assert.Equal(["item/mst shop/item", "user/statusmin", "item/mst", "item/mst"], Batches);
    }

    [Fact]
    public void ABatchWithParametersOrTheManifestIsNeverCached()
    {
        // The first batch has the manifest beside item/mst, the second has parameters on
        // shop/item. One such request keeps the whole batch out of the cache, item/mst included.
        RequestData[] batches =
        [
            Master("item/mst", "manifest/resource"),
            new(true, new RequestParam("item/mst"), new RequestParam("shop/item", new() { ["a"] = 1 })),
        ];

        foreach (var batch in batches.Concat(batches).Append(Master("item/mst")))
            Fetch(batch);

        // Two batches sent twice make four, and the lone item/mst is the fifth. Had any of the
        // four cached it, the count would stop at four.
        Assert.Equal(5, Batches.Count);
    }

    [Fact]
    public void AFailingStatusIsNotCachedAndAMissingHashReplacesNothing()
    {
        // The same hash as in the failing reply, so a changed hash cannot be the reason that
        // nothing is cached.
        UserConfig.SetMasterAPIHash("h");
        Http.Handler = new CannedServer("""{"header":{"status":"0003","master_hash":"h"},"response":[]}""");
        Assert.False(Fetch(Master("item/mst")).IsSucceded);
        // This header has no master_hash, and the stored "h" must not be overwritten with nothing.
        Http.Handler = new CannedServer("""{"header":{"status":"200"},"response":[]}""");
        Fetch(User("user/statusmin"));

        Assert.Null(ResponseCacheManager.GetData(Master("item/mst")));
        Assert.Equal("h", UserConfig.GetMasterAPIHash());
    }

    [Theory]
    [InlineData("1405", false)]
    [InlineData("1412", true)]
    public void ARefusalGoesToItsHandlerOrElseToTheCommonNotice(string handled, bool showsNotice)
    {
        var callBack = Recorder();
        // Handlers are keyed by the status of the refusal. With 1405 the handler runs and no
        // notice appears; with 1412 none fits, so the notice does.
        callBack.mOnRecoverbleErrors = new() { [handled] = error => _events.Add(error.Name) };

        new RequestWWW(new RequestData(false, Purchase), callBack).Request();
        StepUntil(() => _events.Contains("finished 0"));

        // In both cases the error callback and the closing one still run, the latter with no
        // replies, so a caller can count on being told the end.
        Assert.Equal(showsNotice ? ["error 400", "finished 0"] : ["NotGoldOrPointError", "error 400", "finished 0"], _events);
        Assert.Equal(showsNotice, Shows("1405"));
        if (showsNotice)
            ExpectError("not error recovery!!!");
    }

    /// <summary>
    /// A reply without a usable status shows the HTTP status negated, such as -404, and an empty
    /// status counts as none, hence -503. A status that is there is shown as it is, like 0005,
    /// except that 0004 has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>", "-200")]
    [InlineData(200, """{"header":1}""", "-200")]
    [InlineData(404, "<html>", "-404")]
    [InlineData(500, """{"header":{"status":"0005"}}""", "0005")]
    [InlineData(507, """{"header":{"status":"0004"}}""", "ディスクがいっぱい")]
    [InlineData(503, """{"header":{"status":""}}""", "-503")]
    public void AnyOtherReplyEndsInTheCommonNoticeWithoutACallback(int status, string body, string code)
    {
        Http.Handler = new CannedServer(body, status);

        new RequestWWW(User("user/statusmin"), Recorder()).Request();
        StepUntil(() => Shows(code));

        // No callback runs here, not even the closing one, so a caller must not rely on it to tidy
        // up after such a reply.
        Assert.Empty(_events);
        if (status != 200)
            ExpectError("API Call Error");
    }

    [Fact]
    public void AnOfferToRetryDoesNotTakeAwayTheWayToTheTitle()
    {
        // The notice has to be up before the request fails, since the question is whether the
        // offer to retry would replace it.
        UIManager.Instance.ShowMaintenanceNotice("点検中", "");
        Server.Controls.DropNext();
        new RequestWWW(new RequestData(false, new RequestParam("user/status")), null).Request();
        // Waits until the dropped request has reached the server, then gives the client a second
        // to notice the loss and react.
        StepUntil(() => Batches.Count == 1);
        StepSeconds(1);

        Assert.True(Shows("点検中"));
    }

    [Fact]
    public void AnExchangeWhoseSceneIsUnloadedEndsSilentlyAndTakesItsIndicatorAlong()
    {
        Http.Patience = TimeSpan.Zero;
        // An hour's delay makes sure that no answer arrives while the test runs.
        Server.Controls.Delay = TimeSpan.FromHours(1);
        new RequestWWW(User("user/statusmin"), Recorder()).Request();
        var client = Scenes.Find<WWWClient>()!;
        StepSeconds(1);
        // Something now takes touches at the corner of the screen: the indicator that blocks input
        // during the exchange. It must be there first for its absence below to mean anything.
        Assert.NotNull(HitTest.At(Vector2.Zero));

        client.Node.DestroyNow();
        // A request on a destroyed client must do nothing. Stepping past the timeout then shows
        // that no timer of either request is left to report a failure.
        client.Request();
        StepSeconds(WWWClient.TimeoutSec + 1);

        Assert.Null(HitTest.At(Vector2.Zero));
        Assert.Empty(_events);
    }

    /// <summary>
    /// Collects the log over a plain exchange, a master batch sent twice and a refusal, then
    /// searches it for three values that must not be in it: the password, the friend code from the
    /// reply, and the phone's uuid.
    /// </summary>
    [Fact]
    public void TheLogHoldsNoParameterValueUserReplyOrUuidButACachedMasterReply()
    {
        List<string> lines = [];
        void Keep(LogLevel level, string line) => lines.Add(line);
        Log.Written += Keep;
        var secret = new RequestData(false, new RequestParam("user/statusmin", new() { ["password"] = "open-sesame" }));
        var code = Fetch(secret).GetData<JsonDict>("user/statusmin")!.GetAsString("friend_search_code");
        Fetch(Master("shop/item"));
        Fetch(Master("shop/item"));
        // The refusal takes the secret request through LogApiError too, so the error path is
        // searched as well.
        Server.Controls.RefuseNext("user/statusmin", "0003");
        var callBack = Recorder();
        callBack.mOnRecoverbleErrors = new() { ["0003"] = error => RequestWWW.LogApiError(secret, error) };
        new RequestWWW(secret, callBack).Request();
        StepUntil(() => _events.Count > 0);
        // The event outlives this test, so the handler has to be taken off again.
        Log.Written -= Keep;

        // The parameter's name does get logged, which shows that the request was written and only
        // its value left out.
        Assert.Contains(lines, line => line.Contains("password"));
        var log = string.Join('\n', lines);
        Assert.All(["open-sesame", code, Server.Uuid], text => Assert.DoesNotContain(text, log));
        // Comes from the second shop/item batch, which the cache answered; master data may be
        // logged in full.
        Assert.Contains(lines, line => line.StartsWith("API実行結果をcacheデータから取り出しました: {", StringComparison.Ordinal)
            && line.Contains("gold_price", StringComparison.Ordinal));
        Errors.Clear();
    }

    static RequestData User(string action) => new(false, new RequestParam(action));

    /// <summary>
    /// The leading true marks a batch of master data, whose replies may be cached as long as no
    /// action carries parameters.
    /// </summary>
    static RequestData Master(params string[] actions) => new(true, actions.Select(action => new RequestParam(action)));

    /// <summary>
    /// Notes one line for each reply, the HTTP status for an error, and at the end the number of
    /// replies gathered. A test adds further callbacks to the result before it sends the request.
    /// </summary>
    RequestWWW.CallBack Recorder() => new(
        onFinishedJson: _ => _events.Add("answered"),
        onError: exchange => _events.Add($"error {exchange.StatusCode}"),
        onFinishAllRequest: responses => _events.Add($"finished {responses.Count}"));

    /// <summary>
    /// Sends one batch and returns its reply, whether it came from the server or the cache. It also
    /// returns replies with a failing status, so a test has to check IsSucceded itself.
    /// </summary>
    Response Fetch(RequestData batch)
    {
        Response? reply = null;
        new RequestWWW(batch, new RequestWWW.CallBack(response => reply = response)).Request();
        StepUntil(() => reply != null);
        return reply!;
    }

    /// <summary>For replies that the real server never gives.</summary>
    sealed class CannedServer(string body, int status = 200) : HttpMessageHandler
    {
        /// <summary>
        /// Answers at once and without looking at the request, so nothing reaches the test server
        /// while this handler is set.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) });
    }
}
