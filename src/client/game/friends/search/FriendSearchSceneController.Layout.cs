/*
 * Builds the node tree of the friend search scene: a row of two tabs over two overlapping pages,
 * one with suggestions and one with the search by ID. Build creates the controls and stores them
 * in the scene's fields, which the controller's start routine later fills with data. The helpers
 * Tab and IdSearch each build a part and attach its control to the node. Pages, tab views and tab
 * titles are matched by index, so their order has to agree.
 */
using App.Friend.Common;

namespace App.Friend.FriendSearch;

public sealed partial class FriendSearchSceneController
{
    // The tab pills stand 16 below the bar and 88 tall; the pages start a gap under them.
    const float TabsHeight = 104, PagesTop = TabsHeight + 16;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<FriendSearchSceneController>(scene =>
    {
        var tabs = scene._tabs = new FriendSearchTabViewController();
        var recommended = Kit.Group(Kit.List(
                scene._friendRecommendViewController = new FriendRecommendViewController(),
                () => scene.Cell(new FriendListCellSearchUpdate(), FriendListCellEvents.Page.Search,
                    new FriendCellActions(Apply: new FriendSearchApplyButton(scene).OnClick)),
                "FRIEND_RECOMMEND_EMPTY"))
            .Fill(new Edges(0, PagesTop, 0, 0)).Named("Recommended");
        var idSearch = IdSearch(scene).Fill(new Edges(0, PagesTop, 0, 0)).Named("IdSearch").Hidden();
        // Must come before the Tab calls below, because Tab looks up its page in tabs.Pages. With
        // the list still empty, ElementAtOrDefault would give null and the tab would have no
        // content.
        tabs.Pages = [recommended, idSearch];
        return
        [
            Kit.Group(
                    Kit.Row(Tab(tabs, 0), Tab(tabs, 1)).Gap(0).Pad(new Edges(Theme.Gap, 16, Theme.Gap, 0)).Top(TabsHeight).Having(tabs),
                    recommended,
                    idSearch)
                .Fill(MenuScreen.BetweenBars),
            ForemostCanvasController.Build(),
        ];
    });

    static Node Tab(FriendSearchTabViewController tabs, int index)
    {
        // The caption starts empty; FriendSearchTabView.UpdateContent fills it from the tab data
        // once LoadData runs.
        var button = Kit.Button("", ButtonLook.Tab).Wide(351).Named(index == 0 ? "RecommendTab" : "IdSearchTab");
        var tab = new FriendSearchTabView { Tab = button, TabTitle = button.ButtonText, Content = tabs.Pages.ElementAtOrDefault(index)! };
        // Views are added in call order, so Tab(tabs, 0) must be evaluated before Tab(tabs, 1) to
        // line up with TabDatas.
        tabs.TabViews.Add(tab);
        return button.Having(tab);
    }

    static Node IdSearch(FriendSearchSceneController scene)
    {
        // The control is created first so that the buttons below can bind its methods while the
        // tree fills its fields.
        var control = scene._idSearch = new FriendSearchIDSearchControl { _root = scene };
        var page = Kit.Column(
                Kit.Panel(
                    Kit.Heading("FRIEND_MY_ID_HEADING"),
                    Kit.Row(
                        control._userIdText = Kit.Label(size: 40).Bold().OneLine().Tinted(Theme.Violet),
                        Kit.Button("FRIEND_ID_COPY_BUTTON", ButtonLook.Blue, control.DoIdCopy).WithIcon("copy").Small().Wide(200))
                        .Gap(Theme.Gap)).Wide(702),
                Kit.Panel(
                    Kit.Heading("FRIEND_ID_SEARCH_HEADING"),
                    Kit.Row(
                        control._idSearchInputField = Kit.Field("FRIEND_ID_PLACEHOLDER", 430),
                        control._searchButton = Kit.Button("FRIEND_ID_SEARCH_BUTTON", ButtonLook.Normal, control.DoFriendSearch)
                            .WithIcon("search").Wide(200)).Gap(16),
                    control._errorText = Kit.Text("").Tinted(Theme.Pink).Bold()).Wide(702),
                control._cellHolder = Kit.Group().Sized(702, 269).Named("Result"))
            .Gap(Theme.Gap).Align(Alignment.Top).Having(control).Node;
        control._idSearchInputField.SubmittedBy(control._searchButton);
        return page;
    }
}
