/*
 * Preloads sprites for presents into a dictionary and hands them out without waiting. Run LoadAll
 * to its end first; it groups the presents by kind and fills the dictionary through callbacks, and
 * the Find methods then only read it. The instance owns the textures of what it has stored and
 * releases them on Dispose, so keep it alive as long as cells show them.
 */
namespace App.Common;

/// <summary>Loads the thumbnails of a list of presents ahead, so that cells can take them at once.</summary>
public sealed class PresentThumbnails : IDisposable
{
    /// <summary>
    /// The kind is part of the key, so an item and a card with the same code do not overwrite each
    /// other.
    /// </summary>
    readonly Dictionary<(Kind, string), Sprite?> _thumbnails = [];

    public enum Kind { Item, Avatar, Card }

    /// <summary>
    /// Card is the fallback: a present that is neither item nor avatar lands there unchecked.
    /// </summary>
    public static Kind GetTypeString(PresentMst.PresentList present) =>
        present.IsItem ? Kind.Item : present.IsAvatar ? Kind.Avatar : Kind.Card;

    /// <summary>The three kinds load side by side.</summary>
    public IEnumerator LoadAll(
        PackageTextureItem items,
        PackageTextureAvatar avatars,
        PackageTextureCard cards,
        IEnumerable<PresentMst.PresentList> presents,
        Component host)
    {
        // A lookup gives an empty sequence for a kind with no presents, so that kind's routine
        // ends without loading anything.
        var byKind = presents.ToLookup(GetTypeString);
        Routine[] loads =
        [
            host.StartRoutine(LoadKind(Kind.Item, present => present.ItemCode, items.LoadThumbnail)),
            host.StartRoutine(LoadKind(Kind.Avatar, present => present.AvatarItemCode, avatars.LoadThumbnail)),
            host.StartRoutine(LoadKind(Kind.Card, present => present.CardCode, cards.LoadThumbnail)),
        ];
        yield return Wait.Until(() => loads.All(load => load.IsOver));

        IEnumerator LoadKind(
            Kind kind, Func<PresentMst.PresentList, string> codeOf, Func<Action<Sprite?>, string, Component, IEnumerator> load)
        {
            // Codes A, A, B cause two loads, one after the other. Without Distinct a second sprite
            // for A would replace the first, whose texture Dispose would then no longer reach.
            foreach (var code in byKind[kind].Select(codeOf).Distinct())
                yield return load(sprite => _thumbnails[(kind, code)] = sprite, code, host);
        }
    }

    /// <summary>
    /// Null both for a code that was not loaded and for one whose load delivered null.
    /// </summary>
    public Sprite? FindItemThumbnail(string itemCode) => _thumbnails.GetValueOrDefault((Kind.Item, itemCode));

    public Sprite? FindAvatarThumbnail(string avatarItemCode) => _thumbnails.GetValueOrDefault((Kind.Avatar, avatarItemCode));

    public Sprite? FindCardThumbnail(string cardCode) => _thumbnails.GetValueOrDefault((Kind.Card, cardCode));

    public void Dispose()
    {
        foreach (var sprite in _thumbnails.Values)
            sprite?.Texture.Dispose();
    }
}
