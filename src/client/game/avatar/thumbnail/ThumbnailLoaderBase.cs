using System.Globalization;
namespace App.Avatar.Thumbnail;

/// <summary>Downloads the picture that a player's game uploaded of their avatar. Every load fetches it afresh.</summary>
public abstract class ThumbnailLoaderBase<T> : Component where T : class
{
    public const string RemoteAvatarThumbnailPath = "avatar/750/thumbnail/{0}/{1}.png";
    public const string RemoteSmallAvatarThumbnailPath = "avatar/750/thumbnail/{0}/{1}_s.png";

    readonly Dictionary<string, T> _cache = [];
    T? _default;

    public enum ThumbnailType { Small, Large }

    public ThumbnailType Size { get; init; }

    public string GetBaseUrl() => WWWClientConf.Instance.userdataSiteUrl
        + (Size == ThumbnailType.Large ? RemoteAvatarThumbnailPath : RemoteSmallAvatarThumbnailPath);

    public string GetImageUrl(string code) =>
        string.Format(CultureInfo.InvariantCulture, GetBaseUrl(), Uri.EscapeDataString(code[^1..]), Uri.EscapeDataString(code));

    /// <summary>The picture kept for a player, if any. Nothing here keeps one, so that every look is fetched afresh.</summary>
    public T? GetCache(string code) => _cache.GetValueOrDefault(code);

    public void SetCache(string code, T picture) => _cache[code] = picture;

    /// <summary>Calls back with the player's picture, or with the default one if there is none to be had.</summary>
    protected IEnumerator Load(string code, Action<T?> callback)
    {
        Texture? texture = null;
        var status = new ThumbnailLoaderStatus();
        if (code != "") yield return DownloadAndTextureApply(GetImageUrl(code), downloaded => texture = downloaded, status);
        if (status.Success) callback(FromTexture(texture!));
        else yield return LoadDefaultImage(callback);
    }

    /// <summary>Calls back with the picture of a player who has none of their own.</summary>
    public IEnumerator LoadDefaultImage(Action<T?> callback)
    {
        callback(_default ??= LoadBuiltIn(Const.DefaultAvatarThumbnailImage));
        yield break;
    }

    protected abstract T FromTexture(Texture texture);

    protected abstract T? LoadBuiltIn(string path);

    /// <summary>
    /// Fetches and decodes a picture; the status says whether one came. It is decoded off the game's thread: a list's rows
    /// ask for theirs as they come into view, and decoding them there would hold up the frames of the scroll.
    /// </summary>
    public static IEnumerator DownloadAndTextureApply(string address, Action<Texture> apply, ThumbnailLoaderStatus status)
    {
        using var call = HttpCall.Get($"{address}?_ts={UnixTime.Now()}");
        yield return Wait.Until(() => call.IsDone);
        Texture? texture = null;
        if (call.Error == null)
        {
            var bytes = call.Bytes;
            var decoding = Background.Run(() => Texture.Decode(bytes));
            yield return decoding;
            texture = decoding.Result;
        }

        if (texture != null)
        {
            status.Success = true;
            apply(texture);
            yield break;
        }

        Log.Warning(call.Error ?? (call.Bytes.Length == 0 ? "Zero byte thumbnail data" : "Invalid Texture"));
        Log.Warning(call.Url);
    }
}

/// <summary>Whether a download brought a picture.</summary>
public sealed class ThumbnailLoaderStatus
{
    public bool Success { get; set; }
}
