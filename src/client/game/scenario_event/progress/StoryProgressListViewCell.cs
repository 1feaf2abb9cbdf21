/*
 * Fills a list row from its view model: UpdateContent compares the row's route with the one in the
 * player's status, then sets the backgrounds, chapter steps and ending marks to match. The nodes
 * and both lists come from Build in the class's other half, which has to run before the first
 * update.
 */
using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>
/// One route: its partner and name, its two endings with a mark for each one read, and for the route being read the
/// chapter it stands at. Everything is set again, as a recycled cell may have shown another route.
/// </summary>
public sealed partial class StoryProgressListViewCell : ListViewCell<StoryProgressListViewModel>
{
    readonly List<Node> currentRouteAppielObjects = [];
    readonly List<Node> progressTexture = [];
    Image routeImage = null!;
    CommonText routeName = null!;
    Node endClearImageA = null!, endClearImageB = null!, notClearEndImageA = null!, notClearEndImageB = null!;
    CommonText endNameA = null!, endNameB = null!;
    Node _background = null!, _currentBackground = null!;

    public override void UpdateContent(StoryProgressListViewModel vm)
    {
        var (mst, status, storylist) = (vm.mst, vm.status, vm.storylist);
        var chara = mst.event_chara.FirstOrDefault(chara => chara.event_route_cd == vm.route_cd);
        var isCurrent = vm.route_cd == status.event_route_cd;
        foreach (var node in currentRouteAppielObjects)
            node.SetActive(isCurrent);
        _background.SetActive(!isCurrent);
        _currentBackground.SetActive(isCurrent);
        Node.Name = $"Progress_{vm.route_cd}";
        routeName.Text = Utility.GetRouteName(mst, vm.route_cd);
        // Emptied before the load, so that a reused cell does not keep the former route's picture
        // while the new one is on its way, or when there is no package.
        routeImage.Sprite = null;
        if (vm.packageTextureScenarioevent is { } package)
            AssetsLoader.LoadSprite(package, mst, routeImage, $"common/routes/thumbnail/{vm.route_cd}.png", EventManager.Instance.ScenarioEventManager);
        // Other routes skip the steps: the loop above has hidden them, and the story status speaks
        // only for the current route.
        if (isCurrent)
        {
            // The index is inclusive: with five steps and shown = 2, steps 0 to 2 light up and 3
            // and 4 go dark.
            var shown = ScenarioEventMypageRouteStatus.ProgressIndex(status.story_status, storylist.ticket_no, progressTexture.Count);
            for (var i = 0; i < progressTexture.Count; i++)
                progressTexture[i].Find("On")!.SetActive(i <= shown);
        }
        // Route code and letter must both match, since the list can hold endings of other routes
        // too.
        var clearedA = storylist.clear_chara_list.Any(clear => clear.event_route_cd == vm.route_cd && clear.route == "a");
        var clearedB = storylist.clear_chara_list.Any(clear => clear.event_route_cd == vm.route_cd && clear.route == "b");
        endClearImageA.SetActive(clearedA);
        notClearEndImageA.SetActive(!clearedA);
        endClearImageB.SetActive(clearedB);
        notClearEndImageB.SetActive(!clearedB);
        endNameA.Text = Utility.GetRouteEndNameA(mst, vm.route_cd);
        endNameB.Text = Utility.GetRouteEndNameB(mst, vm.route_cd);
        endNameA.Tinted(clearedA ? Theme.Ink : Theme.Muted);
        endNameB.Tinted(clearedB ? Theme.Ink : Theme.Muted);
    }
}
