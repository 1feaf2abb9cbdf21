/*
 * Builds the node trees of the result screen and of its single and ten-prize layouts, and fills
 * the fields that the rest of these classes works with. Build leaves both layouts, the duplicate
 * note and the caution button hidden; the controller's start routine shows what the draw calls
 * for. The ten layout begins as empty rows, and its LoadImage calls AddSlot once for each prize. A
 * slot's parts go into parallel lists, where the slot's index finds them again.
 */
using App.Common.Sns;
using App.GemShop.Controller;

namespace App.GachaScene;

public sealed partial class GachaResultController
{
    [Scene(SceneName)]
    static Node Build()
    {
        var scene = Kit.Screen<GachaResultController>(scene =>
        [
            Kit.Group(
                    // The prizes come first so that the ten-draw's stage runs up behind the currency bar.
                    Kit.Group(
                            (scene._oneItemContainer = GachaResultOneItemController.Build()).Node,
                            (scene._tenItemContainer = GachaResultTenItemController.Build()).Node)
                        .Top(560, 120).Named("Prizes"),
                    (scene._currencies = GachaCurrencyBar.Build(GemShopRootController.ChangeScene)).At(Alignment.Top, 0, 8).Node,
                    Kit.Column(
                            scene._duplicateText = Kit.Row(Kit.Icon("exchange", 30, Theme.Gold), Kit.Text("GACHA_RESULT_DUPLICATE", size: 22).Light())
                                .Gap(8).Named("DuplicateText").Hidden(),
                            Kit.Text("GACHA_RESULT_SENT", size: 22).Light(),
                            Kit.Row(
                                Kit.Button(Kit.Row(Kit.Icon("present", 30), Kit.Text("GACHA_RESULT_PRESENT", TextTypeStatus.ImageButtonBlue)).Gap(8),
                                    ButtonLook.Blue, scene.MovePresentScene).Sized(300, 76).Named("PresentButton"),
                                scene._cautionButton = Kit.Button(Kit.Row(Kit.Icon("info", 30), Kit.Text("GACHA_CAUTION", TextTypeStatus.ImageButtonViolet)).Gap(8),
                                    ButtonLook.Violet, scene.OpenCautionModal).Sized(220, 76).Named("CautionButton").Hidden().Node,
                                Kit.IconButton("share", ButtonLook.Glass, () => scene._snsPosting.OnClickSnsButton()).Named("ShareButton"))
                                .Gap(16))
                        .Gap(10).Top(200, 690).Named("Notes"),
                    scene.BuildMenu().Bottom(150, 8))
                .Fill(MenuScreen.BetweenBars).Named("Result"),
        ]);
        // The start routine waits for this request and then reads from it the item master for seal
        // names, the gem counts and the ticket count, so each of those reads needs its entry here.
        scene._apiRequest = scene.Having(new ApiRequest
        {
            MasterActions = [ApiRequest.Master.Item],
            UserActions = [ApiRequest.User.UserStatusMin, ApiRequest.User.GachaList],
            RequestOnStart = true,
        });
        // Prize thumbnails come from the card or the avatar package, and the seals that duplicates
        // turn into from the item package.
        scene._loader = scene.Having(new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureItem,
            GenericResourceLoader.Package.PackageTextureCard,
            GenericResourceLoader.Package.PackageTextureAvatar)
        { LoadOnStart = true });
        scene._drawFlow = scene.Having<GachaDrawFlow>();
        // The share button is declared before this field is filled, which works because its lambda
        // reads the field only at the tap.
        scene._snsPosting = scene.Having(new SnsPosting(Situation.GachaResultSceneLowRarity));
        return scene;
    }

    Node BuildMenu()
    {
        // The buttons draw from the lottery just drawn, which the line above them names: each lottery has prices of its own.
        var menu = Kit.Group(
                (_drawButtons = GachaDrawButtons.Build()).Node,
                _gachaName = Kit.Label(size: 22).Light().Bold().OneLine().Outlined().At(Alignment.Top, 0, -30).Floating().Named("GachaName"))
            .Sized(Screen.Width, 132).Named("Menu");
        _discountEnableObjects = [_drawButtons.OnedayLimitButton.Node];
        // The menu waits at alpha 0 until MenuStart, then fades in over 0.35 seconds while it
        // slides from -120 to its place over 0.45, and stays in the idle clip. Without the trigger
        // it stays invisible.
        _animator = menu.Having<CanvasGroup>().Node.Animate(new KeyframeClip("Menu_gacha_wait").Track("", Channel.Alpha, (0, 0)))
            .State(new KeyframeClip("Menu_gacha_in")
                .Track("", Channel.Alpha, (0, 0), (0.35f, 1))
                .Track("", Channel.Y, (0, -120), (0.45f, 0, Ease.OutBack)), "Menu_gacha_idle")
            .State(new KeyframeClip("Menu_gacha_idle") { Loops = true }.Track("", Channel.Alpha, (0, 1)))
            .OnTrigger("MenuStart", "Menu_gacha_in");
        return menu;
    }
}

public sealed partial class GachaResultOneItemController
{
    public static GachaResultOneItemController Build() => Kit.View<GachaResultOneItemController>(view =>
    {
        var picture = Kit.Group(view._itemImage = Kit.Picture(340, 340)).Sized(360, 360).Backed(Theme.Card).Named("Picture");
        // The turn scales only the image's own node, so the card backing around it, 10 wider on
        // each side, stands still.
        view._turn = view._itemImage.Having(new GachaResultItemController(view._itemImage));
        return Kit.Group(
                Kit.Picture("Card/Rays", 760, 760).At(Alignment.Center, 0, 40).Node,
                picture.At(Alignment.Center, 0, 60),
                view._newImage = Kit.Chip("GACHA_NEW", Theme.PinkPill).At(Alignment.Center, -150, 230).Named("NewMark").Hidden(),
                Kit.Row(view.ItemText = Kit.Label(size: 34).Light().Bold().OneLine()).Pad(new Edges(32, 12)).Backed(Theme.Glass)
                    .At(Alignment.Bottom, 0, 10).Named("ItemName"))
            .Named("OneItem").Hidden();
    });
}

public sealed partial class GachaResultTenItemController
{
    /// <summary>
    /// A light reaches (280 - 146) / 2 = 67 past its slot on each side, well over the gap of 18
    /// between slots.
    /// </summary>
    const float SlotSize = 146;
    const float HaloSize = 280;

    // Ten prizes in rows of three, four and three on a little stage, so they stand large enough to be made out.
    // The lights of the SR and SSR prizes lie in a layer of their own under all the cases, so that none spills over a neighbour.
    static readonly int[] RowStarts = [0, 3, 7];
    readonly List<Node> _rows = [];
    readonly List<Node> _haloRows = [];

    /// <summary>
    /// Fills the list it is given as well as returning the column. Lights and slots both go through
    /// here, so their gaps and offset agree and each light falls behind its case.
    /// </summary>
    static Node Rows(List<Node> rows, string name)
    {
        rows.AddRange(RowStarts.Select((_, row) => Kit.Row().Gap(18).Named($"Row{row + 1}")));
        return Kit.Column([.. rows]).Gap(28).At(Alignment.Center, 0, -6).Named(name);
    }

    public static GachaResultTenItemController Build() => Kit.View<GachaResultTenItemController>(view => Kit.Group(
            Kit.Picture("Gacha/Result/Stage", 750, 640).At(Alignment.Center, 0, -14).Named("Stage").Node,
            Rows(view._haloRows, "Lights"),
            Rows(view._rows, "Slots"))
        .Named("TenItem").Hidden());

    /// <summary>
    /// Must be called with 0, 1, 2 and so on in turn: each call appends to the lists, and the
    /// setters later look a slot up by its position there.
    /// </summary>
    Image AddSlot(int index)
    {
        // Counts the rows that start at or before the index: for 3 those are 0 and 3, so 2 - 1
        // gives row 1; 9 gives row 2, and so does anything above it.
        var row = RowStarts.Count(start => start <= index) - 1;
        // The light's place keeps its size while unlit, so that the lights stay laid out as the cases are.
        var halo = Kit.Picture(HaloSize, HaloSize);
        var light = halo.At(Alignment.Center).Named("Halo").Hidden();
        // Each loop turns 45 degrees in six seconds and starts again from 0, which goes unseen
        // only with a picture that repeats every 45 degrees.
        light.Node.Animate(new KeyframeClip("Turn") { Loops = true }.Track("", Channel.Rotation, (0, 0), (6, -45, Ease.Linear)));
        _haloRows[row].Add(Kit.Group(light.Node).Sized(SlotSize, SlotSize).Named($"Light{index}"));

        var image = Kit.Picture(SlotSize - 22, SlotSize - 22);
        var newMark = Kit.Chip("GACHA_NEW", Theme.PinkPill).At(Alignment.TopLeft, -8, -12).Named("NewMark").Hidden();
        var rarityText = Kit.Label(size: 22);
        var rarity = Kit.Row(rarityText.Light().Bold().OneLine()).Pad(new Edges(16, 1))
            .Backed(GachaRarityLook.Mark(Const.RarityN)).At(Alignment.Bottom, 0, -16).Named("RarityMark").Hidden();
        var tile = Kit.Picture(GachaRarityLook.Tile(Const.RarityN), SlotSize, SlotSize);
        _rows[row].Add(Kit.Group(tile.Named("Case").Node, image.At(Alignment.Center, 0, 4).Node, newMark, rarity)
            .Sized(SlotSize, SlotSize).Named($"Slot{index}"));
        _itemImages.Add(image);
        _newImage.Add(newMark);
        _rarityMarks.Add((tile, (light.Node, halo), rarity, rarityText));
        _turns.Add(image.Having(new GachaResultItemController(image)));
        return image;
    }
}
