namespace Halden.Tests;

/// <summary>
/// Tests that time something against its own work, run while no other test runs: the rest of the suite, run in
/// parallel beside them, would stall a request or a freshly started message bus past the patience they measure.
/// </summary>
[CollectionDefinition(nameof(TimedAlone), DisableParallelization = true)]
public sealed class TimedAlone;
