/*
 * Builds the advertisement scene's node tree and keeps the parts that are driven later in the
 * controller's fields. Build makes the dialog layer first, because Page adds its three modals to
 * it while assembling the page itself. Page also attaches the package loader and the API request,
 * both set to begin on start, and the start routine waits for the two before it fills anything in.
 */
using App.StoryScene.StoryList.Controllers;
using static App.Common.GenericResourceLoader;

namespace App.StoryAdvertiseScene;

public sealed partial class StoryAdvertiseSceneController
{
    /// <summary>
    /// The tab bar and the partner's button stand BarX either side of the centre line: centres 2 ×
    /// 179 = 358 apart, less one width of 344, leave 14 between them.
    /// </summary>
    const float BarWidth = 344, BarX = 179, BarY = 566, ArrowY = 110;

    static readonly string[] TabKeys =
        ["STORY_ADVERTISE_TAB_PROFILE", "STORY_ADVERTISE_TAB_STORY", "STORY_ADVERTISE_TAB_SPECIAL"];

    [Scene(SceneName)]
    static Node Build()
    {
        var dialogs = ForemostCanvasController.Build();
        return Kit.Group(Kit.View<StoryAdvertiseSceneController>(scene => scene.Page(dialogs)), dialogs);
    }

    Node Page(Node dialogs)
    {
        // One content page for each tab key, in the same order. The page index also picks the
        // entry of Advertise.Categories whose pose is shown, so keys and categories must keep one
        // order.
        AdvertiseContents[] contents = [.. TabKeys.Select(_ => AdvertiseContents.Build())];
        var pages = Kit.TabbedPages(TabKeys, [.. contents]).Fill(MenuScreen.BetweenBars);
        _scrollView = pages.Scroller.Fill();
        // The tabs and the partner's button stand across the middle of the page, so the arrows rise above them.
        _scrollView.LeftArrow!.At(Alignment.Left, 0, ArrowY);
        _scrollView.RightArrow!.At(Alignment.Right, 0, ArrowY);
        _contentTabButton = pages.Tabs!.At(Alignment.Top, BarX, BarY).Sized(BarWidth, Theme.TouchTarget);
        // The button's face draws its arrow at the right end; the label keeps clear of it, whatever the length of his name.
        _charaDetailText = Kit.Label(size: 26).Light().Bold().OneLine().Fill(new Edges(16, 0, 50, 0));
        _charaDetailButton = Kit.RawPicture(BarWidth, Theme.TouchTarget).With(_charaDetailText);
        var page = Kit.Group(
            Kit.Backdrop("StoryAdvertise/backdrop"),
            _characterViewController = CharacterViewController.Build(),
            Kit.Box(Theme.Shade).Bottom(700, Theme.FooterHeight),
            _titleImage = Kit.RawPicture(0, 0).At(Alignment.TopLeft, 0, Theme.HeaderHeight),
            pages,
            Kit.Tappable(_charaDetailButton, OnCharaDetailButton)
                .At(Alignment.Top, -BarX, Theme.HeaderHeight + BarY).Named("CharaDetail"));

        var imageModal = StoryAdvertiseContentModalController.Build();
        var bannerModal = StoryAdvertiseContentModalController.Build();
        dialogs.Add(imageModal, bannerModal, _charaDetailModal = StoryAdvertiseCharaModalController.Build());
        _viewController = page.Attach(new StoryAdvertiseViewController(pages, contents, imageModal, bannerModal));
        _resourceLoader = page.Attach(new GenericResourceLoader(
            Package.PackageTextureStoryAdvertise, Package.PackageVoiceStory, Package.PackageVoiceCommon)
        { LoadOnStart = true, AutoRegisterVoices = true });
        // The CharaMst property reads the master data requested here, which the detail modal
        // needs.
        _apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [ApiRequest.Master.Chara],
            UserActions = [ApiRequest.User.UserStatusMin],
            RequestOnStart = true,
        });
        return page;
    }
}
