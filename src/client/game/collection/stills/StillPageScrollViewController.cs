/*
 * Narrows the stills by filter and character and builds their cells, while the base class does the
 * paging, the count and the stopping of an older run.
 */
namespace App.Collection;

/// <summary>The stills as pages of sixteen.</summary>
public sealed class StillPageScrollViewController(CollectionStillSceneController controller) : CollectionPageView<StillData>
{
    public const int CELL_MAX = 16;

    protected override int CellMax => CELL_MAX;

    public static StillPageScrollViewController Build(CollectionStillSceneController controller)
    {
        var view = new StillPageScrollViewController(controller);
        Layout(view, "NO_ACQUIRED_STILL", "COLLECTION_COUNT_STILL");
        return view;
    }

    /// <summary>
    /// Both tests must pass, and a null or "0" character lets every still through the second.
    /// Filter 2 with no character lists all non-event stills; if 20 pass and 3 are owned, they fill
    /// pages of 16 and 4 and the count reads "3 / 20".
    /// </summary>
    public IEnumerator Show(int filterIndex, string? charaCd) => Show(
        still => filterIndex switch
        {
            1 => still.ShowStillFlag,
            2 => !still.StillMaster.EventFlag,
            3 => still.StillMaster.EventFlag,
            _ => true,
        }
            && (charaCd is null or "0" || still.StillMaster.CharaCd == charaCd),
        still => still.ShowStillFlag);

    protected override Node BuildPage(IReadOnlyList<StillData> items, Action loaded) =>
        CollectionPage.Build([.. items.Select(still => StillCell.Build(controller, still, loaded))]);
}
