namespace Halden.ResourceData;

/// <summary>Fetches the resource manifest, together with the server's time.</summary>
public static class ManifestResourceRequest
{
    const string ManifestAction = "manifest/resource";

    /// <summary>Ends without calling back if the reply holds no manifest. A failed exchange leaves it waiting.</summary>
    public static IEnumerator Request(Action<Dictionary<string, Manifest>> callback)
    {
        // The manifest may come from the response cache, so the time is taken from a user action, which never does.
        Response? status = null;
        Response? master = null;
        Send(isMasterApi: false, "user/statusmin", response => status = response);
        Send(isMasterApi: true, ManifestAction, response => master = response);
        yield return Wait.Until(() => status != null && master != null);

        if (master!.GetData<JsonDict>(ManifestAction) is { } data)
            callback(Parse(data, status!.Timestamp));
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
