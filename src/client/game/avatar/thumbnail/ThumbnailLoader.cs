namespace App.Avatar.Thumbnail;

/// <summary>Shows other players' avatars in images, which are transparent while they load.</summary>
public sealed class ThumbnailLoader : ThumbnailLoaderBase<Sprite>
{
    public static void PrepareImage(Image image) => image.Color = Color.Clear;

    public static void ApplyImage(Image image, Sprite? sprite) => (image.Sprite, image.Color) = (sprite, Color.White);

    /// <summary>A picture kept for the player goes straight into the image, with no change of colour and no callback.</summary>
    public IEnumerator LoadSprite(string friendSearchCode, Image image, Action? callback = null)
    {
        if (GetCache(friendSearchCode) is { } cached)
        {
            image.Sprite = cached;
            return Enumerable.Empty<object>().GetEnumerator();
        }
        return LoadSprite(image, friendSearchCode, sprite => ApplyImage(image, sprite), callback);
    }

    public IEnumerator LoadSprite(Image image, string friendSearchCode, Action<Sprite?> apply, Action? end = null) =>
        LoadSprite(friendSearchCode, () => PrepareImage(image), apply, end);

    /// <summary>A picture kept for the player is handed over at once, and then nothing else happens.</summary>
    public IEnumerator LoadSprite(string friendSearchCode, Action prepare, Action<Sprite?> apply, Action? end = null)
    {
        if (GetCache(friendSearchCode) is { } cached)
        {
            apply(cached);
            yield break;
        }
        prepare();
        yield return LoadSprite(friendSearchCode, apply);
        end?.Invoke();
    }

    public IEnumerator LoadSprite(string friendSearchCode, Action<Sprite?> callback) => Load(friendSearchCode, callback);

    /// <summary>For a list cell that may be reused: the picture is dropped if another has been asked for since.</summary>
    public IEnumerator LoadSpriteIgnoreOldRequest(LoadSpriteData data, string friendSearchCode)
    {
        data.SetLastFriendSearchCode(friendSearchCode);
        return LoadSprite(data.Image, friendSearchCode, sprite => ApplyImageIgnoreOldRequest(data, sprite, friendSearchCode));
    }

    /// <summary>Loads into the image with no end step; the callback is never called.</summary>
    public IEnumerator LoadSpriteEx(string friendSearchCode, Image image, Action? callback = null) =>
        LoadSprite(image, friendSearchCode, sprite => ApplyImage(image, sprite));

    /// <summary>Shows the picture only if it is still the one the cell asked for last.</summary>
    public static void ApplyImageIgnoreOldRequest(LoadSpriteData data, Sprite? sprite, string friendSearchCode)
    {
        if (data.GetLastFriendSearchCode() == friendSearchCode) ApplyImage(data.Image, sprite);
    }

    protected override Sprite FromTexture(Texture texture) => new(texture) { Pivot = Vector2.Zero };

    protected override Sprite? LoadBuiltIn(string path) => BuiltIn.Sprite(path);

    /// <summary>A cell's image, and the player whose picture it is waiting for.</summary>
    public sealed class LoadSpriteData(Image image)
    {
        public Image Image => image;

        string? _lastFriendSearchCode;

        public string? GetLastFriendSearchCode() => _lastFriendSearchCode;

        public void SetLastFriendSearchCode(string? code) => _lastFriendSearchCode = code;
    }
}
