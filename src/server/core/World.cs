namespace Halden.Server;

/// <summary>Everything an action works on: the clock, today's master data and the accounts.</summary>
sealed class World(ServerOptions options, ServerControls controls, Database database, ServerContent content)
{
    readonly Random _random = options.Seed is { } seed ? new Random(seed) : new Random();
    readonly KeptRecords _kept = new();

    public long Now => (options.Time.GetUtcNow() + controls.ClockOffset).ToUnixTimeSeconds();

    public MasterData Master => content.MasterAt(Now);

    /// <summary>Runs <paramref name="work"/> in one transaction: if it throws, nothing it did is kept.</summary>
    public void Transact(Action<Accounts> work) => database.Transact(
        () =>
        {
            var now = Now;
            var accounts = new Accounts(database, _kept, content.MasterAt(now), now, _random) { StoreKey = options.StoreKey };
            work(accounts);
            accounts.Save();
        },
        undone: _kept.Forget);
}
