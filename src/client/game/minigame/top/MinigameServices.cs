using static App.Common.ApiRequest;

namespace App.Minigame.Service;

/// <summary>Uses some of an item on the server and reads her status again in the same batch.</summary>
public sealed class UseItemRequest : Component
{
    public bool IsCompleted { get; private set; }

    public Response? Response { get; private set; }

    /// <summary>Calls back with the reply, or with none after a failure, which the common notice has already told.</summary>
    public static IEnumerator Use(string itemCode, int quantity, Action<Response?>? callback, Node host)
    {
        var worker = host.Attach(new UseItemRequest());
        yield return worker.UseItem(itemCode, quantity);
        callback?.Invoke(worker.Response);
        worker.Destroy();
    }

    public IEnumerator UseItem(string itemCode, int quantity)
    {
        var batch = new ApiBatch(User.ItemUse, new() { ["item_cd"] = itemCode, ["item_count"] = quantity }).And(User.UserStatus);
        yield return batch;
        (Response, IsCompleted) = (batch.IsSucceeded ? batch.Response : null, true);
    }
}

/// <summary>
/// The deck cells' card pictures, each loaded once while the screen is open. One entry a card: a long picture asked for a
/// card whose small one is kept is handed the small one.
/// </summary>
public sealed class CardThumbnailLoader : Component
{
    readonly Dictionary<string, Texture> _cache = [];
    GenericResourceLoader? _resourceLoader;

    /// <summary>Calls back with the picture, or with none when it did not load; only a loaded picture is kept.</summary>
    public IEnumerator Load(string cardCode, bool loadLongThumbnail, Action<Texture?> callback)
    {
        if (_cache.TryGetValue(cardCode, out var cached))
        {
            callback(cached);
            yield break;
        }
        Texture? picture = null;
        if (_resourceLoader != null)
        {
            yield return _resourceLoader.With<PackageTextureCard>(package => loadLongThumbnail
                ? package.LoadLongThumbnail((Texture texture) => picture = texture, cardCode, this)
                : package.LoadThumbnail((Texture texture) => picture = texture, cardCode, this));
        }
        if (picture != null) _cache[cardCode] = picture;
        callback(picture);
    }

    protected override void OnCreate() => _resourceLoader = Node.Get<GenericResourceLoader>() ?? Node.GetInParent<GenericResourceLoader>();
}

/// <summary>Puts an item's thumbnail into a picture, out of sight until it has come.</summary>
public static class LoadItemThumbnailService
{
    public static IEnumerator Load(GenericResourceLoader resourceLoader, string itemCode, Image thumbnail)
    {
        if (resourceLoader.FindPackage<PackageTextureItem>() == null) yield break;
        thumbnail.Color = Color.Clear;
        yield return resourceLoader.LoadSprite<PackageTextureItem>(thumbnail, $"thumbnail/{itemCode}.png");
        thumbnail.Color = Color.White;
    }
}

/// <summary>The row of five crowns: one lit for each excellent result in a row.</summary>
public sealed class ExcellentCountController(IReadOnlyList<Node> bonusCrowns) : Component
{
    public void SetExcellentCount(long crownCount)
    {
        foreach (var (index, crown) in bonusCrowns.Take(MinigameConfig.ExcellentMax).Index()) crown.SetActive(index < crownCount);
    }
}
