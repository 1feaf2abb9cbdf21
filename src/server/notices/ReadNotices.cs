namespace Halden.Server;

/// <summary>The news and the private notices that the player has opened.</summary>
public sealed class ReadNotices
{
    public HashSet<long> NewsIds { get; set; } = [];

    public HashSet<string> PrivateNewsCds { get; set; } = [];
}
