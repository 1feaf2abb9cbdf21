/*
 * Shows the bonus items one at a time, one press each. Setup hands the list to SetupItems, which
 * loads the thumbnails through LoadThumbnail and then describes the first item. Each later press
 * goes through Next in the base class, which calls Describe again with the next index.
 */
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The presents for reading on to this point.</summary>
public sealed class ClearRewardView : SteppingView<BonusItem>
{
    CommonText _leadText = null!;
    CommonText _itemName = null!;
    Node _completeMessage = null!;

    public static ClearRewardView Build(SceneContext context) => Page<ClearRewardView>(context, page => ResultKit.Panel(
        Kit.Text("RESULT_CLEAR_BONUS_TITLE"),
        ResultKit.RewardRow(
            page.ItemImage,
            page._leadText = Kit.Label(),
            page._itemName = ResultKit.RewardName(),
            page._completeMessage = Kit.Caption("RESULT_CLEAR_BONUS_COMPLETE"))));

    public void Setup(IList<BonusItem> itemCodes) => Prepare(SetupItems(itemCodes.Count, itemCodes));

    public string ToItemName(BonusItem item) => "CLEAR_BONUS_ITEM_QT_FORMAT".Localize(Context.FindNameOfItem(item), item.Qt);

    protected override IEnumerator LoadThumbnail(BonusItem entry, Action<Sprite?> callback) =>
        Context.LoadThumbnail(entry, callback);

    protected override void Describe(BonusItem entry, int index)
    {
        // The index counts from 0 and the player sees it from 1. The inner call formats the
        // number, and the outer one sets it into the sentence.
        _leadText.Text = "CLEAR_BONUS_NUMBER_N".Localize("CLEAR_BONUS_NUMBER_FORMAT".Localize(index + 1));
        _itemName.Text = ToItemName(entry);
        // Only the last item brings the closing message: of three items, the one at index 2.
        _completeMessage.SetActive(index == InformationCount - 1);
    }
}
