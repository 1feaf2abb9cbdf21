namespace App.Event.LiveEvent.Main;

public sealed partial class LiveTopDeckListController
{
    // A page is one deck's width, four cards and their gaps; the window shows that one deck alone, the arrows outside it.
    public const float PageWidth = 500;
    const float Width = 680;

    public static LiveTopDeckListController Build(CardThumbnailLoader loader)
    {
        var pages = Kit.WindowedSwiper(PageWidth, LiveTopDeckViewController.CardSize + 40).Sized(Width, LiveTopDeckViewController.CardSize + 40).Named("Decks");
        return pages.Having(new LiveTopDeckListController { _pageView = pages, _loader = loader });
    }
}

public sealed partial class LiveTopDeckViewController
{
    public const float CardSize = 116;

    public static LiveTopDeckViewController Build() =>
        Kit.Row().Gap(12).Named("Deck").Having(new LiveTopDeckViewController());
}
