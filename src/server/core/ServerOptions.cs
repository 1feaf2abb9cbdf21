namespace Halden.Server;

/// <summary>Where a <see cref="LocalServer"/> keeps its state, what it serves, and what it takes from its host.</summary>
/// <param name="DataFolder">Holds the database and the remembered port.</param>
/// <param name="ContentFolder">Holds <c>master/</c>, <c>static/</c> and <c>manifest.json</c>.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder)
{
    /// <summary>The key under which clients encipher their UUID.</summary>
    public required string Secret { get; init; }

    /// <summary>
    /// The key under which the store signs its receipts, which the server checks; empty for the install's own, which is kept
    /// in <see cref="DataFolder"/> (<see cref="InstallStoreKey"/>).
    /// </summary>
    public required string StoreKey { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the server's random choices repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Receives the server's own faults. Requests and replies are never written to it.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
