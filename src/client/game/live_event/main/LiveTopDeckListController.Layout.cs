namespace App.Event.LiveEvent.Main;

public sealed partial class LiveTopDeckListController
{
    // The four cards of a deck stand in from the page's edges, clear of the arrows that lie over them.
    const float PageWidth = 680;

    public static LiveTopDeckListController Build(CardThumbnailLoader loader)
    {
        var pages = Kit.Swiper().Sized(PageWidth, LiveTopDeckViewController.CardSize + 40).Named("Decks");
        return pages.Having(new LiveTopDeckListController { _pageView = pages, _loader = loader });
    }
}

public sealed partial class LiveTopDeckViewController
{
    public const float CardSize = 116;

    public static LiveTopDeckViewController Build() =>
        Kit.Row().Gap(12).Named("Deck").Having(new LiveTopDeckViewController());
}
