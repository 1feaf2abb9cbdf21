/*
 * Builds the item box screen: the filter button, the list with its empty note, and the two
 * loaders. Both loaders are set to begin by themselves, and OnStartRoutine only waits for them to
 * complete.
 */
using App.ItemBox;
using App.Shop.ItemShop;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Inventory;

public sealed partial class ItemBoxSceneController
{
    /// <summary>
    /// Room kept above the list for the filter button, which starts at 12 and is 80 high, so it
    /// ends at 92 and leaves a gap of 12.
    /// </summary>
    const float BarHeight = 104;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<ItemBoxSceneController>(scene =>
    {
        scene._communicator = new ItemBoxSceneCommunicator();
        scene._listView = new ItemBoxListViewController();
        var page = Kit.Group(
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                scene._filterButton = Kit.Button("", ButtonLook.Outline, scene.OnFilterButton).Sized(420, 80)
                    .At(Alignment.Top, 0, 12).Named("FilterButton"),
                Kit.Group(
                        Kit.List(scene._listView, () => ItemBoxListViewCell.Build(scene._resourceLoader, scene.OnConsumeButton, scene.OnTransitionButton)),
                        scene._emptyText = Kit.EmptyNote("ITEM_BOX_EMPTY").Hidden())
                    .Fill(new Edges(0, BarHeight, 0, 0))).Fill(MenuScreen.BetweenBars));
        // Assigned after the list is declared, which works because the cell factory reads this
        // field only when it makes a cell.
        scene._resourceLoader = page.Attach(new GenericResourceLoader(ScenarioBonusClaim.Packages) { LoadOnStart = true });
        // Union drops repeated masters, so Master.Item is requested once even if the bonus claim
        // names it too.
        scene._apiItemList = page.Attach(new ApiRequest
        {
            MasterActions = [.. new[] { Master.Item }.Union(ScenarioBonusClaim.Masters)],
            UserActions = [User.ItemList, User.UserStatus, User.UserEventStatus],
            RequestOnStart = true,
        });
        return [page, ForemostCanvasController.Build()];
    });
}
