/*
 * Presents the card list in pages, choosing cards by filter and character and building a CardCell
 * for each one on a page. Build creates and lays out the view, the scene gives it the cards
 * through Init, and Show then applies the choice.
 */
namespace App.Collection;

/// <summary>The cards as pages of sixteen.</summary>
public sealed class CardPageScrollViewController(CollectionCardSceneController controller) : CollectionPageView<CardData>
{
    public const int CELL_MAX = 16;

    protected override int CellMax => CELL_MAX;

    protected override bool HidesWhileBuilding => true;

    public static CardPageScrollViewController Build(CollectionCardSceneController controller)
    {
        var view = new CardPageScrollViewController(controller);
        Layout(view, "NO_ACQUIRED_CARD", "COLLECTION_COUNT_CARD");
        return view;
    }

    public IEnumerator Show(int filterIndex, string? charaCd) => Show(
        card => filterIndex switch
        {
            1 => card.ShowCardFlag,
            2 => card.CardMaster.FilterType == "nml",
            3 => card.CardMaster.FilterType == "evt",
            _ => true,
        }
            && (charaCd is null or "0" || card.CardMaster.CharaCd == charaCd),
        card => card.ShowCardFlag);

    protected override Node BuildPage(IReadOnlyList<CardData> items, Action loaded) =>
        CollectionPage.Build([.. items.Select(card => CardCell.Build(controller, card, loaded))]);
}
