namespace App.Event.ScenarioEvent;

/// <summary>The route's chapters, each row of one height.</summary>
public sealed class ScenarioEventStoryChapterListViewController : ListViewController<ScenarioEventStoryChapterListViewModel>
{
    public const float _height = 108;

    List<ScenarioEventStoryChapterListViewModel> _listData = [];
    List<ScenarioEventStoryChapterListViewCell> _cellList = [];

    /// <summary>The cells made for the rows in sight, top first.</summary>
    public IReadOnlyList<ScenarioEventStoryChapterListViewCell> CellList => _cellList;

    public void UpdateData(List<ScenarioEventStoryChapterListViewModel> listData)
    {
        _listData = listData;
        UpdateContents(false);
        _cellList = [.. Cells.OfType<ScenarioEventStoryChapterListViewCell>()];
    }

    protected override IReadOnlyList<ScenarioEventStoryChapterListViewModel> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => _height;
}
