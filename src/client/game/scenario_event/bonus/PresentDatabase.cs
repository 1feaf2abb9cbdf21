using Present = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus.Present;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Names and pictures the presents of the event's rewards, from the masters of one master answer and the item, avatar and
/// card pictures of the screen that holds it. A present that no master row describes has an empty name.
/// </summary>
public sealed class PresentDatabase : Component
{
    public const string TYPE_ITEM = "item";
    public const string TYPE_AVATAR = "avatar";
    public const string TYPE_CARD = "card";

    /// <summary>What a master answer must hold for this database.</summary>
    public static readonly ApiRequest.Master[] Masters =
        [ApiRequest.Master.Present, ApiRequest.Master.Item, ApiRequest.Master.Avatar, ApiRequest.Master.Card];

    JsonDict presents = [];
    List<JsonDict> items = [], avatars = [], cards = [];
    PackageDataRequest? itemPackage, avatarPackage, cardPackage;

    /// <summary>The character pictures are taken for the callers' sake and not used.</summary>
    public void Initialize(
        ApiRequest apiresponse, PackageDataRequest? item, PackageDataRequest? avatar, PackageDataRequest? card, PackageDataRequest? chara) =>
        Initialize(apiresponse.GetObject(ApiRequest.Master.Present), apiresponse.GetData(ApiRequest.Master.Item),
            apiresponse.GetData(ApiRequest.Master.Avatar), apiresponse.GetData(ApiRequest.Master.Card), item, avatar, card);

    /// <summary>From the masters' rows themselves.</summary>
    public void Initialize(
        JsonDict presentRows, IEnumerable<JsonDict> itemRows, IEnumerable<JsonDict> avatarRows, IEnumerable<JsonDict> cardRows,
        PackageDataRequest? item, PackageDataRequest? avatar, PackageDataRequest? card)
    {
        (presents, items, avatars, cards) = (presentRows, [.. itemRows], [.. avatarRows], [.. cardRows]);
        (itemPackage, avatarPackage, cardPackage) = (item, avatar, card);
    }

    /// <summary>Takes the item, avatar and card pictures from a screen's loader.</summary>
    public void Initialize(ApiRequest apiresponse, GenericResourceLoader loader) => Initialize(
        apiresponse, loader.FindPackage<PackageTextureItem>(), loader.FindPackage<PackageTextureAvatar>(),
        loader.FindPackage<PackageTextureCard>(), null);

    public long GetPresentCount(Present p) => presents.GetAsDictionary(p.present_cd).GetAsLong("item_count");

    /// <summary>The code of what the present gives: the reward's own, or else the present master's.</summary>
    string CodeOf(Present p, string key, string own) => own != "" ? own : presents.GetAsDictionary(p.present_cd).GetAsString(key);

    string ItemCd(Present p) => CodeOf(p, "item_cd", p.item_cd);

    string AvatarItemCd(Present p) => CodeOf(p, "avatar_item_cd", p.avatar_item_cd);

    string CardCd(Present p) => CodeOf(p, "card_cd", p.card_cd);

    public string GetPresentName(Present p) => p.type switch
    {
        TYPE_ITEM => Row(items, "item_cd", ItemCd(p)) is { } row
            ? string.Format(LanguageManager.Culture, "{0}×{1:#,0}", row.GetAsString("item_name"), GetPresentCount(p))
            : "",
        TYPE_AVATAR => Row(avatars, "avatar_item_cd", AvatarItemCd(p))?.GetAsString("item_name") ?? "",
        TYPE_CARD => Row(cards, "card_cd", CardCd(p))?.GetAsString("name") ?? "",
        _ => "",
    };

    /// <summary>The master row of an avatar or card present, for its rarity and charm; null for any other.</summary>
    public JsonDict? FindRow(Present p) => p.type switch
    {
        TYPE_AVATAR => Row(avatars, "avatar_item_cd", AvatarItemCd(p)),
        TYPE_CARD => Row(cards, "card_cd", CardCd(p)),
        _ => null,
    };

    public (PackageDataRequest? Package, string Path) SelectPackagePath(Present p) => p.type switch
    {
        TYPE_ITEM => (itemPackage, $"thumbnail/{ItemCd(p)}.png"),
        TYPE_AVATAR => (avatarPackage, $"thumbnail/{AvatarItemCd(p)}.png"),
        TYPE_CARD => (cardPackage, $"thumbnail/{CardCd(p)}.png"),
        _ => (cardPackage, "error.png"),
    };

    /// <summary>A picture that cannot be read gives no call.</summary>
    public IEnumerator LoadPresentThumbnail(Action<Texture>? doneCallback, Present p)
    {
        if (SelectPackagePath(p) is not ({ } package, var path))
            yield break;
        yield return StartRoutine(package.LoadTexture(texture => doneCallback?.Invoke(texture), path, this));
    }

    public IEnumerator LoadPresentThumbnail(Action<Sprite?> callback, Present p, Action? doneCallback)
    {
        if (SelectPackagePath(p) is ({ } package, var path))
            yield return StartRoutine(package.LoadSprite(callback, path, this, 100));
        doneCallback?.Invoke();
    }

    public IEnumerator LoadPresentThumbnail(Image image, Present p, Action? doneCallback) =>
        LoadPresentThumbnail(sprite => image.Sprite = sprite, p, doneCallback);

    public IEnumerator LoadPresentThumbnail(RawImage rawImage, Present p, Action? doneCallback)
    {
        yield return LoadPresentThumbnail(texture => rawImage.Texture = texture, p);
        doneCallback?.Invoke();
    }

    static JsonDict? Row(List<JsonDict> rows, string key, string code) => rows.FirstOrDefault(row => row.GetAsString(key) == code);
}
