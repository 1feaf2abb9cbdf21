using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// The results of each device's latest user batches. A client whose reply was lost sends its batch again under the same
/// id, and gets these instead of being charged twice. Memory will do: a client resends only while it runs, and the server
/// runs with it. Each device keeps its own, so that one device's traffic never pushes out another's.
/// </summary>
sealed class Receipts
{
    public const string Header = "X-Request-Id";

    const int KeptPerDevice = 64;

    readonly Dictionary<Device, OrderedDictionary<string, Receipt>> _devices = [];

    /// <summary>What a batch asked for, so that an id sent again with other actions is told from a true retry.</summary>
    public static string Fingerprint(IEnumerable<ActionRequest> requests)
    {
        // Hashed as it stands in the request, so that a long list of parameters is not copied to be hashed.
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var request in requests)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(request.Action));
            hash.AppendData("\t"u8);
            if (request.Data.ValueKind != JsonValueKind.Undefined)
                hash.AppendData(JsonMarshal.GetRawUtf8Value(request.Data));
            hash.AppendData("\n"u8);
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>Hands <paramref name="perform"/> this request's earlier results, if any, and keeps what it returns.</summary>
    /// <exception cref="Refusal">The id was used before for another batch.</exception>
    public void Keep(Device device, string requestId, string fingerprint, Func<List<ActionResult>?, List<ActionResult>> perform)
    {
        lock (_devices)
        {
            if (!_devices.TryGetValue(device, out var kept))
                _devices[device] = kept = [];
            var earlier = requestId == "" ? null : kept.GetValueOrDefault(requestId);
            Refusal.Unless(
                earlier is null || earlier.Fingerprint == fingerprint,
                CommonError.ParametersError,
                "This request id was already used for another batch.");

            var results = perform(earlier?.Results);
            if (requestId != "" && kept.TryAdd(requestId, new Receipt(fingerprint, results)) && kept.Count > KeptPerDevice)
                kept.RemoveAt(0);
        }
    }

    sealed record Receipt(string Fingerprint, List<ActionResult> Results);
}
