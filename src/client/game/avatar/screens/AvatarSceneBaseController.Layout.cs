using App.Avatar.Controllers;

namespace App.Avatar.Controllers;

// The pieces that the avatar screens' layouts share.
public abstract partial class AvatarSceneBaseController
{
    public const float CaptureWidth = 300, CaptureHeight = 400;
    const float PanelHeight = 600, LowPanelHeight = 272, CellGap = 8, CellHeight = 128, TallCellHeight = 160;

    // The dress-up screens' panels hide the lower half of the room: they raise it this far, and stand the avatar this high
    // on its floor (below the floor line of the room's backdrop), so that her feet show above the panels.
    const float ShownRoomLift = 380, ShownFloorStand = 380;

    /// <summary>The room panel: its backdrop, the pieces standing on it, and the hidden frame that thumbnails are drawn in.</summary>
    protected Node RoomStage(Node? underPieces = null)
    {
        _bgAvatar = AvatarFigures.Backdrop();
        _captureBg = AvatarFigures.Backdrop();
        // The frame that is drawn into the thumbnail holds the backdrop and, lowered within it, the panel where her copy
        // stands at its origin, so that the frame shows her from the head to the waist.
        _capturePanel = new Node("CapturePanel") { Size = new(CaptureWidth, CaptureHeight), LocalPosition = new Vector3(0, CaptureY, 0) };
        _captureFrame = Kit.Group(_captureBg.Node, _capturePanel).Sized(CaptureWidth, CaptureHeight).Named(AvatarConfig.CaptureLayerName).Hidden()
            .Clipped();
        _itemsParent = new Node("Room") { Size = new(AvatarConfig.DrawPanelWidth, AvatarConfig.DrawPanelHeight) };
        var stage = new Node("RoomStage") { Size = new(AvatarConfig.DrawPanelWidth, AvatarConfig.DrawPanelHeight) }.Add(_bgAvatar.Node);
        if (underPieces != null) stage.Add(underPieces);
        stage.Add(_itemsParent);
        return Kit.Group(stage, _captureFrame).Named("RoomArea");
    }

    /// <summary>The categories of her own pieces, as the closet and the shop list them after any "all" tab.</summary>
    protected static readonly (string Code, string Icon, string Key)[] MyAvatarPieceCategories =
    [
        ("mav_02", "hanger", "MY_AVATAR_CATEGORY_NAME_SET"),
        ("mav_03", "lipstick", "MY_AVATAR_CATEGORY_NAME_MAKE"),
        ("mav_04", "hairstyle", "MY_AVATAR_CATEGORY_NAME_HAIR"),
        ("mav_05", "dress", "MY_AVATAR_CATEGORY_NAME_ONEPIECE"),
        ("mav_06", "blouse", "MY_AVATAR_CATEGORY_NAME_TOPS"),
        ("mav_07", "skirt", "MY_AVATAR_CATEGORY_NAME_BOTTOMS"),
        ("mav_08", "coat", "MY_AVATAR_CATEGORY_NAME_OUTER"),
        ("mav_09", "pumps", "MY_AVATAR_CATEGORY_NAME_FOOT"),
        ("mav_10", "ribbon", "MY_AVATAR_CATEGORY_NAME_ACCESSORY"),
        ("mav_11", "handbag", "MY_AVATAR_CATEGORY_NAME_ITEM"),
    ];

    /// <summary>
    /// One button a category, named by its code, with an "Icon" and a "Text". With nothing beneath them, the buttons stand
    /// taller, so that their three rows fill the sheet.
    /// </summary>
    protected Node CategoryPanel(IEnumerable<(string Code, string Icon, string Key)> categories, params Node[] extra)
    {
        var height = extra.Length == 0 ? TallCellHeight : CellHeight;
        Node[] buttons = [.. categories.Select(category => CategoryButton(category.Code, category.Icon, category.Key).Sized(160, height).Node)];
        _categoryList = Kit.Grid(4, 160, height, buttons).Named("CategoryList");
        return _categoryPanel = Kit.Box(Theme.BottomSheet, Kit.Column([_categoryList, .. extra]).Gap(16).At(Alignment.Top, 0, 28))
            .Bottom(PanelHeight, Theme.FooterHeight - 20).Named("CategoryPanel");
    }

    /// <summary>
    /// The categories in one row over a low sheet, with the extra controls beneath, for a screen whose room must stay in
    /// view down to its floor while the panel shows.
    /// </summary>
    protected Node LowCategoryPanel(IEnumerable<(string Code, string Icon, string Key)> categories, params Node[] extra)
    {
        Node[] buttons = [.. categories.Select(category => CategoryButton(category.Code, category.Icon, category.Key).Sized(130, 116).Node)];
        _categoryList = Kit.Row(buttons).Gap(12).Named("CategoryList");
        return _categoryPanel = Kit.Box(Theme.BottomSheet, Kit.Column([_categoryList, .. extra]).Gap(12).At(Alignment.Top, 0, 20))
            .Bottom(LowPanelHeight, Theme.FooterHeight - 20).Named("CategoryPanel");
    }

    /// <summary>A page of pieces with its title, the way back to the categories, the sort and the page arrows.</summary>
    protected Node ItemPanel(Action back) => _itemPanel = Kit.Box(
            Theme.BottomSheet,
            ItemPanelHeader(back, OnClickSortButton, 230),
            ItemGrid().At(Alignment.Top, 0, 116),
            Kit.Row(
                _itemListPrevButton = Kit.IconButton("back", ButtonLook.Violet, OnClickListPrevButton).Throttled(ButtonTimeSpan.Short).Named("PrevPage"),
                _textPageCurr = Kit.Label(size: 28).Bold(),
                Kit.Text("AVATAR_PAGE_SLASH", size: 28),
                _textPageMax = Kit.Label(size: 28).Bold(),
                _itemListNextButton = Kit.IconButton("next", ButtonLook.Violet, OnClickListNextButton).Throttled(ButtonTimeSpan.Short).Named("NextPage"))
                .Gap(12).Bottom(Theme.TouchTarget, 12))
        .Bottom(PanelHeight, Theme.FooterHeight - 20).Named("ItemPanel").Hidden();

    /// <summary>The top of a page of pieces: the way back to the categories, the page's title and the sort.</summary>
    protected Node ItemPanelHeader(Action back, Action sort, float sortWidth) => Kit.Row(
            Kit.IconButton("back", ButtonLook.Violet, back).Throttled(ButtonTimeSpan.Short).Named("CategoryBack"),
            (_itemPanelHeaderText = Kit.Label(size: 30).Bold().OneLine()).Align(Alignment.Left).Grow(),
            _sortButton = Kit.Button("", ButtonLook.Outline, sort).Small().WithIcon("sort").Wide(sortWidth).Named("Sort"))
        .Gap(12).Top(Theme.TouchTarget, 18, 18);

    /// <summary>The grid of a page's pieces, five to a row.</summary>
    protected Node ItemGrid() =>
        _avatarListParent = Kit.Grid(5, AvatarThumbnailController.Size, AvatarThumbnailController.Size).Gap(CellGap).Named("ItemList");

    /// <summary>The finish button and the way out without saving, over the panels.</summary>
    protected Node FinishButtons(Action finish) => Kit.Column(
            _finishButton = Kit.Button("AVATAR_FINISH", ButtonLook.Normal, finish).Wide(190).Named("Finish"),
            Kit.Button("AVATAR_CANCEL", ButtonLook.Negative, OnClickCancelButton).Wide(190).Named("Cancel"))
        .Gap(16).At(Alignment.TopRight, 20, Theme.HeaderHeight + 24);

    /// <summary>Shown while a look is being saved: nothing can be tapped meanwhile.</summary>
    protected Node Cover() => _cover = Kit.TouchArea().Named("SaveCover").Hidden();

    /// <summary>The outfit-changed panel: the new look, the partner's face and what he says about it.</summary>
    /// <param name="titleKey">What the panel says was changed: the outfit, unless told otherwise.</param>
    protected Node FinishPanel(string titleKey = "AVATAR_FINISH_TITLE")
    {
        _dispFinishAvatarPanel = Kit.Group().Named("FinishAvatar");
        _finishChangeAvatarCanvas = Kit.Group(
                Kit.Box(Theme.Veil),
                Kit.Tappable(Kit.TouchArea(), OnFinishPanelTapped).Fill().Named("FinishTouch"),
                Kit.Column(
                    Kit.Icon("sparkle", 44, Theme.Gold),
                    Kit.Text(titleKey, size: 44).Light().Serif().Bold().OneLine()).Gap(8).Top(140, 150),
                _dispFinishAvatarPanel,
                Kit.Row(
                    Kit.Group(_partnerThumbnail = Kit.RawPicture(150, 150)).Sized(150, 150).Clipped(75).Backed(Theme.WhitePill),
                    (_voiceMessage = Kit.Label(size: 30)).Align(Alignment.Left).Grow())
                    .Gap(20).Pad(Theme.Gap).Backed(Theme.Panel).Bottom(200, 110, 30),
                Kit.Text("AVATAR_FINISH_TAP", size: 26).Light().OneLine().Bottom(50, 40))
            .Named("FinishChangeAvatarCanvas").Hidden();
        _voicePanel = _voiceMessage.Node.Parent;
        return _finishChangeAvatarCanvas;
    }

    // A category the player owns nothing of is shut; the tag on its top edge says why.
    CommonButton CategoryButton(string code, string icon, string key) => Kit.Button(
            Kit.Column(
                    Kit.Icon(icon, 56, Theme.Violet).Named("Icon"),
                    Kit.Text(key, size: 24).Bold().OneLine().Named("Text"),
                    Kit.SmallChip("AVATAR_CATEGORY_NOT_OWNED", Theme.VioletPill).At(Alignment.Top, 0, -14).Floating().Named("NotOwned").Hidden())
                .Gap(10),
            ButtonLook.Cell,
            () => OnSelectCategory(code))
        .Throttled(ButtonTimeSpan.Short).Sized(160, CellHeight).Named(code);
}
