/*
 * Builds the node trees of the line-up screen, its cells and its two dialogs, and fills the fields
 * that the logic in the other halves of these partial classes works on. The scene's Build makes
 * the four rarity sections, starts the list request and the loader that OnStartRoutine waits for,
 * and adds one item detail dialog for the cells to share. Texts, pictures and rows stay empty here
 * until the data arrives. Sections are tied to rarities by index alone, from SSR at 0 to N at 3.
 */
using App.GemShop.Controller;

namespace App.GachaScene;

public sealed partial class GachaItemListController
{
    /// <summary>
    /// Must keep the order of Rarities in the controller, since one index picks the heading here
    /// and the items and rate there.
    /// </summary>
    static readonly string[] SectionKeys = ["GACHA_SECTION_SSR", "GACHA_SECTION_SR", "GACHA_SECTION_R", "GACHA_SECTION_N"];

    [Scene(SceneName)]
    static Node Build()
    {
        var scene = Kit.Screen<GachaItemListController>(scene =>
        {
            // These arrays have to exist before Section runs, because it writes its grid, heading
            // and rate text into their slots.
            scene._contents = new Node[4];
            scene._rateContainers = new RateContainers[4];
            scene._rateTexts = new CommonText[4];
            // ToArray runs Section for 0 to 3 at once, so every slot is filled before the tree
            // below is put together.
            var sections = Enumerable.Range(0, 4).Select(scene.Section).ToArray();
            return
            [
                Kit.Group(
                        (scene._currencies = GachaCurrencyBar.Build(GemShopRootController.ChangeScene)).At(Alignment.Top, 0, 8).Node,
                        Kit.Scroll(Kit.Column([
                                (scene._logo = Kit.Picture(560, 168)).Node,
                                scene._emptyNote = Kit.EmptyNote("GACHA_LINEUP_EMPTY").Hidden(),
                                .. sections,
                                Kit.Caption("GACHA_RATE_NOTE"),
                            ]).Gap(16).Pad(new Edges(24, 8, 24, 24)))
                            .Fill(new Edges(0, 120, 0, 112)).Named("Lineup"),
                        Kit.Button(Kit.Row(Kit.Icon("info", 30), Kit.Text("GACHA_DETAIL_RATE", TextTypeStatus.ImageButtonBlue)).Gap(8),
                                ButtonLook.Blue, scene.DispDitalModal)
                            .Sized(420, 84).At(Alignment.Bottom, 0, 14).Named("RateButton"))
                    .Fill(MenuScreen.BetweenBars).Named("ItemList"),
            ];
        });
        // Both this request and the loader below must complete before OnStartRoutine goes on; the
        // masters, the lotteries and the user's points are all read from this reply.
        scene._apiRequest = scene.Having(GachaTopController.ListRequest());
        scene._loader = scene.Having(new GenericResourceLoader(
            GenericResourceLoader.Package.PackageTextureGacha,
            GenericResourceLoader.Package.PackageTextureCard,
            GenericResourceLoader.Package.PackageTextureAvatar)
        { LoadOnStart = true });
        // One dialog serves every cell of the screen. A cell writes its own item into it before
        // each showing, so nothing in it may be taken as lasting.
        scene._gachaRateItemDetailController = GachaRateItemDetailController.Create();
        scene.Node.Add(scene._gachaRateItemDetailController.Node);
        return scene;
    }

    /// <summary>
    /// Builds the section and also records its parts at the index: MakeDataModel writes the rate
    /// text later, and InitItemIcons fills the grid.
    /// </summary>
    Node Section(int index)
    {
        var label = Kit.Row(
                Kit.Text(SectionKeys[index], size: 34).Bold().Tinted(Theme.Violet),
                Kit.Spacer(),
                Kit.Text("GACHA_RATE_LABEL", size: 22),
                _rateTexts[index] = Kit.Label(size: 30).Bold().Tinted(Theme.Pink))
            .Gap(10).Pad(new Edges(20, 6)).Backed(Theme.Inset).Wide(640).Named($"Heading{index}");
        _contents[index] = Kit.Grid(5, 116, 116).Gap(10).Named($"Content{index}");
        // Pairs the grid with its heading, so that a rarity without items loses both in one call.
        _rateContainers[index] = new RateContainers(_contents[index], label);
        return Kit.Column(label, _contents[index]).Gap(10).Pad(new Edges(16)).Backed(Theme.Panel).Named($"Section{index}");
    }
}

public sealed partial class GachaItemThumbnailController
{
    public static GachaItemThumbnailController Build()
    {
        // The cell is not ready for a tap yet: AddContents still has to set up the thumbnail and
        // call Init, which hands over the detail dialog and the loader that OnClick relies on.
        var cell = new GachaItemThumbnailController();
        var thumbnail = Kit.CardThumbnail(110);
        cell.Thumbnail = thumbnail;
        Kit.Tappable(thumbnail.Node, cell.OnClick).Named("LineupItem").Node.Attach(cell);
        return cell;
    }
}

public sealed partial class GachaRateItemDetailController
{
    /// <summary>
    /// Goes through the template path and then looks the controller up in the built tree. Inactive
    /// nodes are included, as the search would otherwise pass over a dialog that is not showing.
    /// </summary>
    public static GachaRateItemDetailController Create() =>
        Templates.Build(TemplatePath).GetInChildren<GachaRateItemDetailController>(includeInactive: true)!;

    /// <summary>
    /// The card frame and the item frame share one group, and CharaEnable shows one of them at a
    /// time. The button calls Close because this instance is used again for the next item, while
    /// the rates dialog is made anew for each press and calls Destory.
    /// </summary>
    [Template(TemplatePath)]
    static GachaRateItemDetailController Build() => Kit.Dialog<GachaRateItemDetailController>("GACHA_ITEM_DETAIL_TITLE", dialog => Kit.Column(
        Kit.Group(
            dialog._charaFrame = Kit.Group(dialog.CharaImage = Kit.Picture(300, 534)).Sized(300, 534).Named("CharaFrame"),
            dialog._itemFrame = Kit.Group(dialog._itemImage = Kit.Picture(280, 280)).Sized(300, 300).Backed(Theme.Inset).Named("ItemFrame"))
            .Sized(320, 540),
        dialog._itemText = Kit.Label(size: 32).Bold(),
        Kit.Row(Kit.Text("GACHA_ITEM_CHARM"), dialog._itemStatusText = Kit.Label(size: 30).Bold().Tinted(Theme.Pink)).Gap(10),
        dialog._storyIcon = Kit.Chip("GACHA_ITEM_STORY", Theme.PinkPill).Hidden(),
        Kit.Button("CLOSE", ButtonLook.Negative, dialog.Close)).Gap(14));
}

public sealed partial class GachaRateDetailController
{
    /// <summary>
    /// Init of the rates dialog fills the containers by the index of its own Rarities, so the order
    /// here must match that one.
    /// </summary>
    static readonly string[] SectionKeys = ["GACHA_SECTION_SSR", "GACHA_SECTION_SR", "GACHA_SECTION_R", "GACHA_SECTION_N"];

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GachaRateDetailController>("GACHA_RATE_TITLE", dialog =>
    {
        // The containers come first because each section below encloses the one of its index. They
        // stay without rows until Init, which also hides the sections left empty.
        dialog._containers = [.. Enumerable.Range(0, 4).Select(index => Kit.Column().Gap(4).Named($"Rows{index}"))];
        dialog._sections = [.. Enumerable.Range(0, 4).Select(index =>
            Kit.Column(Kit.Text(SectionKeys[index], size: 30).Bold().Tinted(Theme.Violet), dialog._containers[index]).Gap(8).Named($"Rates{index}"))];
        return Kit.Column(
            Kit.Scroll(Kit.Column([.. dialog._sections, Kit.Caption("GACHA_RATE_NOTE")]).Gap(20).Pad(new Edges(8, 0))).Sized(580, 760),
            Kit.Button("CLOSE", ButtonLook.Negative, dialog.Destory)).Gap(Theme.Gap);
    });
}

public sealed partial class GachaRateContainerController
{
    /// <summary>
    /// IsActivePickup hides the pick-up chip through the parent of _decorationText, so that text
    /// must stay directly inside its chip. With another node between them, the wrong one would be
    /// switched.
    /// </summary>
    public static GachaRateContainerController Build() => Kit.View<GachaRateContainerController>(row => Kit.Row(
            Kit.Chip(row._decorationText = Kit.Text("GACHA_RATE_PICKUP"), Theme.PinkPill).Named("Pickup"),
            row._itemNameText = Kit.Label(size: 24).OneLine().Align(Alignment.Left).Grow(),
            row._newIcon = Kit.Chip("GACHA_NEW", Theme.PinkPill).Hidden(),
            row._rateText = Kit.Label(size: 24).Bold().OneLine().Tinted(Theme.Pink))
        .Gap(8).Pad(new Edges(12, 6)).Backed(Theme.Inset).Wide(560).Named("RateRow"));
}
