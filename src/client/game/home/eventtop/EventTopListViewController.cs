/*
 * Sorts the given banners into two columns, events above and links below, building one cell for
 * each. Build makes both columns with their captions, then Init adds the cells and decides what is
 * visible.
 */
using App.EventTopScene.Models;

namespace App.EventTopScene.ListView;

/// <summary>The event top's scrolling column: the events' banners, and below them the web links.</summary>
public sealed class EventTopListViewController : Component
{
    Node _normalEventContent = null!;
    Node _emptyNote = null!;
    Node _plazaWebLinkContent = null!;

    public static EventTopListViewController Build() => Kit.View<EventTopListViewController>(list => Kit.Scroll(
        Kit.Column(
                list._normalEventContent = Kit.Column(
                    Caption("EVENT_TOP_NOW_ON"), list._emptyNote = Kit.EmptyNote("EVENT_TOP_EMPTY")).Named("Events"),
                list._plazaWebLinkContent = Kit.Column(Caption("EVENT_TOP_WEB_LINKS")).Named("WebLinks"))
            .Gap(36).Pad(new Edges(0, 28, 0, 40))));

    /// <summary>
    /// Cells are appended in list order and earlier ones are not removed, so a second call would
    /// add to the first.
    /// </summary>
    public void Init(IReadOnlyList<Banner> bannerDataList, ImageLoader imageLoader)
    {
        foreach (var banner in bannerDataList)
        {
            var cell = BannerCell.Build();
            (banner.Type == BannerType.Normal ? _normalEventContent : _plazaWebLinkContent).Add(cell);
            cell.Init(banner, imageLoader);
        }

        // An empty list shows the note and hides the link column; a list of two links and no
        // events shows both the note and the links.
        _emptyNote.SetActive(bannerDataList.All(banner => banner.Type != BannerType.Normal));
        _plazaWebLinkContent.SetActive(bannerDataList.Any(banner => banner.Type != BannerType.Normal));
    }

    static Node Caption(string key) =>
        Kit.Row(Kit.Divider(), Kit.Text(key, size: 30).Light().Serif().Bold().OneLine(), Kit.Divider()).Wide(BannerCell.Width);
}
