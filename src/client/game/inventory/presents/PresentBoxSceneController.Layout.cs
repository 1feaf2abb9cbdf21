/*
 * Builds the present box screen, with a tab and a paging controller for each kind of present and
 * two receipt dialogs on a canvas beside the page. Build makes that canvas and hands it to Page,
 * which creates the controllers first and then has TabPage give each one its buttons, list and
 * empty note. The resource loader and the request are attached to the finished page last, and both
 * start by themselves.
 */
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Inventory;

public sealed partial class PresentBoxSceneController
{
    /// <summary>
    /// BarHeight serves twice, for the avatar count row above the tabs and for the filter buttons
    /// inside each tab. ReceiveHeight keeps the list clear of the receive button, which is 96 tall
    /// and set 20 from the bottom, so it takes up 116 of the 136.
    /// </summary>
    const float BarHeight = 96, ReceiveHeight = 136;

    /// <summary>
    /// Enum.GetValues returns the kinds sorted by value, and the pages are made in that order, so
    /// these keys must follow the numbers of ItemType or a tab would carry the wrong label.
    /// </summary>
    static readonly string[] TabKeys = ["CARD", "AVATAR", "ITEM"];

    [Scene(PresentBoxScene.SceneName)]
    static Node Build()
    {
        var dialogs = ForemostCanvasController.Build();
        return Kit.Group(Kit.View<PresentBoxSceneController>(scene => scene.Page(dialogs)), dialogs);
    }

    Node Page(Node dialogs)
    {
        // The tabs' controllers share this one dialog. The question about a whole tab gets its own
        // instance, because its clicks go to a different handler.
        var detail = ConfirmReceiptDialogController.Build(canReceive: true);
        _allReceiptDialog = ConfirmReceiptDialogController.Build(canReceive: true);
        _allReceiptDialog.OnClick += OnClickAllReceiveDialogButton;
        dialogs.Add(detail, _allReceiptDialog);

        // Stored as a finished collection before the pages are built, since TabPage fills in these
        // same instances; a lazy query would create new controllers each time it was read.
        _pagingControllers = [.. Enum.GetValues<ItemType>().Select(kind => new PresentPagingController
        {
            mItemType = kind,
            ConfirmReceiptDialogController = detail,
        })];
        _pageScrollViewController = Kit.TabbedPages(TabKeys, [.. _pagingControllers.Select(TabPage)]);
        // The tabs already say which list is open, and dots under the receive button would hang loose over the town.
        _pageScrollViewController.IsFooterOnFlag = false;
        HideSwipeArrows(_pageScrollViewController.Scroller);
        // Created ahead of the layout, because its two labels are assigned in the middle of
        // building the row that then carries it.
        _userItemCountController = new UserItemCountController();
        var page = Kit.Group(
            Kit.Backdrop(),
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                Kit.Row(
                        Kit.Icon("avatar", 40, Theme.Violet),
                        Kit.Text("PRESENT_AVATAR_COUNT", TextTypeStatus.Paragraph).Light().OneLine(),
                        _userItemCountController.Numerator = Kit.Label(TextTypeStatus.Number).Bold().OneLine(),
                        Kit.Label(TextTypeStatus.Number).Showing("/").OneLine(),
                        _userItemCountController.Denominator = Kit.Label(TextTypeStatus.Number).Bold().OneLine(),
                        Kit.Spacer(),
                        Kit.Button("PRESENT_HISTORY", ButtonLook.Violet, OnClickHistory).Sized(250, 72).Named("HistoryButton"))
                    .Gap(10).Pad(new Edges(Theme.Gap, 0)).Top(BarHeight).Having(_userItemCountController),
                _pageScrollViewController.Fill(new Edges(0, BarHeight, 0, 0))).Fill(MenuScreen.BetweenBars));

        _resourceLoader = page.Attach(new GenericResourceLoader(
            Package.PackageTextureItem, Package.PackageTextureCard, Package.PackageTextureAvatar)
        { LoadOnStart = true });
        // The request needs nothing from the scene's argument, so it can go out on start; the
        // lists of all kinds come from one answer.
        _apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [Master.Present, Master.Item, Master.Card, Master.Avatar],
            UserActions = [User.PresentList, User.UserStatus],
            RequestOnStart = true,
        });
        return page;
    }

    // The tabs turn the pages already, and arrows at the sides would lie over the rows.
    static void HideSwipeArrows(CommonPageScrollView scroller)
    {
        // The references are cleared as well as the nodes hidden, so code that goes through them
        // finds no arrow to show.
        scroller.LeftArrow?.Node.Hidden();
        scroller.RightArrow?.Node.Hidden();
        (scroller.LeftArrow, scroller.RightArrow) = (null, null);
    }

    Node TabPage(PresentPagingController paging)
    {
        paging.AllButton = Kit.Button("PRESENT_FILTER_ALL", ButtonLook.Toggle, () => paging.Sort(false)).Sized(240, 72);
        paging.LimitButton = Kit.Button("PRESENT_FILTER_LIMIT", ButtonLook.Toggle, () => paging.Sort(true)).Sized(240, 72);
        // Has to exist before EmptyNote wraps it below; the controller keeps both the text and the
        // note around it.
        paging.ItemEmptyText = Kit.Label(TextTypeStatus.Paragraph).Named("EmptyText");
        paging.ListFrame = Kit.Pager(paging, PresentPagingViewCell.Build).Fill(new Edges(0, BarHeight, 0, ReceiveHeight));
        return Kit.Group(
            Kit.Row(paging.AllButton, paging.LimitButton).Gap(16).Top(BarHeight),
            paging.ListFrame,
            paging.EmptyNote = EmptyNote(paging.ItemEmptyText).At(Alignment.Top, 0, BarHeight + 120).Hidden(),
            ReceiveAllButton(paging).At(Alignment.Bottom, 0, 20));
    }

    // An empty tab says what it is for, so the space reads as a waiting box rather than a missing list.
    static Node EmptyNote(CommonText text) =>
        Kit.Column(
                Kit.Icon("present", 120, Theme.Violet),
                text.Tinted(Theme.Violet),
                Kit.Caption("PRESENT_EMPTY_HINT"))
            .Gap(20).Pad(new Edges(40, 56)).Wide(600).Backed(Theme.Inset).Named("EmptyNote");

    // With nothing to receive the button looks off, yet a tap still answers with the information box.
    CommonButton ReceiveAllButton(PresentPagingController paging)
    {
        var button = Kit.Button("PRESENT_RECEIVE_ALL", ButtonLook.Normal, OnClickAllReceiveButton).Sized(420, 96).Named("ReceiveAllButton");
        // The same handler answers the open and the closed button, so OnClickAllReceiveButton must
        // expect to be called with nothing to receive.
        button.OnClickWhileClosed += OnClickAllReceiveButton;
        paging.ReceiveAllButton = button;
        return button;
    }
}
