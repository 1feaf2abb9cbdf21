namespace App.Collection;

/// <summary>The route replay's grid of characters, in the order given.</summary>
public sealed class CharaGridViewController : GridViewController<StrategyData>
{
    List<StrategyData> _data = [];

    public void Init(List<StrategyData> list)
    {
        _data = list;
        UpdateContents();
    }

    protected override IReadOnlyList<StrategyData> GetData() => _data;
}
