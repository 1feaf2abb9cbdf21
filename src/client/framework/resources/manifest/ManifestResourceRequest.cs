namespace Halden.ResourceData;

/// <summary>Fetches the resource manifest, together with the server's time.</summary>
public static class ManifestResourceRequest
{
    const string ManifestAction = "manifest/resource";
    const float BuildPollSeconds = 1;

    /// <summary>
    /// Ends without calling back if the reply holds no manifest. A failed exchange leaves it waiting. While the server
    /// is still making its packages it asks again every second, telling <paramref name="building"/> how far it has come
    /// (from 0 to 1).
    /// </summary>
    public static IEnumerator Request(Action<Dictionary<string, Manifest>> callback, Action<float>? building = null)
    {
        while (true)
        {
            // The manifest may come from the response cache, so the time is taken from a user action, which never does.
            Response? status = null;
            Response? master = null;
            Send(isMasterApi: false, "user/statusmin", response => status = response);
            Send(isMasterApi: true, ManifestAction, response => master = response);
            yield return Wait.Until(() => status != null && master != null);

            if (master!.GetData<JsonDict>(ManifestAction) is not { } data)
                yield break;
            if (BuildProgress(data) is not { } progress)
            {
                callback(Parse(data, status!.Timestamp));
                yield break;
            }
            building?.Invoke(progress);
            yield return Wait.Seconds(BuildPollSeconds);
        }
    }

    /// <summary>How far the packages have been made, from 0 to 1; null for a manifest that is complete.</summary>
    internal static float? BuildProgress(JsonDict data)
    {
        if (data.GetAsDictionaryOption("building").OrNull() is not { } building)
            return null;
        var (done, total) = (building.GetAsInt("done"), building.GetAsInt("total"));
        return total <= 0 ? 0 : Math.Clamp((float)done / total, 0, 1);
    }

    internal static Dictionary<string, Manifest> Parse(JsonDict data, long timestamp)
    {
        var manifests = new Dictionary<string, Manifest>();
        foreach (var manifest in data.GetRows("index", package => new Manifest(package, timestamp)))
        {
            if (FileSystem.IsFolderName(manifest.Code))
                manifests[manifest.Code] = manifest;
            else
                Log.Warning($"Refused the package code \"{manifest.Code}\".");
        }
        return manifests;
    }

    static void Send(bool isMasterApi, string action, RequestWWW.CallBack.OnFinishedJson answered)
    {
        var batch = new RequestData(isMasterApi);
        batch.AddRequestParam(new RequestParam(action, []));
        new RequestWWW(batch, new RequestWWW.CallBack(onFinishedJson: answered)).Request();
    }
}
