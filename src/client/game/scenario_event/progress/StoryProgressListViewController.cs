namespace App.Event.ScenarioEvent;

/// <summary>The routes of the progress dialog; only the rows in sight have a cell.</summary>
public sealed class StoryProgressListViewController : ListViewController<StoryProgressListViewModel>
{
    public const float CellHeight = 188;

    List<StoryProgressListViewModel> _listData = [];

    public void LoadData(List<StoryProgressListViewModel> listData)
    {
        _listData = listData;
        UpdateContents(false);
    }

    protected override IReadOnlyList<StoryProgressListViewModel> GetData() => _listData;

    protected override float CellHeightAtIndex(int index) => CellHeight;
}
