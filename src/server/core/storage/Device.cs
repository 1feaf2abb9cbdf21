using System.Security.Cryptography;
using System.Text;

namespace Halden.Server;

/// <summary>An installation of the game. Its UUID is all it takes to play as its account, so only a hash is kept.</summary>
public sealed record Device(string UuidHash)
{
    public static Device FromUuid(string uuid) => new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(uuid))));
}
