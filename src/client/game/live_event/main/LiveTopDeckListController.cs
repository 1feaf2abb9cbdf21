using App.Event.LiveEvent.Common.Models;

namespace App.Event.LiveEvent.Main;

/// <summary>The player's decks as pages that swipe round; turning a page chooses that deck.</summary>
public sealed partial class LiveTopDeckListController : Component
{
    CommonPageScrollView _pageView = null!;
    CardThumbnailLoader _loader = null!;

    /// <summary>The deck number (from 1) of the page turned to.</summary>
    public event Action<int>? OnDeckChanged;

    /// <summary>One page a deck, in deck-number order, opening on <paramref name="deckNo"/>.</summary>
    public IEnumerator Setup(IReadOnlyDictionary<long, LiveChara[]> userDecks, int deckNo, string? cardPackage = null)
    {
        var pages = new List<Node>();
        var decks = userDecks.OrderBy(entry => entry.Key).Select(entry => entry.Value).ToList();
        foreach (var deck in decks)
        {
            var view = LiveTopDeckViewController.Build();
            _pageView.Content.Add(view.Node);
            view.Node.AnchoredPosition = Vector2.Zero;
            yield return view.Setup(deck, _loader);
            pages.Add(view.Node);
        }

        // With two decks the loop goes through copies of their pages, each filled as its page is.
        var copies = new List<IEnumerator>();
        _pageView.CopyPage = index =>
        {
            var copy = LiveTopDeckViewController.Build();
            copies.Add(copy.Setup(decks[index], _loader));
            return copy.Node;
        };
        // A page scrolls by its own width. A step of the four cards' width (500) inside this wider view lets the next deck's
        // leader stand flush against the last card, where it reads as a fifth member of the deck shown.
        _pageView.Init(pages, isContentsReload: false, PageWidth, isDuplicate: true);
        foreach (var copy in copies)
            yield return copy;
        _pageView.OnPageChangeEvent += _ => OnPageChanged();
        _pageView.SetPage(deckNo - 1, true);
    }

    public void OnPageChanged() => OnDeckChanged?.Invoke(_pageView.PageIndex + 1);
}

/// <summary>One deck's page: its members in order, the first marked as leader, an empty place kept empty.</summary>
public sealed partial class LiveTopDeckViewController : Component
{
    public IEnumerator Setup(IReadOnlyList<LiveChara> deck, CardThumbnailLoader loader)
    {
        foreach (var (slot, chara) in deck.Index())
        {
            var view = LiveTopCardView.Build(CardSize);
            Node.Add(view.Node);
            if (chara is not { IsValid: true, Master: { } master })
            {
                view.ShowEmptyPlace();
                continue;
            }
            Texture? texture = null;
            yield return loader.Load(loaded => texture = loaded, master.CardCd);
            view.Setup(slot == 0 ? LiveTopCardView.CardKind.Leader : LiveTopCardView.CardKind.Normal, texture, chara.HasSpecialEffect,
                (long)chara.Parameter);
        }
    }
}
