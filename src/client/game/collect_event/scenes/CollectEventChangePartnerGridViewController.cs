/*
 * Supplies the grid of partners. Each view model joins one route of the user status with its
 * master entry; the scene controller builds the list and hands it to the grid controller, and the
 * cells draw from it. A tap sends the cell's current model back to the scene controller, which
 * opens that partner's page with it. The same model then serves the page and the answer modal, so
 * all three agree on name, flags and pictures.
 */
using UserStatus = App.Event.CollectEvent.UserCollectEvent.UserStatus;

namespace App.Event.CollectEvent;

/// <summary>One partner in the grid: how far his stages are played, and whether he is the one chosen.</summary>
public sealed class CollectEventChangePartnerGridViewModel(UserStatus status, UserStatus.TouchRoute route, CollectMst.CollectEvent mst)
{
    public string TouchRouteCd { get; } = route.touch_route_cd;
    public bool ClearFlg { get; } = route.clear_flg;
    /// <summary>
    /// Empty when the master data has no such route, so the card is still built, only without a
    /// name.
    /// </summary>
    public string RouteName { get; } = mst.FindRouteByRouteCode(route.touch_route_cd)?.route_name ?? "";
    /// <summary>
    /// Worked out once, against the choice held by the status at construction; a later choice does
    /// not alter it.
    /// </summary>
    public bool SelectFlg { get; } = route.touch_route_cd == status.touch_select_route_cd;
    public int NowStageNo { get; } = route.stage_no;
    public string PackageCollectevent { get; } = mst.event_cd;
    public CollectMst.CollectEvent Mst { get; } = mst;

    /// <summary>The route's small picture, in the grid and the dialog of a choice.</summary>
    public string Thumbnail => $"scenes/partner_select/thumbnails/{TouchRouteCd}.png";

    /// <summary>The route's picture on its page.</summary>
    public string Picture => $"scenes/partner_select/pictures/{TouchRouteCd}.png";

    /// <summary>
    /// Used in node names. Falls back to the route code, so that a route without a master entry
    /// still gets a name of its own.
    /// </summary>
    public string CharaCode => Mst.FindRouteByRouteCode(TouchRouteCd)?.chara_cd ?? TouchRouteCd;
}

/// <summary>Every partner of the event, in the server's order.</summary>
public sealed class CollectEventChangePartnerGridViewController : GridViewController<CollectEventChangePartnerGridViewModel>
{
    List<CollectEventChangePartnerGridViewModel> _data = [];

    /// <summary>
    /// Stores the list before the update, since GetData returns this field.
    /// </summary>
    public void SetData(List<CollectEventChangePartnerGridViewModel> list)
    {
        _data = list;
        UpdateContents();
    }

    public void ReloadData(List<CollectEventChangePartnerGridViewModel> list) => SetData(list);

    public IReadOnlyList<CollectEventChangePartnerGridViewModel> GetDataList() => _data;

    protected override IReadOnlyList<CollectEventChangePartnerGridViewModel> GetData() => _data;
}

/// <summary>A partner's card: his picture and name, with the marks of the chosen and the completed.</summary>
public sealed class CollectEventChangePartnerGridViewCell : GridViewCell<CollectEventChangePartnerGridViewModel>
{
    CollectEventChangePartnerController _controller = null!;
    Image _charaImage = null!;
    CommonText _routeName = null!;
    Node _completeMask = null!;
    Node _selectedMask = null!;

    /// <summary>
    /// Null until the first UpdateContent, afterwards the item drawn last; a tap acts on this one.
    /// </summary>
    public CollectEventChangePartnerGridViewModel itemData { get; private set; } = null!;

    public override void UpdateContent(CollectEventChangePartnerGridViewModel item)
    {
        itemData = item;
        _routeName.Text = item.RouteName;
        // Not awaited: the name and the marks are right at once, and the picture follows when its
        // load is done.
        _controller.StartRoutine(ShowThumbnail(item));
        // The two marks are independent, so a finished route that is also the chosen one carries
        // both.
        _completeMask.SetActive(item.ClearFlg);
        _selectedMask.SetActive(item.SelectFlg);
        Node.Name = $"Route{item.CharaCode}";
    }

    IEnumerator ShowThumbnail(CollectEventChangePartnerGridViewModel item)
    {
        // Hidden while loading, so that a cell given another item does not show the former
        // partner's picture under the new name.
        _charaImage.Node.SetActive(false);
        yield return _controller.LoadPicture(_charaImage, item.Mst, item.Thumbnail);
        _charaImage.Node.SetActive(true);
    }

    public void OnCellClicked() => StartRoutine(_controller.OnRouteSelected(itemData));

    public static CollectEventChangePartnerGridViewCell Build(CollectEventChangePartnerController controller) =>
        Kit.View<CollectEventChangePartnerGridViewCell>(cell =>
        {
            cell._controller = controller;
            return Kit.Tappable(
                Kit.Box(Theme.Panel,
                        Kit.Group(cell._charaImage = Kit.Picture(0, 0).Covering().Fill()).Fill(8).Clipped(16),
                        Kit.Group(cell._completeMask = Kit.Chip("COLLECT_EVENT_CHANGE_PARTNER_COMPLETE", Theme.GoldPill).At(Alignment.Top, 0, 20))
                            .Fill().Named("CompleteMask"),
                        cell._selectedMask = Kit.Chip("COLLECT_EVENT_CHANGE_PARTNER_CURRENT", Theme.PinkPill).At(Alignment.TopLeft, 16, 16).Named("SelectedMask"),
                        Kit.Box(Theme.CaptionBand, cell._routeName = Kit.Label(size: 28).Light().Bold().OneLine())
                            .Sized(300, 56).At(Alignment.Bottom, 0, 20))
                    .Fill(),
                cell.OnCellClicked).Node;
        });
}
