namespace App.CardListScene.Controller.ListGridView;

/// <summary>The grid of a card screen. Its first data must be every card that it will ever show.</summary>
public sealed class ListGridViewController : GridViewController<CardListPlus>
{
    IReadOnlyList<CardListPlus> _gridData = [];

    public void Init(IReadOnlyList<CardListPlus> cardList) => LoadData(cardList);

    public void LoadData(IReadOnlyList<CardListPlus> cardList)
    {
        _gridData = cardList;
        UpdateContents();
    }

    public void ReLoadData(IReadOnlyList<CardListPlus> cardList) => LoadData(cardList);

    /// <summary>Every cell made so far, in the order they were made; some may be hidden.</summary>
    public IReadOnlyList<GridViewCell<CardListPlus>> GetCells() => Cells;

    protected override IReadOnlyList<CardListPlus> GetData() => _gridData;
}
