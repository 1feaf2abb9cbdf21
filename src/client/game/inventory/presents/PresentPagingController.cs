namespace App.Inventory;

/// <summary>
/// One list of presents, cut into pages of twenty, that can be narrowed to the presents with a receipt limit. A tapped row
/// opens the detail dialog; its OK hands the row to the receive hook, when the list has one.
/// </summary>
public sealed class PresentPagingController : PagingViewController<PresentPagingData>
{
    public const int ListMaxCountPerPage = 20;
    public const int ButtonTypeClose = 0;
    public const int ButtonTypeOk = 1;

    public delegate void RequestReceiveDelegate(PresentBoxListCellData row);

    public PresentBoxSceneController.ItemType mItemType { get; set; }
    public Node ListFrame { get; set; } = null!;
    public CommonText ItemEmptyText { get; set; } = null!;

    /// <summary>The note around the empty text, shown and hidden with it; without one, the text alone.</summary>
    public Node? EmptyNote { get; set; }
    public ConfirmReceiptDialogController ConfirmReceiptDialogController { get; set; } = null!;
    public CommonButton? AllButton { get; set; }
    public CommonButton? LimitButton { get; set; }

    /// <summary>The tab's bulk-receive button, shown off while the displayed list is empty.</summary>
    public CommonButton? ReceiveAllButton { get; set; }
    public RequestReceiveDelegate? MRequestReceiveDelegate { get; set; }

    public bool IsFilter { get; private set; }

    public List<PresentBoxListCellData> ListDataSource { get; set; } = [];

    public List<PresentBoxListCellData> ListData { get; private set; } = [];

    public void LoadData()
    {
        ListData = ListDataSource;
        PreparePagingData();
        SetButtons();
        UpdateContents();
    }

    public void Sort(bool isSort)
    {
        IsFilter = isSort;
        ListData = isSort ? [.. ListDataSource.Where(row => row.AcceptLimit != 0)] : ListDataSource;
        PagingData.Clear();
        PreparePagingData();
        SetButtons();
        ReloadContents();
    }

    public void ReloadContentsWrapper() => Sort(false);

    public void OnButtonClick(PresentBoxListCellData row)
    {
        ConfirmReceiptDialogController.SetData(row, false);
        ConfirmReceiptDialogController.OnClick += OnModalButtonClick;
        ForemostCanvasController.Instance.ShowModal(ConfirmReceiptDialogController);
    }

    public void OnModalButtonClick(Modal modal, int index)
    {
        if (index == ButtonTypeOk && MRequestReceiveDelegate == null) return;
        ConfirmReceiptDialogController.Close();
        ConfirmReceiptDialogController.OnClick -= OnModalButtonClick;
        if (index == ButtonTypeOk && ConfirmReceiptDialogController.Model is { } row) MRequestReceiveDelegate!(row);
    }

    public string? GetItemTypeString() => mItemType switch
    {
        PresentBoxSceneController.ItemType.card => "CARD".Localize(),
        PresentBoxSceneController.ItemType.avatar => "AVATAR".Localize(),
        PresentBoxSceneController.ItemType.item => "ITEM".Localize(),
        _ => null,
    };

    void PreparePagingData()
    {
        PagingData = [.. ListData.Chunk(ListMaxCountPerPage).DefaultIfEmpty([]).Select(rows => new PresentPagingData([.. rows]))];
        PageCount = PagingData.Count;
        var isEmpty = ListData.Count == 0;
        ListFrame.SetActive(!isEmpty);
        (EmptyNote ?? ItemEmptyText.Node).SetActive(isEmpty);
        ReceiveAllButton?.Interactable = !isEmpty;
        if (isEmpty) ItemEmptyText.Text = "PRESENT_EMPTY".Localize(GetItemTypeString() ?? "");
    }

    void SetButtons()
    {
        AllButton?.IsSelected = !IsFilter;
        LimitButton?.IsSelected = IsFilter;
    }
}

/// <summary>The rows of one page.</summary>
public sealed class PresentPagingData(List<PresentBoxListCellData> list) : AbstractPagingData<List<PresentBoxListCellData>>
{
    public List<PresentBoxListCellData> List { get; set; } = list;

    public override List<PresentBoxListCellData> GetData() => List;

    public override void SetData(List<PresentBoxListCellData> data) => List = data;
}

/// <summary>A page: a list of its rows.</summary>
public sealed class PresentPagingViewCell : PagingViewCell<PresentPagingData>
{
    public PresentListViewController ListViewController { get; private set; } = null!;

    public static PresentPagingViewCell Build() => Kit.View<PresentPagingViewCell>(page =>
        Kit.List(page.ListViewController = new PresentListViewController(), PresentListViewCell.Build));

    public override void UpdateContent(PresentPagingData item) => ListViewController?.ReloadData(item.List);
}

/// <summary>The rows of one page, each as high as it needs.</summary>
public sealed class PresentListViewController : ListViewController<PresentBoxListCellData>
{
    List<PresentBoxListCellData> _listData = [];

    public void LoadData() => UpdateContents();

    public void ReloadData(List<PresentBoxListCellData> list)
    {
        _listData = list;
        UpdateContents();
    }

    protected override IReadOnlyList<PresentBoxListCellData> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => _listData[index].Height;
}
