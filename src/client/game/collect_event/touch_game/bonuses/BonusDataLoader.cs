/*
 * Turns a CollectMst.Item into text, numbers and a picture by switching on its item_type, which
 * decides both the code to use as key and the master to search. OnStartRoutine fills the masters
 * and attaches the picture packages; until then the text lookups give empty results, so callers
 * wait for GetInitStatus to return Done. The display methods build on each other: name, then name
 * with count, then name with count and rarity. Nearly all lookups pass through FindMasterValue,
 * which absorbs a missing master or an empty code.
 */
using System.Globalization;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Event.CollectEvent;

/// <summary>
/// Names, describes and pictures any present of the collect event. It fetches the masters and the picture packages once, as
/// it starts; a lookup that finds no row gives an empty text or 0.
/// </summary>
public sealed class BonusDataLoader : Component
{
    /// <summary>
    /// Done is reached only after every master has been assigned; a failed batch leaves the status
    /// at Busy.
    /// </summary>
    public enum InitStatus { Busy, Done }

    /// <summary>
    /// The first entry opens the batch and the others are appended to it, so a master added here
    /// must also be read out in OnStartRoutine.
    /// </summary>
    static readonly Master[] Masters = [Master.Present, Master.Item, Master.Avatar, Master.Card, Master.Letter, Master.Chara, Master.StorySpecial];

    InitStatus _initStatus;
    /// <summary>
    /// A plain dictionary keyed by present code, unlike the finders below, so GetPresentCount looks
    /// it up directly.
    /// </summary>
    JsonDict? _presents;
    JsonFinder? _items;
    JsonFinder? _avatars;
    JsonFinder? _cards;
    JsonFinder? _letters;
    JsonFinder? _charas;
    JsonFinder? _specialStories;
    GenericResourceLoader _packages = null!;

    public InitStatus GetInitStatus() => _initStatus;

    protected override IEnumerator OnStartRoutine()
    {
        _initStatus = InitStatus.Busy;
        // These four packages are the ones LoadItemThumbnail draws from; a picture type from
        // another package needs that package added here.
        _packages = Node.Attach(new GenericResourceLoader(
            Package.PackageTextureItem, Package.PackageTextureAvatar, Package.PackageTextureCard, Package.PackageTextureChara));
        var batch = new ApiBatch(Masters[0]);
        foreach (var action in Masters.Skip(1))
            batch.And(action);
        // Sent before the packages are requested and awaited after them, so the two downloads can
        // overlap.
        ErrorHandler.Send(batch);
        yield return _packages.Request();
        yield return batch;
        if (!batch.IsSucceeded)
            yield break;
        (_presents, _items, _avatars, _cards) =
            (batch.GetObject(Master.Present), batch.GetFinder(Master.Item), batch.GetFinder(Master.Avatar), batch.GetFinder(Master.Card));
        (_letters, _charas, _specialStories) =
            (batch.GetFinder(Master.Letter), batch.GetFinder(Master.Chara), batch.GetFinder(Master.StorySpecial));
        _initStatus = InitStatus.Done;
    }

    /// <summary>
    /// The name's column differs by master: cards use name, items and avatars item_name, stories
    /// title. A type not listed gives an empty name.
    /// </summary>
    public string GetPresentName(CollectMst.Item item) => item.item_type switch
    {
        CollectMst.Item.ItemType.Item => Text(_items, item.item_cd, "item_name"),
        CollectMst.Item.ItemType.Card => Text(_cards, item.card_cd, "name"),
        CollectMst.Item.ItemType.Avatar => Text(_avatars, item.avatar_cd, "item_name"),
        CollectMst.Item.ItemType.Letter => FindLetterTitle(item.letter_cd),
        CollectMst.Item.ItemType.SpecialStory => Text(_specialStories, item.special_story_cd, "title"),
        _ => "",
    };

    /// <summary>A letter is named by the one who wrote it; a letter the master lacks has no name.</summary>
    public string FindLetterTitle(string letterCode) => FindMasterValue(_letters, letterCode, row => row.GetAsString("chara_cd")) is { } chara
        ? "COLLECT_EVENT_BONUS_ITEM_LETTER_TITLE_FORMAT".Localize(Text(_charas, chara, "chara_name"))
        : "";

    /// <summary>
    /// Cards and letters have no case here and so get an empty description.
    /// </summary>
    public string GetPresentDescription(CollectMst.Item item) => item.item_type switch
    {
        CollectMst.Item.ItemType.Item => Text(_items, item.item_cd, "description"),
        CollectMst.Item.ItemType.Avatar => Text(_avatars, item.avatar_cd, "description"),
        CollectMst.Item.ItemType.SpecialStory => Text(_specialStories, item.special_story_cd, "get_situation"),
        _ => "",
    };

    /// <summary>The present's count, by its code among the presents; 1 without a present, 0 for an entry that is no present.</summary>
    public long GetPresentCount(CollectMst.Item item) =>
        item.present_cd == "" || _presents is null || !_presents.TryGetValue(item.present_cd, out var entry) ? 1
        : entry is JsonDict row ? row.GetAsLong("item_count") : 0;

    /// <summary>
    /// The count appears only from 2 up, grouped by the current language's culture: a count of 1
    /// gives "Rose", while 1200 gives "Rose×1,200" where the comma groups thousands. A count of 0
    /// also gives the bare name.
    /// </summary>
    public string GetPresentNameWithQt(CollectMst.Item item) =>
        GetPresentCount(item) is var count and >= 2 ? string.Create(LanguageManager.Culture, $"{GetPresentName(item)}×{count:#,0}") : GetPresentName(item);

    /// <summary>
    /// A result of 0 means no rarity, and GetDisplayPresentName relies on that to leave out the
    /// star line.
    /// </summary>
    public int GetPresentRarity(CollectMst.Item item) => item.item_type switch
    {
        CollectMst.Item.ItemType.Card => FindMasterValue(_cards, item.card_cd, row => row.GetAsInt("rarity")),
        CollectMst.Item.ItemType.Avatar => FindMasterValue(_avatars, item.avatar_cd, row => row.GetAsInt("rarity")),
        _ => 0,
    };

    /// <summary>
    /// Rarity goes on a second line: two of a present with rarity 3 read "Rose×2", then "★3".
    /// </summary>
    public string GetDisplayPresentName(CollectMst.Item item) =>
        GetPresentRarity(item) is var rarity and >= 1 ? $"{GetPresentNameWithQt(item)}\n★{rarity}" : GetPresentNameWithQt(item);

    /// <summary>
    /// The same idea under two columns, parameter for cards and charm_value for avatars; the types
    /// must match those of GetPresentCharmLabel, or a value would be shown without its label.
    /// </summary>
    public int GetPresentCharmParameter(CollectMst.Item item) => item.item_type switch
    {
        CollectMst.Item.ItemType.Card => FindMasterValue(_cards, item.card_cd, row => row.GetAsInt("parameter")),
        CollectMst.Item.ItemType.Avatar => FindMasterValue(_avatars, item.avatar_cd, row => row.GetAsInt("charm_value")),
        _ => 0,
    };

    public string GetPresentCharmLabel(CollectMst.Item item) => item.item_type switch
    {
        CollectMst.Item.ItemType.Card => "CARD_VALUE_NAME".Localize(),
        CollectMst.Item.ItemType.Avatar => "CHARM_VALUE_NAME".Localize(),
        _ => "",
    };

    /// <summary>
    /// A value of 0 hides the text altogether, label included, which also covers types without a
    /// charm value.
    /// </summary>
    public string GetPresentDisplayCharmValue(CollectMst.Item item) => GetPresentCharmParameter(item) is var parameter and >= 1
        ? "COLLECT_EVENT_BONUS_LIST_PARAM_FORMAT".Localize(GetPresentCharmLabel(item), parameter)
        : "";

    /// <summary>
    /// Hands out the whole row for callers that need more than one field; null while the masters
    /// have not arrived.
    /// </summary>
    public JsonDict? GetCardMasterValue(string cardCode) => _cards?.Find(cardCode);

    public JsonDict? GetAvatarMasterValue(string avatarCode) => _avatars?.Find(avatarCode);

    /// <summary>Puts the present's picture into the image; a picture that cannot be found leaves it empty.</summary>
    public IEnumerator LoadItemThumbnail(Image image, CollectMst.Item item, Action? doneCallback)
    {
        // Cleared first because the same image is reused for one present after another, and the
        // previous picture would otherwise stay visible while the next one loads.
        image.Sprite = null;
        switch (item.item_type)
        {
            // The guards keep an empty code from becoming a path such as "thumbnail/.png"; such an
            // item matches no case and the image stays empty.
            case CollectMst.Item.ItemType.Item when item.item_cd != "":
                yield return _packages.LoadSprite<PackageTextureItem>(image, $"thumbnail/{item.item_cd}.png");
                break;
            case CollectMst.Item.ItemType.Card when item.card_cd != "":
                yield return _packages.LoadSprite<PackageTextureCard>(image, $"thumbnail/{item.card_cd}.png");
                break;
            case CollectMst.Item.ItemType.Avatar when item.avatar_cd != "":
                yield return _packages.LoadSprite<PackageTextureAvatar>(image, $"thumbnail/{item.avatar_cd}.png");
                break;
            // Letters share one built-in icon, so nothing is loaded and no code is checked.
            case CollectMst.Item.ItemType.Letter:
                image.Sprite = BuiltIn.Sprite("UI/Icons/letter");
                break;
            // A story is pictured by its character: the story's row gives chara_cd, which forms
            // the path. Without a row the case does not match.
            case CollectMst.Item.ItemType.SpecialStory when FindMasterValue(_specialStories, item.special_story_cd, row => row.GetAsString("chara_cd")) is { } chara:
                yield return _packages.LoadSprite<PackageTextureChara>(image, $"{chara}/thumbnail/story.png");
                break;
        }
        // Runs when no case matched too, so a caller waiting on it is not left hanging by an item
        // without a picture.
        doneCallback?.Invoke();
    }

    public IEnumerator LoadSprite<T>(Image image, string path) where T : PackageDataRequest => _packages.LoadSprite<T>(image, path);

    /// <summary>The row's value, or the type's default when there is no row.</summary>
    static T? FindMasterValue<T>(JsonFinder? index, string key, Func<JsonDict, T> mapper) =>
        index is null || key == "" ? default : index.Find(key, mapper);

    /// <summary>
    /// Turns a missing row or field into an empty string, so the name and description methods never
    /// return null.
    /// </summary>
    static string Text(JsonFinder? index, string key, string field) => FindMasterValue(index, key, row => row.GetAsString(field)) ?? "";
}
