using System.Collections.Concurrent;

namespace Halden.Server;

/// <summary>The texts of a maintenance announcement.</summary>
public sealed record Maintenance(string Title, string Message);

/// <summary>
/// One request as the server saw it. <c>Status</c> is the envelope's status, the HTTP status of a file, or "cut".
/// </summary>
public sealed record LoggedRequest(string Path, IReadOnlyList<string> Actions, string Status)
{
    /// <summary>The bytes the server allocated to open the envelope, perform it and write the reply, sending aside.</summary>
    public long Allocated { get; init; }
}

/// <summary>What the network does to one exchange.</summary>
enum Mishap
{
    None,

    /// <summary>The connection is cut before the request is performed.</summary>
    Dropped,

    /// <summary>The connection is cut after the request has been performed.</summary>
    Lost,

    /// <summary>Half of the reply arrives, as if it were all.</summary>
    Garbled,

    /// <summary>The request is held, at times for longer than the client waits.</summary>
    Stalled,
}

/// <summary>The operator's switches and the simulated network faults. They are out of reach of HTTP.</summary>
public sealed class ServerControls
{
    const int RequestsKept = 1000;
    const int LongestStallSeconds = 30;

    readonly ConcurrentQueue<LoggedRequest> _requests = new();
    readonly ConcurrentDictionary<string, string> _refusals = new();
    readonly ConcurrentDictionary<string, bool> _losses = new();
    readonly ConcurrentQueue<Mishap> _ordered = new();
    readonly Random _random;
    int _delayed;

    internal ServerControls(int? seed) => _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>Raised on the server's thread when a request has been performed, before its reply is sent.</summary>
    public event Action<LoggedRequest>? Logged;

    /// <summary>Cuts every connection unanswered.</summary>
    public bool Down { get; set; }

    /// <summary>Answers every file request with HTTP 503.</summary>
    public bool FailDownloads { get; set; }

    public Maintenance? Maintenance { get; set; }

    /// <summary>The newest version of the game, announced together with <see cref="BinaryUrl"/>.</summary>
    public string? BinaryVersion { get; set; }

    public string? BinaryUrl { get; set; }

    /// <summary>How long a batch is held before it is performed.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>How long a request for a file is held before it is answered.</summary>
    public TimeSpan DownloadDelay { get; set; }

    /// <summary>How many requests are being held now.</summary>
    public int Delayed => Volatile.Read(ref _delayed);

    /// <summary>The share of batches and files, from 0 to 1, that are dropped, lost, garbled or stalled at random.</summary>
    public double FaultRate { get; set; }

    /// <summary>How far the server's clock runs ahead of its time provider.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyList<LoggedRequest> Requests => [.. _requests];

    internal PackageChanges Packages { get; } = new();

    internal ConcurrentQueue<(string Table, string Rows)> AddedRows { get; } = new();

    internal int MasterRevision { get; private set; }

    internal int ResourceRevision { get; private set; }

    public void ChangeMasterHash() => MasterRevision++;

    /// <summary>New resources mean a new manifest, so the master hash changes too.</summary>
    public void ChangeResourceHash()
    {
        ResourceRevision++;
        MasterRevision++;
    }

    /// <summary>Puts more rows, given as a JSON array, at the end of a master table: an event, say, or a banner.</summary>
    public void AddRows(string table, string rows) => AddedRows.Enqueue((table, rows));

    /// <summary>Publishes a partition anew, under the next version.</summary>
    public void RaiseVersion(string package, int partition)
    {
        Packages.RaiseVersion(package, partition);
        ChangeResourceHash();
    }

    public void Expire(string package, int partition)
    {
        Packages.Expire(package, partition);
        ChangeResourceHash();
    }

    /// <summary>Holds the manifest back as if the archives were still being made, this far; null lets it go.</summary>
    public void SetBuilding((int Done, int Total)? progress) =>
        Packages.Building = progress is var (done, total) ? new BuildProgress(done, total) : null;

    /// <summary>Takes a package out of the manifest, or puts it back.</summary>
    public void SetListed(string package, bool isListed)
    {
        Packages.SetWithdrawn(package, !isListed);
        ChangeResourceHash();
    }

    /// <summary>Cuts the connection of the next batches before they are performed.</summary>
    public void DropNext(int count = 1) => Order(Mishap.Dropped, count);

    /// <summary>Performs the next batches but sends only half of each reply.</summary>
    public void GarbleNext(int count = 1) => Order(Mishap.Garbled, count);

    /// <summary>Performs the next batch that holds this action, and then cuts the connection.</summary>
    public void LoseNext(string action) => _losses[action] = true;

    /// <summary>Refuses the next use of an action with the given status.</summary>
    public void RefuseNext(string action, string status) => _refusals[action] = status;

    public void ClearRequests() => _requests.Clear();

    internal Mishap TakeMishap(bool isBatch)
    {
        if (isBatch && _ordered.TryDequeue(out var ordered))
            return ordered;
        lock (_random)
            return _random.NextDouble() < FaultRate ? _random.GetItems(Enum.GetValues<Mishap>()[1..], 1)[0] : Mishap.None;
    }

    internal TimeSpan TakeStall()
    {
        lock (_random)
            return TimeSpan.FromSeconds(_random.Next(1, LongestStallSeconds));
    }

    internal bool TakeLoss(string action) => _losses.TryRemove(action, out _);

    internal string? TakeRefusal(string action) => _refusals.TryRemove(action, out var status) ? status : null;

    internal async Task HoldAsync(TimeSpan delay, TimeProvider time, CancellationToken hungUp)
    {
        if (delay <= TimeSpan.Zero)
            return;
        var wait = Task.Delay(delay, time, hungUp);
        Interlocked.Increment(ref _delayed);
        await wait.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Interlocked.Decrement(ref _delayed);
    }

    internal void Record(LoggedRequest request)
    {
        _requests.Enqueue(request);
        if (_requests.Count > RequestsKept)
            _requests.TryDequeue(out _);
        Logged?.Invoke(request);
    }

    void Order(Mishap mishap, int count)
    {
        for (var i = 0; i < count; i++)
            _ordered.Enqueue(mishap);
    }
}
