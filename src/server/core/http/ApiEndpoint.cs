using System.Buffers;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Halden.Server;

/// <summary>Answers a batch of actions on the user or the master endpoint, and tells <paramref name="asked"/> of each.</summary>
sealed class ApiEndpoint(ServerOptions options, ServerControls controls, World world, Action? asked = null)
{
    public const string UserPath = "user/api/";
    public const string MasterPath = "master/api/";

    const string Success = "200";
    const string EnvelopeType = "application/json";

    /// <summary>More than the client ever sends at once, and few enough that no batch can build a reply of gigabytes.</summary>
    public const int MostActions = 128;

    /// <summary>
    /// Every master table at once is about 5 MB, and the largest user reply a small part of that, so a batch that would
    /// answer more is refused before it takes the server's memory.
    /// </summary>
    public const int MostReplyBytes = 24 << 20;

    readonly Receipts _receipts = new();

    public async Task AnswerAsync(HttpContext context, string path, Mishap mishap)
    {
        var response = context.Response;
        var status = Success;
        IReadOnlyList<ActionRequest> requests = [];
        ReadOnlyMemory<byte> reply;
        long allocated = 0;
        asked?.Invoke();
        try
        {
            CheckSender(context.Request);
            var body = await ReadBodyAsync(context.Request);
            // Counted on each thread between the waits, as the request may move from one to another at each.
            var start = GC.GetAllocatedBytesForCurrentThread();
            var envelope = Envelope.Read(body, options.Secret);
            allocated = GC.GetAllocatedBytesForCurrentThread() - start;
            requests = envelope.Requests;
            Refusal.Unless(
                requests.Count <= MostActions, CommonError.ParametersError, $"A batch may hold at most {MostActions} actions.");
            var delay = mishap == Mishap.Stalled ? controls.TakeStall() : controls.Delay;
            await controls.HoldAsync(delay, options.Time, context.RequestAborted);
            if (context.RequestAborted.IsCancellationRequested)
                return;
            start = GC.GetAllocatedBytesForCurrentThread();
            if (Announce(response.Headers))
                envelope = envelope with { Requests = [] };
            reply = path == UserPath && envelope.Requests.Count > 0
                ? PerformUser(envelope, context.Request.Headers[Receipts.Header].ToString())
                : PerformMaster(envelope);
            allocated += GC.GetAllocatedBytesForCurrentThread() - start;
        }
        catch (Exception e)
        {
            if (e is DiskFullException)
                options.Log(e.Message);
            else if (e is not Refusal)
                options.Log($"The server failed on {path}: {e}");
            var refusal = e as Refusal
                ?? (e is DiskFullException ? new Refusal(CommonError.DatabaseError, e.Message) : new Refusal(CommonError.SystemError));
            Announce(response.Headers);
            response.StatusCode = e switch
            {
                Refusal => StatusCodes.Status400BadRequest,
                DiskFullException => StatusCodes.Status507InsufficientStorage,
                _ => StatusCodes.Status500InternalServerError,
            };
            status = refusal.Status;
            reply = Write(new
            {
                Header = new { status, ErrorName = refusal.Name, ErrorMsg = refusal.Message, Timestamp = world.Now },
            });
        }

        controls.Record(new LoggedRequest(path, [.. requests.Select(request => request.Action)], status) { Allocated = allocated });
        if (mishap == Mishap.Lost || requests.Any(request => controls.TakeLoss(request.Action)))
        {
            context.Abort();
            return;
        }
        response.ContentType = "application/json";
        response.ContentLength = mishap == Mishap.Garbled ? reply.Length / 2 : reply.Length;
        await response.Body.WriteAsync(reply[..(int)response.ContentLength]);
    }

    /// <summary>
    /// Only the game posts envelopes. A web page could post a form or plain text here without asking, and always says
    /// where it comes from, which the game never does.
    /// </summary>
    static void CheckSender(HttpRequest request)
    {
        var type = request.ContentType?.Split(';')[0].Trim();
        Refusal.Unless(
            string.Equals(type, EnvelopeType, StringComparison.OrdinalIgnoreCase),
            CommonError.ParametersError,
            $"A batch is posted as {EnvelopeType}.");
        Refusal.Unless(request.Headers.Origin.Count == 0, CommonError.ParametersError, "Batches are not taken from web pages.");
    }

    static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        Refusal.Unless(HttpMethods.IsPost(request.Method), CommonError.ParametersError);
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            throw new Refusal(CommonError.ParametersError, "The body is too large or incomplete.");
        }
        return body.ToArray();
    }

    static byte[] Write(object reply) => JsonSerializer.SerializeToUtf8Bytes(reply, Wire.Options);

    /// <summary>The reply to a batch: its header, then each result as it was written when performed.</summary>
    static ReadOnlyMemory<byte> Write(Dictionary<string, object> header, List<ActionResult> results)
    {
        var text = new ArrayBufferWriter<byte>(results.Sum(result => result.Length) + results.Count * 64 + 512);
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = Wire.Options.Encoder }))
        {
            writer.WriteStartObject();
            writer.WritePropertyName("header");
            JsonSerializer.Serialize(writer, header, Wire.Options);
            writer.WriteStartArray("response");
            foreach (var result in results)
            {
                result.WriteTo(writer);
                writer.Flush();
                Refusal.Unless(
                    text.WrittenCount <= MostReplyBytes, CommonError.ParametersError, "The batch asks for more than a reply may hold.");
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return text.WrittenMemory;
    }

    /// <summary>Sets the headers that steer the client, and tells whether the server is under maintenance.</summary>
    bool Announce(IHeaderDictionary headers)
    {
        if (controls.BinaryVersion is { } version)
        {
            headers["Binary-Version"] = version;
            headers["Binary-Url"] = controls.BinaryUrl;
        }
        var maintenance = controls.Maintenance;
        headers["Mainte-Mode"] = maintenance is null ? "false" : "true";
        if (maintenance is null)
            return false;
        headers["Mainte-Title"] = Uri.EscapeDataString(maintenance.Title);
        headers["Mainte-Message"] = Uri.EscapeDataString(maintenance.Message);
        return true;
    }

    /// <summary>
    /// A master table asked for twice in one batch, under any spelling or with data it ignores, is answered once: a table is
    /// the same however often it is read.
    /// </summary>
    ReadOnlyMemory<byte> PerformMaster(Envelope envelope)
    {
        var master = world.Master;
        var distinct = envelope with { Requests = [.. envelope.Requests.DistinctBy(ActionTable.MasterAnswer)] };
        var results = PerformEach(distinct, request => ActionTable.PerformMaster(request, master));
        return Write(CommonHeader(master), results);
    }

    internal ReadOnlyMemory<byte> PerformUser(Envelope envelope, string requestId)
    {
        ReadOnlyMemory<byte> reply = default;
        using var passwords = TakeOverActions.Prepare(envelope.Requests, world);
        _receipts.Keep(envelope.Device, requestId, Receipts.Fingerprint(envelope.Requests), results =>
        {
            world.Transact(accounts =>
            {
                results ??= PerformEach(envelope, request => ActionTable.PerformUser(request, accounts, envelope.Device, envelope.MayOpenAccount));
                var player = accounts.Find(envelope.Device) ?? throw new Refusal(CommonError.UserDataError);
                reply = Write(UserHeader(player), results);
            });
            return results!;
        });
        return reply;
    }

    Dictionary<string, object> UserHeader(Player player) => new(CommonHeader(player.Master))
    {
        ["timestamp"] = player.Now,
        ["in_tutorial"] = player.Get<Profile>().InTutorial,
        ["stamina_max_schedule"] = player.Get<Stamina>().SecondsToFull(player.Now),
        ["sp_max_schedule"] = player.Get<LiveStamina>().SecondsToFull(player.Now),
    };

    List<ActionResult> PerformEach(Envelope envelope, Func<ActionRequest, object?> perform)
    {
        List<ActionResult> results = [];
        foreach (var request in envelope.Requests)
        {
            if (controls.TakeRefusal(request.Action) is { } status)
                throw new Refusal(status, "OrderedRefusal", "");
            // Written out at once, so that a result shows the state of its own moment and not that of a later action.
            results.Add(ActionResult.Of(request.Action, perform(request) ?? new object()));
        }
        return results;
    }

    Dictionary<string, object> CommonHeader(MasterData master) => new()
    {
        ["status"] = Success,
        ["master_hash"] = $"{master.Hash}{controls.MasterRevision:x4}",
        ["resource_hash"] = $"{master.Content.ResourceHash}{controls.ResourceRevision:x4}",
    };
}

/// <summary>What one action answered, as JSON: a master table as it is held, anything else written out once.</summary>
sealed class ActionResult
{
    readonly string _action;
    readonly JsonElement _table;
    readonly byte[]? _text;

    ActionResult(string action, JsonElement table, byte[]? text) => (_action, _table, _text) = (action, table, text);

    /// <summary>The length of the written text, or 0 for a table, which is read from where it is held.</summary>
    public int Length => _text?.Length ?? 0;

    public static ActionResult Of(string action, object result) => result is JsonElement table
        ? new ActionResult(action, table, null)
        : new ActionResult(action, default, JsonSerializer.SerializeToUtf8Bytes(result, result.GetType(), Wire.Options));

    public void WriteTo(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteString("action", _action);
        writer.WritePropertyName("data");
        if (_text is null)
            _table.WriteTo(writer);
        else
            writer.WriteRawValue(_text, skipInputValidation: true);
        writer.WriteEndObject();
    }
}
