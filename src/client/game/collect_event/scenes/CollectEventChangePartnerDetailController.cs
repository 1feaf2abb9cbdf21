
/*
 * Shows one route's page and the list of its stages. The scene controller calls Show with the
 * tapped card's model; Show looks the route up in the master data, turns each stage into a row
 * model and hands the rows to the list controller, whose cells draw them. The submit button passes
 * the same model back to the scene controller, which sends the choice. The player's totals arrive
 * separately through SetStatus, because they belong to the player and not to the route.
 */
namespace App.Event.CollectEvent;

/// <summary>One stage of a route in the detail's list.</summary>
public sealed class CollectEventChangePartnerDetailStageListViewModel(int number, bool isActive, bool isLast)
{
    public int Number { get; } = number;

    /// <summary>The stage has been played through.</summary>
    public bool IsActive { get; } = isActive;

    /// <summary>
    /// The last row gets no arrow, as no stage follows it.
    /// </summary>
    public bool IsLast { get; } = isLast;

    /// <summary>What the stage is called elsewhere in the event, shown under its number.</summary>
    public string Name { get; init; } = "";
}

/// <summary>A route's stages, first to last.</summary>
public sealed class CollectEventChangePartnerDetailStageListViewController : ListViewController<CollectEventChangePartnerDetailStageListViewModel>
{
    /// <summary>
    /// Shared by the list's layout, the cell's own height and the inset that centres three rows, so
    /// a change here moves all of them.
    /// </summary>
    public const float RowHeight = 160;

    public IReadOnlyList<CollectEventChangePartnerDetailStageListViewModel> ListData { get; private set; } = [];

    /// <summary>
    /// Replaces the whole list. ListData is set before the update because GetData hands out
    /// whatever it holds at that moment.
    /// </summary>
    public void LoadData(IReadOnlyList<CollectEventChangePartnerDetailStageListViewModel> list)
    {
        ListData = list;
        UpdateContents(isAllCreate: true);
    }

    protected override IReadOnlyList<CollectEventChangePartnerDetailStageListViewModel> GetData() => ListData;

    protected override float CellHeightAtIndex(int index) => RowHeight;
}

/// <summary>A stage: lit once passed, with an arrow down to the next.</summary>
public sealed class CollectEventChangePartnerDetailStageListViewCell : ListViewCell<CollectEventChangePartnerDetailStageListViewModel>
{
    Node _activeStageSprite = null!;
    Node _inactiveStageSprite = null!;
    CommonText _number = null!;
    CommonText _name = null!;
    Node _arrowImage = null!;

    /// <summary>
    /// Sets every part for both states, so a cell that is given another row keeps nothing of the
    /// earlier one.
    /// </summary>
    public override void UpdateContent(CollectEventChangePartnerDetailStageListViewModel row)
    {
        _number.Text = row.Number.ToString(LanguageManager.Culture);
        _number.Color = row.IsActive ? Theme.White : Theme.Violet;
        _name.Text = row.Name;
        // Copied from the number, so the number's colour has to be chosen first.
        _name.Color = _number.Color;
        _activeStageSprite.SetActive(row.IsActive);
        _inactiveStageSprite.SetActive(!row.IsActive);
        _arrowImage.SetActive(!row.IsLast);
    }

    /// <summary>Room above each pill, so that the first one keeps its round top under the list's upper edge.</summary>
    const float PillTop = 14;

    /// <summary>
    /// Distance of the check or star from the pill's left edge. Number and name are moved off
    /// centre by half of it, 16, to balance the mark beside them.
    /// </summary>
    const float StageMarkInset = 32;

    /// <summary>
    /// Both pills lie in the same place and UpdateContent shows one of them. A pill ends at 14 + 96
    /// = 110 of the row's 160, which leaves 50 beneath it for the arrow of 40.
    /// </summary>
    public static CollectEventChangePartnerDetailStageListViewCell Build() => Kit.View<CollectEventChangePartnerDetailStageListViewCell>(cell =>
        Kit.Group(
                // A passed stage carries a check, one still ahead the outline of a star.
                cell._activeStageSprite = Kit.Box(
                        Theme.PinkPill, Kit.Icon("check", 40, Theme.White).At(Alignment.Left, StageMarkInset))
                    .Sized(300, 96).At(Alignment.Top, 0, PillTop).Node,
                cell._inactiveStageSprite = Kit.Box(
                        Theme.WhitePill, Kit.Icon("star_outline", 40, Theme.Violet).At(Alignment.Left, StageMarkInset))
                    .Sized(300, 96).At(Alignment.Top, 0, PillTop).Node,
                (cell._number = Kit.Label(size: 26).Bold().OneLine()).At(Alignment.Top, StageMarkInset / 2, PillTop + 12),
                (cell._name = Kit.Label(size: 22).OneLine()).At(Alignment.Top, StageMarkInset / 2, PillTop + 52),
                cell._arrowImage = Kit.Icon("down", 40, Theme.Lavender).At(Alignment.Bottom, 0, 8).Node)
            .Tall(CollectEventChangePartnerDetailStageListViewController.RowHeight).Named("StageRow"));
}

/// <summary>One route's page: its picture, its stages with those passed lit, and the way to choose it.</summary>
public sealed class CollectEventChangePartnerDetailController : Component
{
    CommonText _totalCollectItemCountLabel = null!;
    CommonText _totalCollectItemCount = null!;
    CommonText _totalTouchCount = null!;
    CommonText _routeName = null!;
    Image _charaImage = null!;
    Node _nowSelectImage = null!;
    Node _completeImage = null!;
    CommonButton _submitButton = null!;
    CollectEventChangePartnerDetailStageListViewController _listViewController = null!;
    CollectEventChangePartnerController _changePartnerController = null!;

    /// <summary>
    /// Null until the first Show. Hide keeps it, so it names the route shown last, not necessarily
    /// one on screen.
    /// </summary>
    public CollectEventChangePartnerGridViewModel? model { get; private set; }

    /// <summary>
    /// Fills the page for one route and turns it on as the last step, so a page opened from the
    /// grid appears with its picture, texts and stages already in place.
    /// </summary>
    public IEnumerator Show(CollectEventChangePartnerGridViewModel shown)
    {
        model = shown;
        yield return _changePartnerController.LoadPicture(_charaImage, shown.Mst, shown.Picture);
        _routeName.Text = shown.RouteName;
        // The button and the "current" chip exclude each other: the route already chosen cannot be
        // submitted again.
        _submitButton.Node.SetActive(!shown.SelectFlg);
        _submitButton.Node.Name = $"Choose{shown.CharaCode}";
        _nowSelectImage.SetActive(shown.SelectFlg);
        _completeImage.SetActive(shown.ClearFlg);
        _totalCollectItemCountLabel.Text = "COLLECT_EVENT_MYPAGE_TAB_TITLE_1".Localize(shown.Mst.collect_item_name);
        var route = shown.Mst.FindRouteByRouteCode(shown.TouchRouteCd);
        // A route that the master data does not know gives an empty list, and the page still
        // opens.
        _listViewController.LoadData(route is null ? [] : [.. route.stage_list.Select(stage => CreateViewModel(route, stage, shown))]);
        Node.SetActive(true);
        yield break;
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// Called when the user status is loaded, before any page is opened. Show does not touch these
    /// two values, so they stay the same from one partner to the next.
    /// </summary>
    public void SetStatus(long totalCollectItemCount, long totalTouchCount)
    {
        _totalCollectItemCount.Text = totalCollectItemCount.ToString("#,0", LanguageManager.Culture);
        _totalTouchCount.Text = totalTouchCount.ToString("#,0", LanguageManager.Culture);
    }

    public void OnSubmit()
    {
        // Without a shown route there is nothing to submit, and the tap does nothing.
        if (model is { } chosen)
            StartRoutine(_changePartnerController.OnRouteChanged(chosen));
    }

    /// <summary>
    /// The comparison is strict, as NowStageNo itself is not yet passed: at 2 of 3, stage 1 is lit
    /// while 2 and 3 are not. At 3 the number alone would light only 1 and 2; ClearFlg is what
    /// lights the last stage of a finished route.
    /// </summary>
    public static bool IsStageCleared(CollectMst.Route.Stage stage, CollectEventChangePartnerGridViewModel model) =>
        model.ClearFlg || stage.stage_no < model.NowStageNo;

    /// <summary>
    /// The stage has to come from this route's stage_list: the last row is found by comparing with
    /// the list's final entry, and indexing an empty list would throw. Show keeps to this by
    /// selecting from that very list.
    /// </summary>
    public static CollectEventChangePartnerDetailStageListViewModel CreateViewModel(
        CollectMst.Route route, CollectMst.Route.Stage stage, CollectEventChangePartnerGridViewModel model) =>
        new(stage.stage_no, IsStageCleared(stage, model), route.stage_list[^1] == stage) { Name = stage.stage_name };

    // The picture and the stages take the height that the page has, so that neither band above nor below stays bare.
    const float DetailWidth = 340, DetailHeight = 600;

    // The last row has no arrow under its pill, so the list sits a little high to look centred.
    const float StagesInset = (DetailHeight - 3 * CollectEventChangePartnerDetailStageListViewController.RowHeight) / 2;

    public static CollectEventChangePartnerDetailController Build(CollectEventChangePartnerController controller) =>
        Kit.View<CollectEventChangePartnerDetailController>(page =>
        {
            page._changePartnerController = controller;
            // Created ahead of the tree because Kit.List below takes it as an argument.
            page._listViewController = new CollectEventChangePartnerDetailStageListViewController();
            // The stage list's inset comes to (600 - 3 * 160) / 2 = 60, shifted by 18 to 42 on one
            // side and 78 on the other. That leaves 480, exactly three rows; a route with more
            // stages has to fit its list into the same 480.
            return Kit.Column(
                    Kit.Row(
                            Kit.Box(Theme.Panel, Kit.Group(page._charaImage = Kit.Picture(0, 0).Covering().Fill()).Fill(8).Clipped(16),
                                    page._completeImage = Kit.Chip("COLLECT_EVENT_CHANGE_PARTNER_COMPLETE", Theme.GoldPill).At(Alignment.Top, 0, 16))
                                .Sized(DetailWidth, DetailHeight),
                            // Three stages sit in the middle of their panel, level with his picture, rather than leaving its foot bare.
                            Kit.Group(Kit.List(page._listViewController, CollectEventChangePartnerDetailStageListViewCell.Build, sides: 0, spacing: 0)
                                    .Fill(new Edges(0, StagesInset - 18, 0, StagesInset + 18)))
                                .Sized(DetailWidth, DetailHeight).Backed(Theme.Inset).Named("Stages"))
                        .Gap(18),
                    Kit.Row(page._routeName = Kit.Label(size: 34).Light().Serif().Bold().OneLine().Named("RouteName"))
                        .Pad(new Edges(56, 12)).Backed(Theme.Ribbon),
                    Kit.Row(
                            Kit.Column(page._totalCollectItemCountLabel = Kit.Caption().OneLine(), page._totalCollectItemCount = Kit.Label(size: 30).Bold().OneLine()).Gap(2).Wide(300),
                            Kit.Column(Kit.Caption("COLLECT_EVENT_MYPAGE_TOUCHES").OneLine(), page._totalTouchCount = Kit.Label(size: 30).Bold().OneLine()).Gap(2).Wide(300))
                        .Pad(16).Wide(680).Backed(Theme.Panel),
                    page._nowSelectImage = Kit.Chip("COLLECT_EVENT_CHANGE_PARTNER_CURRENT", Theme.GoldPill),
                    (page._submitButton = Kit.Button("COLLECT_EVENT_CHANGE_PARTNER_CHOOSE", ButtonLook.Normal, page.OnSubmit).Wide(420)).Node)
                .Gap(20).Pad(new Edges(0, 24)).Named("Detail");
        });
}
