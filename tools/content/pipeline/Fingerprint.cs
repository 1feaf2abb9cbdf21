/*
 * Turns any mix of inputs into one key of 32 hex digits: Flatten lays nested values out in a row,
 * and Of feeds the text or bytes of each to SHA-256, so order counts as well as content.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Halden.Content;

/// <summary>Hashes the inputs of a result. Lists and tuples count element by element, anything else by its text.</summary>
static class Fingerprint
{
    public static string Of(params object?[] inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in Flatten(inputs))
        {
            var bytes = input as byte[] ?? MemoryMarshal.AsBytes(TextOf(input).AsSpan());
            // The length goes first so that "ab", "c" and "a", "bc" hash differently.
            hash.AppendData(BitConverter.GetBytes(bytes.Length));
            hash.AppendData(bytes);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 16);
    }

    /// <summary>
    /// Strings, byte arrays and JSON containers are enumerable too, so their case must precede the
    /// list's. The "]" keeps [[a], b] apart from [[a, b]].
    /// </summary>
    public static IEnumerable<object?> Flatten(object? input) => input switch
    {
        string or byte[] or JsonNode => [input],
        IEnumerable list => list.Cast<object?>().SelectMany(Flatten).Append("]"),
        ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(index => Flatten(tuple[index])),
        _ => [input],
    };

    static string? TextOf(object? input) => input switch
    {
        Asset asset => asset.Key,
        JsonNode json => json.ToJsonString(),
        _ => Convert.ToString(input, CultureInfo.InvariantCulture),
    };
}
