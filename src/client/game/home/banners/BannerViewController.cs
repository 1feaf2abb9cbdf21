/*
 * Builds the frame around a carousel and gives its owner switches for the arrows, the remark and
 * the closing date. Build places the carousel and its dots in one group and wires the arrows
 * straight to the carousel's step methods; the Show methods only change visibility and text, and
 * do not ask the carousel which banner is in view.
 */
namespace App.MyPage.Controller;

/// <summary>What stands around the carousel: its arrows, and the remark and closing date of the banner in view.</summary>
public sealed class BannerViewController : Component
{
    Node _leftArrow = null!;
    Node _rightArrow = null!;
    Node _popup = null!;
    CommonText _popupText = null!;
    Node _limitDate = null!;
    CommonText _limitDateText = null!;

    public static BannerViewController Build(BannerScrollViewController carousel, Node dots) =>
        Kit.View<BannerViewController>(view => Kit.Group(
            carousel,
            dots,
            view._leftArrow = Arrow("back", carousel.onClickLeftScroll).At(Alignment.Left, -32, 18).Named("LeftArrow"),
            view._rightArrow = Arrow("next", carousel.onClickRightScroll).At(Alignment.Right, -24, 18).Named("RightArrow"),
            view._popup = Kit.Chip(view._popupText = Kit.Label(), Theme.GoldPill).Pad(new Edges(16, 1))
                .At(Alignment.TopLeft, 14, -20).Named("Popup"),
            view._limitDate = Kit.Row(
                    Kit.Icon("clock", 22, Theme.Gold), view._limitDateText = Kit.Label(size: 20).Light().Bold().OneLine())
                .Gap(6).At(Alignment.BottomRight, 6).Named("LimitDate")).Named("BannerArea"));

    public void Show(bool show) => Node.SetActive(show);

    public void ShowArrows(bool show)
    {
        _leftArrow.SetActive(show);
        _rightArrow.SetActive(show);
    }

    /// <summary>
    /// A null text is shown as an empty remark; when hiding, the old text stays.
    /// </summary>
    public void ShowPopup(bool show, string? text)
    {
        _popup.SetActive(show);
        if (show) _popupText.Text = text ?? "";
    }

    /// <summary>
    /// The text is rewritten only when the row is shown with a timestamp above 0; otherwise it
    /// keeps its last value.
    /// </summary>
    public void ShowLimitDate(bool show, long timestamp)
    {
        _limitDate.SetActive(show);
        if (show && timestamp > 0) _limitDateText.Text = BannerList.FormatLimit(timestamp);
    }

    /// <summary>
    /// The 38 by 38 face sits in a wider tap area. No throttle is set, so quick taps reach the
    /// carousel, which ignores them while it glides.
    /// </summary>
    static CommonButton Arrow(string icon, Action onClick) =>
        Kit.Tappable(Kit.Group(Kit.Box(ButtonLook.Glass.Face, Kit.Icon(icon, 22)).Sized(38, 38)), onClick)
            .Sized(72, Theme.TouchTarget).Throttled(ButtonTimeSpan.None);
}
