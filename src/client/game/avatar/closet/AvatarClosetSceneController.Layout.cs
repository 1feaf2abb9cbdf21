/*
 * Build makes the closet's own strip, with the capacity count and two shop buttons, and Body sets
 * it below the tabs, the filter and sort buttons, the paged grid and the page buttons. Both store
 * the nodes in the controller's fields as they go, and tie the clicks to its handlers. The grid of
 * empty places and the grid of pieces lie on top of each other, so columns, cell size, gap and
 * alignment must change in both. The name ClosetGrid is searched for when the grid's controller is
 * attached, and has to match.
 */
namespace App.Avatar.Closet;

public partial class AvatarClosetSceneController
{
    // Four rows of places fit between the filter buttons and the page buttons.
    const float SlotGap = 10;

    /// <summary>
    /// The strip is an argument, so it is complete, with its two count labels, before Body creates
    /// the tabs, the grid and the page buttons; nothing may read those while the strip is being
    /// built. The click handlers are only handed over here and run later. Being static, Build
    /// reaches the controller through the scene that Kit.Screen passes in. The capacity pill grows
    /// into the width left by the buttons of 168 and 262 and the gaps of 12.
    /// </summary>
    [Scene(AvatarClosetScene.SceneName)]
    static Node Build() => Kit.Screen<AvatarClosetSceneController>(scene =>
    [
        scene.Body(
            Kit.Row(
                Kit.Row(Kit.Icon("itembox", 36, Theme.Violet), Kit.Text("AVATAR_CLOSET_CAPACITY", size: 26).Bold().OneLine(),
                        scene._roomAvatarCountNumerator = Kit.Label(size: 32).Bold().OneLine().Named("AvatarCount"),
                        Kit.Text("AVATAR_PAGE_SLASH", size: 28), scene._roomAvatarCountDenominator = Kit.Label(size: 28).OneLine().Named("RoomAvatarMax"))
                    .Gap(8).Pad(new Edges(22, 8)).Backed(Theme.WhitePill).Grow(),
                Kit.Button("AVATAR_CLOSET_BUY", ButtonLook.Normal, scene.OnClickShowBuyModal).Small().WithIcon("plus").Wide(168).Named("BuyCloset"),
                Kit.Button("AVATAR_CLOSET_TO_GEM_SHOP", ButtonLook.Blue, scene.OnClickToPointShop).Small().WithIcon("gem").Pad(new Edges(16, 0))
                    .Wide(262).Named("ToGemShop")).Gap(12).Pad(new Edges(16, 0))),
    ]);

    /// <summary>The tabs, the tools, the grid and its pages, between the header and the footer, with a strip of the screen's own below.</summary>
    protected Node Body(Node bottom) => Kit.Group(
            _closetTabViewController = Kit.Tabs().Top(80, 12, Theme.Gap),
            Kit.Box(
                Theme.Panel,
                Kit.Row(
                        _filterButton = Kit.Button("", ButtonLook.Outline, OnClickFilterButton).Small().WithIcon("filter").Wide(330).Named("Filter"),
                        _sortButton = Kit.Button("", ButtonLook.Outline, OnClickSortButton).Small().WithIcon("sort").Wide(300).Named("Sort"))
                    .Gap(12).Top(80, 16),
                Kit.Group(
                        // A page's sixteen places under its pieces, so that a short page reads as room still free.
                        Kit.Grid(4, ClosetGridViewInPagingViewCell.Size, ClosetGridViewInPagingViewCell.Size,
                                [.. Enumerable.Range(0, AvatarConfig.ListMaxCountPerPage).Select(_ => Kit.Box(Theme.EmptySlot).Node)])
                            .Gap(SlotGap).At(Alignment.Top).Named("EmptySlots"),
                        Kit.Grid(4, ClosetGridViewInPagingViewCell.Size, ClosetGridViewInPagingViewCell.Size).Gap(SlotGap).At(Alignment.Top).Named("ClosetGrid")
                        .Having(new ClosetGridViewInPagingViewController { CellBase = () => CellTemplate() }).Node)
                    .Fill(new Edges(0, 98, 0, 0)).Named("GridHolder")
                    .Set(holder => _closetGrid = holder.Attach(new ClosetSellGridController(holder.Find("ClosetGrid")!.Require<ClosetGridViewInPagingViewController>()))),
                (_noAvatarMessage = ClosetNoAvatarMessageController.Build()).Node.At(Alignment.Top, 0, 360).Hidden(),
                Kit.Row(
                        _prevButton = Kit.IconButton("back", ButtonLook.Violet, () => OnClickPage(-1)).Named("PrevPage"),
                        _pageText = Kit.Label(size: 28).Bold().OneLine().Wide(120),
                        _nextButton = Kit.IconButton("next", ButtonLook.Violet, () => OnClickPage(1)).Named("NextPage"))
                    .Gap(16).Bottom(Theme.TouchTarget, 12))
                .Fill(new Edges(Theme.Gap, 104, Theme.Gap, 150)),
            bottom.Bottom(130, 10))
        .Fill(MenuScreen.BetweenBars);
}
