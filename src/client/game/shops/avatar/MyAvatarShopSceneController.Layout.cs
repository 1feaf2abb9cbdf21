using App.Avatar;
using App.Avatar.Controllers;

namespace App.Shop.MyAvatarShop;

public sealed partial class MyAvatarShopSceneController
{
    const float ShopPanelHeight = 600;

    // Wide enough for the gem shop's label at full size, narrow enough that the card stays clear of her.
    const float ButtonsWidth = 260;

    [Scene(MyAvatarShopScene.SceneName)]
    static Node Build() => Kit.Stage<MyAvatarShopSceneController>(scene =>
    [
        scene.RoomStage(),
        scene.CategoryPanel(MyAvatarPieceCategories),
        scene.ShopItemPanel(),
        scene.ShopButtons(),
        scene.SelectedInfo(),
    ]);

    /// <summary>Every piece of a category on sale, in a grid that scrolls, with the way back and the sort and filter.</summary>
    Node ShopItemPanel() => _itemPanel = Kit.Box(
            Theme.BottomSheet,
            ItemPanelHeader(OnClickBackButton, OnClickSortFilterButton, 330),
            Kit.Scroll(ItemGrid().Pad(new Edges(0, 8))).Fill(new Edges(18, 108, 18, 16)).Named("ItemScroll"))
        .Bottom(ShopPanelHeight, Theme.FooterHeight - 20).Named("ItemPanel").Hidden();

    /// <summary>
    /// Buy, then the closet's size with the ways to widen it, on one narrow card at the right, clear of her hair.
    /// </summary>
    Node ShopButtons() => Kit.Column(
            _finishButton = Kit.Button("MY_AVATAR_SHOP_BUY", ButtonLook.Important, OnClickBuyButton).WithIcon("shop").Wide(ButtonsWidth).Named("Buy"),
            Kit.Divider().Node,
            Kit.Row(
                    Kit.Text("MY_AVATAR_SHOP_CLOSET", size: 22).Bold().OneLine(),
                    (_roomAvatarCountNumerator = Kit.Label(size: 30).Bold().OneLine()).Node.Named("RoomAvatarMax"))
                .Gap(10),
            Kit.Button("MY_AVATAR_SHOP_CLOSET_BUY", ButtonLook.Normal, OnClickShowBuyModal).Small().WithIcon("plus").Wide(ButtonsWidth).Named("BuyCloset"),
            Kit.Button("SHOP_GEM", ButtonLook.Blue, OnClickGemShopButton).Small().WithIcon("gem").Pad(new Edges(16, 0)).Wide(ButtonsWidth)
                .Named("ToGemShop"))
        .Gap(10).Pad(new Edges(12)).Backed(Theme.Card).At(Alignment.TopRight, 16, Theme.HeaderHeight + 20).Named("ShopButtons");

    /// <summary>What is on trial: its name, its prices and how many she has.</summary>
    Node SelectedInfo() => _selectedInfo = Kit.Column(
            (_selectedName = Kit.Label(size: 28).Bold().OneLine()).Node.Named("SelectedName"),
            (_selectedPrice = Kit.Label(size: 24).OneLine()).Node.Named("SelectedPrice"))
        .Gap(4).Pad(new Edges(20, 10)).Backed(Theme.WhitePill)
        .At(Alignment.TopLeft, 20, Theme.HeaderHeight + 24).Hidden();
}
