/*
 * Lays out the shop hub as a column of four large buttons between the bars, with a background
 * effect behind and the foremost canvas on top. Each button is made by Entry and opens its shop
 * through a ShopListController method.
 */
namespace App.ShopScene;

public sealed partial class ShopScene
{
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<ShopScene>(scene =>
    {
        // Made before the column because the entries take its methods as their actions; the column
        // then carries this same instance as its component.
        var list = new ShopListController();
        return
        [
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Column(
                    Entry("ShopGem", "gem", "SHOP_GEM", "SHOP_GEM_CAPTION", list.GoToGemShop),
                    Entry("ShopCombinedsale", "present", "SHOP_COMBINED_SALE", "SHOP_COMBINED_SALE_CAPTION", list.GoToCombinedsale),
                    Entry("ShopItem", "itembox", "SHOP_ITEM", "SHOP_ITEM_CAPTION", list.GoToItemShop),
                    Entry("ShopAvatar", "avatar", "SHOP_AVATAR", "SHOP_AVATAR_CAPTION", list.GoToMyAvatarShop))
                .Gap(28).Pad(new Edges(Theme.Gap, 40)).Fill(MenuScreen.BetweenBars).Having(list),
            ForemostCanvasController.Build(),
        ];
    });

    /// <summary>
    /// Icon, texts and arrow are all the button's own content, so the entry is pressed as one
    /// piece.
    /// </summary>
    static CommonButton Entry(string name, string icon, string titleKey, string captionKey, Action open) => Kit.Button(
            Kit.Row(
                    Kit.Box(Theme.PinkPill, Kit.Icon(icon, 64)).Sized(120, 120),
                    Kit.Column(
                            Kit.Text(titleKey, size: 34).Bold().Align(Alignment.Left).OneLine().Grow(),
                            Kit.Caption(captionKey).Align(Alignment.Left).Grow())
                        .Gap(8).Grow(),
                    Kit.Icon("next", 36, Theme.Violet))
                .Gap(28).Pad(new Edges(28, 0)).Grow(),
            ButtonLook.Cell,
            open)
        .Tall(200).Grow().Named(name);
}
