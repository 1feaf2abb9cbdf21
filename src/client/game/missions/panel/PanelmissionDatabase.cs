/*
 * Looks up presents in the master tables to give their names, counts, rarities and thumbnails.
 * Initialize must run first, as it supplies the tables and the loader. Row finds the master row by
 * the present's type, and GetDisplayPresentName joins the separate lookups into one text.
 */
using static App.Common.ApiRequest;

namespace App.Panelmission;

/// <summary>Turns a panel's present into its name and its picture.</summary>
public sealed class PanelmissionDatabase : Component
{
    public const string TYPE_ITEM = "item";
    public const string TYPE_AVATAR = "avatar";
    public const string TYPE_CARD = "card";

    JsonFinder? _presents;
    List<JsonDict> _items = [];
    List<JsonDict> _avatars = [];
    List<JsonDict> _cards = [];
    GenericResourceLoader _loader = null!;

    public void Initialize(ApiBatch master, GenericResourceLoader loader)
    {
        _presents = master.GetFinder(Master.Present);
        (_items, _avatars, _cards) = (master.GetData(Master.Item), master.GetData(Master.Avatar), master.GetData(Master.Card));
        _loader = loader;
    }

    /// <summary>
    /// Cards keep their name under a different key from items and avatars. A present without a
    /// matching row gets an empty name.
    /// </summary>
    public string GetPresentName(Panelmission.PresentInfo present) => Row(present) switch
    {
        null => "",
        var row when present.Type == TYPE_CARD => row.GetAsString("name"),
        var row => row.GetAsString("item_name"),
    };

    /// <summary>
    /// A present code that is not found counts as 0, which GetDisplayPresentName treats like a
    /// single one.
    /// </summary>
    public long GetPresentCount(Panelmission.PresentInfo present) =>
        _presents?.Find(present.PresentCode)?.GetAsLong("item_count") ?? 0;

    public int GetPresentRarity(Panelmission.PresentInfo present) =>
        present.Type is TYPE_AVATAR or TYPE_CARD ? Row(present)?.GetAsInt("rarity") ?? 0 : 0;

    /// <summary>
    /// A count of 0 or 1 shows the name alone, while 3 adds the localized plus string and the
    /// number. A rarity of 1 or more adds a second line, whose value is empty if RarityStrings has
    /// no entry for it.
    /// </summary>
    public string GetDisplayPresentName(Panelmission.PresentInfo present)
    {
        var count = GetPresentCount(present);
        var text = count < 2 ? GetPresentName(present) : $"{GetPresentName(present)} {"PLUS_STRING".Localize()} {count}";
        var rarity = GetPresentRarity(present);
        return rarity < 1 ? text : $"{text}\n{"LABEL_RARITY".Localize()}{Const.RarityStrings.ElementAtOrDefault(rarity) ?? ""}";
    }

    /// <summary>
    /// Types other than avatar and card fall to the item thumbnail, even those for which Row finds
    /// nothing.
    /// </summary>
    public IEnumerator LoadPresentThumbnail(Image image, Panelmission.PresentInfo present) => present.Type switch
    {
        TYPE_AVATAR => _loader.LoadSprite<PackageTextureAvatar>(image, $"thumbnail/{present.AvatarItemCode}.png"),
        TYPE_CARD => _loader.LoadSprite<PackageTextureCard>(image, $"thumbnail/{present.CardCode}.png"),
        _ => _loader.LoadSprite<PackageTextureItem>(image, $"thumbnail/{present.ItemCode}.png"),
    };

    JsonDict? Row(Panelmission.PresentInfo present) => present.Type switch
    {
        TYPE_ITEM => _items.FirstOrDefault(row => row.GetAsString("item_cd") == present.ItemCode),
        TYPE_AVATAR => _avatars.FirstOrDefault(row => row.GetAsString("avatar_item_cd") == present.AvatarItemCode),
        TYPE_CARD => _cards.FirstOrDefault(row => row.GetAsString("card_cd") == present.CardCode),
        _ => null,
    };
}
