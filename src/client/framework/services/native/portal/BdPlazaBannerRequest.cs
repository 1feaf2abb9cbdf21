/*
 * Runs coroutines that ask the portal for a banner and load banner pictures into images. Both
 * banner requests go through Request, which waits for the answer or the deadline and lets Deliver
 * turn the outcome into a parsed result or a Status. Initialize has to come first, since it
 * supplies the endpoint and the switch that Request checks.
 */
using Halden.Platform;

namespace Halden.BdPlaza;

/// <summary>Fetches the portal's banners and their pictures. A failure costs the player only the banner.</summary>
public sealed class BdPlazaBannerRequest : Component
{
    public const float TimeoutSec = 10;

    readonly Dictionary<string, Sprite> _memoryCache = [];
    /// <summary>
    /// False until Initialize sets it, so an earlier request ends as PlazaDisable without any call
    /// being made.
    /// </summary>
    bool _enable;
    string _endpoint = "";

    public enum Status { Success, PlazaDisable, TimeoutError, DataFormatError, OtherError }

    /// <summary>The endpoint ends with "/".</summary>
    public void Initialize(bool enable, string endpoint)
    {
        (_enable, _endpoint) = (enable, endpoint);
        Log.Info($"BdPlazaBannerRequest Setup Done. Status: {(enable ? "Enable" : "Disable")}");
    }

    public IEnumerator RequestPlazaBanner(Action<BdPlazaBannerResult> successCallback, Action<Status>? errorCallback) =>
        Request("plaza/get/shuffle.json", BdPlazaBannerResult.Parse, successCallback, errorCallback);

    public IEnumerator RequestWebBrowserBanner(
        Action<BdPlazaWebBrowserBannerResult> successCallback, Action<Status>? errorCallback) =>
        Request("event/get/now.json", BdPlazaWebBrowserBannerResult.Parse, successCallback, errorCallback);

    /// <summary>The image is hidden until its picture has arrived.</summary>
    public IEnumerator DownloadPlazaBannerImage(string url, Image image)
    {
        image.Node.SetActive(false);
        url = $"{url}?_ts={UnixTime.Now()}";
        if (!_memoryCache.TryGetValue(url, out var sprite))
        {
            using var call = HttpCall.Get(url);
            yield return Wait.Until(() => call.IsDone);
            sprite = call.Error == null ? Sprite.Decode(call.Bytes) : null;
            if (sprite == null)
            {
                Log.Warning(call.Error ?? "The banner is not a picture.");
                Log.Warning(url);
                // The image stays hidden and nothing is cached after a failure.
                yield break;
            }

            // TryAdd, because another download may have stored the same key during the wait, and
            // Add would then throw.
            _memoryCache.TryAdd(url, sprite);
        }

        image.Sprite = sprite;
        image.Node.SetActive(true);
    }

    static Status Deliver<T>(HttpCall call, Func<JsonDict, T> parse, Action<T> successCallback)
    {
        // Request stops waiting at an answer or at the deadline, so a call that is not done here
        // has run out of its 10 seconds.
        if (!call.IsDone || call.Error != null)
        {
            Log.Warning(call.Url);
            Log.Warning(call.Error ?? "Timeout!!!");
            return call.IsDone ? Status.OtherError : Status.TimeoutError;
        }

        // The callback runs inside the try, so an exception from it is also logged and returned as
        // DataFormatError.
        try
        {
            // An answer that deserializes to null becomes an empty dictionary, which the parsers
            // refuse for lack of their required members.
            var result = parse(Json.DeserializeObject(call.Text) ?? []);
            Log.Info($"{result}");
            successCallback(result);
            return Status.Success;
        }
        catch (Exception fault)
        {
            Log.Warning($"JSON Parse Error!!!\n{call.Url}\n{fault}");
            return Status.DataFormatError;
        }
    }

    IEnumerator Request<T>(string path, Func<JsonDict, T> parse, Action<T> successCallback, Action<Status>? errorCallback)
    {
        if (!_enable)
        {
            Log.Warning("BdPlazaBannerRequestが停止中です");
            errorCallback?.Invoke(Status.PlazaDisable);
            yield break;
        }

        var query = $"content={Const.BDPContentCode}&platform={PlatformUtility.GetPlatformName()}&t=false&_rnd={UnixTime.Now()}";
        using var call = HttpCall.Get($"{_endpoint}{path}?{query}");
        var deadline = Wait.Seconds(TimeoutSec);
        yield return Wait.Until(() => call.IsDone || deadline.IsOver);

        var status = Deliver(call, parse, successCallback);
        if (status != Status.Success) errorCallback?.Invoke(status);
    }
}
