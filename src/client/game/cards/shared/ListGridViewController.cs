namespace App.CardListScene.Controller.ListGridView;

/// <summary>The grid of a card screen. Its first data must be every card that it will ever show.</summary>
public sealed class ListGridViewController : GridViewController<CardListPlus>
{
    IReadOnlyList<CardListPlus> _gridData = [];

    public void LoadData(IReadOnlyList<CardListPlus> cardList)
    {
        _gridData = cardList;
        UpdateContents();
    }

    protected override IReadOnlyList<CardListPlus> GetData() => _gridData;
}
