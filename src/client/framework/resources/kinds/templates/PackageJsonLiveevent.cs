/*
 * Reads the sequence of one stage of a live event as raw bytes, from
 * "/{liveEventCode}/{stageCode}.csv", and leaves the parsing to the caller.
 */
namespace App.Common.ResourceDataRequest.Package.Json;

/// <summary>The performance sequences of live events.</summary>
public class PackageJsonLiveevent() : PackageDataRequest(nameof(PackageJsonLiveevent))
{
    public IEnumerator LoadLiveSequence(Action<byte[]?> callback, string liveEventCode, string stageCode, Component host) =>
        LoadBytes(callback, $"/{liveEventCode}/{stageCode}.csv", host);
}
