/*
 * Resolves reward codes to one common Info record holding a kind, a description and a target code.
 * The masters are read from the request at construction, and the public lookups then search them:
 * a bonus is first narrowed to a present, a letter or a story, and a present further to an avatar,
 * a card or an item. The resulting record can then load its own thumbnail through a loader that
 * the caller supplies, and tells by its kind where the reward went.
 */
using App.Event.LiveEvent.Common.Models;

namespace App.Common;

/// <summary>Says what a reward is, whichever of six masters describes it.</summary>
public sealed class PresentInfo(ApiRequest req)
{
    /// <summary>What the request must have fetched.</summary>
    public static readonly ApiRequest.Master[] Masters =
    [
        ApiRequest.Master.Present,
        ApiRequest.Master.Letter,
        ApiRequest.Master.StorySpecial,
        ApiRequest.Master.Card,
        ApiRequest.Master.Avatar,
        ApiRequest.Master.Item,
    ];

    /// <summary>
    /// These fields are filled as the instance is created, so the request must already hold the
    /// data of all Masters by then.
    /// </summary>
    readonly PresentMst _presents = new(req);
    readonly LetterMst _letters = new(req.GetData(ApiRequest.Master.Letter));
    readonly StorySpecial _specialStories = new(req.GetData(ApiRequest.Master.StorySpecial));
    readonly CardMst _cards = new(req);
    readonly AvatarMst _avatar = new(req);
    readonly ItemMst _items = new(req);

    public enum InfoKind { Item, Avatar, Card, Letter, Story }

    /// <summary>Null when the master lacks what the bonus names.</summary>
    public Info? Find(LiveEventMst.LiveEvent.Bonus data) => Find(data.PresentItemCd, data.LetterCd, data.SpecialStoryCd);

    /// <inheritdoc cref="Find(LiveEventMst.LiveEvent.Bonus)"/>
    public Info? Find(LivePFindBonusAdapterBase data) => Find(data.PresentItemCd, data.LetterCd, data.SpecialStoryCd);

    /// <summary>A present wins over a letter, and a letter over a story.</summary>
    Info? Find(string presentCode, string letterCode, string storyCode) =>
        presentCode != "" ? FindPresent(presentCode)
        : letterCode != "" ? FindLetter(letterCode)
        : FindStory(storyCode);

    /// <summary>
    /// The arms run in order: unknown code, avatar, card, and whatever is left is taken as an item.
    /// Only an unknown present gives null; if the present exists but its avatar, card or item does
    /// not, an Info still comes back, with an empty description.
    /// </summary>
    public Info? FindPresent(string presentCode) => _presents.GetByPresentCd(presentCode) switch
    {
        null => null,
        { IsAvatar: true } present => Describe(present, InfoKind.Avatar, FindAvatar(present.AvatarItemCode)?.ItemName),
        { IsCard: true } present => Describe(present, InfoKind.Card, _cards.GetByCardCd(present.CardCode)?.Name),
        var present => Describe(present, InfoKind.Item, DescribeItem(present)),
    };

    /// <summary>
    /// Turns a missing description into "", so callers can show Description without a null check.
    /// </summary>
    static Info Describe(PresentMst.PresentList present, InfoKind kind, string? description) =>
        new(kind, present.PresentCode, description ?? "", present.TargetCode);

    /// <summary>
    /// A letter has no present behind it, hence the empty PresentCode.
    /// </summary>
    Info? FindLetter(string code) =>
        _letters.GetByLetterCd(code) is { } letter ? new(InfoKind.Letter, "", letter.Title, letter.LetterCd) : null;

    /// <summary>
    /// Also reached when a bonus names neither present nor letter, even if its story code is empty
    /// too; the result is then whatever the master has for that code.
    /// </summary>
    Info? FindStory(string code) =>
        _specialStories.GetBySpecialStoryCd(code) is { } story ? new(InfoKind.Story, "", story.Title, story.CharaCd) : null;

    /// <summary>
    /// Tries the dictionary by code first and falls back on the master's own search if the code is
    /// not a key there.
    /// </summary>
    AvatarMst.AvatarListClass? FindAvatar(string code) => _avatar.AvatarItemLists.GetValueOrDefault(code) ?? _avatar.Find(code);

    /// <summary>
    /// Puts name and count into the localized format; null for an unknown item, which Describe
    /// turns into "".
    /// </summary>
    string? DescribeItem(PresentMst.PresentList present) => _items.GetByItemCd(present.ItemCode) is { } item
        ? "PRESENT_INFO_DESCRIPTION_ITEM_FORMAT".Localize(item.ItemName, present.ItemCount)
        : null;

    /// <summary>One reward. Its target code names its thumbnail; for a story, that is the character's code.</summary>
    public sealed record Info(InfoKind Kind, string PresentCode, string Description, string TargetCode)
    {
        /// <summary>
        /// This and the two flags below split the five kinds without overlap, so exactly one is
        /// true for each. A new kind needs a place here and in LoadThumbnail, which throws for
        /// kinds it does not list.
        /// </summary>
        public bool DidSentToPresentBox => Kind is InfoKind.Item or InfoKind.Avatar or InfoKind.Card;
        public bool DidSaveLetter => Kind == InfoKind.Letter;
        public bool DidSaveStory => Kind == InfoKind.Story;

        /// <summary>The loader must hold the item, avatar and card pictures. A missing one gives no callback.</summary>
        public IEnumerator LoadThumbnail(GenericResourceLoader loader, Action<Texture?> callback) => Kind switch
        {
            InfoKind.Item => loader.With<PackageTextureItem>(items => items.LoadThumbnail(callback, TargetCode, loader)),
            InfoKind.Avatar => loader.With<PackageTextureAvatar>(avatars => avatars.LoadThumbnail(callback, TargetCode, loader)),
            InfoKind.Card => loader.With<PackageTextureCard>(cards => cards.LoadThumbnail(callback, TargetCode, loader)),
            InfoKind.Letter => LoadBuiltIn("Common/Textures/HLD_common_thumbnail_letter", callback),
            InfoKind.Story => LoadBuiltIn("Common/Textures/HLD_common_thumbnail_book_open", callback),
            _ => throw new ArgumentOutOfRangeException(nameof(Kind)),
        };

        /// <summary>
        /// As an iterator it does nothing until it is run; then the callback fires in the first
        /// step. A picture that is not found still gives a callback, with null.
        /// </summary>
        static IEnumerator LoadBuiltIn(string path, Action<Texture?> callback)
        {
            callback(BuiltIn.Sprite(path)?.Texture);
            yield break;
        }
    }
}
