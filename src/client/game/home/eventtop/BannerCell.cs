/*
 * Shows one event top entry as a tappable card and runs the entry's scene action when tapped.
 * Build creates the widgets and Init fills them, so Init must come before a tap can be handled.
 */
using App.Common.DynamicSceneChange;
using App.EventTopScene.Models;
using Halden.BdPlaza;

namespace App.EventTopScene.ListView;

/// <summary>One banner of the event top: its picture, a line about it, and for an event its closing time.</summary>
public sealed class BannerCell : Component
{
    /// <summary>
    /// The side padding of 12 each leaves 680 - 24 = 656, the picture's width; the list's captions
    /// use this width too.
    /// </summary>
    public const float Width = 680;

    Banner _banner = null!;
    Image _bannerImage = null!;
    Label _description = null!;
    Node _limit = null!;
    CommonText _limitText = null!;

    public static BannerCell Build() => Kit.View<BannerCell>(cell => Kit.Tappable(
        Kit.Column(
                Kit.Group(cell._bannerImage = Kit.Picture(0, 0).Covering().Fill())
                    .Sized(656, 205).Backed(Theme.Inset).Clipped(14),
                Kit.Row(
                    cell._description = Kit.Label(size: 24).Bold().Align(Alignment.Left).Grow(),
                    cell._limit = Kit.Chip(cell._limitText = Kit.Label())).Gap(12).Wide(640))
            .Gap(12).Pad(new Edges(12, 12, 12, 14)).Wide(Width).Backed(Theme.Card).Named("BannerCell"),
        cell.OnPressContents));

    public void Init(Banner banner, ImageLoader imageLoader)
    {
        _banner = banner;
        _description.Text = banner.Description;
        _limit.SetActive(banner.Type == BannerType.Normal);
        if (banner.Type == BannerType.Normal) _limitText.Text = banner.ToLimitFormat();
        // Normal banners load their picture through the image loader, links download theirs from
        // ImageURL. The download adds a request component to this node on each call, so Init is
        // meant for a fresh cell.
        StartRoutine(banner.Type == BannerType.Normal
            ? imageLoader.LoadTexture(_bannerImage, banner)
            : Node.Add<BdPlazaBannerRequest>().DownloadPlazaBannerImage(banner.ImageURL, _bannerImage));
    }

    public void OnPressContents() => ActionRunner.Run(_banner.Scene, this);
}
