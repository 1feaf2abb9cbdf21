using System.Security.Cryptography;
using System.Text;

namespace Halden.Utilities.Utils;

/// <summary>Digests that name cache entries and files.</summary>
public static class Hash
{
    public static string MakeSHA1(string originalText) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(originalText)));
}
