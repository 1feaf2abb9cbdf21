/*
 * Fills the exchange's three lists. Each subclass passes its own list from the communicator to
 * Refill, which clears the old cells and adds one per offer.
 */
namespace App.Barterstamp;

/// <summary>The scrolling list of one tab of the stamp exchange; each refill starts from no cells.</summary>
public abstract class BarterstampListView : CommonScrollView
{
    protected void Refill(IReadOnlyList<BarterstampListModel> offers, BarterstampSceneCommunicator communicator)
    {
        if (CellLists.Count > 0) RemoveAllCell();
        // The index follows the order of the offers, so the caller's order is the one shown.
        // AddCell must yield a BarterstampListCell, or the cast throws.
        foreach (var (index, offer) in offers.Index())
            ((BarterstampListCell)AddCell(index)!).InitCell(offer, communicator);
    }
}

public sealed class BarterstampListViewCard : BarterstampListView
{
    public void CreateCardList(BarterstampSceneCommunicator communicator) => Refill(communicator.ListCard, communicator);
}

public sealed class BarterstampListViewAvatar : BarterstampListView
{
    public void CreateAvatarList(BarterstampSceneCommunicator communicator) => Refill(communicator.ListAvatar, communicator);
}

public sealed class BarterstampListViewItem : BarterstampListView
{
    public void CreateItemList(BarterstampSceneCommunicator communicator) => Refill(communicator.ListItem, communicator);
}
