namespace Halden.Tests.Server;

/// <summary>
/// Tests that time the server against its own work, run while no other test runs: the rest of the suite, run in
/// parallel beside them, would stall a request for seconds and be counted against the server.
/// </summary>
[CollectionDefinition(nameof(TimedAlone), DisableParallelization = true)]
public sealed class TimedAlone;
