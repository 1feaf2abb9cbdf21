/*
 * Lays out the gem shop: a balance strip on top and, below it, a scrolling column with the product
 * grid, two links and the restore button. Build pairs the page with the canvas for dialogs, while
 * Page creates the nodes and keeps the grid, the balance text and the resource loader in fields
 * for the rest of the class.
 */
using static App.Common.GenericResourceLoader;

namespace App.GemShop.Controller;

public sealed partial class GemShopRootController
{
    /// <summary>
    /// Room kept free above the scrolling column. The strip is 72 tall and sits 12 down, so it ends
    /// at 84 and leaves a gap of 12.
    /// </summary>
    const float BalanceHeight = 96;

    [Scene(SceneName)]
    static Node Build()
    {
        var dialogs = ForemostCanvasController.Build();
        return Kit.Group(Kit.View<GemShopRootController>(scene => scene.Page()), dialogs);
    }

    Node Page()
    {
        _grid = Kit.Grid(2, 330, 420).Gap(24).Named("Products");
        var page = Kit.Group(
            Kit.Backdrop(),
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                Kit.Row(
                        Kit.Icon("gem", 44),
                        Kit.Text("GEM_SHOP_HOLDING", TextTypeStatus.Paragraph).Light().OneLine(),
                        _pointText = Kit.Label(TextTypeStatus.Number, 36).Bold().OneLine().Named("PointText"))
                    .Gap(12).Pad(new Edges(32, 0)).Sized(460, 72).Backed(Theme.Glass).At(Alignment.Top, 0, 12),
                Kit.Scroll(Kit.Column(
                        _grid,
                        Kit.Row(
                            Kit.Link("HELP_MENU_TITLE_TEAMOFSERVICE", OnClickTermsButton, Theme.Gold),
                            Kit.Link("HELP_MENU_TITLE_SIKINKESSAI", OnClickNotationButton, Theme.Gold)).Gap(40),
                        Kit.Button("GEM_SHOP_RESTORE", ButtonLook.Outline, OnClickRestoreButton).Sized(320, 80)
                            .Named("RestoreButton"))
                    .Gap(32).Pad(new Edges(Theme.Gap, 8, Theme.Gap, 40)))
                    .Fill(new Edges(0, BalanceHeight, 0, 0))).Fill(MenuScreen.BetweenBars));
        _resourceLoader = page.Attach(new GenericResourceLoader(Package.PackageTextureShopBilling));
        return page;
    }
}
