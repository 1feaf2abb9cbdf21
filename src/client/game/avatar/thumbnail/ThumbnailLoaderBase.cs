namespace App.Avatar.Thumbnail;

/// <summary>Downloads the picture that a player's game uploaded of their avatar. Every load fetches it afresh.</summary>
public abstract class ThumbnailLoaderBase<T> : Component where T : class
{
    public const string RemoteAvatarThumbnailPath = "avatar/750/thumbnail/{0}/{1}.png";
    public const string RemoteSmallAvatarThumbnailPath = "avatar/750/thumbnail/{0}/{1}_s.png";

    T? _default;

    public enum ThumbnailType { Small, Large }

    public ThumbnailType Size { get; init; }

    public string GetBaseUrl() => WWWClientConf.Instance.userdataSiteUrl
        + (Size == ThumbnailType.Large ? RemoteAvatarThumbnailPath : RemoteSmallAvatarThumbnailPath);

    public string GetImageUrl(string code) =>
        string.Format(GetBaseUrl(), Uri.EscapeDataString(code[^1..]), Uri.EscapeDataString(code));

    /// <summary>Calls back with the player's picture, or with the default one if there is none to be had.</summary>
    protected IEnumerator Load(string code, Action<T?> callback)
    {
        Texture? texture = null;
        if (code != "") yield return Download(GetImageUrl(code), downloaded => texture = downloaded);
        callback(texture != null ? FromTexture(texture) : _default ??= LoadBuiltIn(Const.DefaultAvatarThumbnailImage));
    }

    protected abstract T FromTexture(Texture texture);

    protected abstract T? LoadBuiltIn(string path);

    static IEnumerator Download(string address, Action<Texture> succeeded)
    {
        using var call = HttpCall.Get($"{address}?_ts={UnixTime.Now()}");
        yield return Wait.Until(() => call.IsDone);
        if (call.Error == null && Texture.Decode(call.Bytes) is { } texture)
        {
            succeeded(texture);
            yield break;
        }

        Log.Warning(call.Error ?? (call.Bytes.Length == 0 ? "Zero byte thumbnail data" : "Invalid Texture"));
        Log.Warning(call.Url);
    }
}
