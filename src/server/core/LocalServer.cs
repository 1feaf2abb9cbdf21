namespace Halden.Server;

/// <summary>The game server, run inside the game's process and reached over HTTP on loopback.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly Listener _listener;
    readonly Database _database;
    readonly World _world;
    readonly CancellationTokenSource _stopping = new();
    readonly TaskCompletionSource _asked = new(TaskCreationOptions.RunContinuationsAsynchronously);

    LocalServer(Listener listener, Database database, World world, ServerControls controls)
    {
        _listener = listener;
        _database = database;
        _world = world;
        Controls = controls;
    }

    /// <summary>
    /// The heaviest batches played once beside the players, from the first batch that the server is asked for, so that a
    /// player who only reads the title and its terms pays for none of it; completes with those refused under this content.
    /// </summary>
    internal Task<List<string>> Rehearsed { get; private set; } = Task.FromResult(new List<string>());

    /// <summary>The address of the API and of the static files, ending in a slash.</summary>
    public string BaseUrl => _listener.BaseUrl;

    public ServerControls Controls { get; }

    /// <summary>The key that the store signs receipts under, for a client on this machine.</summary>
    public string StoreKey { get; private init; } = "";

    /// <exception cref="DamagedDatabaseException">The saved data cannot be read. It is left as it is.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        if (options.StoreKey == "") options = options with { StoreKey = InstallStoreKey.Of(options.DataFolder) };
        var portFile = Path.Combine(options.DataFolder, "server.port");
        var file = Path.Combine(options.DataFolder, "server.db");
        var database = Database.Open(file, hasRunBefore: File.Exists(portFile));
        try
        {
            RecordCheck.Run(database, file);
        }
        catch
        {
            database.Dispose();
            throw;
        }

        var controls = new ServerControls(options.Seed);
        var listener = await Listener.StartAsync(portFile).ConfigureAwait(false);
        var content = new ServerContent(options.ContentFolder, listener.BaseUrl)
        {
            PackageChanges = controls.Packages,
            AddedRows = controls.AddedRows,
        };
        var world = new World(options, controls, database, content);
        var files = new StaticFiles(Path.Combine(options.ContentFolder, "static"), controls, options.Time, content);
        var portal = new PortalApi(world, controls, options.Seed);
        var server = new LocalServer(listener, database, world, controls) { StoreKey = options.StoreKey };
        var endpoint = new ApiEndpoint(options, controls, world, asked: () => server._asked.TrySetResult());
        listener.Serve(new Router(endpoint, portal, files, new ThumbnailFiles(world, controls), controls).AnswerAsync);
        server.Rehearsed = server.RehearseWhenAskedAsync(options, controls, content);
        return server;
    }

    async Task<List<string>> RehearseWhenAskedAsync(ServerOptions options, ServerControls controls, ServerContent content)
    {
        await _asked.Task.WaitAsync(_stopping.Token).ConfigureAwait(false);
        return await Rehearsal.Start(options, controls, content, _stopping.Token).ConfigureAwait(false);
    }

    /// <summary>Reads or changes the newest account, in one transaction.</summary>
    public void EditPlayer(Action<Player> edit) => _world.Transact(accounts =>
        edit(accounts.Newest() ?? throw new InvalidOperationException("The server has no account yet.")));

    /// <summary>Reads or changes a device's account, which is opened first if there is none.</summary>
    public void EditPlayer(string uuid, Action<Player> edit) => _world.Transact(accounts =>
    {
        var device = Device.FromUuid(uuid);
        edit(accounts.Find(device) ?? accounts.Open(device));
    });

    /// <summary>Reads something of every account, oldest first.</summary>
    public List<T> ReadPlayers<T>(Func<Player, T> read)
    {
        List<T> values = [];
        _world.Transact(accounts => values.AddRange(accounts.All().Select(read)));
        return values;
    }

    /// <summary>Sets one value of the newest account by name, such as <c>Wallet.Gold</c>.</summary>
    public void SetPlayerValue(string path, string value) => EditPlayer(player => Shortcuts.SetValue(player, path, value));

    /// <summary>Reads one value of the newest account by name.</summary>
    public string GetPlayerValue(string path)
    {
        var value = "";
        EditPlayer(player => value = Shortcuts.GetValue(player, path));
        return value;
    }

    /// <summary>Makes the newest account a named player who has a partner and has finished the tutorial.</summary>
    public void SkipTutorial() => EditPlayer(Shortcuts.SkipTutorial);

    /// <summary>Gives the newest account the many cards of a player who has played a while.</summary>
    public void DealHand() => EditPlayer(Shortcuts.DealHand);

    /// <summary>Puts the newest account before a ticket of the main story, with these love points.</summary>
    public void PlaceInStory(string ticketCd, long loveA, long loveB) =>
        EditPlayer(player => Shortcuts.PlaceInStory(player, ticketCd, loveA, loveB));

    /// <summary>Completes the newest account's current ticket, as if it had been read without a choice.</summary>
    public void FinishTicket() => EditPlayer(Shortcuts.FinishTicket);

    public async ValueTask DisposeAsync()
    {
        _stopping.Cancel();
        // Its own database is disposed with it; a rehearsal cut short before it began is no fault.
        await Rehearsed.ContinueWith(_ => { }, TaskScheduler.Default).ConfigureAwait(false);
        _stopping.Dispose();
        await _listener.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }
}
