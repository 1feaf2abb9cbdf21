/*
 * Builds the scene's node tree and attaches the parts that the controller's start routine works
 * with. Build lays the background, a shade and then the currencies, tabs, pages and menu over each
 * other, filling the controller's fields on the way. Only then does it attach the request, the
 * resource loader and the draw flow. The request and the loader start by themselves, and
 * OnStartRoutine waits for both before it reads anything from them.
 */
using App.GemShop.Controller;
using App.GachaScene.Models;
using static App.GachaScene.GachaCommonButtonClass;

namespace App.GachaScene;

public sealed partial class GachaTopController
{
    /// <summary>What the lottery screens ask for as they open: the lotteries on offer, and the masters of their prizes.</summary>
    internal static ApiRequest ListRequest() => new()
    {
        MasterActions = [ApiRequest.Master.Present, ApiRequest.Master.Card, ApiRequest.Master.Avatar],
        UserActions = [ApiRequest.User.GachaList, ApiRequest.User.UserStatusMin],
        RequestOnStart = true,
    };

    // From the top of the room between the bars.
    const float CurrencyY = 8, TabsY = 118, PagesY = 196, PagesHeight = 640, MenuHeight = 248;

    [Scene(SceneName)]
    static Node Build()
    {
        // The arrays for tabs, page views, notes and dots are created in the expression of their
        // first element and read again for the second. C# evaluates these from left to right, so
        // the [0] entry must stay ahead of the [1] entry, or the second would read a null array.
        // Index 0 belongs to the card tab and 1 to the avatar tab.
        var scene = Kit.Screen<GachaTopController>(scene =>
        [
            scene.BuildBackground(),
            Kit.Box(Theme.Shade).Named("Shade"),
            Kit.Group(
                    (scene._currencies = GachaCurrencyBar.Build(GemShopRootController.ChangeScene)).At(Alignment.Top, 0, CurrencyY).Node,
                    Kit.Row(
                            (scene._tabs = [Tab("GACHA_TAB_CARD", () => scene.SelectTab(0)), Tab("GACHA_TAB_AVATAR", () => scene.SelectTab(1))])[0],
                            scene._tabs[1])
                        .Gap(12).At(Alignment.Top, 0, TabsY).Named("Tabs"),
                    Kit.Group(
                            (scene._pageViews = [Kit.Swiper().Named("CardLotteries"), Kit.Swiper().Named("AvatarLotteries")])[0].Node,
                            scene._pageViews[1].Node,
                            (scene._emptyNotes = [Kit.EmptyNote("GACHA_EMPTY_CARD"), Kit.EmptyNote("GACHA_EMPTY_AVATAR")])[0],
                            scene._emptyNotes[1],
                            (scene._dots = [Kit.Dots(), Kit.Dots()])[0].Node,
                            scene._dots[1].Node)
                        .Top(PagesHeight, PagesY).Named("Pages"),
                    scene.BuildMenu().Bottom(MenuHeight, 8))
                .Fill(MenuScreen.BetweenBars).Named("Lotteries"),
        ]);
        scene._apiRequest = scene.Having(GachaTopController.ListRequest());
        scene._loader = scene.Having(new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureGacha,
            GenericResourceLoader.Package.PackageTextureCard,
            GenericResourceLoader.Package.PackageTextureChara,
            GenericResourceLoader.Package.PackageTextureItem)
        { LoadOnStart = true });
        scene._drawFlow = scene.Having<GachaDrawFlow>();
        return scene;
    }

    /// <summary>
    /// The two rows and the gap take 76 + 16 + 132 = 224 of the 248 that the scene gives the menu.
    /// </summary>
    Node BuildMenu()
    {
        var menu = Kit.Column(
                Kit.Row(
                    Kit.Button(Kit.Row(Kit.Icon("grid", 30), _lineupLabel = Kit.Text("GACHA_LINEUP_CARD", TextTypeStatus.ImageButtonBlue)).Gap(8),
                        ButtonLook.Blue, LineUpScene).Sized(300, 76).Named("LineupButton"),
                    Kit.Button(Kit.Row(Kit.Icon("info", 30), Kit.Text("GACHA_CAUTION", TextTypeStatus.ImageButtonViolet)).Gap(8),
                        ButtonLook.Violet, OpenCautionModal).Sized(300, 76).Named("CautionButton")).Gap(20),
                Kit.Group(
                    (_drawButtons = GachaDrawButtons.Build()).Node,
                    _onedayLimitText = Kit.Chip("GACHA_ONEDAY_LIMIT", Theme.GoldPill).At(Alignment.TopLeft, 30, -14).Named("OnedayLimitText"))
                    .Sized(Screen.Width, 132))
            .Gap(16).Named("Menu");
        // Refresh fades and locks the whole menu through this group while a page turns.
        _menuCanvas = menu.Having<CanvasGroup>();
        // The menu waits at alpha 0 until StartTutorial sets the MenuStart trigger, then fades in
        // over 0.35 seconds while it moves up 120 in 0.45, and ends in the idle loop. WaitForMenu
        // polls for that idle state, so without a way into it input would stay locked.
        _menuAnimator = menu.Animate(new KeyframeClip("Menu_gacha_wait").Track("", Channel.Alpha, (0, 0)))
            .State(new KeyframeClip("Menu_gacha_in")
                .Track("", Channel.Alpha, (0, 0), (0.35f, 1))
                .Track("", Channel.Y, (0, -120), (0.45f, 0, Ease.OutBack)), MenuIdle)
            .State(new KeyframeClip(MenuIdle) { Loops = true }.Track("", Channel.Alpha, (0, 1)))
            .OnTrigger("MenuStart", "Menu_gacha_in");
        return menu;
    }

    Node BuildBackground()
    {
        // The order matters: GachaImageMaxFit treats index 1 as the shown picture, and the
        // positions below come from the index. A picture can be wider than its page, on a 720 by
        // 1280 screen about 933 (1280 * 560 / 768), so each is clipped to its own.
        Image[] pictures = [Picture("Previous"), Picture("Shown"), Picture("Next")];
        // Stays invisible until OverlapBackground puts the next pick-up's picture in it.
        var back = Kit.Picture(0, 0).Covering().Named("Back").Set(back => back.Alpha = 0);
        // The shown page's picture stands in the middle, its neighbours' a page to either side.
        var group = Kit.Group([.. pictures.Select((picture, index) => Kit.Group(picture.Node).Clipped().Sized(Screen.Width, Screen.Height)
                .At(Alignment.Center, (index - 1) * Screen.Width, 0).Named($"{picture.Node.Name}Page")), back.Node])
            .Named("Background");
        _background = group.Having(new GachaImageMaxFit(pictures, back));
        return group;

        // The size of 0 is provisional; GachaImageMaxFit sets the real one from the screen in
        // OnStart.
        static Image Picture(string name) => Kit.Picture(0, 0).Covering().Named(name);
    }

    static CommonButton Tab(string key, Action onClick) =>
        Kit.Button(key, ButtonLook.Tab, onClick).Sized(300, 72).Named(key);
}
